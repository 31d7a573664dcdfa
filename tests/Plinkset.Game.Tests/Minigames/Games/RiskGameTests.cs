/*
 * Plays the risk game that follows a round and checks the token balance through wins, a loss and
 * cashing out. OpenRiskGame fixes the chance of each tier, plays a round and returns the view with
 * the stake, which is what that round earned. The stake is already in the balance when a test
 * notes it as before, so the expected amounts are relative to that. Bet places one bet and waits
 * for its outcome.
 */
using Plinkset.Game.Tests.Economy;
using Plinkset.Testing.Rounds;

namespace Plinkset.Game.Tests.Minigames.Games;

public sealed class RiskGameTests : IDisposable
{
    private readonly GameDriver m_game = GameDriver.Boot();

    public void Dispose() => m_game.Dispose();

    [Fact]
    public void Each_bet_is_credited_or_taken_back_at_once()
    {
        var (view, stake) = OpenRiskGame(chances: [1, 1, 0]);
        var before = m_game.Holds(ItemConstants.Tokens);

        Bet(view, "BetRed");
        Assert.Equal(before + stake, m_game.Holds(ItemConstants.Tokens));
        Assert.Equal(RiskGameCardView.Red, view.Deck.Cards[0].Colour);
        Bet(view, "BetBlack");
        // The credit is the winnings less the stake already held: 2 - 1 = 1 stake after one win, 4
        // - 1 = 3 after two.
        Assert.Equal(before + 3 * stake, m_game.Holds(ItemConstants.Tokens));
        Assert.Equal(RiskGameCardView.Black, view.Deck.Cards[1].Colour);
        m_game.WaitUntil(() => view.CanBet);
        Assert.True(view.BetsPulse);
        // Tapped without Bet, whose wait would let time pass: the balance has to be right straight
        // after the tap, before the card has turned.
        m_game.TapNamed("BetRed");

        Assert.False(view.CanBet || view.BetsPulse);
        // Losing takes back the 3 stakes credited and the stake itself, which leaves one stake
        // less than at the start.
        Assert.Equal(before - stake, m_game.Holds(ItemConstants.Tokens));
        m_game.WaitUntil(() => view.Deck.Cards[2].IsFlipped);
        // Red was bet and lost, so the card has to be black.
        Assert.Equal(RiskGameCardView.Black, view.Deck.Cards[2].Colour);
        Assert.Contains(
            view.Deck.Cards[2].Value,
            new[] { "A", "2", "3", "4", "5", "6", "7", "8", "9", "10", "J", "Q", "K" }
        );
        m_game.WaitForText("Game Over");
        m_game.WaitUntil(() => m_game.SceneName != RiskGameSceneController.sceneName);
        Assert.Equal(before - stake, m_game.Holds(ItemConstants.Tokens));
    }

    [Fact]
    public void Cashing_out_keeps_what_was_credited_and_shows_the_whole_winnings()
    {
        var (view, stake) = OpenRiskGame(chances: [1, 1, 1]);
        var before = m_game.Holds(ItemConstants.Tokens);
        Bet(view, "BetRed");
        Bet(view, "BetRed");

        m_game.TapNamed("CashOut");
        m_game.WaitForText("Cashed out!");
        m_game.WaitFor<BasicRewardScreenView>();
        // The screen shows the whole 4 stakes, while the balance grows by 3, because the first was
        // held from the round.
        m_game.WaitForText($"{4 * stake:N0}");
        m_game.TapIn<BasicRewardScreenView>("Collect");
        m_game.WaitUntil(() => m_game.SceneName != RiskGameSceneController.sceneName);
        Assert.Equal(before + 3 * stake, m_game.Holds(ItemConstants.Tokens));
    }

    [Fact]
    public void Cashing_out_before_a_bet_leaves_without_an_end_screen_or_a_prize()
    {
        var (_, _) = OpenRiskGame(chances: [1]);
        var before = m_game.Holds(ItemConstants.Tokens);
        m_game.TapNamed("CashOut");
        m_game.WaitForText("Cashed out!");
        m_game.WaitUntil(() => m_game.SceneName != RiskGameSceneController.sceneName);
        Assert.Null(m_game.Find<BasicRewardScreenView>());
        Assert.Equal(before, m_game.Holds(ItemConstants.Tokens));
    }

    [Fact]
    public void Opened_without_its_game_the_scene_comes_up_and_the_round_flow_moves_on()
    {
        OpenRiskGame(chances: [1]);
        var manager = m_game.Root.m_sceneManager;
        var offered = manager.m_ActiveSceneController;

        manager.LoadScene(RiskGameSceneController.sceneName);
        // The game already offered has a controller of the same type, so the comparison with
        // offered is what tells the new one apart.
        m_game.WaitUntil(() => manager.m_ActiveSceneController is RiskGameSceneController bare && bare != offered);
        m_game.WaitUntil(() =>
            m_game.SceneName != RiskGameSceneController.sceneName
            && !m_game.Root.GameFlow.IsOnStep(eGameFlowID.RiskGameScene)
        );
    }

    /// <summary>
    /// The records are edited and reloaded before the round is played. Each tier doubles the
    /// winnings, and a chance of 1 or 0 makes its bet a sure win or a sure loss.
    /// </summary>
    private (RiskGameView View, int Stake) OpenRiskGame(float[] chances)
    {
        m_game.EditRecords<RDRiskGame>(games =>
            games.ForEach(game =>
            {
                game.m_rtpThreshold = 0;
                game.m_tierWinChances = [.. chances];
                game.m_tierPrizeMultipliers = [.. chances.Select(_ => 2f)];
            })
        );
        m_game.Reload();
        m_game.ReachLevel(5);
        var summary = m_game.PlayRoundThen(eGameFlowID.RiskGameScene, adjust: config => config.Plan(bingos: 1));
        // With a stake of 0 the balance checks could pass without a token moving.
        Assert.True(summary.GetTotalCherriesEarned() > 0);
        var view = m_game.WaitFor<RiskGameView>();
        m_game.WaitUntil(() => view.CanBet);
        return (view, summary.GetTotalCherriesEarned());
    }

    private void Bet(RiskGameView view, string button)
    {
        m_game.WaitUntil(() => view.CanBet);
        var tier = view.m_tier;
        m_game.TapNamed(button);
        // A win raises the tier and a loss ends the game, so the wait ends either way.
        m_game.WaitUntil(() => view.m_tier > tier || view.m_isGameOver);
    }
}
