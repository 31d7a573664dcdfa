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
        RefreshCurrencyDisplays();
        Reveal(m_cherryCurrencyQuantity, delay: 0.25f);
        Reveal(m_coinCurrencyQuantity, delay: 0.5f);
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

    public void RefreshCurrencyDisplays()
    {
        Display(m_cherryCurrencyQuantity, ref m_lastCherryAmount, User.Tokens);
        Display(m_coinCurrencyQuantity, ref m_lastCoinAmount, User.Coins);
    }

    // Unlike other items it shows from the start, so that any screen can simply hold one.
    protected override void OnCreate() { }

    protected override void OnUpdate() => RefreshCurrencyDisplays();

    protected override void OnStart() => RefreshCurrencyDisplays();

    private static void Reveal(PXText text, float delay)
    {
        var reveal = text.Node.Add<RevealText>();
        reveal.SetupReveal();
        tovanAnim.AnimateFloat(0, 1, 1, reveal.UpdateReveal, reveal.Remove, delay, TovanAnimEaseType.EaseInBack);
    }

    private static void Display(PXText text, ref int shown, int amount)
    {
        if (shown == amount)
            return;

        text.SetText(Format(amount), bNeedsLocalization: false, bounceTextOnUpdate: shown >= 0);
        shown = amount;
    }
}
