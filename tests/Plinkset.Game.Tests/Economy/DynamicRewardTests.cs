/*
 * Checks how dynamic reward groups fill a value budget with items, and how the items drawn are
 * reserved under a key until an expiry. Most tests boot a game with a few made-up items and a
 * group called box, then read draws back as short strings such as "3 gems". The shipped sales are
 * kept from drawing, since their reservations would take items away from the test. The dauber test
 * uses the shipped content instead.
 */
using Plinkset.Game.Tests.Events;
using static Plinkset.Game.RefData.Records.Economy.RDDynamicRewardGroup;

namespace Plinkset.Game.Tests.Economy;

public sealed class DynamicRewardTests
{
    [Fact]
    public void A_draw_takes_the_most_desirable_items_that_fit_and_fills_up_with_a_scalable_one()
    {
        // The budget is 100 over three lines. The crown at 200 never fits; ring and pin take 80;
        // the cup at 40 no longer fits in the remaining 20; the scalable gems at 6 go in three
        // times for 18.
        using var game = Boot(
            Item("crown", 200, 9),
            Item("ring", 40, 5),
            Item("pin", 40, 4),
            Item("cup", 40, 3),
            Item("gems", 6, 2, isScalable: true)
        );

        Assert.Equal(["1 ring", "1 pin", "3 gems"], Draw(game, "offer", Tomorrow(game)));
    }

    [Fact]
    public void A_reservation_survives_a_restart_and_keeps_its_items_from_other_draws_until_it_ends()
    {
        // Each item costs the whole budget of 100, so a draw holds just one and a second key has
        // to settle for the other.
        using var game = Boot(Item("ring", 100, 5), Item("pin", 100, 4));
        // Taken once, so the repeated draws and the clearing below name the same expiry even
        // though the clock moves on.
        int expiry = Tomorrow(game);
        Assert.Equal(["1 ring"], Draw(game, "first", expiry));

        game.Restart();
        Assert.Equal(["1 pin"], Draw(game, "second", expiry));
        Assert.Equal(["1 ring"], Draw(game, "first", expiry));
        // An expiry already in the past draws nothing, even for a key that holds a reservation.
        Assert.Empty(Draw(game, "first", game.Root.GetTime() - 1));

        // Clearing the record frees the ring, and a new key gets it again as the most desirable
        // item.
        game.Root.m_dynamicRewardGroups.ClearRecord("first", expiry);
        Assert.Equal(["1 ring"], Draw(game, "third", expiry));
    }

    /// <summary>
    /// A scale of 6 makes the budget 600: epic at 1000 is too dear, rare leaves 200, common leaves
    /// 50, and standard uses that up. A scale of 0.3 makes it 30, less than any pack, yet the
    /// cheapest is still given.
    /// </summary>
    [Theory]
    [InlineData(6, "1 rare, 1 common, 1 standard")]
    [InlineData(0.3f, "1 standard")]
    public void Card_packs_are_taken_dearest_first(float scale, string packs)
    {
        const string pack = "generic_card_pack_";
        using var game = Boot(
            Item(pack + "epic", 1000),
            Item(pack + "rare", 400),
            Item(pack + "common", 150),
            Item(pack + "standard", 50)
        );
        // Built directly from a record of its own, so the box group added by Boot plays no part
        // here.
        var group = new DynamicRewardGroup(game.Root, new() { IsCardPack = true, totalValue = 100 }, new());

        var lines = group
            .CreateCardPackRewards(scale)!
            .Rewards.Select(line => $"{line.QuantityMin} {line.ItemName![pack.Length..]}");

        Assert.Equal(packs, string.Join(", ", lines));
    }

    /// <summary>
    /// The probability only matters to its own type. At 1 a greedy draw is held to the item the
    /// player does not qualify for, the pin; at 0 it falls back to desirability and takes the ring,
    /// as the other types do.
    /// </summary>
    [Theory]
    [InlineData(RandomizationType.Any, "1", "1 ring")]
    [InlineData(RandomizationType.Generous, "1", "1 ring")]
    [InlineData(RandomizationType.Greedy, "1", "1 pin")]
    [InlineData(RandomizationType.Greedy, "0", "1 ring")]
    public void A_greedy_draw_keeps_to_items_the_player_does_not_qualify_for_as_often_as_its_setting_says(
        RandomizationType type,
        string probability,
        string drawn
    )
    {
        // The ring meets its qualifier, which also makes it the more desirable; the pin meets none.
        using var game = BootAlone([
            .. QualifiedItem("ring", qualifies: true),
            .. QualifiedItem("pin", qualifies: false),
            new RDDynamicRewardGroup
            {
                reference = "box",
                totalValue = 100,
                numItems = 1,
                randomizationType = type,
            },
            new RDGameSetting { reference = "greedy_dynamic_reward_probability", value = probability },
            new RDGameSetting { reference = "generous_dynamic_reward_probability", value = probability },
        ]);

        Assert.Equal([drawn], Draw(game, "offer", Tomorrow(game)));
    }

    private static BaseEntityDocument[] QualifiedItem(string name, bool qualifies)
    {
        // Value and base desirability are the same for both items, so the qualifier is the one
        // thing that can tell them apart.
        var (item, worth) = Item(name, 40, 4);
        worth.itemQualifiers =
        [
            new()
            {
                // Compares the hard currency balance with 0: "at or above" holds for a balance
                // that is not negative, "below" does not, so no currency has to be set up.
                comparisonData = (int)ItemQualifier.Qualifier.HardCurrency,
                comparisonFunction = qualifies ? QualifierComparison.AboveOrEqual : QualifierComparison.Below,
                intValue = 0,
            },
        ];
        return [item, worth];
    }

    [Fact]
    public void The_dauber_pack_of_the_featured_store_deals_daubers_the_player_lacks_and_never_one_held_for_another_key()
    {
        using var game = GameDriver.Boot();
        game.Step();
        game.Give("dauber_star", 1);
        var group = game.Root.m_dynamicRewardGroups.Get("featured_daubers")!;
        // Keeps the dauber lines and drops the cherries that fill the rest of the pack. Each call
        // with a new key also reserves what it draws, so the order of the calls matters.
        List<string> Daubers(string key) =>
            group
                .GetRewardGroup(key, Tomorrow(game))
                .Rewards.Select(line => line.ItemName!)
                .Where(name => name.StartsWith("dauber_", StringComparison.Ordinal))
                .ToList();

        var first = Daubers("a");
        var second = Daubers("b");

        // With the cheapest dauber held, each pack affords one of the two that fit and fills up with cherries.
        Assert.Equal(["dauber_heart", "dauber_mushroom"], first.Concat(second).Order());
        Assert.DoesNotContain("dauber_star", first.Concat(second));
        // The two daubers that fit are reserved under the first two keys and the third is already
        // held, so nothing is left for this one.
        Assert.Empty(Daubers("c"));
    }

    private static int Tomorrow(GameDriver game) => game.Root.GetTime() + 86_400;

    /// <summary>
    /// Looks the group up afresh on each call, so it also works after a restart. It needs a group
    /// named box among the booted records.
    /// </summary>
    private static List<string> Draw(GameDriver game, string key, int expiry) =>
        game
            .Root.m_dynamicRewardGroups.Get("box")!
            .GetRewardGroup(key, expiry)
            .Rewards.ConvertAll(line => $"{line.QuantityMin} {line.ItemName}");

    /// <summary>
    /// Makes an item and its worth under one name, which is how the item's dynamicRewardData finds
    /// the second record. The worth is reservable, which the reservation tests rely on, and the
    /// equal drop weights favour no item.
    /// </summary>
    private static (RDItem, RDDynamicRewardData) Item(
        string name,
        float value,
        float desirability = 1,
        bool isScalable = false
    ) =>
        (
            new()
            {
                reference = name,
                dynamicRewardData = name,
                isScalable = isScalable,
            },
            new()
            {
                reference = name,
                value = value,
                desirability = desirability,
                dropWeight = 1,
                isReservable = true,
            }
        );

    /// <summary>
    /// The box group's budget of 100 and limit of three lines are what the item values in the tests
    /// are chosen against.
    /// </summary>
    private static GameDriver Boot(params (RDItem Item, RDDynamicRewardData Worth)[] items) =>
        // Card packs can be awarded only while a card event runs.
        BootAlone([
            .. items.Select(entry => entry.Item),
            .. items.Select(entry => entry.Worth),
            new RDDynamicRewardGroup
            {
                reference = "box",
                totalValue = 100,
                numItems = 3,
            },
            new RDCardEvent
            {
                reference = "album",
                eventSchedule = EventGame.Always,
                artSet = "album",
                balanceSet = "album",
            },
            new RDCardEventArt { reference = "album" },
            new RDCardEventBalance { reference = "album" },
        ]);

    /// <summary>The shipped sales' own draws would reserve the test's few items, so they draw nothing here.</summary>
    private static GameDriver BootAlone(params BaseEntityDocument[] records) =>
        EventGame.Boot(
            game => game.EditRecords<RDOrderedSaleItem>(items => items.ForEach(item => item.dynamicRewardGroup = null)),
            records
        );
}
