/*
 * Checks the buyout box's rules mostly on the event itself: prize order, pulls paid by key or in
 * the store, the bonus for the last prize, the next run and the streak boost. The game is created
 * without being started, so that a test can edit the records first; Boot or Start then brings the
 * box up from them. Box, GiveKeys and Order work on that running game.
 */
using Plinkset.StandIns.Store;

namespace Plinkset.Game.Tests.Events.Climbs.BuyoutBoxes;

public sealed class BuyoutBoxTests : IDisposable
{
    private readonly GameDriver m_game = new();

    public void Dispose() => m_game.Dispose();

    /// <summary>
    /// Looked up at each use, so that after a restart it gives the new game's event and not one
    /// held from before.
    /// </summary>
    private BuyoutBoxEvent Box => m_game.Root.m_buyoutBoxEvents.GetAll()[0];

    /// <summary>
    /// Replaces the first box's prizes before the start, or keeps its own when called without
    /// arguments. The order of the arguments sets the prize indices.
    /// </summary>
    private void Boot(params (string group, float weight, int quantity)[] prizes)
    {
        if (prizes.Length > 0)
            m_game.EditRecords<RDBuyoutBoxData>(records =>
                records[0].prizes = [
                    .. prizes.Select(prize => new RDBuyoutBoxData.BuyoutBoxPrizeData
                    {
                        rewardGroup = prize.group,
                        weight = prize.weight,
                        quantity = prize.quantity,
                    }),
                ]
            );
        m_game.Start();
    }

    /// <summary>
    /// Keys are given as the generic currency through a reward; the game turns them into the
    /// running box's own currency, so nothing of the generic one remains.
    /// </summary>
    private void GiveKeys(int keys) =>
        m_game.Root.Transaction(RewardGroup.Of(new Reward(BuyoutBoxEvents.GENERIC_CURRENCY, keys)), "test", "test");

    /// <summary>
    /// Lists the prize index for each pull from the first to the last, so a prize with quantity 3
    /// appears three times.
    /// </summary>
    private List<int> Order() => [.. Enumerable.Range(0, Box.GetTotalPrizeCount()).Select(Box.GetPrizeIndexForPull)];

    [Fact]
    public void A_dynamic_prize_is_reserved_under_the_boxs_key_counting_every_dynamic_entry_and_a_missing_group_is_left_out()
    {
        // The middle entry names a group that does not exist and is dropped with its quantity,
        // which leaves two prizes and 2 + 1 = 3 pulls.
        m_game.EditRecords<RDBuyoutBoxData>(records =>
            records[0].prizes = [
                new() { dynamicRewardGroup = "buyout_box_pick", quantity = 2 },
                new() { dynamicRewardGroup = "no_such_group", quantity = 5 },
                new() { dynamicRewardGroup = "buyout_box_pick", quantity = 1 },
            ]
        );
        m_game.Start();
        var group = m_game.Root.m_dynamicRewardGroups.Get("buyout_box_pick")!;
        // The number in the key is the entry's place in the full list, dropped ones included, so
        // the second surviving prize is stored under 2 and not 1.
        string Key(int d) => Box.GetDRGKey() + "buyout_box_pick" + d + Box.GetIteration();
        static string Lines(RewardGroup? group) =>
            string.Join(",", group?.Rewards.Select(line => line.ItemName + line.QuantityMin) ?? []);

        Assert.Equal(3, Box.GetTotalPrizeCount());
        Assert.Equal(Lines(group.GetExistingRewardGroup(Key(0), Box.End())), Lines(Box.GetPrizes()[0].rewards));
        Assert.Equal(Lines(group.GetExistingRewardGroup(Key(2), Box.End())), Lines(Box.GetPrizes()[1].rewards));
        // Two empty groups would also compare equal above, so this makes sure that there was
        // something to compare.
        Assert.NotEmpty(Box.GetPrizes()[1].rewards.Rewards);
    }

    [Fact]
    public void The_pull_order_holds_every_prize_once_and_survives_a_restart()
    {
        Boot(("buyout_box_jackpot", 10, 1), ("buyout_box_coins_small", 1, 3));
        var order = Order();

        // Sorted, because the order itself depends on the seed: one pull of prize 0 and three of
        // prize 1.
        Assert.Equal([0, 1, 1, 1], order.Order());
        Assert.NotEqual(0, Box.GetSavedData()!.GetPullSeed());
        GiveKeys(1);
        Box.PurchasePullWithCurrency(out _);
        var left = Box.GetAllPrizes().ConvertAll(prize => prize.quantity);

        m_game.Restart();
        // The saved data is null for a while after the restart, and the order cannot be compared
        // until it is back.
        m_game.WaitUntil(() => Box.GetSavedData() is not null);
        Assert.Equal(order, Order());
        Assert.Equal(left, Box.GetAllPrizes().ConvertAll(prize => prize.quantity));
    }

    [Fact]
    public void Keys_pay_one_pull_each_the_last_pays_the_bonus_and_an_empty_box_takes_nothing()
    {
        Boot(("buyout_box_coins_small", 1, 2));
        GiveKeys(3);
        Assert.Equal(3, m_game.Holds(Box.Currency));
        Assert.Equal(0, m_game.Holds(BuyoutBoxEvents.GENERIC_CURRENCY));
        var cash = m_game.Holds("cash");

        // The result is the index of the prize won; with one kind in the box it is 0 both times.
        Assert.Equal(0, Box.PurchasePullWithCurrency(out var first));
        Assert.Equal(cash + 500, m_game.Holds("cash"));
        Assert.Single(first);
        Assert.Equal(0, Box.PurchasePullWithCurrency(out var last));
        // Each pull pays 500, and the one that empties the box adds the bonus of 15000.
        Assert.Equal(cash + 500 + 500 + 15000, m_game.Holds("cash"));
        Assert.True(Box.AreAllPrizesCollected());

        // An empty box answers -1 with an empty list and leaves the third key in the inventory.
        Assert.Equal(-1, Box.PurchasePullWithCurrency(out var none));
        Assert.Empty(none);
        Assert.Equal(1, m_game.Holds(Box.Currency));
    }

    [Fact]
    public void A_store_pack_larger_than_what_is_left_pulls_the_rest_with_the_bonus()
    {
        Boot(("buyout_box_coins_small", 1, 3));
        var cash = m_game.Holds("cash");
        (TovanPurchaseResult result, List<int> pulled)? outcome = null;

        // The outcome arrives by callback after the store's dialog is answered, so it stays null
        // until then. The pack holds more pulls than the three prizes left, and three is what must
        // come back.
        Box.PurchaseIAPPulls(Box.m_purchaseOptions[1], (result, pulled, _) => outcome = (result, pulled));
        m_game.WaitForText(LocalStore.Title);
        m_game.Tap("Get");
        m_game.WaitUntil(() => outcome is not null);

        Assert.Equal((TovanPurchaseResult.Success, 3), (outcome!.Value.result, outcome.Value.pulled.Count));
        Assert.Equal(cash + 3 * 500 + 15000, m_game.Holds("cash"));
        Assert.True(Box.AreAllPrizesCollected());
    }

    [Fact]
    public void A_declined_store_pack_pulls_nothing()
    {
        Boot();
        (TovanPurchaseResult result, List<int> pulled)? outcome = null;

        Box.PurchaseIAPPulls(Box.m_purchaseOptions[0], (result, pulled, _) => outcome = (result, pulled));
        m_game.WaitForText(LocalStore.Title);
        m_game.Tap("Cancel");
        m_game.WaitUntil(() => outcome is not null);

        Assert.NotEqual(TovanPurchaseResult.Success, outcome!.Value.result);
        Assert.Empty(outcome.Value.pulled);
        Assert.Equal(0, Box.GetCollectedPrizeCount());
    }

    [Fact]
    public void The_box_s_next_run_brings_a_full_box_a_new_order_and_no_keys()
    {
        Boot();
        GiveKeys(4);
        Box.PurchasePullWithCurrency(out _);
        // The seed is read before the clock jumps, as the saved data belongs to the run.
        var seed = Box.GetSavedData()!.GetPullSeed();

        // The toy box runs every other week, the fishing pond in the weeks between.
        m_game.Skip(TimeSpan.FromDays(14));
        m_game.Step();

        // Three of the four keys were still unspent, and they must be gone together with the one
        // collected prize.
        Assert.Equal((0, 0), (m_game.Holds(Box.Currency), Box.GetCollectedPrizeCount()));
        // Pairs each prize's remaining quantity with its configured one; equal numbers throughout
        // mean a full box.
        Assert.All(
            Box.GetAllPrizes().Zip(Box.GetPrizes()),
            pair => Assert.Equal(pair.Second.quantity, pair.First.quantity)
        );
        Assert.NotEqual(seed, Box.GetSavedData()!.GetPullSeed());
    }

    [Fact]
    public void The_box_screen_without_a_running_box_leads_back_to_the_lobby()
    {
        m_game.EditRecords<RDBuyoutBoxEvent>(events => events.Clear());
        m_game.Start();
        m_game.OpenLobbyAtLevel(5);

        m_game.Root.m_sceneManager.LoadScene(BuyoutBoxEventSceneController.SCENE_NAME);
        // The lobby is already open at the start, so the box's scene has to be seen first for the
        // next wait to prove a return.
        m_game.WaitForScene(BuyoutBoxEventSceneController.SCENE_NAME);
        m_game.WaitForScene(LobbyController.defaultSceneName);
    }

    [Fact]
    public void A_streak_on_prize_boxes_boosts_every_prize_and_the_bonus()
    {
        // A free unlock and a tier that needs no wins put the 1.2 multiplier in force from the
        // beginning. The edit comes before Boot because Boot starts the game.
        m_game.EditRecords<RDStreakEventData>(records =>
        {
            records[0].unlockCost = 0;
            records[0].tiers =
            [
                new()
                {
                    tierNumber = 1,
                    requiredWins = 0,
                    rewardsMultiplier = 1.2f,
                },
            ];
        });
        Boot(("buyout_box_coins_small", 1, 1));
        m_game.OpenLobbyAtLevel(5);
        Assert.Equal(1.2f, Box.GetStreakMultiplier());
        GiveKeys(1);
        var cash = m_game.Holds("cash");

        Box.PurchasePullWithCurrency(out _);
        // The boost covers both parts: 500 × 1.2 = 600 for the prize and 15000 × 1.2 = 18000 for
        // the bonus.
        Assert.Equal(cash + 600 + 18000, m_game.Holds("cash"));
    }
}
