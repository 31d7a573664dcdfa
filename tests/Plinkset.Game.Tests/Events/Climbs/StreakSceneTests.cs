/*
 * Plays the streak event through its scene: the unlock, the boosts, the progress bar, the strip of
 * counted events and the way out when no event is found. xUnit builds a new instance for every
 * test case, so each case boots its own GameDriver and Dispose closes it. The longer tests go back
 * to the lobby, change the event's state there, open the scene again and look the view up afresh
 * before they read it.
 */
namespace Plinkset.Game.Tests.Events.Climbs;

public sealed class StreakSceneTests : IDisposable
{
    private readonly GameDriver m_game = GameDriver.Boot();

    public void Dispose() => m_game.Dispose();

    [Fact]
    public void The_lobby_icon_opens_the_streak_whose_unlock_spends_its_cherries_once()
    {
        m_game.OpenLobbyAtLevel(5);
        m_game.TapEventIcon("lucky_streak");
        m_game.WaitFor<StreakEventView>();
        m_game.WaitForText("Unlock to Start!");
        var cherries = m_game.Holds("tokens");

        var view = m_game.Find<StreakEventView>()!;
        m_game.TapNamed("UnlockStreak");
        // A second press, made straight on the view right after the tap. The balance checked below
        // is 25 lower and not 50, so the repeat must not charge again.
        view.OnPurchaseButtonPress();
        m_game.WaitUntil(() => !view.ShowsPurchaseButton);
        Assert.Equal(cherries - 25, m_game.Holds("tokens"));
        Assert.True(m_game.Lucky().IsUnlocked());

        m_game.PressBack();
        m_game.WaitForScene(LobbyController.defaultSceneName);
    }

    [Fact]
    public void Won_events_fill_the_bar_and_raise_the_boost_and_a_lost_one_breaks_the_streak()
    {
        m_game.OpenLobbyAtLevel(5);
        m_game.Lucky().UnlockEvent();
        m_game.EndTargetEvents(true, true, true);
        m_game.OpenStreak();
        var view = m_game.Find<StreakEventView>()!;
        Assert.Equal(("+20%", "+50%"), (view.Boosts.ActiveBoost.PercentageText, view.Boosts.NextBoost.PercentageText));
        // Three wins land exactly on the +20% tier, and the bar measures the way from there to
        // +50%, so it starts empty.
        Assert.Equal(0, view.Progress.Fill);
        Assert.Equal(
            (1, false, "CURRENT EVENT"),
            (view.Strip.IconCount, view.Strip.ShowsNoEventsIndicator, view.Strip.Banner)
        );
        // One icon fits: centred in a strip no narrower than 0.3 of the bar, with no arrows.
        Assert.Equal((132f, false), (view.Strip.StripWidth, view.Strip.ShowsArrows));

        m_game.PressBack();
        m_game.WaitForScene(LobbyController.defaultSceneName);
        // Two more wins make five in a row, which reaches the last tier: no next boost is left and
        // the bar stays full.
        m_game.EndTargetEvents(true, true);
        m_game.OpenStreak();
        view = m_game.Find<StreakEventView>()!;
        Assert.True(m_game.Shows("Congrats! You're fully boosted!"));
        Assert.False(view.Boosts.ShowsNextBoost);
        Assert.Equal((1f, true), (view.Progress.Fill, view.Boosts.ActiveBoost.IsGlowing));

        m_game.PressBack();
        m_game.WaitForScene(LobbyController.defaultSceneName);
        m_game.EndTargetEvents(false);
        m_game.OpenStreak();
        Assert.Equal("+0%", m_game.Find<StreakEventView>()!.Boosts.ActiveBoost.PercentageText);

        // The strip leads into the event that the streak counts.
        m_game.TapEventIcon("toy_box");
        m_game.WaitUntil(() => m_game.SceneName != StreakEventSceneController.SCENE_NAME);
        Assert.Equal("BuyoutBoxEvent", m_game.SceneName);
    }

    [Theory]
    [InlineData(null)]
    [InlineData("gone")]
    public void A_streak_scene_without_a_known_event_goes_to_the_lobby(string? reference)
    {
        m_game.OpenLobbyAtLevel(5);
        // The previous scene is deliberately not the lobby, so arriving there shows that the
        // fallback does not follow this parameter.
        Dictionary<string, object?> parameters = new() { [CasualSceneController.PARAM_PREV_SCENE] = "Elsewhere" };
        // A null reference leaves the parameter out altogether, while "gone" passes one that
        // matches no event.
        if (reference is not null)
            parameters[StreakEventSceneController.PARAM_EVENT_REF] = reference;
        m_game.Root.m_sceneManager.LoadScene(StreakEventSceneController.SCENE_NAME, null, parameters);
        m_game.WaitForScene(StreakEventSceneController.SCENE_NAME);
        m_game.WaitForScene(LobbyController.defaultSceneName);
    }

    /// <summary>
    /// The share is the multiplier less one, in percent: 1.25 gives 25. The 1.125 case adds 12.5
    /// and must show 12, so a half is not rounded up here.
    /// </summary>
    [Theory]
    [InlineData(1.25f, 25)]
    [InlineData(1f, 0)]
    [InlineData(1.125f, 12)]
    [InlineData(1.2f, 20)]
    public void A_multiplier_shows_as_the_whole_share_it_adds(float multiplier, int percentage) =>
        Assert.Equal(percentage, StreakEventBoostViewController.Percentage(multiplier));
}
