/*
 * Follows granted rewards from the transaction to the reward page and the sliding wallet. Grant
 * pays the player first, so the page only presents what is already owned, and the balances on
 * screen start lower and catch up. Show opens the page with a callback that raises m_closings,
 * Collect takes the player one page on, and Amounts reads the entries currently on display. The
 * later tests leave the page aside and drive the wallet controller or the window queue directly.
 */
using static Plinkset.Game.Tests.Economy.Screens.RewardShots;

namespace Plinkset.Game.Tests.Economy.Screens;

public sealed class RewardScreenTests : IDisposable
{
    private readonly GameDriver m_game = GameDriver.Boot();
    /// <summary>
    /// Counts callbacks: page closings in most tests, finished wallet entries or the end of the
    /// queue in others.
    /// </summary>
    private int m_closings;

    public void Dispose() => m_game.Dispose();

    [Fact]
    public void Lines_are_merged_and_paged_by_four_and_the_caller_hears_once()
    {
        var granted = Grant(
            m_game,
            new("tokens", 100),
            new("cash", 2000),
            new("dailybonus", 3),
            new("gacha_tickets", 7),
            new("pet_snacks", 9)
        );
        // Five items in six lines: the two token lines join into 150, which leaves four entries
        // for the first page and one for the second.
        Show([.. granted, .. Grant(m_game, new Reward("tokens", 50))]);
        // Read after both grants, so the final comparison shows that collecting pays nothing a
        // second time.
        var owned = m_game.Root.userController.Tokens;

        Assert.Equal(["150", "2,000", "+3", "7"], Amounts());
        // Merging must not write into the caller's lines: the first still says 100, not 150.
        Assert.Equal(100, granted[0].finalRewards[0].m_reward.GetRewards()[0].QuantityMin);
        Collect();
        Assert.Equal(["9"], Amounts());
        // The first tap only turned the page; the caller hears after the last one.
        Assert.Equal(0, m_closings);
        Collect();

        Assert.Equal(1, m_closings);
        Assert.Equal(owned, m_game.Root.userController.Tokens);
    }

    [Fact]
    public void A_random_prize_is_shown_as_it_was_granted()
    {
        // Amounts run from 100 to 599, so a second draw for the display would hardly ever equal
        // the granted one.
        m_game.PutRecords(
            new RDRewardGroup
            {
                reference = "lottery",
                grantMethod = RDRewardGroup.GrantMethod.Random,
                Rewards = [.. Enumerable.Range(100, 500).Select(amount => new Reward("tokens", amount))],
            }
        );
        m_game.Reload();
        var before = m_game.Cherries();

        m_game.Root.Transaction(m_game.Root.m_rewardGroups.Get("lottery")!, "gift", "gift", out var granted);
        Show(granted);

        Assert.Equal([$"{m_game.Cherries() - before}"], Amounts());
    }

    [Fact]
    public void The_page_wallet_starts_before_the_grant_and_counts_up_as_cherries_land()
    {
        var before = m_game.Root.userController.Tokens;
        Show(Grant(m_game, new Reward("tokens", 150)));
        var purse = m_game.Find<BasicRewardScreenView>()!.Node.Find<Purse>()!;
        // Keeps the starting figure, which must be the balance before the grant although the
        // tokens are already owned.
        List<int> shown = [purse.Shown];
        Assert.False(m_game.Shows("Skip"));

        m_game.Tap("Collect");
        // Pressing back while the cherries fly must not cut the count short: all the steps of 50
        // are still expected below.
        m_game.PressBack();
        m_game.WaitUntil(() =>
        {
            // Sampled at each poll, because the intermediate amounts show only briefly.
            shown.Add(purse.Shown);
            return m_closings > 0;
        });

        Assert.Equal([0, 50, 100, 150], shown.Distinct().Select(count => count - before));
    }

    // A second page is built with the first but shows later, holding the grant that the first one counts up to.
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void Behind_the_page_the_lobby_shows_the_same_balance_and_catches_up_after(int pages)
    {
        var before = m_game.Root.userController.Tokens;
        // Four extra lines make five with the tokens, one more than a page holds.
        Reward[] more = [new("dailybonus", 3), new("gacha_tickets", 7), new("pet_snacks", 9), new("xp", 20)];
        Show(Grant(m_game, [new Reward("tokens", 150), .. pages > 1 ? more : []]));
        var (then, now) = (StoreIconView.Format(before), StoreIconView.Format(before + 150));
        m_game.Wait(1);
        Assert.Equal(before, m_game.FindAll<Purse>().First(purse => purse.Item == "tokens").Shown);
        Assert.Contains(then, Lobby());

        // Goes through all pages but the last, whose closing is awaited separately below.
        for (var page = 1; page < pages; page++)
            Collect();
        m_game.Tap("Collect");
        m_game.WaitUntil(() => m_closings > 0);
        m_game.Wait(2);
        Assert.Contains(now, Lobby());

        IEnumerable<string> Lobby() =>
            m_game
                .FindAll<StoreIconView>()
                .SelectMany(view => view.Node.FindAll<Engine.Text.Label>())
                .Select(label => label.PlainText);
    }

    [Fact]
    public void Behind_the_page_the_stores_balance_shows_the_same_amounts_and_catches_up_after()
    {
        m_game.OpenLobbyAtLevel(3);
        m_game.TapNamed("StoreButton");
        var store = m_game.WaitFor<UpdatedStoreView>();
        m_game.Wait(1);
        // Taken with the store already open, so its display has to be set back to this figure when
        // the page appears.
        var before = m_game.Root.userController.Tokens;
        Show(Grant(m_game, new Reward("tokens", 150)));
        Assert.Contains(StoreIconView.Format(before), InStore());

        m_game.Tap("Collect");
        m_game.WaitUntil(() => m_closings > 0);
        m_game.Wait(3);
        Assert.Contains(StoreIconView.Format(before + 150), InStore());

        IEnumerable<string> InStore() =>
            store
                .Node.FindAll<HudItemView>()
                .SelectMany(view => view.Node.FindAll<Engine.Text.Label>())
                .Select(label => label.PlainText);
    }

    [Fact]
    public void A_duplicate_is_explained_first_and_skipping_closes_every_page()
    {
        // Built by hand and never granted, so the test decides that a duplicate and a bonus arrive
        // together.
        Show([
            new()
            {
                sourceItem = m_game.Root.m_items.Get("dauber_cat"),
                originalQuantity = 1,
                finalRewards =
                [
                    new(RewardSource.Duplicate, RewardGroup.Of(new Reward("tokens", 40))),
                    new(RewardSource.Bonus, RewardGroup.Of(new Reward("cash", 5))),
                ],
            },
        ]);
        // The explanation shows the single dauber next to the 40 tokens it became; after
        // "Continue" only the tokens remain.
        Assert.Equal(["1", "40"], Amounts());
        m_game.Tap("Continue");
        m_game.Wait(1.5f);
        Assert.Equal(["40"], Amounts());

        m_game.Tap("Skip");
        m_game.Wait(2);

        Assert.Equal(1, m_closings);
        Assert.Null(m_game.Root.overlayManager.TopDialog);
        // The cash would have come on a bonus page, which skipping must not bring up.
        Assert.False(m_game.Shows("Bonus Rewards"));
    }

    [Fact]
    public void With_nothing_to_show_one_page_still_lets_the_caller_go_on()
    {
        // An item the catalogue does not know is not shown in the fallback item's looks.
        Show([
            new FinalizedReward
            {
                // With no source item the line is left out, and an otherwise empty page must still
                // call back when it is dismissed.
                originalQuantity = 5,
                finalRewards = [new(RewardSource.Generic, RewardGroup.Of(new Reward("no_such_item", 5)))],
            },
        ]);
        Assert.True(m_game.Shows("Better luck next time"));
        m_game.Tap("OK");
        m_game.WaitUntil(() => m_closings == 1);
    }

    [Fact]
    public void Without_the_page_wallet_a_claim_goes_to_the_sliding_one()
    {
        // The feature has to be off and reloaded before the page is made, so that the claim takes
        // the other route.
        m_game.PutFeature(RewardScreenView.ImprovedUXFeatureKey, false);
        m_game.Reload();
        Show(Grant(m_game, new Reward("cash", 7)));

        m_game.Tap("Collect");
        var wallet = m_game.WaitFor<RewardWalletView>();
        var coins = wallet.Node.FindAll<Purse>().Single(purse => purse.Item == "cash");

        // The 7 coins are owned already; the wallet starts that much lower and has caught up when
        // it is gone.
        Assert.Equal(coins.Owned - 7, coins.Shown);
        m_game.WaitUntil(() => !wallet.Exists);
        Assert.Equal((coins.Owned, 1), (coins.Shown, m_closings));
    }

    [Theory]
    [InlineData(false, new[] { 1, 2, 3 })]
    [InlineData(true, new[] { 1, 1, 1 })]
    public void The_wallet_plays_one_entry_a_second_unless_it_is_hurried(bool isHurried, int[] expected)
    {
        var (wallet, start) = (m_game.Root.rewardWalletController, Clock.Time);
        List<int> seconds = [];
        // The cast drops the fraction, so a finish anywhere from 1 up to 2 seconds is noted as 1.
        // Unhurried entries end in seconds 1, 2 and 3.
        foreach (var item in new[] { "tokens", "pet_snacks", "xp" })
            wallet.AnimateToRewardWallet(item, 500, default, true, () => seconds.Add((int)(Clock.Time - start)));
        m_game.Wait(0.5f);
        // Hurrying half a second in brings all three to their end within second 1, and each still
        // reports back.
        if (isHurried)
            wallet.FastTrackAnimations();

        m_game.Wait(4.5f);

        Assert.Equal(expected, seconds);
        Assert.Null(m_game.Find<RewardWalletView>());
    }

    [Fact]
    public void The_wallet_can_be_held_open_and_drops_no_entry_however_late()
    {
        var wallet = m_game.Root.rewardWalletController;
        var coins = m_game.Root.userController.Coins;
        wallet.KeepWalletOpen(10);
        wallet.CreditToRewardWallet("cash", 25, default, "ad_view", "ad_view");
        m_game.Wait(4);
        var view = m_game.Find<RewardWalletView>()!;
        Assert.False(view.IsLeaving);

        wallet.ForceCloseRewardWallet();
        m_game.Wait(0.3f);
        // Arrives just after the forced close, and the next one when the view is already leaving;
        // both callbacks must still run.
        wallet.AnimateToRewardWallet("cash", 1, default, true, () => m_closings++);
        m_game.WaitUntil(() => view.IsLeaving);
        wallet.AnimateToRewardWallet("cash", 1, default, true, () => m_closings++);
        m_game.Wait(3);

        // Only the credited 25 reach the balance; the two animated coins are for show.
        Assert.Equal((2, coins + 25), (m_closings, m_game.Root.userController.Coins));
    }

    [Fact]
    public void A_longer_hold_asked_later_does_not_outlast_the_running_one()
    {
        var wallet = m_game.Root.rewardWalletController;
        wallet.AnimateToRewardWallet("cash", 1, default);
        m_game.Wait(0.5f);
        wallet.KeepWalletOpen(2);
        // The hold of 2 seconds stays in force: the wallet is open 1.5 seconds later and leaving
        // at 3, far short of 10.
        wallet.KeepWalletOpen(10);
        var view = m_game.Find<RewardWalletView>()!;

        m_game.Wait(1.5f);
        Assert.False(view.IsLeaving);
        m_game.Wait(1.5f);
        Assert.True(view.IsLeaving);
    }

    [Fact]
    public void A_hold_without_a_timeout_outlasts_the_running_countdown_until_it_is_stopped()
    {
        var wallet = m_game.Root.rewardWalletController;
        wallet.AnimateToRewardWallet("cash", 1, default);
        m_game.Wait(0.5f);
        wallet.KeepWalletOpen(2);
        // Zero means no time limit and replaces the running 2 seconds, so the wallet is still open
        // after 3.
        wallet.KeepWalletOpen(0);
        var view = m_game.Find<RewardWalletView>()!;

        m_game.Wait(3f);
        Assert.False(view.IsLeaving);
        wallet.ForceCloseRewardWallet(0);
        m_game.Wait(5f);
        Assert.True(view.IsLeaving);
    }

    [Fact]
    public void Queued_rewards_are_granted_in_turn_and_share_one_screen()
    {
        var queue = new PXRewardWindowQueue(m_game.Find<CasualSceneController>()!, m_game.Root.m_inventory);
        // The cash and the tokens come as separate granted lines, so each gets its own place in
        // the queue.
        foreach (var granted in Grant(m_game, new("tokens", 5), new("cash", 6)))
            queue.Enqueue(new(granted, 1, "gift", 0, "gift", ["pet_snacks"]));

        queue.ShowNext(() => m_closings++);
        m_game.Wait(1.5f);

        Assert.Equal(["5", "6"], Amounts());
        // Each queue entry brings one pet snack, hence two; both are granted while the shared
        // screen is still open and nothing has been reported.
        Assert.Equal((2, 0), (m_game.Holds("pet_snacks"), m_closings));
        Collect();
        Assert.Equal(1, m_closings);
    }

    /// <summary>
    /// The wait lets the page settle, so Amounts can be read straight afterwards.
    /// </summary>
    private void Show(List<FinalizedReward> granted)
    {
        RewardScreenView.InstantiateWindowView(granted, ScreenType.Default, () => m_closings++).Show();
        m_game.Wait(1.5f);
    }

    private void Collect()
    {
        m_game.Tap("Collect");
        // Leaves time for the rewards to fly off and the next page, if there is one, to appear.
        m_game.Wait(3);
    }

    /// <summary>
    /// Returns the text as displayed, such as "2,000" or "+3". Entries that are not running are
    /// passed over, because later pages exist before they are shown.
    /// </summary>
    private List<string> Amounts() =>
        [
            .. m_game
                .Find<RewardScreenView>()!
                .Node.FindAll<ItemVis>()
                .Where(entry => entry.IsRunning)
                .Select(entry => entry.Node.FindAll<Label>().First(label => label.IsRunning).Text),
        ];
}
