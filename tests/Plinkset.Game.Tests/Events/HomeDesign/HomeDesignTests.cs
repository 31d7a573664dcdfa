/*
 * Checks the rules of the home design event directly on the event and its saved data, without
 * opening its screens. Boot applies a test's edits to the served record, starts the game and waits
 * for the street to be active at its first house. Tests then act through Event, use Item to set up
 * or read saved state, and use Furnish to obtain crafted pieces. Several expected numbers rest on
 * the medium pieces from number 15 up being worth 250 each.
 */
using System.Globalization;

namespace Plinkset.Game.Tests.Events.HomeDesign;

public sealed class HomeDesignTests : IDisposable
{
    private readonly GameDriver m_game = new();

    public void Dispose() => m_game.Dispose();

    private HomeDesignEvent Event => m_game.Root.m_homeDesignEvents.GetAll()[0];

    /// <summary>
    /// The saved data is assumed to exist, so this is for use after Boot.
    /// </summary>
    private HomeDesignItem Item => Event.GetSavedData()!;

    private void Boot(Action<RDHomeDesignData>? edit = null)
    {
        // The edit comes before Start so that the street is built from the changed data. Single
        // also requires that exactly one street is served.
        if (edit is not null)
            m_game.EditRecords<RDHomeDesignData>(records => edit(records.Single()));
        m_game.Start();
        m_game.WaitUntil(() => Event.IsActive() && Event.GetHouseNumber() == 0);
    }

    /// <summary>
    /// Adds exactly what the recipe needs and crafts the piece, so the ingredient counts end where
    /// they began. The piece lands in the inventory and still has to be placed by the caller.
    /// </summary>
    private HomeDesignEvent.Furniture Furnish(int number)
    {
        var furniture = Event.GetFurniture(number)!;
        foreach (var component in furniture.GetRecipeComponents())
            Item.AddIngredientToInventory(component.ingredientID, component.requiredQuantity);
        Assert.True(Event.CraftFurniture(furniture));
        return furniture;
    }

    [Fact]
    public void The_street_starts_empty_with_every_recipe_and_ingredient_and_lets_crates_drop()
    {
        Boot();
        Assert.Equal((0, 0, 10), (Event.GetHouseValue(), Event.GetCrateQuantity(), Event.GetMaxHouses()));
        // Pieces are numbered 0 to 44, and a number outside the range gives null, as -1 shows
        // below.
        Assert.All(Enumerable.Range(0, 45), number => Assert.True(Event.GetFurniture(number)!.Value > 0));
        Assert.Null(Event.GetFurniture(-1));
        Assert.True(m_game.Root.CanAwardItem(HomeDesignEvents.CRATE_ITEM, CanAwardItemFilter.ExcludeAll));
        Assert.Equal("Maple Lane Makeover", Event.GetTitle());
        Assert.NotNull(Event.GetHelp());
    }

    [Fact]
    public void Opening_crates_draws_one_ingredient_each_and_adds_them_up()
    {
        // Weights of 0 for the other ingredients and a single quantity of 2 take the chance out of
        // the draw: 3 crates give 6 of Ingredient3. The edit relies on position 3 of the list
        // being that ingredient's entry.
        Boot(data =>
        {
            foreach (var entry in data.ingredientData!)
                entry.dropWeight = entry.ingredientID == RDHomeDesignData.IngredientID.Ingredient3 ? 1 : 0;
            data.ingredientData[3].quantityWeights = [new() { quantity = 2, weight = 1 }];
        });
        // Opening with no crates gives an empty result, not an error.
        Assert.Empty(Event.OpenCrates());

        m_game.Give(HomeDesignEvents.CRATE_ITEM, 3);
        var won = Event.OpenCrates();

        // The three draws are merged into one entry of 6, not returned as three entries of 2.
        Assert.Equal([(RDHomeDesignData.IngredientID.Ingredient3, 6)], won.Select(entry => (entry.Key, entry.Value)));
        Assert.Equal(
            (6, 0),
            (Item.GetIngredientQuantity(RDHomeDesignData.IngredientID.Ingredient3), Event.GetCrateQuantity())
        );
        // The amount is also read by its trait name, which pins the key it is saved under.
        Assert.Equal(6, Item.GetTraitInt("ingredientQuantityIngredient3"));
    }

    [Fact]
    public void Crafting_spends_the_recipe_and_placing_keeps_the_better_piece()
    {
        Boot();
        var low = Event.GetFurniture(0)!;
        // With no ingredients the piece can't be crafted, and with none crafted it can't be
        // placed, even in an empty slot.
        Assert.False(low.CanBeCrafted());
        Assert.False(Event.CraftFurniture(low));
        Assert.False(Event.PlaceFurniture(low, 0));

        Furnish(0);
        Assert.Equal(1, low.GetQuantity());
        Assert.All(low.GetRecipeComponents(), c => Assert.Equal(0, Event.GetIngredientQuantity(c.ingredientID)));

        var medium = Furnish(15);
        Assert.True(Event.PlaceFurniture(medium, 4));
        // A refused placement costs nothing: the low piece is still in the inventory, with a
        // quantity of 1.
        Assert.False(Event.PlaceFurniture(low, 4));
        Assert.Equal((medium, 1), (Event.GetFurnitureForSlot(4), low.GetQuantity()));

        var other = Furnish(16);
        Assert.True(Event.PlaceFurniture(other, 4));
        // The displaced piece is lost, not returned, and the house counts just the 250 of the
        // piece now in the slot.
        Assert.Equal((other, 0, 250), (Event.GetFurnitureForSlot(4), medium.GetQuantity(), Event.GetHouseValue()));
        // A low piece is still held, so it is the slot number 15 that gets refused.
        Assert.False(Event.PlaceFurniture(low, 15));
    }

    [Fact]
    public void Selling_pays_the_tier_counts_for_goals_and_moves_to_an_empty_house()
    {
        Boot();
        // An empty house has reached no tier, shown as -1, and can't be sold.
        Assert.False(Event.SellHouse(out _));
        Assert.Equal(-1, Event.GetHouseTierNumber());
        // Six pieces at 250 make 1500, which reaches tier 0.
        for (var slot = 0; slot < 6; slot++)
            Event.PlaceFurniture(Furnish(15 + slot), slot);
        Assert.Equal((1500, 0), (Event.GetHouseValue(), Event.GetHouseTierNumber()));
        var cash = m_game.Holds("cash");

        Assert.True(Event.SellHouse(out var rewards));

        Assert.Equal(cash + 1500, m_game.Holds("cash"));
        Assert.NotEmpty(rewards);
        Assert.Equal((1, 0), (Event.GetHouseNumber(), Event.GetHouseValue()));
        // The street's own goal counts the worth of the houses sold.
        Assert.Equal(1500, m_game.Root.m_goalEvents.Get("home_design_goals")!.Goals.Single().m_progress);
        Assert.Equal(Event.m_reference + Event.GetIteration().ToString(CultureInfo.InvariantCulture), Event.GetTXSeq());
    }

    [Fact]
    public void A_sold_out_street_stops_the_crates_and_its_badge()
    {
        Boot(data => data.maximumNumberOfHouses = 1);
        m_game.Give(HomeDesignEvents.CRATE_ITEM, 2);
        // The badge counts 1 although two crates are held, so it is not a count of crates.
        Assert.Equal(1, Event.GetNotificationCount());
        // Setting the house number to the maximum of 1 completes the street without a sale. The
        // two crates stay unopened, yet the badge goes to 0.
        Item.SetCurrentHouseNumber(1);

        Assert.True(Event.IsEventComplete());
        Assert.False(m_game.Root.CanAwardItem(HomeDesignEvents.CRATE_ITEM, CanAwardItemFilter.ExcludeAll));
        Assert.Equal(0, Event.GetNotificationCount());
    }

    /// <summary>
    /// The result is the highest index whose requirement is met, whatever the order. A value of
    /// 1500 against 1000 and 3000 fails index 1 and gives 0; against 3000 and 1000 it meets index 1
    /// at once. Progress divides by the largest requirement, so both cases give 0.5.
    /// </summary>
    [Theory]
    [InlineData(new int[0], 0, -1)]
    [InlineData(new[] { 1000, 3000 }, 1500, 0)]
    [InlineData(new[] { 3000, 1000 }, 1500, 1)]
    public void Tiers_are_read_from_the_top_and_no_tiers_mean_no_progress(int[] requirements, int value, int tier)
    {
        Boot(data =>
            data.houseValueTiers = [
                .. requirements.Select(r => new RDHomeDesignData.HouseValueTier { requirement = r }),
            ]
        );
        // Turns the value into pieces worth 250: 1500 places six, and 0 leaves the house empty.
        for (var slot = 0; slot < value / 250; slot++)
            Event.PlaceFurniture(Furnish(15 + slot), slot);

        Assert.Equal(tier, Event.GetHouseTierNumber());
        Assert.Equal(requirements.Length == 0 ? 0 : (float)value / requirements.Max(), Event.GetEventPanelProgress());
        Assert.Equal(-1, Event.GetMaxCherryReward());
    }

    [Fact]
    public void Five_asks_hold_every_slot_for_a_day_even_once_collected()
    {
        Boot();
        var now = m_game.Root.GetTime();
        // Each slot's request is a minute older than the one before, so slot 4 is the oldest at
        // 240 seconds and expires first.
        for (var slot = 0; slot < HomeDesignEvent.MAX_REQUEST_SLOTS; slot++)
            Item.RecordIngredientRequest(slot, now - slot * 60, slot);
        // Claiming removes slot 4 from the messages but does not free it: no slots remain, and the
        // closest expiry is still its own.
        Item.ClaimRequestSlot(4);

        Assert.Equal((false, 0), (Event.CanSendRequest(), Event.GetRemainingRequestSlots()));
        Assert.Equal(now - 4 * 60 + HomeDesignGifts.REQUEST_EXPIRY_TIME, Event.GetClosestRequestExpiry());
        Assert.Equal([0, 1, 2, 3], Event.GetIngredientSendMessages().Select(ask => ask.SlotNumber));

        // Slot 3 was already 180 seconds old, so this skip brings it to its expiry and takes slot
        // 4 past it. Slot 2 has about a minute left, which makes two free slots.
        m_game.Skip(TimeSpan.FromSeconds(HomeDesignGifts.REQUEST_EXPIRY_TIME - 3 * 60));
        Assert.Equal((true, 2), (Event.CanSendRequest(), Event.GetRemainingRequestSlots()));
        Assert.Equal(-1, Item.GetRequestTime(4));
    }
}
