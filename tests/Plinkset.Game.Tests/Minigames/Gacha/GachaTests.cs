/*
 * Checks the capsule machine's scene, its popup window and the GachaBox rules behind both. Scene
 * tests set the balance through OpenMachineWithTickets, pull, and follow the animation by
 * IsWaitingForTap up to the reward screen. The popup test gets its window from
 * GachaShots.OpenPopup, and the rule tests question a box directly, often one built by
 * FreePullBox. Each case has its own game in m_game; records and test groups changed after boot
 * are followed by Reload before the scene is opened.
 */
namespace Plinkset.Game.Tests.Minigames.Gacha;

public sealed class GachaTests : IDisposable
{
    private readonly GameDriver m_game = GameDriver.Boot();

    public void Dispose() => m_game.Dispose();

    /// <summary>
    /// Books the difference to the present balance, so the player ends with exactly the wanted
    /// count whatever the start was; the difference may be negative.
    /// </summary>
    private GachaReworkView OpenMachineWithTickets(int tickets)
    {
        m_game.Root.m_inventory.Transaction(
            ItemConstants.Tickets,
            tickets - m_game.Holds(ItemConstants.Tickets),
            "test",
            "test"
        );
        m_game.Root.m_sceneManager.LoadScene(GachaReworkSceneController.sceneName);
        return m_game.WaitFor<GachaReworkView>();
    }

    [Fact]
    public void Offline_the_machine_warns_once_and_goes_back_when_the_warning_is_closed()
    {
        m_game.Root.m_sceneManager.LoadScene(GachaReworkSceneController.sceneName);
        m_game.WaitFor<GachaReworkView>();

        m_game.ExpectError("Error sending metrics");
        m_game.LoseConnection();
        // The timeout is long because the game notices the lost connection only after a while.
        var warning = m_game.WaitFor<GenericWindowView>(timeout: 150);
        // Three more seconds give a second warning the chance to appear, and show that the scene
        // stays until the first is closed.
        m_game.Wait(3);
        Assert.Equal(GachaReworkSceneController.sceneName, m_game.SceneName);
        Assert.Single(m_game.FindAll<GenericWindowView>());

        warning.Hide();
        m_game.WaitUntil(() => m_game.SceneName != GachaReworkSceneController.sceneName);
        Assert.Equal(m_game.Root.lobbyController.GetLastLobbyScene(), m_game.SceneName);
    }

    [Fact]
    public void The_pull_button_buys_every_pull_the_tickets_allow_and_the_capsules_show_them()
    {
        var view = OpenMachineWithTickets(100);
        // At 15 tickets a pull, 100 tickets buy 6 pulls for 90 and leave 10.
        m_game.WaitForText("x6");
        m_game.WaitForText("90/100");
        m_game.WaitForText("A pull takes 15 tickets.\nYou have 100.");

        var (cash, cherries) = (m_game.Holds(ItemConstants.Cash), m_game.Holds(ItemConstants.Tokens));
        m_game.TapNamed("Pull");
        // Tickets and rewards are booked as soon as the button is tapped, before any capsule
        // opens; the animation only shows what is already owned.
        Assert.Equal(10, m_game.Holds(ItemConstants.Tickets));
        // The prizes are drawn by chance, so it is enough that one of the two balances has grown.
        Assert.True(m_game.Holds(ItemConstants.Cash) > cash || m_game.Holds(ItemConstants.Tokens) > cherries);

        var capsules = view.Animation;
        // Three rolls for each of the 6 pulls make 18 capsules.
        Assert.Equal(18, capsules.m_totalRewards);
        m_game.WaitUntil(() => capsules.IsWaitingForTap);
        m_game.TapNamed("Capsule");
        // The index counts from 0, so 1 is the second capsule. It is checked as well because the
        // waiting flag alone could still belong to the first.
        m_game.WaitUntil(() => capsules.IsWaitingForTap && capsules.m_activeRewardCapsule == 1);
        m_game.Tap("Skip");
        m_game.WaitFor<RewardScreenView>();
        Assert.False(capsules.IsPlaying);
        m_game.Tap("Collect");
        m_game.WaitUntil(() => m_game.Find<RewardScreenView>() is null);
        m_game.WaitForText("GET MORE TICKETS");
        m_game.WaitForText("A pull takes 15 tickets.\nYou have 10.");

        m_game.TapNamed("Pets");
        m_game.WaitUntil(() => m_game.SceneName == PetCollectionSceneController.sceneName);
    }

    [Fact]
    public void The_plain_group_opens_the_rewards_of_a_pull_without_the_machine()
    {
        // Pinning the group takes effect through the Reload that follows, so it has to come first.
        m_game.World.PinGroup(TestWorld.GachaAnimationTest, TestWorld.GachaAnimationPlainGroup);
        m_game.Reload();
        var view = OpenMachineWithTickets(15);
        m_game.WaitForText("x1");

        m_game.TapNamed("Pull");
        m_game.WaitFor<RewardScreenView>();
        Assert.False(view.Animation.IsPlaying);
        // The animation was never given any rewards, which shows that it was passed over and not
        // just ended early.
        Assert.Equal(0, view.Animation.m_totalRewards);
    }

    [Fact]
    public void Each_capsule_grows_in_with_its_own_reward_and_the_reward_screen_adds_up_the_same()
    {
        // One pull: 25 XP and two capsules of coins.
        m_game.EditRecords<RDRewardGroup>(groups =>
        {
            // In each of the two groups only the line with the named item keeps a weight, so a
            // roll from that group has one possible outcome.
            foreach (
                var (reference, item) in new[]
                {
                    ("gacha_common", ItemConstants.Xp),
                    ("gacha_rare", ItemConstants.Cash),
                }
            )
                groups
                    .Single(group => group.reference == reference)
                    .Rewards!.ForEach(line => line.Weight = line.ItemName == item ? 1 : 0);
        });
        m_game.EditRecords<RDGachaBox>(boxes =>
        {
            // Guarantees of 1 and 2 fill all three rolls of a pull, which leaves no tier to
            // chance.
            var tiers = boxes.Single(box => box.reference == "lucky_capsules").prizeTiers!;
            (tiers[0].guarantee, tiers[1].guarantee) = (1, 2);
        });
        m_game.Reload();
        var capsules = OpenMachineWithTickets(15).Animation;
        m_game.WaitForText("x1");
        m_game.TapNamed("Pull");

        var shown = new List<string>();
        foreach (var (index, reward) in capsules.Rewards.ToList().Index())
        {
            var name = reward.sourceItem!.GetReference() == ItemConstants.Xp ? "XP" : "Coins";
            // From the first frame that shows a reward's name, it is this capsule's.
            m_game.WaitUntil(() => m_game.Texts.Any(text => text is "XP" or "Coins"));
            Assert.Contains(name, m_game.Texts);
            // The amount is checked in the same frame as the name, so a label left over from the
            // capsule before would be caught.
            Assert.Contains(reward.originalQuantity.ToString("N0"), m_game.Texts);
            shown.Add($"{reward.originalQuantity} {name}");
            m_game.WaitUntil(() => capsules.IsWaitingForTap);
            m_game.TapNamed("Capsule");
            // The old name has to go first, or the next turn would take it for the new capsule's,
            // since two coin capsules can follow each other. After the last capsule there is no
            // next turn, so the wait ends at once.
            m_game.WaitUntil(() => !m_game.Texts.Contains(name) || index == capsules.Rewards.Count - 1);
        }
        Assert.Equal(3, shown.Count);
        Assert.Single(capsules.Rewards, reward => reward.sourceItem!.GetReference() == ItemConstants.Xp);
        m_game.WaitFor<RewardScreenView>();
        m_game.WaitForText("Collect");
        // The reward screen merges the two coin capsules into one number, so their sum is what
        // must appear, beside the 25 XP.
        var coins = capsules
            .Rewards.Where(reward => reward.sourceItem!.GetReference() == ItemConstants.Cash)
            .Sum(reward => reward.originalQuantity);
        // The screen counts its numbers up.
        m_game.WaitUntil(() => m_game.Texts.Contains(coins.ToString("N0")) && m_game.Texts.Contains("25"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_capsule_window_opens_each_granted_capsule_in_turn_and_reports_when_it_has_gone(bool skip)
    {
        (GachaBox? Box, List<FinalizedReward> Rewards)? ended = null;
        // The callback fills ended, which stays null until the window reports that it is finished.
        var (window, box, rewards) = GachaShots.OpenPopup(m_game, (box, rewards) => ended = (box, rewards));
        window.Show();
        m_game.WaitUntil(() => window.IsWaitingForTap);
        // Nothing is ejected before the first tap.
        Assert.Equal(0, window.m_ejectedCapsules);

        m_game.TapNamed("GachaTap");
        for (var capsule = 0; capsule < rewards.Count; capsule++)
        {
            m_game.WaitUntil(() => window.IsWaitingForTap);
            // The first tap ejects all capsules together, while the active index moves on by one
            // with each later tap.
            Assert.Equal((rewards.Count, capsule), (window.m_ejectedCapsules, window.m_activeRewardCapsule));
            Assert.True(m_game.Shows(rewards[capsule].originalQuantity.ToString("N0")));
            // Skipping leaves the loop at the first capsule; the report below must still carry the
            // full list.
            if (skip)
                break;
            m_game.TapNamed("GachaTap");
        }
        if (skip)
            m_game.Tap("Skip");

        m_game.WaitUntil(() => ended is not null);
        // The callback must hand back the very box and list the window was made with, not equal
        // copies.
        Assert.Same(box, ended!.Value.Box);
        Assert.Same(rewards, ended.Value.Rewards);
        Assert.Null(m_game.Find<GachaPopup>());
    }

    /// <summary>
    /// Tiers take their guaranteed rolls in order until none are left. With 5 rolls and guarantees
    /// of 2 and 4, the first tier takes 2 and the second gets the remaining 3. With guarantees of 0
    /// every roll goes by weight, so only the total of 3 can be checked.
    /// </summary>
    [Theory]
    [InlineData(5, new[] { 2, 4 }, new[] { 2, 3 })]
    [InlineData(3, new[] { 0, 0 }, new[] { 0, 0 })]
    public void A_pull_makes_its_guaranteed_rolls_first(int rolls, int[] guarantees, int[] fromTier)
    {
        var record = new RDGachaBox
        {
            reference = "test_box",
            numRolls = rolls,
            currencyItem = ItemConstants.Tickets,
            cost = 1,
            prizeTiers =
            [
                new()
                {
                    weight = 1,
                    rewardGroup = "gacha_common",
                    guarantee = guarantees[0],
                },
                new()
                {
                    weight = 1,
                    rewardGroup = "gacha_rare",
                    guarantee = guarantees[1],
                },
                // A nil tier of the data reads as nothing.
                null!,
            ],
        };
        var box = new GachaBox(record, null, m_game.Root, [], m_game.Root.m_userProfiler, null);
        var pulled = box.MakeGachaPull().Rewards;
        Assert.Equal(rolls, pulled.Count);
        if (fromTier.Sum() > 0)
        {
            // A roll is traced to the second tier by its item and smallest quantity, so the two
            // reward groups must not share such a pair.
            var rare = m_game
                .Root.m_rewardGroups.Get("gacha_rare")!
                .Rewards.Select(line => (line.ItemName, line.QuantityMin));
            Assert.Equal(fromTier[1], pulled.Count(line => rare.Contains((line.ItemName, line.QuantityMin))));
        }
        // Both weights are 1, so the first tier reaches up to and including 1.0 and the second
        // from there to the total of 2.0. The null tier takes no share.
        Assert.Same(box.PrizeTiers[0], box.PickTier(1.0f));
        Assert.Same(box.PrizeTiers[1], box.PickTier(1.5f));
        Assert.Same(box.PrizeTiers[1], box.PickTier(2.0f));
    }

    /// <summary>
    /// The price is 2 for each started minute and at least one minute: 3000 seconds are 50 minutes
    /// and cost 100, while 10 seconds cost 2, as does a cooldown that has already run out.
    /// </summary>
    [Theory]
    [InlineData(600, 3000, 100)]
    [InlineData(3590, 10, 2)]
    [InlineData(3600, 0, 2)]
    public void A_free_pull_box_counts_its_cooldown_down_and_prices_ending_it_by_the_minute(
        int since,
        int remaining,
        int buyout
    )
    {
        var box = FreePullBox(adConfig: null, reduction: 0);
        // A box that has not been pulled yet offers its free pull straight away.
        Assert.True(box.IsFreePullAvailable());
        box.UpdateLastPullTime(m_game.Root.GetTime() - since);
        Assert.Equal(remaining, box.GetCooldownTimeRemaining());
        Assert.Equal(remaining == 0, box.IsFreePullAvailable());
        Assert.Equal(buyout, box.GetBuyoutCost());
    }

    [Fact]
    public void Buying_every_affordable_pull_with_no_currency_keeps_the_free_pull()
    {
        var box = FreePullBox(adConfig: null, reduction: 0);
        var inventory = m_game.Root.m_inventory;
        // Books out the whole balance, so that only the free pull is left to the player.
        inventory.Transaction(ItemConstants.Tokens, -inventory.QuantityOfItem(ItemConstants.Tokens), "test", "test");
        // The free pull alone makes CanPurchase true, but it is not counted among the spins that
        // can be paid for.
        Assert.True(box.CanPurchase());
        Assert.Equal(0, box.GetMaxPurchasableSpins());

        Assert.Empty(box.PurchaseAll());
        Assert.True(box.IsFreePullAvailable());
        // The time of the last pull is still 0, so the empty purchase did not start the cooldown.
        Assert.Equal(0, box.GetLastPullEpochSeconds());
    }

    [Theory]
    [InlineData("video_add_rewards_counter", 30, true)]
    [InlineData("video_add_rewards_counter", 0, false)]
    [InlineData("no_such_placement", 30, false)]
    [InlineData(null, 30, false)]
    public void An_ad_shortens_the_cooldown_only_with_a_placement_that_can_show_one(
        string? adConfig,
        int reduction,
        bool offered
    )
    {
        var box = FreePullBox(adConfig, reduction);
        Assert.Equal(offered, box.HasAdViews());
        // Pulling now starts the full hour, so what is missing from 3600 below is the reduction
        // alone.
        box.UpdateLastPullTime(m_game.Root.GetTime());
        box.ReducePullCooldown();
        // ReducePullCooldown takes off the record's minutes whether or not an advert is on offer:
        // 30 minutes leave 3600 - 1800 = 1800 seconds, even for the unknown placement.
        Assert.Equal(3600 - reduction * 60, box.GetCooldownTimeRemaining());
    }

    /// <summary>
    /// Builds a box with a cooldown of one hour and a single tier, the base for the numbers in the
    /// tests above. It gets the placement's name in its record and, as the last argument, what is
    /// found under that name.
    /// </summary>
    private GachaBox FreePullBox(string? adConfig, int reduction) =>
        new(
            new RDGachaBox
            {
                reference = "free_box",
                usesFreePulls = true,
                freePullCooldown = 3600,
                freePullBuyoutCostPerMin = 2,
                m_adConfig = adConfig,
                m_adCooldownReductionMinutes = reduction,
                currencyItem = ItemConstants.Tokens,
                prizeTiers = [new() { weight = 1, rewardGroup = "gacha_common" }],
            },
            m_game.Root.m_inventory.GetItem<MetadataItem>(GachaBoxes.MetadataKey),
            m_game.Root,
            [],
            m_game.Root.m_userProfiler,
            m_game.Root.m_adConfigs.Get(adConfig ?? "")
        );

    [Fact]
    public void The_swap_group_goes_by_the_last_character_of_the_user_id_and_an_empty_list_changes_nothing()
    {
        var box = m_game.Root.m_gachaBoxes.GetHackyGachaClone("lucky_capsules")!;
        List<RewardGroup> groups =
        [
            .. new[] { "gacha_common", "gacha_rare", "gacha_epic" }.Select(group =>
                m_game.Root.m_rewardGroups.Get(group)!
            ),
        ];

        box.ReplaceSwapPrizes(groups);
        // With no groups there is nothing to take a remainder by, so the call has to leave the
        // earlier choice alone.
        box.ReplaceSwapPrizes([]);

        // The character's code is divided by the number of groups: an id ending in 7 has code 55,
        // and 55 % 3 = 1 picks the second group.
        Assert.Equal(m_game.Root.GetUserID()[^1] % 3, box.m_swapGroupID);
        Assert.Same(groups[box.m_swapGroupID], box.m_swapPrize);
    }
}
