/*
 * Exercises how reward groups pick, convert, scale and grant their lines, in a game booted with a
 * few records made for the purpose. The constructor registers a rule under which the trophy is
 * refused once the player holds one, so a test changes what can be awarded by giving or taking a
 * trophy. Group and RewardGroup.Of build the groups, Lines prints what a group would hand out at
 * that moment, and a transaction then grants it. A changed feature or setting is followed by a
 * reload before the next reading.
 */
using Plinkset.Game.Tests.Events;
using static Plinkset.Game.RefData.Records.Economy.RDRewardGroup;

namespace Plinkset.Game.Tests.Economy;

public sealed class RewardGroupTests : IDisposable
{
    /// <summary>Worth 10 cherries, and awardable only while the player has none.</summary>
    private const string Trophy = "trophy";

    /// <summary>
    /// The records find each other by reference: "podium" joins the group "prize" to the scale set
    /// "ranks", and the trophy item names reward data worth 10. Only the cash line of "prize" is
    /// scalable, so a scaled result shows both kinds of line.
    /// </summary>
    private readonly GameDriver m_game = EventGame.Boot(
        new RDDynamicRewardData { reference = Trophy, value = 10 },
        new RDItem { reference = Trophy, dynamicRewardData = Trophy },
        new RDRewardGroup { reference = "prize", Rewards = [new("cash", 100) { IsScalable = true }, new("xp", 5)] },
        new RDScaleSet
        {
            reference = "ranks",
            scaleSetEntries =
            [
                new()
                {
                    // Values from 1 to 5 double a line; 6 is covered by no entry.
                    lowerBound = 1,
                    upperBound = 5,
                    scalar = 2,
                },
            ],
        },
        new RDRewardScaleSet
        {
            reference = "podium",
            rewardGroup = "prize",
            scaleSet = "ranks",
        }
    );

    public RewardGroupTests()
    {
        // The rule reads the player's holdings through the driver, so it can only be registered
        // once the game has booted.
        m_game.Root.m_itemRewardCache.RegisterItem(Trophy);
        m_game.Root.m_itemRewardCache.RegisterDepotController(new OnlyOnce(m_game));
    }

    public void Dispose() => m_game.Dispose();

    [Fact]
    public void What_may_not_be_awarded_is_converted_then_dropped_then_replaced_by_the_fallback()
    {
        // One trophy in hand makes the rule refuse the three offered, and they turn into 3 × 10 =
        // 30 tokens.
        m_game.Give(Trophy, 1);
        var trophies = RewardGroup.Of(new Reward(Trophy, 3));
        Assert.Equal(["30 tokens"], Lines(trophies));

        // Without the conversion the refused line simply disappears and the group comes out empty.
        SwitchOff(RewardGroup.FALLBACK_FEATURE);
        Assert.Empty(Lines(trophies));

        // This feature is a negative one: turning it off is what enables the single token given in
        // place of an empty result.
        SwitchOff("disable_reward_group_fallback");
        Assert.Equal(["1 tokens"], Lines(trophies));
        // A group made from an already drawn, empty list stays empty even while the fallback is
        // enabled.
        Assert.Empty(Lines(RewardGroup.OfDrawn([])));
    }

    [Fact]
    public void A_sequence_moves_on_as_its_prizes_are_won_and_repeats_the_last()
    {
        SwitchOff(RewardGroup.FALLBACK_FEATURE);
        // With conversion off, a trophy already won is passed over instead of being paid out in
        // tokens, so the next reading gives the cash line.
        var sequence = Group(
            GrantMethod.Sequential,
            new(Trophy, 1, weight: 1),
            new("cash", 7, weight: 2),
            new("xp", 1, weight: 3)
        );
        m_game.Root.Transaction(sequence, "test", "test");
        m_game.Wait(2);

        Assert.Equal(1, m_game.Holds(Trophy));
        Assert.Equal(["7 cash"], Lines(sequence));
        // The trophy is held by now, so neither line can be awarded, and the sequence still yields
        // its last line, the one with quantity 2.
        Assert.Equal(
            ["2 trophy"],
            // A nil line of the data reads as nothing.
            Lines(Group(GrantMethod.Sequential, new(Trophy, 1, weight: 1), null!, new(Trophy, 2, weight: 2)))
        );
    }

    [Fact]
    public void The_club_gathering_hands_out_each_club_dauber_once_then_pays_duplicates()
    {
        var tier = m_game.Root.m_rewardGroups.Get("club_gathering_tier_2")!;

        foreach (var dauber in (string[])["dauber_club_duck", "dauber_club_hug", "dauber_club_trophy"])
        {
            // Reading the tier does not advance it; the grant below does, because the dauber is
            // then held.
            Assert.Equal([$"1 {dauber}"], Lines(tier));
            m_game.Root.Transaction(tier, "test", "test");
            m_game.Wait(1);
            Assert.Equal(1, m_game.Holds(dauber));
        }
        // With all three held, the tier stays on the last dauber. Granting it again leaves the
        // count at 1 and pays cash instead, so the balance is taken just before.
        Assert.Equal(["1 dauber_club_trophy"], Lines(tier));
        int cash = m_game.Holds("cash");
        m_game.Root.Transaction(tier, "test", "test");
        Assert.Equal((1, true), (m_game.Holds("dauber_club_trophy"), m_game.Holds("cash") > cash));
    }

    [Fact]
    public void Random_draws_follow_the_weights_of_the_lines_that_can_be_awarded()
    {
        // Conversion must be off here, or the held trophy with its weight of 50 could come out as
        // tokens and upset the counts.
        SwitchOff(RewardGroup.FALLBACK_FEATURE);
        m_game.Give(Trophy, 1);
        var group = Group(
            GrantMethod.Random,
            new("never", weight: 0),
            new("cash", weight: 1),
            new(Trophy, weight: 50),
            new("xp", weight: 3)
        );

        // Each GetRewards call on a random group draws afresh, so one group serves for the whole
        // sample.
        var drawn = Enumerable
            .Range(0, 4000)
            .Select(_ => group.GetRewards().Single().ItemName!)
            .CountBy(item => item)
            .ToDictionary();

        Assert.Equal(["cash", "xp"], drawn.Keys.Order());
        // Cash has weight 1 out of the remaining 1 + 3, so about 1000 of 4000 draws; the standard
        // deviation is near 27, which makes 100 either way a wide margin.
        Assert.InRange(drawn["cash"], 900, 1100);
    }

    [Fact]
    public void A_source_group_keeps_its_draw_so_that_what_is_shown_is_what_was_granted()
    {
        // Fifty different quantities make it unlikely that a second draw would match the first by
        // chance.
        var source = new RewardSourceData(
            RewardSource.Chest,
            Group(GrantMethod.Random, [.. Enumerable.Range(1, 50).Select(n => new Reward(Trophy, n))])
        );
        var granted = Lines(source.m_reward);
        // Holding a trophy would also change the outcome of a fresh evaluation, so equal lines
        // mean the first draw was kept.
        m_game.Give(Trophy, 1);
        m_game.Wait(2);

        Assert.Equal(granted, Lines(source.m_reward));
    }

    [Fact]
    public void A_preview_does_not_make_an_owned_item_awardable()
    {
        m_game.Give(Trophy, 1);

        // The preview still lists the held trophy, since the rule refuses it only under
        // ExcludeAll. The check after it must not pick up the preview's more lenient answer.
        Assert.Single(RewardGroup.Of(new Reward(Trophy)).GetAllNonQuantityExcludedRewards());
        Assert.False(m_game.Root.CanAwardItem(Trophy, CanAwardItemFilter.ExcludeAll));
    }

    [Fact]
    public void An_answer_on_awarding_lasts_the_cache_time_and_serves_only_its_own_filter()
    {
        m_game.PutSetting("can_award_cache_time", 60);
        m_game.Reload();
        // Stores a positive answer under another filter first; if filters shared a cache entry,
        // the ExcludeAll check below would wrongly be true.
        Assert.True(CanAward(CanAwardItemFilter.ExcludeNonQuantityInvalidItems));

        m_game.Give(Trophy, 1);
        Assert.False(CanAward(CanAwardItemFilter.ExcludeAll));

        // The rule itself would allow the trophy again from here, but the stored refusal holds
        // until its 60 seconds have passed.
        m_game.Root.m_inventory.Transaction(Trophy, -1, "test", "test");
        Assert.False(CanAward(CanAwardItemFilter.ExcludeAll));
        m_game.Wait(61);
        Assert.True(CanAward(CanAwardItemFilter.ExcludeAll));

        bool CanAward(CanAwardItemFilter filter) => m_game.Root.CanAwardItem(Trophy, filter);
    }

    [Fact]
    public void Scaling_changes_only_scalable_lines_and_rounds_halves_to_even()
    {
        var podium = m_game.Root.m_rewardScaleSets.Get("podium")!;

        Assert.Equal(["200 cash", "5 xp"], Lines(podium.GetForBoundsValue(3)!));
        Assert.Null(podium.GetForBoundsValue(6));
        // 100 × 0.125 is exactly 12.5, which goes to the even 12 and not to 13.
        Assert.Equal(["12 cash", "5 xp"], Lines(m_game.Root.m_rewardGroups.GetScaled("prize", 0.125f)!));
        // Read last, to show that scaling left the stored group unchanged.
        Assert.Equal(["100 cash", "5 xp"], Lines(m_game.Root.m_rewardGroups.Get("prize")!));
    }

    // An item that the catalogue does not know at all is shown in the closing generic line, without a source.
    [Theory]
    [InlineData("no_such_item", null)]
    [InlineData("puzzle_stage1_unmerged", "generic_puzzle")]
    public void An_item_without_a_record_borrows_looks_but_is_granted_as_itself(string item, string? looks)
    {
        m_game.Root.Transaction(RewardGroup.Of(new Reward(item, 3)), "test", "test", out var granted);

        // Only the displayed source item is borrowed; the holdings grow under the reference that
        // was asked for.
        Assert.Equal((looks, 3), (granted.Single().sourceItem?.Reference, m_game.Holds(item)));
        Assert.Equal([(RewardSource.Generic, item)], Sources(granted.Single()));
    }

    [Fact]
    public void Uncatalogued_lines_close_the_list_after_the_catalogued_ones()
    {
        m_game.Root.Transaction(
            RewardGroup.Of(new Reward("no_such_item", 2), new Reward(Trophy, 1), new Reward("nor_this", 4)),
            "test",
            "test",
            out var granted
        );

        // The unknown items stand on both sides of the trophy in the request, yet share one line
        // without a source item after it, in their requested order.
        Assert.Equal([Trophy, null], granted.Select(line => line.sourceItem?.Reference));
        Assert.Equal([(RewardSource.Generic, "no_such_item"), (RewardSource.Generic, "nor_this")], Sources(granted[1]));
        Assert.Equal((2, 4), (m_game.Holds("no_such_item"), m_game.Holds("nor_this")));
    }

    private static List<(RewardSource, string?)> Sources(FinalizedReward line) =>
        [
            .. line.finalRewards.SelectMany(source =>
                source.m_reward.GetRawRewards().Select(x => (source.m_source, x.ItemName))
            ),
        ];

    private static RewardGroup Group(GrantMethod method, params Reward[] lines) =>
        new RDRewardGroup { grantMethod = method, Rewards = [.. lines] }.ConvertToRewardGroup();

    /// <summary>
    /// Asks the group again on every call, so the same group can print different lines after a
    /// grant or a reload.
    /// </summary>
    private static List<string> Lines(RewardGroup group) =>
        group.GetRewards().ConvertAll(line => $"{line.QuantityMin} {line.ItemName}");

    /// <summary>
    /// What the player holds outlasts the reload, so a trophy given earlier still counts.
    /// </summary>
    private void SwitchOff(string feature)
    {
        m_game.PutFeature(feature, isOn: false);
        m_game.Reload();
    }

    /// <summary>
    /// Refuses only when all three conditions meet: the trophy, the ExcludeAll filter and at least
    /// one in hand.
    /// </summary>
    private sealed class OnlyOnce(GameDriver game) : IItemAwardRule
    {
        public bool CanAwardItem(string itemReference, CanAwardItemFilter filter) =>
            itemReference != Trophy || filter != CanAwardItemFilter.ExcludeAll || game.Holds(Trophy) == 0;
    }
}
