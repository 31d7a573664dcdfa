/*
 * Checks that the back key goes to a service overlay lying above the game and not to the game
 * below. Each test shows an overlay from the lobby, presses back once, and looks at both the
 * overlay's answer and the windows underneath.
 */
using Plinkset.Game.Tests.Economy;
using Plinkset.StandIns;
using Plinkset.StandIns.Ads;

namespace Plinkset.Game.Tests.Platform;

public sealed class ServiceOverlayTests : IDisposable
{
    private readonly GameDriver m_game = GameDriver.Boot();

    public void Dispose() => m_game.Dispose();

    [Fact]
    public void Escape_on_a_service_question_answers_it_and_does_not_ask_to_quit()
    {
        m_game.WaitForLobby();
        // Null means unanswered, and Assert.False fails on null, so the dialog must really have
        // run its Cancel action.
        bool? connected = null;
        StandInDialog.Show(
            "Social account",
            "icon/busts-in-silhouette",
            "Connect?",
            new("Connect", () => connected = true),
            new("Cancel", () => connected = false)
        );
        m_game.Wait(0.5f);

        m_game.PressBack();
        m_game.Wait(1);

        Assert.False(connected);
        Assert.Null(m_game.Find<StandInDialog>());
        Assert.False(m_game.IsWindowOpen || m_game.CanTap("No"));
    }

    [Fact]
    public void Escape_during_an_ad_skips_the_ad_and_leaves_the_window_below_it_open()
    {
        m_game.WaitForLobby();
        m_game.OpenDailies();
        var outcomes = new List<bool>();
        AdCard.Show(outcomes.Add);
        m_game.Wait(1);

        m_game.PressBack();
        m_game.Wait(1);

        // The list also catches a second report: one skip must give exactly one false.
        Assert.Equal([false], outcomes);
        Assert.True(m_game.IsWindowOpen);
        Assert.True(m_game.Shows("Cherry Pot"));
    }
}
