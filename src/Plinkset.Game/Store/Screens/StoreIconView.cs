namespace Plinkset.Game.Store.Screens;

/// <summary>The wallet: the player's cherries and coins, which it keeps up to date by itself.</summary>
public sealed partial class StoreIconView : CasualViewItem
{
    private const int CURRENCY_TEXT_THOUSANDS_THRESHOLD = 1_000_000;

    private PXText m_cherryCurrencyQuantity = null!;
    private PXText m_coinCurrencyQuantity = null!;
    private Node m_cherryIcon = null!;
    private Node m_coinIcon = null!;
    private NetworkStatusBanner m_networkBanner = null!;
    private int m_lastCherryAmount = -1;
    private int m_lastCoinAmount = -1;
    private TovanAnimBase? m_cherryReveal;
    private TovanAnimBase? m_coinReveal;

    /// <summary>Where winnings fly to.</summary>
    public Node CherryIcon => m_cherryIcon;

    /// <inheritdoc cref="CherryIcon"/>
    public Node CoinIcon => m_coinIcon;

    private static UserController User => Plinkset.Get().userController;

    public static string Format(int amount) =>
        amount > CURRENCY_TEXT_THOUSANDS_THRESHOLD
            ? TextHelper.AbbreviateWithThousandsThreshold(amount, CURRENCY_TEXT_THOUSANDS_THRESHOLD, 2)
            : TextHelper.AddThousandsSeperators(amount);

    /// <summary>Types the two amounts out, one after the other, as the lobby comes in.</summary>
    public void Setup()
    {
        (m_lastCherryAmount, m_lastCoinAmount) = (User.Tokens, User.Coins);
        RefreshCurrencyDisplays();
    }

    public string GetUserCherryCount() => Format(User.Tokens);

    public string GetUserCoinCount() => Format(User.Coins);

    public void Refresh(bool isOnline)
    {
        if (isOnline)
            m_networkBanner.HideBanner();
        else
            m_networkBanner.MarkBannerAsOffline();
    }

    /// <summary>Both amounts are typed out again, whichever of them changed.</summary>
    public void RefreshCurrencyDisplays()
    {
        m_cherryReveal = Reveal(m_cherryCurrencyQuantity, m_cherryReveal, Format(User.Tokens), delay: 0.25f);
        m_coinReveal = Reveal(m_coinCurrencyQuantity, m_coinReveal, Format(User.Coins), delay: 0.5f);
    }

    // Unlike other items it shows from the start, so that any screen can simply hold one.
    protected override void OnCreate() { }

    protected override void OnStart()
    {
        if (m_lastCherryAmount >= 0)
            return;
        (m_lastCherryAmount, m_lastCoinAmount) = (User.Tokens, User.Coins);
        m_cherryCurrencyQuantity.SetText(Format(m_lastCherryAmount), bNeedsLocalization: false);
        m_coinCurrencyQuantity.SetText(Format(m_lastCoinAmount), bNeedsLocalization: false);
    }

    protected override void OnUpdate()
    {
        if (m_lastCherryAmount >= 0 && HoldsFor(WalletHold.Current))
            return;
        if ((User.Tokens, User.Coins) == (m_lastCherryAmount, m_lastCoinAmount) || m_lastCherryAmount < 0)
            return;
        (m_lastCherryAmount, m_lastCoinAmount) = (User.Tokens, User.Coins);
        RefreshCurrencyDisplays();
    }

    /// <summary>Shows what a reward window's wallet shows, and types the real amounts out once it is gone.</summary>
    private bool HoldsFor(WalletHold hold)
    {
        if (hold.Shown(ItemConstants.Tokens) is not { } cherries || hold.Shown(ItemConstants.Cash) is not { } coins)
            return false;
        if ((cherries, coins) == (m_lastCherryAmount, m_lastCoinAmount))
            return true;
        m_cherryReveal?.Cancel();
        m_coinReveal?.Cancel();
        (m_lastCherryAmount, m_lastCoinAmount) = (cherries, coins);
        ShowAtOnce(m_cherryCurrencyQuantity, cherries);
        ShowAtOnce(m_coinCurrencyQuantity, coins);
        return true;
    }

    private static void ShowAtOnce(PXText text, int amount)
    {
        text.SetText(Format(amount), bNeedsLocalization: false);
        text.Node.Get<RevealText>()?.UpdateReveal(1);
    }

    protected override void OnDestroy()
    {
        m_cherryReveal?.Cancel();
        m_coinReveal?.Cancel();
    }

    private static TovanAnimBase Reveal(PXText text, TovanAnimBase? running, string amount, float delay)
    {
        running?.Cancel();
        text.SetText(amount, bNeedsLocalization: false);
        var reveal = text.Node.Get<RevealText>() ?? text.Node.Add<RevealText>();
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
