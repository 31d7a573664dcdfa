/*
 * Checks the rules of the builders' battle on its data: land order, tier prices, purchases,
 * rewards, seasons, balance segments and drops. Boot edits the battle and balance records, then
 * starts the game at a level where a battle is active. Tests move with SetLand and raise tiers on
 * Land, which neither costs points nor pays a reward. Battle.UpgradeMonument and
 * CheckLandCompletion are the calls that spend, pay and move on to the next land. Land levels,
 * monuments and tiers all count from zero.
 */
namespace Plinkset.Game.Tests.Events.Climbs;

public sealed class BattleTests : IDisposable
{
    private readonly GameDriver m_game = new();

    public void Dispose() => m_game.Dispose();

    /// <summary>
    /// Asks for the active battle on each use, so after a change of season it gives the new one.
    /// </summary>
    private Battle Battle => m_game.Root.m_battles.GetActiveBattle()!;

    private LocalBattleData Land => Battle.GetUserBattleData();

    /// <summary>
    /// Sets fixed scales so that the expected prices and rewards can be worked out by hand.
    /// costRows keeps only the first rows of the price table, one row for each monument; it must be
    /// applied before Start.
    /// </summary>
    private void Boot(int lands = 12, float costScale = 0.25f, float rewardScale = 0.5f, int costRows = 5)
    {
        m_game.EditRecords<RDBattle>(records => records[0].TotalLevelCount = lands);
        m_game.EditRecords<RDBattleBalanceData>(records =>
        {
            records[0].levelCostScale = costScale;
            records[0].rewardScale = rewardScale;
            records[0].cost = [.. records[0].cost!.Take(costRows)];
        });
        m_game.Start();
        m_game.OpenLobbyAtLevel(8);
    }

    /// <summary>
    /// Raises the first monuments to the top tier, skipping those already there. It works on the
    /// data alone, so even a full land stays unpaid until CheckLandCompletion is called.
    /// </summary>
    private void Finish(int monuments = 5)
    {
        for (var monument = 0; monument < monuments; monument++)
        {
            while (Land.GetMonumentTier(monument) < BattleData.MAX_TIER)
                Land.UpgradeMonument(monument);
        }
    }

    [Fact]
    public void A_season_repeats_its_designed_lands_and_keeps_each_level_and_refuses_a_level_beyond_its_count()
    {
        Boot(lands: 5);
        var lands = m_game.Root.m_battleLands;

        var repeat = lands.GetLand(4, Battle)!;
        // Level 4 is shown as number 5 because names count from one. It reuses the name and
        // picture of level 1, but keeps its own level.
        Assert.Equal((4, "5. Coral Coast"), (repeat.Level, repeat.GetLandName()));
        Assert.Equal(lands.GetLand(1, Battle)!.BackgroundImage, repeat.BackgroundImage);
        Assert.Equal(5, Battle.GetOrderedLands().Count);

        // A level equal to the season's count is still returned; the next one up gives null and an
        // error.
        Assert.Equal(5, lands.GetLand(5, Battle)!.Level);
        m_game.ExpectError("Land requested exceeds battle defined maximum");
        Assert.Null(lands.GetLand(6, Battle));
    }

    /// <summary>
    /// The price is the base times 1 + costScale * land, with halves rounded to the even number: 20
    /// * 1.5 = 30, 20 * 1.125 = 22.5 gives 22, and 20 * 1.375 = 27.5 gives 28. The last row has a
    /// land high enough for the cap on scaling to apply.
    /// </summary>
    [Theory]
    [InlineData(0.25f, 0, 0, 20)]
    [InlineData(0.25f, 2, 0, 30)]
    [InlineData(0.125f, 1, 0, 22)]
    [InlineData(0.125f, 3, 0, 28)]
    [InlineData(0.25f, 11, 4, 560)]
    public void A_tier_costs_its_base_price_scaled_by_the_land_capped_at_the_scaling_limit(
        float costScale,
        int land,
        int tier,
        int price
    )
    {
        Boot(costScale: costScale);
        Battle.SetLand(land);
        // Raises monument 0 to the tier under test, as the price asked for is that of its next
        // tier.
        for (var step = 0; step < tier; step++)
            Land.UpgradeMonument(0);
        Assert.Equal(price, Battle.GetMonumentUpgradeCost(0));
    }

    [Fact]
    public void A_monument_past_the_cost_rows_is_priced_by_the_last_row_and_a_finished_one_costs_nothing()
    {
        // Declared before Boot, so it also covers any pricing done while the game starts.
        m_game.ExpectError("Error invalid item index, using max as base");
        Boot(costRows: 4);
        // With four rows left, monument 4 has no row of its own and takes the price of monument 3.
        Assert.Equal(Battle.GetMonumentUpgradeCost(3), Battle.GetMonumentUpgradeCost(4));

        Finish(1);
        m_game.ExpectError("Error: item not upgradable");
        Assert.Equal(0, Battle.GetMonumentUpgradeCost(0));
        m_game.ExpectError("Cannot upgrade - already complete");
        Assert.False(Battle.UpgradeMonument(0, out _, out _));
        Assert.False(Battle.CanUpgradeMonument(0));
    }

    [Fact]
    public void Buying_a_tier_spends_its_points_and_refuses_what_the_player_cannot_afford()
    {
        Boot();
        m_game.Give(Battle.MonumentPointCurrency, 30);

        Assert.True(Battle.UpgradeMonument(0, out var rewards, out var moved));
        // The first tier costs 20, so 30 points leave 10, too few for the next one. The refused
        // purchase must then leave the tier as it was.
        Assert.Equal((1, 10, false), (Land.GetMonumentTier(0), m_game.Holds(Battle.MonumentPointCurrency), moved));
        Assert.Empty(rewards);

        m_game.ExpectError("Insufficient tokens");
        Assert.False(Battle.UpgradeMonument(0, out _, out _));
        Assert.Equal((1, 0), (Land.GetMonumentTier(0), Battle.GetNotificationCount()));
    }

    [Fact]
    public void The_last_tier_of_a_land_pays_its_rewards_scaled_by_the_land_and_moves_on()
    {
        Boot();
        Battle.SetLand(2);
        Finish(4);
        // Four of the last monument's five tiers, so that the purchase below is the one that
        // completes the land.
        for (var tier = 0; tier < 4; tier++)
            Land.UpgradeMonument(4);
        m_game.Give(Battle.MonumentPointCurrency, 1000);
        var cash = m_game.Holds("cash");

        Assert.True(Battle.UpgradeMonument(4, out var rewards, out var moved));

        // 2000 coins times 0.5 x 2 + 1.
        Assert.Equal(cash + 4000, m_game.Holds("cash"));
        Assert.NotEmpty(rewards);
        Assert.True(moved);
        // Moving on starts land 3 with no progress and its reward not yet collected.
        Assert.Equal((3, 0, false), (Land.LandLevel, Battle.GetProgressCount(), Land.IsRewardCollected()));
    }

    [Fact]
    public void The_last_land_pays_once_stays_finished_and_then_takes_no_more_points()
    {
        Boot(lands: 3);
        // With three lands, level 2 is the last.
        Battle.SetLand(2);
        Finish();
        var cash = m_game.Holds("cash");

        m_game.ExpectError("Battles: Max Level Reached.");
        // Finish pays nothing, so the first check makes the payment. The second finds the reward
        // collected and returns false with an empty list, and the level stays at 2.
        Assert.True(Battle.CheckLandCompletion(out _));
        Assert.False(Battle.CheckLandCompletion(out var again));

        Assert.Equal(cash + 4000, m_game.Holds("cash"));
        Assert.Empty(again);
        Assert.Equal(2, Land.LandLevel);
        // Only the battle's own points are turned away; cash is still accepted.
        Assert.False(m_game.Root.m_battles.CanAwardItem(Battle.MonumentPointCurrency));
        Assert.True(m_game.Root.m_battles.CanAwardItem("cash"));
    }

    [Fact]
    public void A_new_season_starts_at_the_first_land_without_monuments_or_points()
    {
        Boot();
        Battle.SetLand(4);
        Land.UpgradeMonument(1);
        m_game.Give(Battle.MonumentPointCurrency, 500);

        m_game.Skip(TimeSpan.FromDays(14));
        // Fetched after the skip, so this is the battle of the new season and not the one changed
        // above.
        var battle = Battle;

        Assert.Equal(
            (0, 0, 0),
            (
                battle.GetUserBattleData().LandLevel,
                battle.GetProgressCount(),
                m_game.Holds(Battle.MonumentPointCurrency)
            )
        );
    }

    [Fact]
    public void Players_back_after_a_long_break_from_buying_build_for_less_and_others_at_the_standard_cost()
    {
        m_game.Start();
        m_game.OpenLobbyAtLevel(8);
        Battle.SetLand(0);
        Assert.Equal(("builders_standard", 20), (Battle.BalanceData!.Reference, Battle.GetMonumentUpgradeCost(0)));

        // Everyone counts as lapsed here.
        m_game.EditRecords<RDUserSegment>(segments =>
            segments.Find(segment => segment.reference == "lapsed_spenders")!.bingoQualifiers = []
        );
        // The restart brings the edited segment into effect, and SetLand then takes the balance
        // that fits the player.
        m_game.Restart();
        Battle.SetLand(1);
        Assert.Equal("builders_welcome_back", Battle.BalanceData!.Reference);
        // The price is below the standard 20 even on the second land, where scaling would raise
        // it.
        Assert.True(Battle.GetMonumentUpgradeCost(0) < 20);
    }

    [Fact]
    public void A_land_takes_the_balance_of_the_first_segment_that_holds_and_exists_and_else_the_default()
    {
        m_game.EditRecords<RDBattleBalanceData>(records =>
            records.Add(
                new()
                {
                    reference = "builders_cheap",
                    enabled = true,
                    cost =
                    [
                        .. Enumerable
                            .Range(0, 5)
                            .Select(_ => new RDBattleBalanceData.BaseCost { tierCost = [1, 1, 1, 1, 1] }),
                    ],
                }
            )
        );
        m_game.EditRecords<RDBattle>(records =>
            records[0].segmentedBalanceData = [
                new() { userSegment = "everyone", balanceData = "missing" },
                new() { userSegment = "nobody_at_all", balanceData = "builders_cheap" },
                new() { userSegment = "everyone", balanceData = "builders_cheap" },
            ]
        );
        // A segment without qualifiers holds for everyone.
        m_game.EditRecords<RDUserSegment>(records => records.Add(new() { reference = "everyone", enabled = true }));
        m_game.Start();
        m_game.OpenLobbyAtLevel(8);

        Battle.SetLand(0);
        Assert.Equal(("builders_cheap", 1), (Battle.BalanceData!.Reference, Battle.GetMonumentUpgradeCost(0)));
    }

    [Fact]
    public void Rounds_drop_monument_points_and_totem_pieces_at_higher_bets_and_a_won_season_pays_no_more_points()
    {
        Boot(lands: 1);
        var stage = m_game.Root.stages.GetAll()[0];
        // Lists the items on the event tiles that the stage offers at a given bet tier.
        List<string> Dropped(int betTier) =>
            [.. stage.GetEventTileData(betTier).Select(tile => tile.m_itemToDistribute.GetReference())];

        Assert.DoesNotContain(Battle.MonumentPointCurrency, Dropped(0));
        // Intersect drops tiles of other events and repeats, and Order makes the comparison
        // independent of the order in which tiles are listed.
        Assert.Equal(
            [Battle.MonumentPointCurrency, "totem_bear", "totem_eagle", "totem_owl"],
            Dropped(2).Intersect([Battle.MonumentPointCurrency, "totem_owl", "totem_bear", "totem_eagle"]).Order()
        );

        // The season has a single land, so finishing it and checking completion wins the whole
        // season.
        Finish();
        m_game.ExpectError("Battles: Max Level Reached.");
        Battle.CheckLandCompletion(out _);
        m_game.Skip(TimeSpan.FromSeconds(2));
        // The tile still drops; the grant turns away what the finished battle no longer accepts.
        Assert.Contains(Battle.MonumentPointCurrency, Dropped(2));
        Assert.False(m_game.Root.CanAwardItem(Battle.MonumentPointCurrency, CanAwardItemFilter.ExcludeAll));
    }
}
