/*
 * Checks the rules of several smaller events against records written by hand: stage events with a
 * child, progress resets, tile rates and counts, announcements, reward calendars and the bingo
 * pass. A typical test boots a game through EventGame with its own records, moves the clock with
 * Advance and reads the root's depots or what the player holds. The daub rate is asked straight of
 * an EventTileData, and the collectible tiles of a RewardDistributor made on the spot. Calendar
 * and Shells make the records that the two calendar tests share, tied together by their
 * references.
 */
namespace Plinkset.Game.Tests.Events;

public sealed class SmallEventTests
{
    /// <summary>
    /// The raid's record names neither a schedule nor a room. Both come from the stage event that
    /// points to it through childEventDepot and childEventReference.
    /// </summary>
    [Fact]
    public void A_child_keeps_its_parents_hours_and_room_and_its_item_drops_only_then()
    {
        using var game = EventGame.Boot(
            new RDStageEvent
            {
                reference = "room",
                stageReference = "stage1",
                eventSchedule = EventGame.EveryOtherHour,
                childEventDepot = nameof(RDVaultRaidEvent),
                childEventReference = "raid",
            },
            new RDVaultRaidEvent
            {
                reference = "raid",
                balanceData = "raid",
                eventArt = "raid",
            },
            new RDVaultRaidEventData { reference = "raid", tileDistributor = "tokens" },
            new RDVaultRaidEventArt { reference = "raid" },
            new RDTileDistributor
            {
                reference = "tokens",
                m_itemRef = "raid_token",
                modes = ["classic"],
            }
        );
        var raid = game.Root.m_vaultRaidEvents.GetActiveEvent()!;

        Assert.Same(raid, game.Root.m_stageEvents.GetStageEventForStage("stage1")!.m_childEvent);
        // The two refusals differ: a mode that the distributor doesn't list gives an empty list,
        // while a room other than the parent's gives null.
        Assert.Single(raid.GetTileData("stage1", "classic")!);
        Assert.Empty(raid.GetTileData("stage1", "blackout")!);
        Assert.Null(raid.GetTileData("stage2", "classic"));

        // The parent is open for one hour in two, so 61 minutes take the clock just past its end
        // and the raid's item can no longer be awarded.
        game.Advance(minutes: 61);
        Assert.False(game.Root.CanAwardItem("raid_token", CanAwardItemFilter.ExcludeAll));
    }

    /// <summary>
    /// Each of the four rooms has a different reset rule. Room 1 follows its event's runs, room 2
    /// has an event that is always on but a reset schedule of its own, room 3 has both settings,
    /// and room 4 belongs to a season. Room 3 shows which setting wins: its reset schedule has no
    /// new run, so the pieces stay although resetProgress is set.
    /// </summary>
    [Fact]
    public void Room_progress_resets_with_its_event_its_reset_schedule_or_its_season()
    {
        using var game = EventGame.Boot(
            new RDStageEvent
            {
                reference = "each_run",
                stageReference = "stage1",
                eventSchedule = EventGame.EveryOtherHour,
                resetProgress = true,
            },
            new RDStageEvent
            {
                reference = "own_rhythm",
                stageReference = "stage2",
                eventSchedule = EventGame.Always,
                progressResetSchedule = EventGame.EveryOtherHour,
            },
            new RDStageEvent
            {
                reference = "kept",
                stageReference = "stage3",
                eventSchedule = EventGame.EveryOtherHour,
                resetProgress = true,
                progressResetSchedule = EventGame.Always,
            },
            new RDSeasonalStageEvent
            {
                reference = "season",
                stages = ["stage4"],
                eventSchedule = EventGame.EveryOtherHour,
                resetProgress = true,
            }
        );
        // The pieces are in room order, so the arrays compared below read as rooms 1 to 4.
        string[] pieces = [.. Enumerable.Range(1, 4).Select(room => $"puzzle_stage{room}_unmerged")];
        Assert.True(game.Root.m_seasons.IsStageActive("stage4"));
        Array.ForEach(pieces, piece => game.Give(piece, 5));

        // A restart within the same run must not count as a new one, so all the pieces are still
        // there.
        game.Restart();
        game.Root.m_seasons.GetActiveSeason();
        Assert.Equal([5, 5, 5, 5], pieces.Select(game.Holds));

        // 120 minutes are one open hour and one closed hour, which puts the schedules into their
        // next run.
        game.Advance(minutes: 120);
        game.Root.m_seasons.GetActiveSeason();
        Assert.Equal([0, 0, 5, 0], pieces.Select(game.Holds));
    }

    /// <summary>
    /// Logic 0 compares the share of the highest bet and logic 1 the bet per card; the other figure
    /// is ignored, so a share of 0.1 stays at 0.5 even with a bet of 500. A threshold counts as
    /// reached when it is met exactly: a bet of 10 gives 0.9 and one of 9 gives 0.5. The highest
    /// threshold reached wins wherever it is in the list, and of two equal ones the first, so a bet
    /// of 100 gives 0.6 and not 0.7.
    /// </summary>
    [Theory]
    [InlineData(0, 0.1f, 500, 0.5f)]
    [InlineData(0, 0.5f, 0, 0.6f)]
    [InlineData(0, 1, 0, 0.9f)]
    [InlineData(1, 1, 9, 0.5f)]
    [InlineData(1, 0, 10, 0.9f)]
    [InlineData(1, 0, 100, 0.6f)]
    public void The_highest_bet_tier_reached_sets_a_tiles_daub_rate(
        int logic,
        float share,
        int betPerCard,
        float daubRate
    )
    {
        // The record sets no daub rate of its own, so the 0.5 expected when no tier is reached is
        // the record's default.
        var record = new RDTileDistributor
        {
            m_rateLogic = logic,
            // A nil entry of the data reads as a null tier and sets nothing.
            m_betControlledTiers =
            [
                null!,
                new()
                {
                    percentOfMaxBetThreshold = 0.8f,
                    betPerCardThreshold = 10,
                    daubRate = 0.9f,
                },
                new()
                {
                    percentOfMaxBetThreshold = 0.5f,
                    betPerCardThreshold = 100,
                    daubRate = 0.6f,
                },
                new()
                {
                    percentOfMaxBetThreshold = 0.5f,
                    betPerCardThreshold = 100,
                    daubRate = 0.7f,
                },
            ],
        };

        Assert.Equal(daubRate, new EventTileData(record, null!).GetDaubRate(share, betPerCard));
    }

    /// <summary>
    /// The bet tier asked for is 0 and the distributor unlocks at 2. Logic 0 therefore shows no
    /// tiles, while logic 1 goes by the bet per card and shows all 3.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 3)]
    public void Below_its_unlock_tier_a_distributor_shows_tiles_only_when_the_bet_per_card_rules_it(
        int logic,
        int tiles
    )
    {
        using var game = EventGame.Boot(
            new RDTileDistributor
            {
                reference = "shells",
                m_itemRef = ItemConstants.Xp,
                m_eventSchedule = EventGame.Always,
                m_betTierIndexUnlock = 2,
                m_tilesPerCard = 3,
                m_rateLogic = logic,
            }
        );
        var stage = game.Root.stages.GetEnabledStages()[0];

        var shown = stage.GetEventDistributorTiles(currentBetPerCard: 1, currentBetTier: 0, maxBetTier: 5);

        var icon = game.Root.m_items.Get(ItemConstants.Xp).SmallImage;
        // The icon picks out this distributor's entry. Single also demands that the entry is there
        // when its count is 0, so a locked distributor is listed and not left out.
        Assert.Equal(tiles, shown.Single(tile => tile.m_icon == icon).m_tileCount);
    }

    /// <summary>
    /// The points are the bet per card times 1.5, brought to a whole number: 1 gives 1.5 and so 2,
    /// and 33 gives 49.5 and so 50. A bet of 9000 would give 13,500, but the total stops at 3500.
    /// The override for "off" sets no multiplier, and that mode gets nothing.
    /// </summary>
    [Theory]
    [InlineData("classic", 1, 2)]
    [InlineData("classic", 33, 50)]
    [InlineData("classic", 9000, 3500)]
    [InlineData("off", 33, 0)]
    public void Collectible_tiles_add_up_to_the_cards_points(string mode, int betPerCard, int points)
    {
        using var game = new GameDriver();
        game.OpenHost();
        var distributor = new RewardDistributor(
            new()
            {
                globalMinTiles = 4,
                pointMultiplier = 1.5f,
                modeOverrides = [new() { modeReference = "off" }],
            }
        );

        var tiles = distributor.GetDistributorTiles("shell", mode, betPerCard);

        Assert.Equal(points, tiles.Sum(tile => tile.quantity));
        // Two points can't give each of four tiles a point, so the minimum of 4 must not be met
        // with empty tiles.
        Assert.DoesNotContain(tiles, tile => tile.quantity <= 0);
    }

    [Fact]
    public void An_announcement_is_shown_once_an_iteration()
    {
        using var game = EventGame.Boot(
            new RDAnnouncement
            {
                reference = "news",
                schedule = EventGame.EveryOtherHour,
                announcementPages = [new()],
            }
        );
        // The mark has to outlast the restart, and it holds for this run of the schedule only: 120
        // minutes later the next run makes the announcement active again.
        game.Root.m_announcements.Get("news")!.SetAsShown();
        game.Restart();
        Assert.False(game.Root.m_announcements.Get("news")!.IsActive());

        game.Advance(minutes: 120);
        Assert.True(game.Root.m_announcements.Get("news")!.IsActive());
    }

    /// <summary>
    /// Five days are played on a calendar of two. The looping one pays 1 and 10 at scale 1, 2 and
    /// 20 at scale 2, then 2 on the fifth day, because a third pass keeps the last scale; that
    /// makes 35. The other one pays 11 and then refuses.
    /// </summary>
    [Theory]
    [InlineData(true, 1 + 10 + 2 + 20 + 2)]
    [InlineData(false, 1 + 10)]
    public void A_calendar_pays_once_a_day_and_scales_each_pass(bool loops, int total)
    {
        using var game = EventGame.Boot(
            Calendar(),
            new RDRewardCalendarArt { reference = "test" },
            new RDRewardCalendarData
            {
                reference = "test",
                loopOnComplete = loops,
                iterationRewardScales = [1, 2],
                calendarRewards = [new() { rewardGroup = "1" }, new() { rewardGroup = "10" }],
            },
            Shells(1),
            Shells(10)
        );

        for (int day = 0; day < 5; day++)
        {
            var calendar = game.Root.m_rewardCalendars.GetCurrentRewardCalendars()[0];
            calendar.CollectReward(out _);
            Assert.False(calendar.CollectReward(out _));
            game.Advance(minutes: 24 * 60);
        }

        Assert.Equal(total, game.Holds("shell"));
    }

    // The frill is a picture of the calendar's bundle, so it waits for it; a calendar without one shows it at once.
    // The backend has no such bundle, so it never comes in.
    [Theory]
    [InlineData(null, "Sprites/Calendar/WeeklyFrill")]
    [InlineData("calendar_art", "")]
    public void A_calendar_shows_its_final_frill_once_its_bundle_is_in(string? bundle, string shown)
    {
        // The expectation is set up before the game boots, as the download may fail during the
        // boot. It allows the error without demanding it, since the case with no bundle never asks
        // for one.
        using var game = EventGame.Boot(
            driver => driver.ExpectError("Error downloading bundle [calendar_art"),
            Calendar(),
            new RDRewardCalendarArt
            {
                reference = "test",
                assetBundle = bundle,
                specialFinalRewardFrill = "Sprites/Calendar/WeeklyFrill",
            },
            new RDRewardCalendarData { reference = "test", calendarRewards = [new() { rewardGroup = "1" }] },
            Shells(1)
        );

        Assert.Equal(shown, game.Root.m_rewardCalendars.GetCurrentRewardCalendars()[0].ShownFinalRewardFrill);
    }

    /// <summary>
    /// Both calendar tests read entry 0 of the current calendars, so this one has to come first
    /// among them.
    /// </summary>
    private static RDRewardCalendar Calendar() =>
        new()
        {
            reference = "test",
            scheduleReference = EventGame.Always,
            balanceData = "test",
            art = "test",
            calendarPriority = 99,
        };

    [Fact]
    public void A_pass_pays_by_mode_until_its_cutoff()
    {
        using var game = EventGame.Boot(
            new RDBingoPass
            {
                reference = "pass",
                scheduleReference = EventGame.Always,
                balanceData = "pass",
                RewardCutoffDays = 99,
            },
            new RDBingoPassData
            {
                reference = "pass",
                pointsPerDaub = 2,
                pointsPerCherry = 1,
                payoutOverrides = [new() { mode = "quick", pointsPerDaub = 1 }],
            }
        );
        var passes = game.Root.m_passes;

        // In classic, 5 × 10 = 50 at 2 points and 10 + 20 = 30 at 1 point make 130. The override
        // for "quick" replaces both rates: its daub rate of 1 gives 50, and the cherry rate it
        // leaves out counts as 0 instead of falling back to the pass's own.
        Assert.Equal(
            (130, 50),
            (passes.GetRoundPayout(5, 10, [10, 20], "classic"), passes.GetRoundPayout(5, 10, [10, 20], "quick"))
        );
        // The generic points reward turns into the item of the running pass, whose name starts
        // with the pass's reference.
        Assert.Equal("pass_points", game.Root.GetConvertedReward("bpass_generic"));

        // One day on, the pass is inside its 99 cutoff days and a round pays nothing, although its
        // schedule is still Always.
        game.Advance(minutes: 24 * 60);
        Assert.Equal(0, passes.GetRoundPayout(5, 10, [10, 20], "classic"));
    }

    /// <summary>
    /// The count is both the group's reference and its amount, so a calendar day names group "10"
    /// to pay 10 shells. IsScalable lets the calendar's scale for each pass act on it.
    /// </summary>
    private static RDRewardGroup Shells(int count) =>
        new() { reference = $"{count}", Rewards = [new("shell", count) { IsScalable = true }] };
}
