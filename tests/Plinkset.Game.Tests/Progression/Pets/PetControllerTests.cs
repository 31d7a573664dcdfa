/*
 * Checks pet collecting against a booted game: levels and rewards by copy count, pet sets, the
 * lucky pet, and the generic pets that stand for a running season's pets. Most tests write copy
 * counts straight into the inventory with Own; those about the effects of a grant go through
 * Root.Transaction instead. The results are then read back from the pet controller, the pet events
 * or the inventory. Tests that need a ready inventory or a running season wait for it first, since
 * booting alone does not promise either.
 */
namespace Plinkset.Game.Tests.Progression.Pets;

// The shipped pets level at 1, 2, 4 and 7 copies; the bronze level reward is 100 cash, scaled 1, 2, 3 and 5, and a
// duplicate pays 150 cash.
public sealed class PetControllerTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so each case boots its own game
    /// and no copies, traits or settings carry over.
    /// </summary>
    private readonly GameDriver m_game = GameDriver.Boot();

    public void Dispose() => m_game.Dispose();

    /// <summary>
    /// Looked up through Root on each use, so a test that calls Reload reads whatever controller
    /// Root holds afterwards.
    /// </summary>
    private PetController Pets => m_game.Root.petController;
    private InventoryController Inventory => m_game.Root.m_inventory;

    /// <summary>
    /// Sets the count outright instead of adding to it: a pet standing at 1 copy ends at 7 after
    /// Own(pet, 7), not at 8.
    /// </summary>
    private void Own(string pet, int copies) => Inventory.SetItem(pet, copies);

    /// <summary>
    /// Three copies stay at level 2 because level 3 needs four. The total required for the maximum
    /// is 7 in each row, whatever is already owned.
    /// </summary>
    [Theory]
    [InlineData(0, 0, false, true)]
    [InlineData(1, 1, false, false)]
    [InlineData(3, 2, false, false)]
    [InlineData(4, 3, false, false)]
    [InlineData(7, 4, true, false)]
    public void The_level_follows_the_copies_collected(int copies, int level, bool isMax, bool isMissing)
    {
        Own("pet_pup", copies);
        // A known pet is found even at zero copies; IsMissing tells that none is owned, not a null
        // result.
        var pet = Pets.GetPetItem("pet_pup")!;

        Assert.Equal(
            (level, isMax, isMissing, 7),
            (pet.GetLevel(), pet.IsLevelMax(), pet.IsMissing, pet.GetTotalRequiredToMaxLevel())
        );
    }

    [Fact]
    public void At_three_copies_the_level_spans_two_and_one_is_collected()
    {
        Own("pet_pup", 3);
        var pet = Pets.GetPetItem("pet_pup")!;

        // Level 2 starts at 2 copies and level 3 at 4, so the level spans 4 - 2 = 2 copies, of
        // which 3 - 2 = 1 is collected.
        Assert.Equal((2, 1), (pet.GetNextLevelRequirement(), pet.GetTotalCollectedForCurrentLevel()));
    }

    [Fact]
    public void Copies_past_the_maximum_turn_into_the_duplicate_reward_and_each_level_reached_pays()
    {
        // Five owned and four granted make nine, two past the maximum of 7. Those two pay 2 x 150
        // = 300 cash, the other two are kept as copies, and reaching level 4 pays 100 x 5 = 500.
        Own("pet_pup", 5);
        var parts = Pets.GetPetItem("pet_pup")!.GetFinalRewards(4);

        Assert.Equal(
            [RewardSource.Bonus, RewardSource.Duplicate, RewardSource.Generic, RewardSource.LevelUp],
            parts.Select(part => part.m_source)
        );
        Assert.Equal(("xp", 80), Line(parts[0]));
        Assert.Equal(("cash", 300), Line(parts[1]));
        Assert.Equal(("pet_pup", 2), Line(parts[2]));
        Assert.Equal(("cash", 500), Line(parts[3]));
    }

    [Fact]
    public void Without_a_duplicate_reward_setting_a_duplicate_pays_the_level_reward_of_its_duplicate_level()
    {
        m_game.PutSetting(PetItem.DuplicateRewardKey, "");
        m_game.Reload();
        Own("pet_pup", 7);

        // The pet is already at its maximum, so both copies are duplicates. They pay 200 cash
        // together, where the shipped setting would pay 2 x 150 = 300.
        var parts = Pets.GetPetItem("pet_pup")!.GetFinalRewards(2);

        Assert.Equal(("cash", 200), Line(parts.Single(part => part.m_source == RewardSource.Duplicate)));
    }

    [Fact]
    public void A_granted_copy_raises_the_count_and_pays_its_level_reward_once()
    {
        m_game.WaitUntil(Inventory.IsReadyForUse);
        // The balance is read before the grant so that the check measures only what level 1 adds,
        // 100 x 1.
        var cash = Inventory.QuantityOfItem("cash");

        m_game.Root.Transaction(RewardGroup.Of(new Reward("pet_pup", 1)), "test", "test");

        Assert.Equal((1, cash + 100), (Inventory.QuantityOfItem("pet_pup"), Inventory.QuantityOfItem("cash")));
        Assert.Equal(1, m_game.Root.localProfile.total_pets_collected);
    }

    [Fact]
    public void A_maxed_set_pays_each_reward_once_and_then_stops_asking()
    {
        foreach (var pet in new[] { "pet_pup", "pet_kitty", "pet_frog", "pet_bunny" })
            Own(pet, 7);
        Own("pet_hammy", 3);
        var set = Pets.GetSet("petset_cosy")!;
        // The pet with the fewest copies sets the level: four pets are at their maximum, but three
        // copies of the last one hold the set at level 2.
        Assert.Equal((2, 2), (set.GetLevel(), set.GetUncollectedRewardCount()));

        Own("pet_hammy", 7);
        Assert.Equal(4, set.GetLevel());
        // Two more levels add just one more reward, so the uncollected count cannot be derived
        // from the level alone.
        Assert.Equal(3, set.GetUncollectedRewardCount());
        Assert.Equal(3, set.CollectLevelRewards().Count(reward => reward.sourceItem?.Reference == "tokens"));
        // Collecting again returns an empty list, so a repeated call pays nothing more.
        Assert.Equal(
            (0, false, 0),
            (set.GetUncollectedRewardCount(), Pets.HasUnclaimedSets(), set.CollectLevelRewards().Count)
        );
    }

    [Fact]
    public void A_set_with_one_pet_missing_stands_at_level_zero()
    {
        Own("pet_fox", 7);
        Own("pet_panda", 7);
        Own("pet_koala", 7);

        // Three maxed pets do not make up for a missing one. The count for level 1 still reports
        // the three that have reached it.
        Assert.Equal(
            (0, 3),
            (Pets.GetSet("petset_wild")!.GetLevel(), Pets.GetSet("petset_wild")!.GetCollectedPetsForLevel(1))
        );
    }

    [Fact]
    public void The_lucky_pet_is_kept_and_cleared()
    {
        m_game.WaitUntil(Inventory.IsReadyForUse);
        Pets.SetLuckyPet(Pets.GetPetItem("pet_fox"));
        Assert.Equal("pet_fox", Pets.GetLuckyPet()?.reference);

        Pets.SetLuckyPet(null);
        Assert.Null(Pets.GetLuckyPet());
        // Clearing keeps the metadata item and blanks its trait, so code that reads the trait
        // directly meets an empty string, not null.
        Assert.Equal("", Inventory.GetItem<MetadataItem>("lucky_pet")!.GetTraitString("lucky_pet_reference"));
    }

    [Fact]
    public void Copies_from_the_old_count_are_reset_to_one_once()
    {
        m_game.WaitUntil(Inventory.IsReadyForUse);
        Own("pet_tiger", 7);
        // A false v2 trait marks the copies as not yet converted, so the next data update resets
        // them to 1. The second update leaves 7 copies alone, which shows that the reset does not
        // repeat.
        Inventory.SetItemTrait("pet_tiger", "v2", false);

        Pets.OnDataUpdated();
        Assert.Equal(1, Inventory.QuantityOfItem("pet_tiger"));
        Own("pet_tiger", 7);
        Pets.OnDataUpdated();
        Assert.Equal(7, Inventory.QuantityOfItem("pet_tiger"));
    }

    [Fact]
    public void An_unknown_pet_is_logged_and_yields_nothing()
    {
        // The message has to be expected before the lookup, because the lookup is what logs it.
        m_game.Log.Expect("Missing pet: pet_nobody");

        Assert.Null(Pets.GetPetItem("pet_nobody"));
        Assert.False(Pets.IsPetItem("pet_nobody"));
    }

    /// <summary>
    /// Fails unless the part holds exactly one reward line. The var pattern matches any value, so
    /// it only names the line and the default branch is never taken.
    /// </summary>
    private static (string, int) Line(RewardSourceData part) =>
        Assert.Single(part.m_reward.GetRewards()) is var line ? (line.ItemName!, line.QuantityMin) : default;

    /// <summary>
    /// The last letter gives the position in the set: a is the first pet, c the third, e the fifth.
    /// Matching is case sensitive, and a name of another form is not converted.
    /// </summary>
    [Theory]
    [InlineData("generic_pet_a", "pet_pup")]
    [InlineData("generic_pet_c", "pet_frog")]
    [InlineData("generic_pet_e", "pet_hammy")]
    [InlineData("generic_last_pet_a", null)]
    [InlineData("Generic_Pet_A", null)]
    public void Generic_pets_stand_for_the_featured_sets_pets_by_position(string generic, string? pet)
    {
        var events = m_game.Root.m_petEvents;
        m_game.WaitUntil(() => events.GetActiveEvent() is not null);

        Assert.Equal(pet is not null, events.ConvertGenericPetItem(generic, out var converted));
        Assert.Equal(pet, converted);
        // Where ConvertGenericPetItem reports failure with a null name, GetConvertedReward hands
        // the name back unchanged.
        Assert.Equal(pet ?? generic, events.GetConvertedReward(generic));
    }

    [Fact]
    public void A_generic_pet_is_granted_and_shown_as_the_featured_pet()
    {
        m_game.WaitUntil(() => m_game.Root.m_petEvents.GetActiveEvent() is not null);

        m_game.Root.Transaction(RewardGroup.Of(new Reward("generic_pet_b", 1)), "test", "test");

        // The grant is converted before it is stored, so the generic item itself never gains a
        // copy.
        Assert.Equal((1, 0), (Inventory.QuantityOfItem("pet_kitty"), Inventory.QuantityOfItem("generic_pet_b")));
        Assert.Equal("PX#Mittens", m_game.Root.m_items.Get("generic_pet_b").Name);
    }

    [Fact]
    public void The_pet_tiles_name_the_seasons_pets_and_leave_them_out_when_no_season_runs()
    {
        m_game.WaitUntil(() => m_game.Root.m_petEvents.GetActiveEvent() is not null);
        var group = m_game.Root.m_rewardGroups.Get("pet_tile_pets")!;
        var featured = m_game.Root.m_petEvents.GetActiveEvent()!.m_petSet!.GetPets().Select(pet => pet.reference);

        var generic = group.Rewards.Where(line => m_game.Root.m_petEvents.IsGenericPetItem(line.ItemName)).ToList();
        Assert.Equal(5, generic.Count);
        // Both sides are sorted, so this checks that the five lines cover the featured pets one to
        // one, in whatever order the group lists them.
        Assert.Equal(featured.Order(), generic.Select(line => m_game.Root.GetConvertedReward(line.ItemName!)).Order());

        m_game.EditRecords<RDPetEvent>(events => events.ForEach(season => season.enabled = false));
        m_game.Reload();
        Assert.All(generic, line => Assert.Null(group.GetConvertedReward(line)));
        // Each call yields one line of the group, so one call could miss a generic line by luck;
        // fifty make that unlikely.
        Assert.All(
            Enumerable.Range(0, 50),
            _ => Assert.False(m_game.Root.m_petEvents.IsGenericPetItem(Assert.Single(group.GetRewards()).ItemName))
        );
    }

    [Fact]
    public void Keeping_a_rarer_pet_tile_costs_more()
    {
        var room = m_game.Root.stages.Get("stage6")!;

        // The room stays the same, so the steps from 10 to 20 come from the pets alone.
        Assert.Equal(
            [10, 15, 20],
            new[] { "pet_pup", "pet_bunny", "pet_hammy" }.Select(pet => room.GetKeepPetCost(Pets.GetPetItem(pet)!))
        );
    }
}
