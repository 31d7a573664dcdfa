/*
 * Checks the rules by which a room turns its records into single answers: call speed, collection
 * points, art, music, payout planning and the least bet for postcards. The theories boot a fresh
 * game for each row, with the row's values written into the stage, mode, art or feature records,
 * and ask the room one question. Rows are paired so that neighbours differ in the one input that
 * decides the result, fallbacks included. The last theory needs no game, as it tests a pure hash
 * function.
 */
using Plinkset.Game.Round.Special;

namespace Plinkset.Game.Tests.Round.Rooms;

public sealed class RoomRuleTests
{
    /// <summary>
    /// The mode's autodaub threshold is 4 cards. Four cards, or three with the toggle on, switch to
    /// the autodaub interval of 1, which is fast. Three cards without it keep the interval of 5,
    /// which is not. An interval of 1.5 is still fast by itself, yet a scratcher is not even at
    /// 0.5.
    /// </summary>
    [Theory]
    [InlineData(RDMode.GameMode.Scratcher, 1, false, 0.5f, false)]
    [InlineData(RDMode.GameMode.MultiBingo, 4, false, 5f, true)]
    [InlineData(RDMode.GameMode.MultiBingo, 3, false, 5f, false)]
    [InlineData(RDMode.GameMode.MultiBingo, 3, true, 5f, true)]
    [InlineData(RDMode.GameMode.MultiBingo, 1, false, 1.5f, true)]
    public void Calls_count_as_fast_by_the_interval_that_the_cards_and_the_toggle_choose(
        RDMode.GameMode ruleSet,
        int cards,
        bool toggled,
        float callInterval,
        bool fast
    )
    {
        using var game = RoomGame.Boot(
            new(),
            new()
            {
                ruleSet = ruleSet,
                autoDaubThreshold = 4,
                callInterval = callInterval,
                autodaubCallInterval = ruleSet == RDMode.GameMode.Scratcher ? 0.5f : 1,
            }
        );
        Assert.Equal(fast, game.Room().IsFastCall(cards, toggled));
    }

    // A threshold of -1 on the initial release lets every bet earn; on the mode it leaves the events to decide.
    [Theory]
    [InlineData(20, -1, 50, 0, true)]
    [InlineData(20, 50, -1, 1, false)]
    [InlineData(-1, 0, 50, 1, false)]
    [InlineData(-1, 0, 50, 2, true)]
    [InlineData(30, null, null, 0, false)]
    public void Collection_points_need_the_bet_share_of_the_threshold_in_force(
        int modeThreshold,
        int? launchThreshold,
        int? eventThreshold,
        int betTier,
        bool earns
    )
    {
        // A null threshold adds no record at all, which differs from a threshold of 0 or -1.
        List<BaseEntityDocument> others = [];
        RDStage record = new();
        if (launchThreshold is { } launch)
        {
            // The stage names the modifier by its reference, so both records are needed. The clock
            // does not move in this test, so the hour's window stays open.
            others.Add(new RDModeModifier { reference = "launch", betThresholdForCollectionPoints = launch });
            (record.initialReleaseModeModifiers, record.initialReleaseModifierDuration) = (["launch"], 3600);
        }
        if (eventThreshold is { } happyHour)
            others.AddRange(RoomGame.EventOf(new RDModeModifier { betThresholdForCollectionPoints = happyHour }));
        using var game = RoomGame.Boot(record, new() { betThresholdForCollectionPoints = modeThreshold }, [.. others]);
        var room = game.Room();
        room.RefreshActiveModifiers();
        // A launch threshold of 50 beats the event's -1, but one of 0 counts as unset and leaves
        // the event's 50 in force. Against 50, tier 1 of 3 falls short and tier 2 earns.
        Assert.Equal(earns, room.CanEarnCollectionPoints(betTier, maxBetTier: 3));
    }

    // The period is 84 600 s, a little short of a day, so that a day's starts walk through the pool.
    [Fact]
    public void A_room_without_fixed_art_wears_the_pool_entry_of_its_events_start_and_a_fixed_one_never_changes()
    {
        string[] looks = ["look_0", "look_1", "look_2"];
        RDStageArt[] pool = [.. looks.Select((look, i) => new RDStageArt { reference = look, name = $"Look {i}" })];
        List<string> names = [];
        using (var game = RoomGame.Boot(new() { m_rotatorArtPool = [.. looks] }, new(), pool))
        {
            var room = game.Room();
            names.Add(room.name);
            foreach (var start in (int[])[169_200, -84_600, 84_600, 253_800])
            {
                room.RotateArtSet(start);
                names.Add(room.name);
            }
        }
        // The first name is the one worn straight after booting. The start divided by the period
        // then picks the entry: 169 200 / 84 600 = 2 gives Look 2, 84 600 gives Look 1, and 253
        // 800 gives 3, which wraps round to Look 0. A negative start falls back to the first entry
        // instead of counting from the end.
        Assert.Equal(["Look 0", "Look 2", "Look 0", "Look 1", "Look 0"], names);

        using var fixedLook = RoomGame.Boot(
            new() { m_stageArtReference = "look_1", m_rotatorArtPool = [.. looks] },
            new(),
            pool
        );
        // The same start chose Look 2 from the pool above, so keeping Look 1 shows that the fixed
        // reference wins over the pool.
        fixedLook.Room().RotateArtSet(169_200);
        Assert.Equal("Look 1", fixedLook.Room().name);
    }

    /// <summary>
    /// A bare track name is expanded to a bundle path with its extension, while a full asset path
    /// is used as it stands. With no track the room plays the stock music, and a voice that is not
    /// known, such as "robot", gives the default caller.
    /// </summary>
    [Theory]
    [InlineData("Jazz01", "man1", "Assets/Bundles/Auto/Audio/Music/Jazz01.mp3", "Caller.man1")]
    [InlineData("Assets/Custom/Theme.mp3", "zenMan1", "Assets/Custom/Theme.mp3", "Caller.zenMan1")]
    [InlineData(null, "robot", "Assets/Resources/Audio/Music/RoundBG3.mp3", "Caller.default")]
    public void A_rooms_music_and_caller_come_from_its_art_with_fallbacks(
        string? track,
        string voice,
        string path,
        string voiceKey
    )
    {
        using var game = RoomGame.Boot(
            new() { m_stageArtReference = "look" },
            new(),
            new RDStageArt
            {
                reference = "look",
                musicTracks = track is null ? [] : [track],
                voicePrefix = voice,
            }
        );
        var room = game.Room();
        Assert.Equal((path, voiceKey), (room.GetBackgroundMusicPath(), room.LocalizedVoiceKey));
    }

    /// <summary>
    /// A switch is a feature record whose reference ends in the mode's reference, here test_room,
    /// or in the name of its rule set. A record with nothing but that reference is enough to turn
    /// planning off.
    /// </summary>
    [Theory]
    [InlineData(RDMode.GameMode.SpecialObject, null, false)]
    [InlineData(RDMode.GameMode.MultiBingo, null, true)]
    [InlineData(RDMode.GameMode.MultiBingo, "rtp_off_on_mode_test_room", false)]
    [InlineData(RDMode.GameMode.MultiBingo, "rtp_off_on_ruleset_MultiBingo", false)]
    public void Planned_payouts_are_off_in_special_object_rooms_and_where_a_switch_turns_them_off(
        RDMode.GameMode ruleSet,
        string? feature,
        bool compatible
    )
    {
        using var game = RoomGame.Boot(
            new(),
            new() { ruleSet = ruleSet },
            feature is null ? [] : [new RDFeature { reference = feature }]
        );
        Assert.Equal(compatible, game.Room().IsRTPCompatible());
    }

    /// <summary>
    /// Tier 3 drops a piece in the first row, so its cost is the answer. The other rows fall back
    /// to the lowest tier: the scalar is 0, the room is locked, or the first dropping tier, 9, lies
    /// beyond the mode's 4 increments.
    /// </summary>
    [Theory]
    [InlineData(3, 1f, RDStage.UnlockType.AlwaysUnlocked, 3)]
    [InlineData(3, 0f, RDStage.UnlockType.AlwaysUnlocked, 0)]
    [InlineData(3, 1f, RDStage.UnlockType.Level, 0)]
    [InlineData(9, 1f, RDStage.UnlockType.AlwaysUnlocked, 0)]
    public void The_least_bet_for_postcard_pieces_is_that_of_the_first_tier_that_drops_one(
        int firstDroppingTier,
        float pieces,
        RDStage.UnlockType unlockType,
        int tier
    )
    {
        using var game = RoomGame.Boot(
            new()
            {
                betPerCardMin = 10,
                betPerCardIncrementValue = 5,
                puzzleTilesScaleSet = "pieces_by_tier",
                unlockType = unlockType,
                m_unlockValue = 99,
            },
            new() { betPerCardIncrements = 4 },
            new RDScaleSet
            {
                reference = "pieces_by_tier",
                scaleSetEntries =
                [
                    new()
                    {
                        lowerBound = firstDroppingTier,
                        upperBound = 100,
                        scalar = pieces,
                    },
                ],
            }
        );
        var room = game.Room();
        Assert.Equal(room.CostPerCard(tier), room.MinBetForPostcard());
    }

    /// <summary>
    /// The hash is the sum of 10 to the power of each ingredient, so a decimal digit counts how
    /// often one ingredient occurs. For 1, 0, 1, 3 that is 10 + 1 + 10 + 1000 = 1021, the same in
    /// any order. Ten of one ingredient would carry into the next digit.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0, 0, 0, 0 }, 4)]
    [InlineData(new[] { 7, 0, 0, 0 }, 10_000_003)]
    [InlineData(new[] { 1, 0, 1, 3 }, 1021)]
    [InlineData(new[] { 3, 1, 1, 0 }, 1021)]
    public void An_ingredient_set_is_known_by_its_count_of_each_ingredient_in_any_order(int[] ingredients, int hash) =>
        Assert.Equal(hash, AssemblyData.HashIngredientList(ingredients));
}
