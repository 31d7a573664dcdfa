/*
 * Plays the jackpot boxes game through its screens and compares the player's balances before and
 * after. One test follows a regular game from the popup to the return to another scene, with the
 * replay declined. The other buys the replay and plays it to the end. Both read the balances just
 * before the tap that starts a game, because the prize is paid at the start and the boxes only
 * reveal it.
 */
namespace Plinkset.Game.Tests.Minigames.Games;

public sealed class JackpotMinigameTests : IDisposable
{
    private readonly GameDriver m_game = GameDriver.Boot();

    public void Dispose() => m_game.Dispose();

    [Fact]
    public void A_round_that_triggers_the_boxes_sells_a_game_that_pays_the_pair_found()
    {
        // Payout 7 belongs to the second round, which is why the counter and the lit tier move
        // from 1 to 2 below.
        m_game.RigPrize(payoutIndex: 7);
        m_game.AlwaysOfferMinigames();
        var summary = m_game.PlayRoundToMinigame();
        var bet = summary.m_lastGameConfig.m_currentBetPerCard;

        m_game.WaitForMinigamePopup();
        var view = m_game.Find<JackpotMinigameViewController>()!;
        var logic = view.Logic;
        var cost = logic.GetCost();
        // The cost is two thirds of the bet per card. The float 2f matters: a bet of 10 gives 6.67
        // and rounds to 7, where integer division would give 6.
        Assert.Equal((int)MathF.Round(2f * bet / 3), cost);
        m_game.WaitForText("Jackpot Boxes");
        m_game.WaitForText("1/3");
        var prize = logic.GetAllPayoutRewards()[7];
        var (cherries, coins) = (m_game.Holds(ItemConstants.Tokens), m_game.Holds(ItemConstants.Cash));

        m_game.TapNamed("Play");
        Assert.Equal(cherries - cost, m_game.Holds(ItemConstants.Tokens));
        Assert.Equal(coins + prize.QuantityMin, m_game.Holds(ItemConstants.Cash));
        var counter = view.Node.Find<JackpotMinigameCounterView>()!;
        m_game.WaitUntil(() => counter.Multiplier == "1");
        // Only the reached tier sparkles.
        var tiers = view.Node.FindAll<JackpotSideBarTier>().OrderBy(tier => tier.referenceID).ToList();
        Assert.Equal([true, false, false], tiers.Select(tier => tier.IsSparkling));
        m_game.OpenAllBoxes();
        Assert.Equal(2, view.GetCurrentRoundNumber());
        Assert.Equal("2", counter.Multiplier);
        Assert.True(tiers[1].IsSparkling);
        m_game.CollectAndDeclineReplay();

        m_game.WaitUntil(() => m_game.SceneName != JackpotMinigameViewController.SCENE_NAME);
        // The balance is the same as right after Play, so collecting must not pay the prize a
        // second time.
        Assert.Equal(coins + prize.QuantityMin, m_game.Holds(ItemConstants.Cash));
    }

    [Fact]
    public void A_bought_replay_plays_an_upgraded_game_for_free_and_is_offered_once()
    {
        m_game.RigPrize(payoutIndex: 0);
        m_game.AlwaysOfferMinigames();
        m_game.PlayRoundToMinigame();
        m_game.WaitForMinigamePopup();
        var view = m_game.Find<JackpotMinigameViewController>()!;
        m_game.TapNamed("Play");
        m_game.OpenAllBoxes();
        m_game.CollectMinigameRewards();

        // The curtain says that the replay is for sale before the price shows.
        m_game.WaitForText("Golden Replay!");
        Assert.True(m_game.Shows("An offer to buy"));
        m_game.WaitUntil(() => view.ReplayView is { IsOffering: true });
        m_game.WaitForText("0.99 XTS");
        var replayPrize = view.Logic.GetReplayPayoutRewards()[0].QuantityMin;
        Assert.True(replayPrize > view.Logic.GetAllPayoutRewards()[0].QuantityMin);
        var (cherries, coins) = (m_game.Holds(ItemConstants.Tokens), m_game.Holds(ItemConstants.Cash));
        m_game.TapNamed("ReplayBuy");
        m_game.WaitForText("Stand-in store: no money is taken");
        m_game.Tap("Get");

        // The balances are compared only once the replay itself has started, with its prize paid
        // and its boxes still closed.
        m_game.WaitUntil(() => view.Logic.IsIAPReplay && view.Logic.IsGameStarted());
        Assert.Equal(cherries, m_game.Holds(ItemConstants.Tokens));
        Assert.Equal(coins + replayPrize, m_game.Holds(ItemConstants.Cash));
        m_game.OpenAllBoxes();
        m_game.CollectMinigameRewards();
        // Nothing is declined here, unlike after a first game: a second offer would hold the scene
        // open and fail this wait.
        m_game.WaitUntil(() => m_game.SceneName != JackpotMinigameViewController.SCENE_NAME);
    }
}
