/*
 * Checks how special stage collections and stage modifiers turn their records into models. The
 * collection test joins a config, its balance data and its item sets, then asks for items, bait
 * odds and star tiers. The modifier test looks at jackpot lists, and at what a lookup gives for a
 * missing segment or record.
 */
using Plinkset.Game.RefData.Records.Rooms;
using Plinkset.Game.Round.Config;
using Plinkset.Game.Tests.Events;
using static Plinkset.Game.RefData.Records.Rooms.RDSpecialStageBalanceData;

namespace Plinkset.Game.Tests.Round.Config;

public sealed class SpecialStageTests
{
    [Fact]
    public void A_collection_keeps_its_sets_in_order_and_has_as_many_tiers_as_the_shorter_list()
    {
        // "lost" has no set record and is skipped. Four star thresholds meet three payouts, so the
        // lists disagree in length.
        using var game = EventGame.Boot(
            new RDSpecialStageConfig
            {
                reference = "shore",
                balanceData = "odds",
                itemSets = ["shells", "lost", "pearls", "stones"],
                m_tierPayouts = ["t1", "t2", "t3"],
            },
            new RDSpecialStageBalanceData
            {
                reference = "odds",
                m_starsPerTier = [5, 10, 20, 40],
                m_baitOptions =
                [
                    new()
                    {
                        // Common has weight 0 and Rare weight 1, which makes the draw certain; the
                        // Super bait below gives no weights.
                        m_type = BaitType.Standard,
                        rarityWeights = new() { [SpecialObjectRarity.Common] = 0, [SpecialObjectRarity.Rare] = 1 },
                    },
                    new() { m_type = BaitType.Super },
                ],
            },
            new RDSpecialStageSet
            {
                reference = "shells",
                rarity = SpecialObjectRarity.Common,
                itemList = ["a"],
            },
            new RDSpecialStageSet
            {
                reference = "pearls",
                rarity = SpecialObjectRarity.Rare,
                itemList = ["c"],
            },
            new RDSpecialStageSet
            {
                reference = "stones",
                rarity = SpecialObjectRarity.Common,
                itemList = ["b"],
            }
        );
        var collection = game.Root.m_specialStageConfigs.Get("shore")!;
        var standard = collection.GetDistributorForType(BaitType.Standard)!;
        var super = collection.GetDistributorForType(BaitType.Super)!;

        // Items follow the order of the config's sets, a, c, b, while grouping by rarity joins the
        // two common sets without disturbing that order.
        Assert.Equal(["a", "c", "b"], collection.GetAllItems().Select(item => item.m_reference));
        Assert.Equal(["a", "b"], standard.GetRaritySets()[SpecialObjectRarity.Common].Select(item => item.m_reference));
        Assert.Equal(standard.GetAllPossibleItems(), super.GetAllPossibleItems());
        Assert.Null(collection.GetDistributorForType(BaitType.Better));
        // "c" is the only rare item, so every draw must give it.
        Assert.All(Enumerable.Range(0, 200), _ => Assert.Equal("c", standard.ChooseSpecialObjectItem().m_reference));
        // Without weights the roll falls to Common.
        Assert.Equal(SpecialObjectRarity.Common, super.RollRarity());

        // Only three tiers have both a threshold and a payout, so the fourth threshold, 40, is
        // dropped and the maximum is 20.
        Assert.Equal((3, 20), (collection.GetStarTiers().Count, collection.GetMaxStarCount()));
        // The level is the number of thresholds reached: 19 stars pass 5 and 10, 20 reaches the
        // third exactly, and 25 stays at the top level.
        int[] stars = [0, 5, 19, 20, 25];
        Assert.Equal([0, 1, 2, 3, 3], stars.Select(collection.GetRewardLevelForStarCount));
    }

    [Fact]
    public void A_stage_modifier_hands_out_a_copy_of_its_jackpots_and_refuses_a_missing_segment()
    {
        using var game = EventGame.Boot(
            new RDStageModifier { reference = "plain" },
            new RDStageModifier { reference = "pots", jackpotOverrides = ["big"] },
            new RDStageModifier { reference = "typo", userSegments = ["nobody_has_this"] }
        );
        var modifiers = game.Root.m_stageModifierGroups;

        Assert.Empty(modifiers.Get("plain")!.GetJackpotOverrides());
        // Adding to the returned list must not reach the modifier, which the next lookup shows by
        // still holding "big" alone.
        modifiers.Get("pots")!.GetJackpotOverrides().Add("small");
        Assert.Equal(["big"], modifiers.Get("pots")!.GetJackpotOverrides());
        Assert.True(modifiers.Get("plain")!.Evaluates(game.Root.m_userProfiler));

        // A modifier with an unknown segment and a modifier without a record both give null, each
        // with its own logged error.
        game.ExpectError("Could not find RDUserSegment: nobody_has_this");
        game.ExpectError("Could not find RDStageModifier: gone");
        Assert.Null(modifiers.Get("typo"));
        Assert.Null(modifiers.Get("gone"));
    }
}
