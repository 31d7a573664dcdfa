/*
 * Checks the rules of the gardening event through its own methods, without opening the garden
 * scene: pots go from empty to growing to ready and back, seeds and cans are used up, and the end
 * of a season clears them. A test calls Boot, gives items, acts on the event and skips the game's
 * clock. Boot must come first, since it edits the served records, starts the game and opens the
 * lobby at level 6, and Garden reads from that running game. The event answers in seconds, while
 * the records give minutes.
 */
using static Plinkset.Game.Events.Gardening.GardeningEvent;

namespace Plinkset.Game.Tests.Events.Gardening;

public sealed class GardeningEventTests : IDisposable
{
    private readonly GameDriver m_game = new();

    public void Dispose() => m_game.Dispose();

    private GardeningEvent Garden => m_game.FlowerGarden();

    // One flower only, so that every planting is the same.
    private void Boot(int minutes = 60, Action<RDGardeningData>? edit = null)
    {
        // The records are edited before the start so that the game loads them. The caller's edit
        // runs last and can undo the single flower, as the test with a null flower list does.
        m_game.EditRecords<RDGardeningData>(records =>
        {
            var data = records.Single();
            data.flowers =
            [
                new()
                {
                    flowerType = RDGardeningData.FlowerType.FLOWER_10,
                    rewardGroup = "gardening_clover",
                    minsToComplete = minutes,
                    weight = 1,
                },
            ];
            edit?.Invoke(data);
        });
        m_game.Start();
        m_game.OpenLobbyAtLevel(6);
    }

    private int Now => m_game.Root.GetTime();

    [Fact]
    public void A_first_visit_mid_slot_can_plant_and_a_flower_grows_on_the_clock_until_it_is_claimed()
    {
        Boot(minutes: 60);
        m_game.Give(GardeningEvents.SEED, 1);

        Assert.Equal(PotState.Empty, Garden.GetPotData(0)!.GetState());
        // The second planting meets a pot that is taken, and also an empty pouch, since the only
        // seed went into the first.
        Assert.True(Garden.PlantSeed(0));
        Assert.False(Garden.PlantSeed(0));
        Assert.Equal(0, Garden.GetSeedCount());
        Assert.Equal(3600, Garden.GetTimeToComplete(0));
        Assert.Equal(PotState.Grow, Garden.GetPotData(0)!.GetState());
        Assert.False(Garden.ClaimFlower(0, out var early));
        Assert.Empty(early);

        // The clock counts whole seconds, and one may turn within the frame that a skip ends with.
        m_game.Skip(TimeSpan.FromSeconds(3598));
        Assert.True(Garden.GetTimeToComplete(0) is > 0 and <= 2);
        m_game.Skip(TimeSpan.FromSeconds(2));
        Assert.Equal(0, Garden.GetTimeToComplete(0));
        Assert.Equal(1f, Garden.GetGrowthPercentage(0));

        var cash = m_game.Holds("cash");
        Assert.True(Garden.ClaimFlower(0, out var rewards));
        Assert.NotEmpty(rewards);
        Assert.True(m_game.Holds("cash") > cash);
        Assert.Equal(PotState.Empty, Garden.GetPotData(0)!.GetState());
        Assert.Equal(-1f, Garden.GetGrowthPercentage(0));
        Assert.False(Garden.ClaimFlower(0, out _));
    }

    [Fact]
    public void A_watering_can_takes_minutes_off_and_cannot_water_a_ready_flower()
    {
        Boot(minutes: 20);
        m_game.Give(GardeningEvents.SEED, 1);
        m_game.Give(GardeningEvents.WATERING_CAN, 3);
        Assert.False(Garden.WaterPot(0));
        Garden.PlantSeed(0);

        // A can takes off 15 minutes: 20 become 5, which is 0.75 grown. The second can stops at 0
        // instead of going below. Refused waterings, on the empty pot and on the ready flower,
        // cost no can, so 3 - 2 = 1 is left.
        Assert.True(Garden.WaterPot(0));
        Assert.Equal(5 * 60, Garden.GetTimeToComplete(0));
        Assert.Equal(0.75f, Garden.GetGrowthPercentage(0), 3);
        Assert.True(Garden.WaterPot(0));
        Assert.Equal(0, Garden.GetTimeToComplete(0));
        Assert.False(Garden.WaterPot(0));
        Assert.Equal(1, Garden.GetWateringCansCount());
        Assert.Equal(PotState.Claim, Garden.GetPotData(0)!.GetState());
    }

    [Fact]
    public void The_grace_period_stops_planting_but_not_watering_or_claiming()
    {
        Boot(minutes: 30);
        m_game.Give(GardeningEvents.SEED, 3);
        m_game.Give(GardeningEvents.WATERING_CAN, 2);
        // Planting 600 seconds before the grace period and skipping 601 leaves the flowers about
        // 1199 of their 1800 seconds, so two cans of 900 finish the first. The badge then counts
        // that flower alone and not the seed in hand, as nothing can be planted any more.
        m_game.Skip(TimeSpan.FromSeconds(Garden.GetGracePeriodStart() - Now - 600));
        Garden.PlantSeed(0);
        Garden.PlantSeed(1);
        m_game.Skip(TimeSpan.FromSeconds(601));

        Assert.True(Garden.IsInGracePeriod());
        Assert.False(Garden.PlantSeed(2));
        Assert.True(Garden.WaterPot(0));
        Assert.True(Garden.WaterPot(0));
        Assert.Equal(1, Garden.GetNotificationCount());
        Assert.True(Garden.ClaimFlower(0, out _));
        Assert.Equal(0, Garden.GetNotificationCount());
        Assert.False(m_game.Root.CanAwardItem(GardeningEvents.SEED, CanAwardItemFilter.ExcludeAll));
    }

    [Fact]
    public void The_badge_counts_ready_flowers_and_the_empty_pots_that_seeds_in_hand_can_fill()
    {
        Boot(minutes: 10);
        m_game.Give(GardeningEvents.SEED, 3);
        Garden.PlantSeed(0);
        m_game.Skip(TimeSpan.FromMinutes(10));

        // Two seeds for three empty pots, and one ready flower; the fifth pot is not bought.
        Assert.Equal(3, Garden.GetNotificationCount());
    }

    [Fact]
    public void Opening_the_scene_trims_seeds_to_the_pouch_and_a_full_pouch_stops_both_currencies()
    {
        Boot();
        m_game.Give(GardeningEvents.SEED, 12);
        Assert.True(Garden.IsActive());
        Garden.ClampSeeds();
        Assert.Equal(10, Garden.GetSeedCount());
        Garden.ClampSeeds();
        Assert.Equal(10, Garden.GetSeedCount());

        // With ten seeds held, cans are refused under ExcludeAll although the player has none,
        // while the looser filter lets them through. Planting one seed makes room, and seeds can
        // be awarded again.
        Assert.False(m_game.Root.CanAwardItem(GardeningEvents.SEED, CanAwardItemFilter.ExcludeAll));
        Assert.False(m_game.Root.CanAwardItem(GardeningEvents.WATERING_CAN, CanAwardItemFilter.ExcludeAll));
        Assert.True(
            m_game.Root.CanAwardItem(GardeningEvents.WATERING_CAN, CanAwardItemFilter.ExcludeNonQuantityInvalidItems)
        );
        Garden.PlantSeed(0);
        m_game.Skip(TimeSpan.FromSeconds(1));
        Assert.True(m_game.Root.CanAwardItem(GardeningEvents.SEED, CanAwardItemFilter.ExcludeAll));
    }

    [Fact]
    public void A_new_iteration_empties_the_pots_and_takes_seeds_cans_and_the_bought_pot()
    {
        Boot(minutes: 10);
        m_game.Give(GardeningEvents.SEED, 2);
        m_game.Give(GardeningEvents.WATERING_CAN, 2);
        m_game.Give(IAP_POT_ITEM, 1);
        Garden.PlantSeed(0);
        Garden.SetStoryPopupAsSeen();

        // Passes the end by a minute, then lets frames run so that the game can handle it. One
        // seed and both cans are still unused at this point, so the zeros below show that
        // leftovers are taken.
        m_game.Skip(TimeSpan.FromSeconds(Garden.End() - Now + 60));
        m_game.Wait(1);

        Assert.Equal(0, Garden.GetSeedCount());
        Assert.Equal(0, Garden.GetWateringCansCount());
        Assert.Equal(PotState.Purchase, Garden.GetPotData(Garden.GetIapPotIndex())!.GetState());
        Assert.Equal(PotState.Empty, Garden.GetPotData(0)!.GetState());
        Assert.False(Garden.HasUserSeenStoryPopup());
    }

    [Fact]
    public void A_flower_type_outside_the_table_or_no_flowers_at_all_leaves_the_pots_empty_without_failing()
    {
        Boot(edit: data => data.flowers = null);
        m_game.Give(GardeningEvents.SEED, 1);

        // With no flower to pick, planting fails and the seed is kept. The five pots are 0 to 4,
        // so 5 gives null, and a negative index gives a time of -1 instead of throwing.
        Assert.False(Garden.PlantSeed(0));
        Assert.Equal(1, Garden.GetSeedCount());
        Assert.Null(Garden.GetPotData(5));
        Assert.Equal(-1, Garden.GetTimeToComplete(-1));
        Assert.Equal("", Garden.GetFlowerImage(10));
    }

    [Fact]
    public void The_fifth_pot_is_bought_once_through_the_store()
    {
        Boot();
        var pot = Garden.GetIapPotIndex();
        Assert.Equal(PotState.Purchase, Garden.GetPotData(pot)!.GetState());
        TovanPurchaseResult? result = null;

        // The purchase reports through its callback once the store is answered, so the test has to
        // wait for it. The second attempt needs no wait, as it is refused within the call; had its
        // callback not run, result would still be Success.
        Garden.PurchaseFlowerPot(outcome => result = outcome);
        m_game.Tap("Get");
        m_game.WaitUntil(() => result is not null);

        Assert.Equal(TovanPurchaseResult.Success, result);
        Assert.Equal(PotState.Empty, Garden.GetPotData(pot)!.GetState());
        m_game.ExpectError("IAP has already been purchased.");
        Garden.PurchaseFlowerPot(outcome => result = outcome);
        Assert.Equal(TovanPurchaseResult.Failed, result);
    }

    [Fact]
    public void Without_a_pot_product_the_fifth_pot_is_not_available()
    {
        Boot(edit: data => data.iapPotCost = RDIAPProduct.CurrencyCost.invalid);
        Assert.False(Garden.HasIAPAvailable());
        Assert.Equal(PotState.NotAvailable, Garden.GetPotData(Garden.GetIapPotIndex())!.GetState());
        // The refused purchase logs this error, which has to be announced before the call that
        // causes it.
        m_game.ExpectError("Gardening IAPProduct is not available");
        TovanPurchaseResult? result = null;
        Garden.PurchaseFlowerPot(outcome => result = outcome);
        Assert.Equal(TovanPurchaseResult.Failed, result);
    }
}
