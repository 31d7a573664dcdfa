/*
 * Shows the cherry and coin amounts and opens the store, either in the lobby, after Setup, or
 * alone on another screen, where OnStart fills the texts. Inventory events only mark the amounts
 * stale; OnLateUpdate then compares them with the last shown pair and types them out if they
 * differ. While a WalletHold supplies amounts, those are shown instead, and the real ones wait
 * until it ends. Refresh separately keeps the banner, button colour and coupon in step with the
 * connection.
 */
using Plinkset.Game.Economy.Screens;
using Plinkset.Game.Lobby.Screens;

namespace Plinkset.Game.Store.Screens;

/// <summary>The wallet: the player's cherries and coins, and the way into the store.</summary>
public sealed partial class StoreIconView : CasualViewItem
{
    private const int CURRENCY_TEXT_THOUSANDS_THRESHOLD = 1_000_000;
    private const string WalletPicture = "icon/shopping-bags";
    private const string CherryBagPicture = "Sprites/LobbyView/Store/cherryBag";
    private const string m_walletSpriteUpgradedStore = "icon/department-store";

    private PXText m_cherryCurrencyQuantity = null!;
    private PXText m_coinCurrencyQuantity = null!;

    // Added at the first change: a reveal effect hides its text until it is prepared.
    private RevealText? m_cherryTextReveal;
    private RevealText? m_coinTextReveal;
    private Node m_cherryIcon = null!;
    private Node m_coinIcon = null!;
    private NetworkStatusBanner m_networkBanner = null!;
    private CouponView m_couponView = null!;
    private QDShowStore m_store = null!;
    private PXUIButton m_walletButton = null!;
    private Image m_walletImage = null!;
    private TutorialPointerView? m_tutorialPointer;
    private NotificationIndicator m_notificationIndicator = null!;
    /// <summary>
    /// The plus buttons read this when tapped, so a callback set after the row was built still
    /// reaches them.
    /// </summary>
    private Action? m_onStoreHidden;

    // Only the lobby's icon has one; the icons of other screens ask the game itself.
    private LobbyView? m_lobbyView;
    private bool m_isCherryBag;
    /// <summary>
    /// The pair last given to the texts, or -1 before the first fill. A negative value makes
    /// OnStart fill the texts and keeps holds and change checks away until then.
    /// </summary>
    private int m_lastCherryAmount = -1;
    private int m_lastCoinAmount = -1;
    private bool m_lastOnlineStatus;
    /// <summary>
    /// Set by inventory events and cleared in OnLateUpdate, so three changes in one frame lead to
    /// one comparison.
    /// </summary>
    private bool m_isStale;
    /// <summary>
    /// True while a hold's amounts stand in the texts; it blocks RefreshIfChanged, so a call to
    /// Refresh cannot reveal the real amounts early.
    /// </summary>
    private bool m_isHeld;
    /// <summary>
    /// The instance subscribed to in OnEnable, kept so that OnDisable unsubscribes from that same
    /// one.
    /// </summary>
    private InventoryController? m_inventory;
    /// <summary>
    /// The latest typing animations, kept so that a new amount, a hold or destruction can cancel
    /// them.
    /// </summary>
    private TovanAnimBase? m_cherryReveal;
    private TovanAnimBase? m_coinReveal;

    /// <summary>Where winnings fly to.</summary>
    public Node CherryIcon => m_cherryIcon;

    /// <inheritdoc cref="CherryIcon"/>
    public Node CoinIcon => m_coinIcon;

    private static Plinkset Game => Plinkset.Get();
    private static UserController User => Game.userController;

    private bool IsCherryStoreOpen =>
        m_lobbyView?.IsCherryStoreOpen() ?? Game.lobbyController.IsStoreSwitchedOn(StoreType.Tokens);

    private int CherryCount => m_lobbyView?.GetUserCherryCount() ?? User.Tokens;

    private int CoinCount => m_lobbyView?.GetUserCoinCount() ?? User.Coins;

    /// <summary>
    /// The comparison is strict: 1,000,000 is still written out with separators, while 1,000,001 is
    /// abbreviated.
    /// </summary>
    public static string Format(int amount) =>
        amount > CURRENCY_TEXT_THOUSANDS_THRESHOLD
            ? TextHelper.AbbreviateWithThousandsThreshold(amount, CURRENCY_TEXT_THOUSANDS_THRESHOLD, 2)
            : TextHelper.AddThousandsSeperators(amount);

    /// <summary>Types the two amounts out, one after the other, as the lobby comes in.</summary>
    public void Setup(LobbyView lobbyView)
    {
        Node.Active = true;
        // Must come before the amounts are read, because CherryCount, CoinCount and the coupon
        // lookup ask the lobby view once it is set. Filling the last amounts here also makes a
        // later OnStart leave the texts alone, so it does not overwrite the reveal.
        m_lobbyView = lobbyView;
        (m_lastCherryAmount, m_lastCoinAmount) = (CherryCount, CoinCount);
        m_lastOnlineStatus = Game.IsOnlineAndTimeValid();
        RefreshCurrencyDisplays();
        m_couponView.Initialize(null);
        RefreshCoupon();
        if (
            !m_isCherryBag
            && Game.m_casualStores.IsStoreUpgradeEnabled()
            && Art.Find(m_walletSpriteUpgradedStore) is { } upgraded
        )
            m_walletImage.Sprite = upgraded;
    }

    /// <summary>Called when a store window that this wallet opened has closed.</summary>
    public void SetStoreHiddenCallback(Action? onStoreHidden)
    {
        // Needed in both places: the plus buttons use the field, while the store button opens its
        // window through m_store.
        m_onStoreHidden = onStoreHidden;
        m_store.Setup(onStoreHidden);
    }

    public void ShowTutorialArrow()
    {
        // Removes an earlier pointer first, so repeated calls leave one arrow, not a stack of
        // them.
        CleanUpTutorialArrow();
        // Our hand's fingertip is its origin, so it sits at the button's lower edge rather than below it.
        m_tutorialPointer = TutorialPointerView.InstantiatePointer(m_walletButton.Node, new(30, -24), 0, -0.8f, 0.8f);
    }

    public void CleanUpTutorialArrow()
    {
        // The pointer may already have been destroyed, so it is cleaned up only while it exists;
        // the reference is dropped either way.
        if (m_tutorialPointer is { Exists: true })
            m_tutorialPointer.Cleanup();
        m_tutorialPointer = null;
    }

    /// <summary>
    /// Passes itself on as the coupon view's callback, so that the view can have the active coupon
    /// looked up again.
    /// </summary>
    public void RefreshCoupon() =>
        m_couponView.Setup(m_lobbyView?.GetActiveCoupon() ?? Game.m_coupons.GetActiveCoupon(false), RefreshCoupon);

    public string GetUserCherryCount() => Format(User.Tokens);

    public string GetUserCoinCount() => Format(User.Coins);

    public void Refresh(bool isOnline) => Refresh(isOnline, IsCherryStoreOpen);

    public void Refresh(bool isOnline, bool isStoreOpen)
    {
        // Being offline outranks a closed store: with both true, the banner says offline.
        if (!isOnline)
            m_networkBanner.MarkBannerAsOffline();
        else if (isStoreOpen)
            m_networkBanner.HideBanner();
        else
            m_networkBanner.MarkBannerAsClosed();
        // The colour follows the connection alone. A closed store keeps the blue button, and
        // OnClick explains the closure.
        m_walletButton.SetBackgroundColor(
            isOnline ? PXButtonColor.PXButtonColors.Blue : PXButtonColor.PXButtonColors.Grey
        );
        // Coupons come and go with the connection, so the coupon is set up again when it changes.
        if (isOnline != m_lastOnlineStatus)
        {
            m_lastOnlineStatus = isOnline;
            RefreshCoupon();
        }
        RefreshIfChanged();
    }

    public void SetNotification(bool isActive) => m_notificationIndicator.SetNotification(isActive, "!");

    public bool HasNotification => m_notificationIndicator.Node.Active;

    public bool ShowsCoupon => m_couponView.IsShowing;

    /// <summary>Both amounts are typed out again, whichever of them changed.</summary>
    public void RefreshCurrencyDisplays()
    {
        m_cherryReveal = Reveal(
            m_cherryCurrencyQuantity,
            ref m_cherryTextReveal,
            m_cherryReveal,
            Format(User.Tokens),
            delay: 0.25f
        );
        // The larger delay starts the coins 0.25 after the cherries.
        m_coinReveal = Reveal(
            m_coinCurrencyQuantity,
            ref m_coinTextReveal,
            m_coinReveal,
            Format(User.Coins),
            delay: 0.5f
        );
    }

    public void OnClick()
    {
        // The connection is checked before the store's switch, so an offline player gets the
        // internet message even if the store is closed too.
        if (!Game.IsOnlineAndTimeValid())
        {
            OfflineWarningHelper.ShowInternetRequiredMessage();
            return;
        }
        if (IsCherryStoreOpen)
        {
            Game.lobbyController.lobbySceneController?.OnStoreClicked();
            m_store.ShowStore();
        }
        else
            LobbyController.ShowStoreClosedMessage();
    }

    // Unlike other items it shows from the start, so that any screen can simply hold one.
    protected override void OnCreate() { }

    protected override void OnEnable()
    {
        // Without a game instance there is nothing to subscribe to; the field stays null and
        // OnDisable then does nothing.
        m_inventory = Plinkset.Find()?.m_inventory;
        if (m_inventory is null)
            return;
        m_inventory.QuantityChanged += OnQuantityChanged;
        m_inventory.Reloaded += OnReloaded;
    }

    protected override void OnDisable()
    {
        if (m_inventory is null)
            return;
        m_inventory.QuantityChanged -= OnQuantityChanged;
        m_inventory.Reloaded -= OnReloaded;
        m_inventory = null;
    }

    protected override void OnStart()
    {
        // Setup has already filled the texts and started their reveal. Otherwise the amounts
        // appear at once, without animation.
        if (m_lastCherryAmount >= 0)
            return;
        (m_lastCherryAmount, m_lastCoinAmount) = (User.Tokens, User.Coins);
        m_cherryCurrencyQuantity.SetText(Format(m_lastCherryAmount), bNeedsLocalization: false);
        m_coinCurrencyQuantity.SetText(Format(m_lastCoinAmount), bNeedsLocalization: false);
    }

    // Several changes of one frame are typed out once.
    protected override void OnLateUpdate()
    {
        // Holds are tried first, so a stale mark made meanwhile survives until the hold ends. The
        // first later frame without a hold finds m_isHeld set and goes on to compare the real
        // amounts.
        if (m_lastCherryAmount >= 0 && HoldsFor(WalletHold.Current))
        {
            m_isHeld = true;
            return;
        }
        if (!m_isStale && !m_isHeld)
            return;
        // Both flags must be cleared before the call, since RefreshIfChanged returns at once while
        // m_isHeld is set.
        m_isStale = m_isHeld = false;
        RefreshIfChanged();
    }

    /// <summary>Shows what a reward window's wallet shows, and types the real amounts out once it is gone.</summary>
    private bool HoldsFor(WalletHold hold)
    {
        // A hold counts only if it gives both amounts; with one missing, the wallet carries on as
        // usual.
        if (hold.Shown(ItemConstants.Tokens) is not { } cherries || hold.Shown(ItemConstants.Cash) is not { } coins)
            return false;
        if ((cherries, coins) == (m_lastCherryAmount, m_lastCoinAmount))
            return true;
        // Stops running reveals from hiding the held text again. Storing the held pair as last
        // shown is what brings the real one back: with 500 cherries owned and 400 held, the text
        // jumps to 400, and after the hold 500 differs from 400 and is typed out.
        m_cherryReveal?.Cancel();
        m_coinReveal?.Cancel();
        (m_lastCherryAmount, m_lastCoinAmount) = (cherries, coins);
        ShowAtOnce(m_cherryCurrencyQuantity, m_cherryTextReveal, cherries);
        ShowAtOnce(m_coinCurrencyQuantity, m_coinTextReveal, coins);
        return true;
    }

    private static void ShowAtOnce(PXText text, RevealText? reveal, int amount)
    {
        text.SetText(Format(amount), bNeedsLocalization: false);
        // A cancelled reveal may have stopped halfway, so it is set to fully shown. With no reveal
        // added yet, the plain text is already visible.
        reveal?.UpdateReveal(1);
    }

    protected override void OnDestroy()
    {
        m_cherryReveal?.Cancel();
        m_coinReveal?.Cancel();
    }

    private void OnQuantityChanged(string reference)
    {
        // Other items do not appear in the wallet, so their changes cause no work.
        if (reference is ItemConstants.Tokens or ItemConstants.Cash)
            m_isStale = true;
    }

    private void OnReloaded() => m_isStale = true;

    private void RefreshIfChanged()
    {
        // Equal pairs return early, so a stale mark without a real difference does not replay the
        // typing.
        if (m_isHeld || m_lastCherryAmount < 0 || (CherryCount, CoinCount) == (m_lastCherryAmount, m_lastCoinAmount))
            return;
        (m_lastCherryAmount, m_lastCoinAmount) = (CherryCount, CoinCount);
        RefreshCurrencyDisplays();
    }

    private static TovanAnimBase Reveal(
        PXText text,
        ref RevealText? textReveal,
        TovanAnimBase? running,
        string amount,
        float delay
    )
    {
        // The old animation must stop first, or two would drive the same reveal. The text is set
        // before SetupReveal, so the reveal is prepared for the new amount.
        running?.Cancel();
        text.SetText(amount, bNeedsLocalization: false);
        var reveal = textReveal ??= text.Node.Add<RevealText>();
        reveal.SetupReveal();
        return tovanAnim.AnimateFloat(
            0,
            1,
            1,
            reveal.UpdateReveal,
            () => reveal.UpdateReveal(1),
            delay,
            TovanAnimEaseType.EaseInBack
        );
    }
}
