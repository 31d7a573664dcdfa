using Plinkset.Game.Social.ClubEvents;
using Plinkset.Game.Social.ClubEvents.Screens;

namespace Plinkset.Game.Tests.Social.ClubEvents;

/// <summary>The events' sums, on the shipped events with their records changed in place.</summary>
public sealed class ClubEventRulesTests : IDisposable
{
    private readonly GameDriver m_game = GameDriver.Boot();

    public void Dispose() => m_game.Dispose();

    private BattleRoyale Royale => m_game.Root.m_battleRoyales.Get("battle_royale")!;

    private RDBattleRoyaleData RoyaleData => m_game.Root.FindRecord<RDBattleRoyaleData>("battle_royale")!;

    [Theory]
    [InlineData(3, 5, null, 15)]
    [InlineData(3, 5, 0.5f, 2)] // 2.5 rounds to even
    [InlineData(3, 7, 0.5f, 4)] // 3.5 rounds to even
    [InlineData(0, 9, null, 0)]
    public void An_attack_tile_is_worth_the_points_per_cherry_bet_or_the_room_mode_s_replacement(
        int pointsPerCherryBet,
        int betPerCard,
        float? modeOverride,
        int value
    )
    {
        m_game.OpenLobbyAtLevel(4);
        RoyaleData.pointsPerCherryBet = pointsPerCherryBet;
        RoyaleData.modeOverrides = modeOverride is { } multiplier
            ?
            [
                new() { modeReference = "bingo", pointsMultiplier = multiplier },
                new() { modeReference = "bingo", pointsMultiplier = 100 },
            ]
            : [];
        Assert.Equal(value, Royale.GetAttackTileValue(betPerCard, "bingo"));
        Assert.Equal(pointsPerCherryBet * betPerCard, Royale.GetAttackTileValue(betPerCard, "other"));
    }

    [Fact]
    public void The_boss_s_health_counts_the_attackable_days_and_tiers_are_claimable_below_their_share()
    {
        m_game.OpenLobbyAtLevel(4);
        var record = m_game.Root.FindRecord<RDBattleRoyale>("battle_royale")!;
        RoyaleData.totalHP = 1000;
        // A seven-day slot with a day of grace leaves six days; the club-level scalar of levels 3 to 5 is 1.25.
        Assert.Equal(6, Royale.GetDurationScale());
        Assert.Equal(7500, Royale.GetMaxBossHP(3));
        record.distributorCutoffHours = 12;
        Assert.Equal(8125, Royale.GetMaxBossHP(3));
        Assert.Equal(6500, Royale.GetMaxBossHP(1));

        // Nothing claimed yet reads as 100, so every reached tier is due; none is due above the lowest health.
        Assert.True(Royale.HasClaimableRewards(4000, 10_000));
        Assert.False(Royale.HasClaimableRewards(8000, 10_000));
        Assert.Equal(
            ["75% Health", "50% Health", "25% Health", "0% Health"],
            Royale.GetRewards().Select(tier => BattleRoyaleRewardPanelItem.PercentText(tier.m_hpThreshold))
        );
        // A fine threshold keeps its digits rather than being rounded to two places.
        Assert.Equal("0.125% Health", BattleRoyaleRewardPanelItem.PercentText(0.00125f));
    }

    [Fact]
    public void A_boss_not_yet_loaded_counts_as_complete_so_a_round_lays_no_attack_tiles_for_it()
    {
        m_game.OpenLobbyAtLevel(4);
        var boss = new BattleRoyale.BossData();
        Assert.True(boss.m_outOfDate);
        Assert.True(Royale.IsComplete());
    }

    [Fact]
    public void Gathering_tiers_scale_with_the_event_s_days_and_loop_past_the_last_listed_one()
    {
        m_game.OpenLobbyAtLevel(4);
        var gathering = m_game.Root.m_clubGatheringEvents.Get("club_gathering")!;
        var data = m_game.Root.FindRecord<RDClubGatheringEventDataSet>("club_gathering")!;
        data.pointsPerDaub = 0.25f;
        Assert.Equal(3, gathering.GetScaledPointsPerDaub(10));
        Assert.Equal(30 * 3, gathering.GetPointsForRound(30, 10));

        // The shipped event runs four days, so each requirement is four times its listed points.
        Assert.Equal(4, gathering.GetDurationScale());
        data.loopFinalTier = false;
        (int Score, int? Tier)[] plain = [(0, 0), (599, 0), (600, 1), (1599, 1), (5599, 3), (5600, null)];
        foreach (var (score, tier) in plain)
            Assert.Equal(tier, gathering.GetTier(score)?.m_tierNumber);
        Assert.True(gathering.IsEventComplete(5600));

        data.loopFinalTier = true;
        // The last step, 1400 - 800, repeats: loop tier 4 needs 2000 listed points, 8000 scaled.
        Assert.Equal(4, gathering.GetTier(5600)?.m_tierNumber);
        Assert.Equal(8000, gathering.GetTier(5600)?.GetPointsRequired());
        Assert.Equal(49, gathering.GetTier(int.MaxValue)?.m_tierNumber);
        Assert.False(gathering.IsEventComplete(int.MaxValue));
        Assert.Null(gathering.GetTierByIndex(51));
        Assert.NotNull(gathering.GetTierByIndex(50));
    }

    [Theory]
    [InlineData(0, 0f, 0, 1, false)]
    [InlineData(1, 0f, 1, 1, false)]
    [InlineData(2, 0.5f, 3, 3, false)] // half way through tier 2 the tank holds 3 of the 5 fish at tier 3
    [InlineData(3, 0.6f, 8, 0, false)] // the last entry of the table adds no burst
    [InlineData(4, 0.9f, 10, 5, false)]
    [InlineData(5, 0f, 15, 5, true)] // from the last cutoff on, every kind of fish swims in the tank
    [InlineData(22, 0f, 100, 5, true)]
    [InlineData(40, 0f, 100, 5, true)] // the tank is full, though a passed tier still bursts
    public void The_aquarium_holds_the_table_s_fish_then_five_a_tier_and_a_passed_tier_bursts_its_share(
        int tier,
        float progress,
        int fish,
        int burst,
        bool everyKind
    )
    {
        Assert.Equal(fish, ClubGatheringEventAquariumView.GetParticleMax(tier, progress));
        Assert.Equal(everyKind, ClubGatheringEventAquariumView.HoldsEveryKind(tier));
        Assert.Equal(burst, ClubGatheringEventAquariumView.GetNumFishAwardedPerTier(tier));
    }

    [Theory]
    [InlineData(0, 0, 1, 80, 0)] // a fish under the finger darts the whole way
    [InlineData(85, 0, 1, 125, 0)] // half way to the edge, half the way
    [InlineData(0, -85, 0.5f, 0, -105)] // and less as the scare fades
    [InlineData(170, 0, 1, 170, 0)] // beyond its reach nothing moves
    public void A_tap_on_the_tank_scares_the_fish_near_it_away(float x, float y, float fade, float toX, float toY)
    {
        var moved = ClubGatheringEventAquariumView.Scatter(new(x, y), Vector2.Zero, fade);
        Assert.Equal(toX, moved.X, 2);
        Assert.Equal(toY, moved.Y, 2);
    }

    [Theory]
    [InlineData(0.3f, 20, 6)]
    [InlineData(0.5f, 25, 13)]
    [InlineData(0.25f, 0, 0)]
    [InlineData(0f, 24, 0)]
    public void Harmony_needs_the_rounded_up_share_of_the_club_s_places(
        float winPercent,
        int maxMembers,
        int required
    ) => Assert.Equal(required, ClubHarmonyEvent.RequiredMembers(winPercent, maxMembers));

    [Fact]
    public void Harmony_members_fill_pages_of_ten_and_the_arrows_show_only_where_another_page_is()
    {
        m_game.OpenLobbyAtLevel(4);
        var node = ClubHarmonyPageView.Build(out var pages);
        m_game.Host.Scenes.Active.AddChild(node);
        pages.CreatePage();
        var members = Enumerable
            .Range(0, 23)
            .Select(i => new ClubHarmonyEvent.MemberData($"u{i}", $"Member {i}", "", i % 2 == 0))
            .ToList();
        pages.Setup(members);
        m_game.Wait(0.1f);
        Assert.Equal(3, pages.m_pageCount);
        Assert.False(Named(node, "Previous").Active);
        Assert.True(Named(node, "Next").Active);
        pages.NextPage();
        pages.NextPage();
        Assert.False(Named(node, "Next").Active);
        Assert.True(m_game.Shows("Member 22"));
        Assert.False(m_game.Shows("Member 19"));
        // Read again, the members start on the first page.
        pages.Setup(members);
        Assert.False(Named(node, "Previous").Active);
    }

    private static Node Named(Node root, string name) => root.SelfAndDescendants().First(node => node.Name == name);

    [Fact]
    public void A_harmony_place_is_taken_once_and_a_full_club_takes_no_more()
    {
        m_game.OpenLobbyAtLevel(4);
        var item = m_game.Root.m_sharedInventory.GetLocalItem<ClubHarmonyEventSharedItem>("harmony_test")!;
        item.Reset(100, 2, 3);
        foreach (var member in new[] { "a", "b", "c", "d" })
            item.SetMemberCompletedEvent(member, true);
        Assert.Equal(["a", "b", "c"], item.GetMembersCompletedEvent());
        item.SetMemberCompletedEvent("b", false);
        item.SetMemberCompletedEvent("d", true);
        Assert.Equal(["a", "d", "c"], item.GetMembersCompletedEvent());
        item.Reset(200, 2, 3);
        Assert.Empty(item.GetMembersCompletedEvent());
        Assert.Equal(200, item.GetIteration());
    }
}
