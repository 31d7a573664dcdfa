/*
 * Checks on which days and at which levels the shipped popups reach the lobby, how often they come
 * back, and where their buttons lead. The steps that reach each window come from
 * LobbyPopupContentShots, so the pictures and these tests take the same path. The driver is
 * created without being started, because StartOn must move the clock, and OpenFrontPage must put
 * its record, before the game starts.
 */
using Plinkset.Game.Lobby.Screens.Popups;
using Plinkset.Game.Modes.RushBingo.Screens;
using static Plinkset.Game.Tests.Lobby.LobbyPopupContentShots;

namespace Plinkset.Game.Tests.Lobby;

public sealed class LobbyPopupContentTests : IDisposable
{
    private readonly GameDriver m_game = new();

    public void Dispose() => m_game.Dispose();

    private DialogController? TopWindow => m_game.Root.overlayManager.TopDialog?.parentController;

    [Fact]
    public void The_callers_corner_greets_a_player_past_the_first_steps_once_on_its_day()
    {
        // The arrival at level 2 shows nothing and must not use up the showing, since level 6
        // still gets it.
        StartOn(m_game, DayOfWeek.Monday);
        Assert.False(ArriveAndFind(m_game, 2, CallersCornerText));

        Assert.True(ArriveAndFind(m_game, 6, CallersCornerText));
        Assert.IsType<CallersCornerPopup>(TopWindow);
        m_game.Tap("Eyes down!");
        m_game.Wait(1);
        Assert.False(m_game.Shows(CallersCornerText));

        // Neither another arrival nor a restart on the same day may bring it back.
        Assert.False(ArriveAndFind(m_game, 6, CallersCornerText));
        m_game.Restart();
        Assert.False(ArriveAndFind(m_game, 6, CallersCornerText));
    }

    [Fact]
    public void The_rush_spotlight_shows_once_at_launch_and_its_hud_icon_opens_it_and_then_rush_bingo()
    {
        // The spotlight's own icon on the lobby's rail, which the hub's button replaces.
        m_game.PutFeature(GameDriver.EventHubFeature, false);
        StartOn(m_game, DayOfWeek.Tuesday);
        var alert = m_game.Root.m_alerts.Get("rush_tuesday")!;
        Assert.False(ArriveAndFind(m_game, 2, SpotlightText));

        Assert.True(ArriveAndFind(m_game, 6, SpotlightText));
        // The showing is already spent while the window is still open, not only once it is closed.
        Assert.False(alert.CanShowUser());
        TopWindow!.CloseDialog();
        Assert.False(ArriveAndFind(m_game, 6, SpotlightText));

        // The icon opens the alert even though its one automatic showing is used up.
        m_game.TapEventIcon("rush_tuesday");
        m_game.WaitForText(SpotlightText);
        Assert.Equal(alert, Assert.IsType<AlertWindowController>(TopWindow).alert);
        m_game.Tap("Play Rush");
        m_game.WaitForScene(RushBingoSceneController.SCENE_NAME);
    }

    [Fact]
    public void The_weekly_news_opens_its_web_page_for_the_player_and_stays_open()
    {
        Weekly(m_game);
        Assert.IsType<LinkAlertWindowController>(TopWindow);

        m_game.Tap("Read it");
        var page = Assert.Single(m_game.Desktop.OpenedUrls);
        Assert.Equal($"https://plinkset.example/weekly?player={m_game.Root.GetUserID()}", page.ToString());
        Assert.IsType<LinkAlertWindowController>(TopWindow);
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(40, true)]
    public void A_front_page_story_scrolls_with_faded_edges_only_when_it_is_longer_than_its_column(
        int paragraphs,
        bool scrolls
    )
    {
        OpenFrontPage(m_game, paragraphs);

        var page = Assert.IsType<NewspaperPopup>(TopWindow);
        var scroll = page.Node.Find<ScrollView>()!;
        Assert.Equal(scrolls, scroll.Interactable);
        // Expects exactly two nodes whose names end in "Fade", both on for 40 paragraphs and both
        // off for one.
        Assert.Equal(
            [scrolls, scrolls],
            page.Node.SelfAndDescendants().Where(node => node.Name.EndsWith("Fade")).Select(node => node.Active)
        );
    }
}
