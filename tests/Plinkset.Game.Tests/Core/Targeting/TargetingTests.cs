/*
 * Checks what the game decides from a player's state: segments, gates, switches, settings, test
 * filters and the counters behind purchases and spending. Plain comparisons and the JSON of
 * filters are tested on bare objects, while the other tests run a GameDriver of their own.
 * Records, settings and switches are put in place before Start or followed by Restart, whereas xp
 * and currencies are given to the running game. Qualifiers are asked directly with a profiler, or
 * by segment reference through the game root.
 */
using Newtonsoft.Json;
using Plinkset.Game.RefData.Records.Targeting;
using Plinkset.Game.Tests.Social.Clubs;
using static Plinkset.Game.RefData.Records.Targeting.QualifierComparison;
using UserFact = Plinkset.Game.RefData.Records.Targeting.UserQualifier.QualifierData;

namespace Plinkset.Game.Tests.Core.Targeting;

public sealed class TargetingTests
{
    /// <summary>
    /// Against a configured 1, a value of 1.0004 is 0.0004 away and counts as equal, while 1.002 is
    /// 0.002 away and does not. NotEqual uses the same tolerance, and a text comparison asked of a
    /// number fails instead of throwing.
    /// </summary>
    [Theory]
    [InlineData(Equal, 1.0004f, true)]
    [InlineData(Equal, 1.002f, false)]
    [InlineData(NotEqual, 1.0004f, false)]
    [InlineData(BelowOrEqual, 1f, true)]
    [InlineData(Above, 1f, false)]
    [InlineData(StringContains, 1f, false)]
    public void Floats_are_equal_within_a_thousandth(QualifierComparison function, float value, bool passes) =>
        Assert.Equal(passes, new UserQualifier { comparisonFunction = function, floatValue = 1 }.EvaluateFloat(value));

    /// <summary>
    /// A null text equals another null but not an empty one. Containment respects case, and an
    /// empty configured text matches nothing, unlike string.Contains, which would find it in any
    /// text.
    /// </summary>
    [Theory]
    [InlineData(Equal, "us", "US", true)]
    [InlineData(Equal, null, "", false)]
    [InlineData(NotEqual, null, null, false)]
    [InlineData(StringContains, "United", "nit", true)]
    [InlineData(StringContains, "United", "NIT", false)]
    [InlineData(StringContains, "United", "", false)]
    public void Only_equality_of_texts_ignores_case(
        QualifierComparison function,
        string? value,
        string? configured,
        bool passes
    ) =>
        Assert.Equal(
            passes,
            new UserQualifier { comparisonFunction = function, stringValue = configured }.EvaluateString(value)
        );

    [Fact]
    public void A_segment_needs_all_of_its_qualifiers_and_an_unknown_fact_fails()
    {
        UserQualifier german = new()
        {
            comparisonData = UserFact.UserRegion_String,
            comparisonFunction = Equal,
            stringValue = "de",
        };
        UserQualifier seasoned = new()
        {
            comparisonData = UserFact.XP_Int,
            comparisonFunction = AboveOrEqual,
            intValue = 50,
        };
        UserQualifier campaign = new()
        {
            comparisonData = UserFact.AdjustCampaign_String,
            comparisonFunction = NotEqual,
            stringValue = "x",
        };
        using var game = new GameDriver(new DriverOptions { Locale = "de_DE" });
        game.PutRecords(
            new RDUserSegment { reference = "both", bingoQualifiers = [german, seasoned] },
            new RDUserSegment { reference = "campaign", bingoQualifiers = [campaign] },
            new RDUserSegment { reference = "all", bingoQualifiers = null },
            // A nil entry of the data reads as a null qualifier, which asks nothing.
            new RDUserSegment { reference = "gaps", bingoQualifiers = [null!, seasoned] }
        );
        game.Start();
        var segments = game.Root.m_userSegments;

        // The region does not change during the test, so it is the missing xp alone that fails
        // this segment until 50 is given.
        Assert.False(segments.Evaluate("both"));
        game.Give("xp", 50);

        // Exactly 50 xp satisfies AboveOrEqual. The campaign segment fails although its comparison
        // is NotEqual, because an unknown fact does not count as different. A null list of
        // qualifiers passes, and a reference without a record fails.
        Assert.Equal(
            [true, false, true, false, true],
            new[] { "both", "campaign", "all", "missing", "gaps" }.Select(segments.Evaluate)
        );
    }

    /// <summary>
    /// The loop drops the answers: it passes as long as no fact throws. The qualifiers carry no
    /// configured value, so the empty defaults are exercised as well.
    /// </summary>
    [Fact]
    public void Every_fact_can_be_asked_of_a_new_player_without_an_error()
    {
        using var game = GameDriver.Boot();

        foreach (var fact in Enum.GetValues<UserFact>().Except([UserFact.Invalid]))
            new UserQualifier { comparisonData = fact, comparisonFunction = Equal }.Evaluates(
                game.Root.m_userProfiler,
                out _
            );

        Assert.Equal("Organic", game.Root.m_userProfiler.GetAdjustTrackerName());
        Assert.False(game.Root.m_userProfiler.HasAdjustPaidAttribution());
    }

    [Fact]
    public void A_club_and_a_lapsed_friend_count_once_their_data_has_arrived()
    {
        using var game = GameDriver.Boot();
        var user = game.Root.m_userProfiler;
        // Captures the variable user, not its value at this point, so assigning a new profiler to
        // it later redirects the following calls. The ready flag tells a real "no" from an answer
        // given before the data is there.
        bool Holds(UserFact fact, out bool ready) =>
            new UserQualifier
            {
                comparisonData = fact,
                comparisonFunction = Equal,
                boolValue = true,
            }.Evaluates(user, out ready);
        var friends = game.Root.m_friendsController;

        Assert.False(Holds(UserFact.IsInClub_Bool, out _));
        game.OpenLobbyAtLevel(4);
        // The friends arrive some time after the lobby opens, and the list has to be non-empty for
        // the indexing further down.
        game.WaitUntil(() => friends.IsDataReady() && friends.GetFriends().Count > 0);
        // A new player's friends include one who has been away; here all of them have just played.
        Assert.True(Holds(UserFact.HasLapsedFriends_Bool, out _));
        friends.GetFriends().ForEach(friend => friend.m_publicProfile!.Profile!.last_login = game.Root.GetTime());
        // The tuple is evaluated from left to right, so ready is set by the call before it is
        // read. The answer is false with the data present, which shows that it comes from the
        // recent logins.
        Assert.Equal((false, true), (Holds(UserFact.HasLapsedFriends_Bool, out var ready), ready));

        // A friend whose last visit is long past has lapsed.
        friends.GetFriends()[0].m_publicProfile!.Profile!.last_login = game.Root.GetTime() - 30 * 86_400;
        // The login was moved back by 30 * 86,400 = 2,592,000 seconds, and a single friend that
        // far back is enough.
        Assert.True(Holds(UserFact.HasLapsedFriends_Bool, out _));

        ClubShots.OpenClubs(game);
        game.Tap(game.NodesShowing("Join").First());
        game.WaitForText("Club change successful!");
        ClubShots.ReloadAfterClubChange(game);
        // Fetches the profiler from the root again after the reload, so that Holds and the club
        // name below ask the current one.
        user = game.Root.m_userProfiler;
        Assert.True(Holds(UserFact.IsInClub_Bool, out _));
        Assert.Equal(game.Root.m_casualClubs.GetCurrentClub()!.Name, user.ClubName());
    }

    [Fact]
    public void A_gate_that_has_opened_stays_open_when_its_level_is_raised()
    {
        using var game = new GameDriver();
        game.PutRecords(new RDLevelGate { reference = "gate", unlockLevel = 3 });
        game.Start();
        Assert.False(game.Root.m_levelGates.IsUnlocked("gate"));
        game.Give("xp", game.Root.levelRequirements.GetXPForLevel(3));
        Assert.True(game.Root.m_levelGates.IsUnlocked("gate"));

        game.PutRecords(new RDLevelGate { reference = "gate", unlockLevel = 30 });
        // The raised level is put in place while the gate is already open, and the restart makes
        // the game read it.
        game.Restart();

        // Reading 30 proves that the new record is in force, so the open gate below rests on what
        // the player had already unlocked and not on a stale level.
        Assert.Equal(30, game.Root.m_levelGates.UnlocksAt("gate"));
        Assert.True(game.Root.m_levelGates.IsUnlocked("gate"));
    }

    [Fact]
    public void Passing_the_level_of_a_gate_with_an_announcement_tells_the_player_once_in_the_lobby()
    {
        using var game = GameDriver.Boot();
        game.OpenLobbyAtLevel(5);
        var puzzles = game.Root.m_announcements.Get(GateShots.PuzzleNews)!;
        Assert.False(puzzles.IsActive());

        // Ends with the announcement on screen. Closing it and entering the lobby a second time
        // must not bring it back.
        GateShots.Announcement(game);
        game.TapNamed("Close");
        game.WaitForLobby();
        game.OpenLobby();
        game.WaitForLobby();

        Assert.False(puzzles.IsActive());
        Assert.NotEqual(AnnouncementSceneController.SCENE_NAME, game.SceneName);
    }

    /// <summary>
    /// The three gates differ in one respect each from what the last assertion looks for: "quiet"
    /// has no ticket and "later" opens a level higher, which leaves "news" for level 5.
    /// </summary>
    [Fact]
    public void Settings_and_switches_answer_from_the_data_and_fall_back_only_where_it_says_nothing()
    {
        using var game = new GameDriver();
        game.PutSetting("spaced", " 1,000 ");
        game.PutSetting("fraction", "1.5");
        game.PutSetting("empty", "");
        game.PutSetting("ratio", "0.8");
        game.PutFeature("off_switch", isOn: false);
        game.PutRecords(
            new RDLevelGate { reference = "quiet", unlockLevel = 5 },
            new RDLevelGate
            {
                reference = "loud",
                unlockLevel = 5,
                announcementTicket = "news",
            },
            new RDLevelGate
            {
                reference = "later",
                unlockLevel = 6,
                announcementTicket = "later_news",
            }
        );
        game.Start();
        var (settings, root) = (game.Root.m_gameSettings, game.Root);

        // Surrounding spaces and thousands separators are accepted, so " 1,000 " reads as 1000. A
        // fraction or an empty text is not a whole number and gives the fallback 7.
        Assert.Equal(
            (1000, 7, 7),
            (settings.GetInt("spaced", 7), settings.GetInt("fraction", 7), settings.GetInt("empty", 7))
        );
        // For texts, an entry that is present but empty is an answer of its own, and the fallback
        // is used just for the absent one.
        Assert.Equal(
            (0.8f, "", "fallback"),
            (
                settings.GetFloat("ratio", 2),
                settings.GetString("empty", "fallback"),
                settings.GetString("absent", "fallback")
            )
        );
        // A switch missing from the data is off, the same as one that is switched off.
        Assert.Equal((false, false), (root.m_features.GetValue("off_switch"), root.m_features.GetValue("absent")));
        // A missing gate works the other way round from a missing switch: it is open, from level
        // 1.
        Assert.Equal((true, 1), (root.m_levelGates.IsUnlocked("absent"), root.m_levelGates.UnlocksAt("absent")));
        Assert.Equal(["news"], root.m_levelGates.GetUnlockedAnnouncements(5));
    }

    /// <summary>
    /// The spend would reach 2,147,483,600 + 100 = 2,147,483,700, above the int limit of
    /// 2,147,483,647. Both counters are scaled down together instead: over 1000 rounds that is
    /// 2,147,483.7, kept as 2,147,484 for 1 round.
    /// </summary>
    [Fact]
    public void Spend_counters_about_to_overflow_keep_their_average()
    {
        using var game = GameDriver.Boot();
        var player = game.Root.m_userProfiler;
        game.Give("TotalRoundsPlayed", 1000);
        game.Give("TotalHardCurrencySpentOnRounds", 2_147_483_600);

        player.RecordHardCurrencySpentOnRound(100);

        Assert.Equal((2_147_484, 1), (player.TotalHardCurrencySpentOnRounds(), player.TotalRoundsPlayed()));
    }

    /// <summary>
    /// The start is a multiple of the current balance, so the balance cancels out: a start of 8
    /// times the balance gives 100 / 8 = 12.5 percent. A start of zero yields float.MaxValue in
    /// place of a division by zero.
    /// </summary>
    [Theory]
    [InlineData(3, 100f / 3)]
    [InlineData(8, 12.5f)]
    [InlineData(0, float.MaxValue)]
    public void A_balance_is_compared_with_the_session_start_as_a_percentage(int startPerCoin, float percent)
    {
        using var game = GameDriver.Boot();
        var player = game.Root.m_userProfiler;
        // With an empty balance the product below would be zero for every row, and the rows for 3
        // and 8 would test the zero case.
        if (player.SoftCurrency() == 0)
            game.Give(player.SoftCurrencyReference(), 1);
        Prefs.SetInt("SessionStartCoins", startPerCoin * player.SoftCurrency());

        Assert.Equal(percent, player.PercentOfSessionStartSoftCurrency());
        // The threshold is the very value computed above, so this passes on equality and shows
        // that the qualifier reads the same figure.
        Assert.True(
            new UserQualifier
            {
                comparisonData = UserFact.PercentSessionStart_SoftCurrency_Float,
                comparisonFunction = AboveOrEqual,
                floatValue = percent,
            }.Evaluates(player, out _)
        );
    }

    /// <summary>
    /// The name has to match in case too: "createdAfter" is treated like an unknown name, and both
    /// are read as InShard without an error.
    /// </summary>
    [Theory]
    [InlineData("CreatedAfter", ABFilterFunctions.CreatedAfter)]
    [InlineData("createdAfter", ABFilterFunctions.InShard)]
    [InlineData("Unknown", ABFilterFunctions.InShard)]
    public void A_test_filter_is_read_by_the_exact_name_of_its_function_and_keeps_its_date_as_text(
        string name,
        ABFilterFunctions function
    )
    {
        var filter = JsonConvert.DeserializeObject<ABFilterConfig>(
            $$"""{"function":"{{name}}","curry":"2026-03-01T10:00:00Z"}"""
        )!;

        Assert.Equal((function, "2026-03-01T10:00:00Z"), (filter.function, filter.curry));
    }

    /// <summary>
    /// Ten o'clock at +02:00 is written as 08:00Z. A date filter whose text is no date is written
    /// with an empty value, and a version passes through untouched because its function does not
    /// take a date.
    /// </summary>
    [Theory]
    [InlineData(ABFilterFunctions.CreatedBefore, "2026-03-01T10:00:00+02:00", "2026-03-01T08:00:00Z")]
    [InlineData(ABFilterFunctions.CreatedAfter, "soon", "")]
    [InlineData(ABFilterFunctions.AppVersionGE, "5.8", "5.8")]
    public void A_date_filter_is_written_in_utc(ABFilterFunctions function, string curry, string written) =>
        Assert.Equal(
            $$"""{"function":"{{function}}","curry":"{{written}}"}""",
            JsonConvert.SerializeObject(new ABFilterConfig { function = function, curry = curry })
        );

    [Fact]
    public void Purchases_add_up_overall_and_by_currency()
    {
        using var game = GameDriver.Boot();
        var player = game.Root.m_userProfiler;

        player.RecordIAP("small", "tokens", 4.99f);
        player.RecordIAP("other", null, 5.01f);

        // The average is (4.99 + 5.01) / 2 = 5. A purchase without a currency counts in these
        // overall figures, but it adds to neither of the currency totals below.
        Assert.Equal(
            (2, 5f, 5.01f, "other"),
            (player.IAPCount(), player.IAPAverage(), player.IAPMaximum(), player.LastIAPName())
        );
        Assert.Equal((4.99f, 0f), (player.HardCurrencyIAPTotal(), player.SoftCurrencyIAPTotal()));
    }
}
