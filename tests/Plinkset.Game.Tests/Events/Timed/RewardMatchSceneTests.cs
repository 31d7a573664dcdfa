/*
 * Follows one reward match through its whole life in the scenes: opened from the lobby icon,
 * unlocked through the store, given a win, and paid out after its end.
 */
using Plinkset.Game.Events.Timed.Screens;

namespace Plinkset.Game.Tests.Events.Timed;

public sealed class RewardMatchSceneTests : IDisposable
{
    private readonly GameDriver m_game = GameDriver.Boot();

    public void Dispose() => m_game.Dispose();

    [Fact]
    public void The_lobby_icon_opens_the_match_which_counts_wins_once_unlocked_and_pays_a_capped_share_at_the_end()
    {
        m_game.OpenLobbyAtLevel(5);
        m_game.TapEventIcon("cherry_match");
        m_game.WaitForScene(RewardMatchSceneController.SceneName);
        m_game.CloseHelp(nameof(RDRewardMatchEvent));
        var match = m_game.Find<RewardMatchSceneController>()!.Event!;
        // A win before the unlock must not open the match.
        m_game.Root.m_rewardMatchEvents.RecordWin(ItemConstants.Tokens, 900);
        Assert.False(m_game.Shows(RewardMatchSceneController.OpenText));
        m_game.WaitForText("50%");
        Assert.True(m_game.Shows("Stand-in store: no money is taken"));

        m_game.TapNamed("Unlock");
        m_game.AnswerStore();
        m_game.WaitForText(RewardMatchSceneController.OpenText);
        m_game.Root.m_rewardMatchEvents.RecordWin(ItemConstants.Tokens, 900);
        var cap = match.GetMaxPayout();
        // Half of 900 is 450, and the cap depends on the price the player is offered. A cap of 250
        // therefore pays 250, and one of 600 pays the full 450.
        Assert.Equal((900, Math.Min(450, cap)), (match.BiggestWin, match.GetPayout()));
        Assert.Contains(cap, new[] { 250, 600 });

        m_game.BackToLobby();
        // Counted before the end, so that the payout is the only thing between the two figures.
        var cherries = m_game.Holds(ItemConstants.Tokens);
        m_game.Skip(TimeSpan.FromSeconds(match.End() - m_game.Root.GetTime() + 60));
        m_game.WaitUntil(() => m_game.Holds(ItemConstants.Tokens) > cherries);
        Assert.Equal(cherries + Math.Min(450, cap), m_game.Holds(ItemConstants.Tokens));
    }
}
