/*
 * Plays the prize ladder through its screens with a rigged payout, whose index is also the rung
 * the player must end on. The theory guesses until the game says no, counts the right answers and
 * checks the lit rung and the balance. The second test loses on purpose to reach the replay offer
 * and checks that the board has been reset and upgraded beneath it.
 */
namespace Plinkset.Game.Tests.Minigames.Games;

public sealed class PrizeLadderMinigameTests : IDisposable
{
    private readonly GameDriver m_game = GameDriver.Boot();

    public void Dispose() => m_game.Dispose();

    [Theory]
    [InlineData(0)]
    [InlineData(4)]
    [InlineData(7)]
    public void Every_guess_is_right_until_the_paid_rung_is_lit_and_the_next_is_wrong(int rung)
    {
        m_game.RigPrize(payoutIndex: rung);
        m_game.AlwaysOfferMinigames(MinigameDriving.PrizeLadder);
        m_game.PlayRoundToMinigame();
        m_game.WaitForMinigamePopup();
        var view = m_game.Find<PrizeLadderMinigameViewController>()!;
        var prize = view.Logic.GetAllPayoutRewards()[rung];
        // The cost affects the checked balance only if the prize is paid in the same item. Holding
        // 100, with a cost of 7 and a prize of 20, the player ends with 113; otherwise the cost
        // counts as 0.
        var cost = prize.ItemName == view.Logic.CostType ? view.Logic.GetCost() : 0;
        var held = m_game.Holds(prize.ItemName!);
        m_game.TapNamed("Play");

        var right = 0;
        for (var guess = 0; ; guess++)
        {
            m_game.WaitUntil(() => view.CanGuess || m_game.Shows("Oh no!"));
            if (m_game.Shows("Oh no!"))
                break;
            var shown = view.currentNumber;
            // The direction alternates whatever number is shown, so the result has to follow the
            // rigged rung and not a sensible guess.
            var higher = guess % 2 == 0;
            m_game.TapNamed(higher ? "Higher" : "Lower");
            m_game.WaitUntil(() => m_game.Shows("Correct!") || m_game.Shows("Oh no!"));
            if (m_game.Shows("Oh no!"))
            {
                // The comparisons are strict both ways, so a repeated number fails the test
                // whether the guess was right or wrong.
                Assert.True(higher ? view.currentNumber < shown : view.currentNumber > shown);
                break;
            }
            Assert.True(higher ? view.currentNumber > shown : view.currentNumber < shown);
            right++;
        }

        // The first right guess reaches rung 0, so rung 4 takes five right guesses and the sixth
        // is wrong.
        Assert.Equal(rung + 1, right);
        Assert.Equal([rung], view.Ladder.Rungs.Index().Where(item => item.Item.IsLit).Select(item => item.Index));
        m_game.CollectAndDeclineReplay();
        Assert.Equal(held - cost + prize.QuantityMin, m_game.Holds(prize.ItemName!));
        m_game.WaitUntil(() => m_game.SceneName != PrizeLadderMinigameViewController.SCENE_NAME);
    }

    [Fact]
    public void The_replay_offer_comes_once_every_rung_shows_its_upgraded_prize()
    {
        m_game.RigPrize(payoutIndex: 0);
        m_game.AlwaysOfferMinigames(MinigameDriving.PrizeLadder);
        m_game.PlayRoundToMinigame();
        m_game.WaitForMinigamePopup();
        var view = m_game.Find<PrizeLadderMinigameViewController>()!;
        m_game.TapNamed("Play");
        for (var guess = 0; !m_game.Shows("Oh no!"); guess++)
        {
            m_game.WaitUntil(() => view.CanGuess || m_game.Shows("Oh no!"));
            if (!m_game.Shows("Oh no!"))
                m_game.TapNamed(view.currentNumber < 6 ? "Higher" : "Lower");
        }
        m_game.CollectMinigameRewards();

        m_game.WaitUntil(() => view.ReplayView is { IsOffering: true });
        var upgraded = view.Logic.GetReplayPayoutRewards().Select(reward => reward.QuantityMin);
        // Take limits the payouts to as many as the ladder has rungs, and the two are compared in
        // order from index 0.
        Assert.Equal(upgraded.Take(view.Ladder.Rungs.Count), view.Ladder.Rungs.Select(rung => rung.Shown!.QuantityMin));
        // Under the curtain the screen turned golden and the board went back to its start.
        Assert.True(view.IsGoldenEdition);
        Assert.True(view.Node.Find<PrizeLadderMinigameNumber>()!.IsUpgraded);
        Assert.Equal(PrizeLadderMinigameViewController.max_guess, view.currentNumber);
        // The board is back at its start, but it takes no guesses while the replay is only on
        // offer.
        Assert.False(view.CanGuess);
    }
}
