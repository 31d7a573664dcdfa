/*
 * Builds the lobby button that opens the dailies window and keeps it current by polling. Build
 * creates the nodes and the behaviour together, Setup hands over the lobby and draws once, and
 * OnStart repeats Refresh every half second. Refresh reads the pot, the video ads and the
 * calendar, then passes the pot's counts to Draw. A tap opens the window only once Setup has
 * supplied the lobby, because the window needs it too.
 */
using Plinkset.Game.Lobby.Screens;
using Plinkset.Game.Lobby.Screens.Hud;

namespace Plinkset.Game.Economy.Daily.Screens;

/// <summary>The lobby's way to the dailies window. It shows the pot, and whether anything waits to be collected.</summary>
public sealed class DailiesButton : Behaviour
{
    private CherryJar m_jar = null!;
    private PXText m_cherryCounter = null!;
    private Node m_buttonVisual = null!;
    private PXText m_buttonText = null!;
    private Node m_notificationIcon = null!;
    /// <summary>
    /// The counts last drawn, or null when the jar was emptied or never filled, so that the next
    /// Draw cannot be skipped.
    /// </summary>
    private (int availableBonus, int maxBonus)? m_drawn;
    private LobbySceneController? m_lobbySceneController;

    private static Plinkset Game => Plinkset.Get();

    public static Node Build()
    {
        var view = new DailiesButton();
        var face = Ui.Box(
            172,
            IconGridView.RowHeight,
            IconGridView.Backing(),
            CherryJar.Build().At(Anchor.Left, 10, -2).Into(out view.m_jar),
            Ui.Column(Space.None, Kit.Heading("PX#Dailies", 22), Kit.Number(size: 20).Into(out view.m_cherryCounter))
                .On(Anchor.Right, -52, -8),
            Kit.Chip("", ButtonColor.Green)
                .Into(out view.m_buttonText)
                .On(Anchor.Top, 20, -6)
                .Pulsing()
                .Hidden()
                .Into(out view.m_buttonVisual),
            Kit.Badge().Hidden().Into(out view.m_notificationIcon)
        );
        return Kit.Pressable(face, view.OnClick).Named(nameof(DailiesButton)).With(view);
    }

    public void Setup(LobbySceneController lobbySceneController)
    {
        m_lobbySceneController = lobbySceneController;
        Refresh();
    }

    /// <summary>
    /// Without a valid ad the second chain yields null, and null &gt; 0 is false, so then only the
    /// pot can make this true.
    /// </summary>
    public static bool ClaimableRewardAvailable() =>
        CherryPot.Data.GetNumberOfCherriesAvailable() > 0
        || Game.m_dailyBonusAds.GetValidReward()?.m_adConfig?.GetNumberOfViewsLeft() > 0;

    public void Refresh()
    {
        var isOnline = m_cherryCounter.Node.Active = Game.IsOnlineAndTimeValid();
        m_buttonVisual.Active = isOnline && ClaimableRewardAvailable();
        m_notificationIcon.Active = isOnline && Game.m_rewardCalendars.CanCollectReward();
        if (isOnline)
        {
            Draw(Math.Max(0, CherryPot.Data.GetNumberOfCherriesAvailable()), CherryPot.Data.MaximumBonus());
            return;
        }
        // Forgetting the drawn counts makes the jar refill after a reconnect even if they did not
        // change: 3/5, offline, then 3/5 again still redraws.
        m_drawn = null;
        m_jar.Empty();
    }

    public void OnClick()
    {
        if (!OfflineWarningHelper.RequireOnline() || m_lobbySceneController is null)
            return;
        var window = WindowController.InstantiateWindowController<DailiesWindowView>(DailiesWindowView.Prefab)!;
        window.Setup(m_lobbySceneController);
        window.Show();
    }

    protected override void OnStart() => Invoke(Refresh, CherryPot.PollSeconds, CherryPot.PollSeconds);

    private void Draw(int available, int maximum)
    {
        // Refresh comes here on each poll, so unchanged counts return before any text or fill is
        // set.
        if (m_drawn == (available, maximum))
            return;
        m_drawn = (available, maximum);
        m_cherryCounter.SetText($"{available}/{maximum}");
        // Beside an empty pot only a video can be waiting.
        m_buttonText.SetText(available > 0 ? "PX#COLLECT" : "PX#BONUS");
        m_jar.HasStarburst = available == maximum;
        m_jar.FillTo(available, maximum);
    }
}
