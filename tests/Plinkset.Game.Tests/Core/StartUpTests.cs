/*
 * Checks the life of the whole game from first start to restart, logout, pause, data deletion and
 * network outage. Tests that need special backend data create a GameDriver, edit the records and
 * then call Start; the others use Boot, which returns a game that has already started. A restart
 * or logout replaces game.Root, so tests hold on to the old root where they compare the two. Some
 * state outlives a root, such as saved files, preferences and static counters, and several tests
 * turn on what is kept and what is not.
 */
using System.Collections.Concurrent;
using Plinkset.Backend.Hosting;
using Plinkset.Game.Core.Timing;
using Plinkset.Game.RefData.Records.Progression;
using Plinkset.Game.RefData.Records.Targeting;
using Plinkset.Game.Tests.Social.Clubs;

namespace Plinkset.Game.Tests.Core;

public sealed class StartUpTests
{
    /// <summary>
    /// Used both for the fetches of a first start and for the files cached by it.
    /// </summary>
    private const int DepotSets = 16;

    [Fact]
    public void A_first_start_signs_in_a_guest_fetches_the_data_and_grants_the_defaults_once()
    {
        using var game = new GameDriver();
        game.PutRecords(new RDInventoryDefault { reference = "tokens", quantity = 77 });
        // Listening begins before the start, so that its first request is counted as well.
        var requests = Watch(game);

        game.Start();

        var user = game.Root.GetUserID();
        Assert.NotEmpty(user);
        Assert.True(game.Root.m_isFirstBoot);
        Assert.True(game.Root.IsOnlineAndTimeValid());
        Assert.True(game.Root.m_casualNetworkLoader.IsGameReady());
        Assert.Equal(0, game.Root.m_casualNetworkLoader.LoadSequenceFailures);
        Assert.Equal(77, game.Root.m_userProfiler.HardCurrency());
        Assert.Equal(1, game.Root.GetUserLevel());
        // The mini events are fetched on their own, ahead of the sets, and are not cached.
        Assert.Equal(DepotSets + 1, requests.Count(path => path.EndsWith("/get")));
        Assert.Equal(DepotSets, CachedSets(game));

        // From here on only the requests of the second start are counted.
        requests.Clear();
        game.Restart();

        Assert.Equal(user, game.Root.GetUserID());
        Assert.False(game.Root.m_isFirstBoot);
        // Still 77 and not 154, so the defaults were not granted a second time.
        Assert.Equal(77, game.Root.m_userProfiler.HardCurrency());
        Assert.Single(requests, path => path.EndsWith("/compare_checksums"));
        // The checksums spare the cached sets a new fetch; the one left is that of the uncached
        // mini events.
        Assert.Single(requests, path => path.EndsWith("/get"));
    }

    [Fact]
    public void A_first_start_without_the_defaults_keeps_them_for_the_next()
    {
        using var game = new GameDriver();
        // The first start finds no defaults to grant. The grant must stay open and not be ticked
        // off, so that the second start can still make it.
        game.EditRecords<RDInventoryDefault>(records => records.Clear());
        game.Start();
        Assert.True(game.Root.m_isFirstBoot);

        game.PutRecords(new RDInventoryDefault { reference = "tokens", quantity = 77 });
        game.Restart();

        Assert.Equal(77, game.Root.m_userProfiler.HardCurrency());
    }

    [Fact]
    public void An_edited_record_reaches_the_next_start()
    {
        using var game = GameDriver.Boot();

        game.PutSetting("MaxApplicationTime", 42);
        game.PutFeature("realtime", false);
        game.Restart();

        Assert.Equal(42, game.Root.m_gameSettings.GetInt("MaxApplicationTime"));
        Assert.False(game.Root.m_realTimeManager.m_isEnabled);
    }

    [Fact]
    public void A_restart_builds_a_new_root()
    {
        using var game = GameDriver.Boot();
        var first = game.Root;

        game.Restart();

        Assert.NotSame(first, game.Root);
        Assert.True(game.Root.IsGameReady());
    }

    [Fact]
    public void A_game_that_ends_closes_its_realtime_link_so_that_starts_without_end_each_get_one()
    {
        using var game = GameDriver.Boot();
        // More ends, closed and killed, than the backend lets one account hold links.
        for (var start = 0; start < 6; start++)
        {
            game.Root.m_realTimeManager.Connect();
            game.WaitUntil(() => game.Root.m_realTimeManager.m_isConnected, 30);
            // Starts 0, 2 and 4 end by closing and 1, 3 and 5 by killing, so both ways must free
            // the link. The connection after the loop is the seventh.
            if (start % 2 == 0)
                game.Quit();
            else
                game.Kill();
            game.Start();
        }

        game.Root.m_realTimeManager.Connect();
        game.WaitUntil(() => game.Root.m_realTimeManager.m_isConnected, 30);
    }

    [Fact]
    public void A_logout_rebuilds_the_root_with_nothing_doubled_and_nothing_lost()
    {
        using var game = GameDriver.Boot();
        var old = game.Root;
        var ticks = 0;
        // One repeating and one single timer, both due after half a second, are set on the old
        // root. Two seconds after the rebuild neither may have fired.
        PXTimerController.ScheduleTimer(0.5f, () => ticks++, 0.5f);
        TovanTimer.SetTimeout(0.5f, () => ticks++);
        // Changed just before the logout, so the three gems are there afterwards only if the
        // logout saves them.
        old.m_inventory.Transaction("gem", 3, "test", "test");
        Plinkset.nNetworkLoadingFailures = 2;

        old.GoToLogoutScreen();
        game.FinishLoading();
        game.Wait(2);

        Assert.NotSame(old, game.Root);
        // Assert.Single returns the one match, so this shows both that only one root is in the
        // scene and that it is the current one.
        Assert.Same(game.Root, Assert.Single(game.Host.Scenes.Root.FindAll<Plinkset>()));
        // The same types in the same order mean that no controller was registered twice or left
        // out.
        Assert.Equal(
            old.Controllers.Select(each => each.GetType()),
            game.Root.Controllers.Select(each => each.GetType())
        );
        Assert.Equal(0, ticks);
        Assert.Equal(3, game.Holds("gem"));
        Assert.Equal(2, Plinkset.nNetworkLoadingFailures);
    }

    [Fact]
    public void Deleting_all_user_data_leaves_no_file_of_the_player_and_starts_a_new_one()
    {
        using var game = GameDriver.Boot();
        var user = game.Root.GetUserID();
        game.Give("gem", 3);

        game.Root.DeleteAllUserData();
        game.Step();

        // This has to be checked before loading goes on, since the new start writes files again.
        Assert.Empty(Directory.GetFileSystemEntries(game.Host.Folders.Private));
        game.FinishLoading();
        Assert.NotEqual(user, game.Root.GetUserID());
        Assert.True(game.Root.m_isFirstBoot);
    }

    /// <summary>
    /// The limit itself does not count as beyond: with 100 set, a pause of 100 seconds stays
    /// offline and 101 ends it.
    /// </summary>
    [Theory]
    [InlineData(100, false)]
    [InlineData(101, true)]
    public void Only_a_pause_beyond_the_limit_ends_forced_offline_mode(int seconds, bool isBackOnline)
    {
        using var game = new GameDriver();
        game.PutSetting("MaxApplicationTime", 100);
        game.Start();
        // Reaching the maximum forces offline mode. It is set after the start so that loading
        // itself is not affected.
        Plinkset.nNetworkLoadingFailures = Plinkset.nMaxNetworkLoadingFailures;

        game.Minimise();
        Assert.Equal(1, Prefs.GetInt(HacksToKill.GRACEFUL_QUIT));
        game.World.Time.Advance(TimeSpan.FromSeconds(seconds));
        game.Restore();

        Assert.Equal(0, Prefs.GetInt(HacksToKill.GRACEFUL_QUIT));
        Assert.Equal(isBackOnline, game.Root.IsOnlineAndTimeValid());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_pause_marks_itself_for_the_next_start_only_once_the_lobby_has_read_the_last_run(bool hasChecked)
    {
        using var game = GameDriver.Boot();
        game.Root.hasCheckedCrashInfo = hasChecked;
        // Gives the mark a known value, so that a 1 can only come from the pause below.
        Prefs.SetInt("did_trigger_pause", 0);

        game.Minimise();

        // The graceful quit is noted in both cases; only the pause mark depends on whether the
        // last run has been read.
        Assert.Equal(1, Prefs.GetInt(HacksToKill.GRACEFUL_QUIT));
        Assert.Equal(hasChecked, game.Root.WasPauseTriggered());
        game.Restore();
        Assert.False(game.Root.WasPauseTriggered());
    }

    [Fact]
    public void A_logout_in_the_middle_of_loading_leaves_the_old_load_unfinished()
    {
        using var game = GameDriver.Boot();
        var old = game.Root;
        var flow = old.m_bountyHacks;
        // Begins a second load, which the logout then interrupts.
        old.UpdateRemoteData();

        old.GoToLogoutScreen();
        game.FinishLoading();

        // The same object on the old root shows that the abandoned load did not go on to replace
        // it.
        Assert.Same(flow, old.m_bountyHacks);
        Assert.Equal(0, game.Root.m_casualNetworkLoader.LoadSequenceFailures);
    }

    [Fact]
    public void The_game_loads_its_own_steps_around_the_frameworks_in_a_fixed_order()
    {
        using var game = GameDriver.Boot();
        game.Root.UpdateRemoteData();

        // The mini events run first and are under way, so the queue starts after them.
        Assert.Equal(
            [
                "QueryNetworkController",
                "QueryFacebookProfiles",
                "InitializeCrashReporting",
                "QueryClubData",
                "QueryQuindo",
                "QueryReferenceData",
            ],
            game.Root.m_casualNetworkLoader.PendingSteps.Take(6)
        );
        // Only the two ends of the queue are fixed here; the steps in between may change without
        // breaking the test.
        Assert.Equal(
            [
                "ConnectToRealTime",
                "QueryHeadlineLeaderboard",
                "SubscribeToClubChat",
                "SubscribeToJackpotChat",
                "SetupHacks",
            ],
            game.Root.m_casualNetworkLoader.PendingSteps.TakeLast(5)
        );
        // Lets the load that was begun run to its end before the game is disposed.
        game.WaitUntil(game.Root.m_casualNetworkLoader.IsGameReady);
    }

    [Fact]
    public void A_long_pause_in_a_round_puts_the_update_off_until_the_round_is_over()
    {
        using var game = GameDriver.Boot();
        game.Root.m_gameDataController.SetStage("stage1");
        game.Root.m_gameDataController.SetRoundData(1, 0, false);
        new RoundSession(game.Root).StartGame();

        game.Minimise();
        game.World.Time.Advance(TimeSpan.FromHours(2));
        game.Restore();

        // Two hours away call for an update, but the running round holds it back: the wish is
        // noted, and no logout is pending yet.
        Assert.True(game.Root.userController.ForceContentUpdate);
        Assert.Null(game.Root.updatesController.pendingLogoutRequest);
    }

    [Fact]
    public void The_game_notices_an_outage_and_its_end()
    {
        using var game = GameDriver.Boot();
        // A refresh counts the ping interval from the game's start, so it asks at once only after the first minute.
        game.Wait(61);

        game.Backend.Faults.Set(Fault.ServerError, "/status");
        game.Root.RequestNetworkRefresh();
        game.Wait(1);
        Assert.False(game.Root.IsOnlineAndTimeValid());

        game.Backend.Faults.Clear();
        // No refresh is asked for this time. The pings that go on while the network is unconfirmed
        // have to find the backend again within five seconds.
        game.Wait(5);
        Assert.True(game.Root.IsOnlineAndTimeValid());
    }

    [Fact]
    public void A_club_meets_its_test_filters_by_the_day_it_was_founded()
    {
        using var game = GameDriver.Boot();
        game.OpenLobbyAtLevel(4);
        // Without a club, the present time stands in for the founding date.
        Assert.Equal(game.Root.GetTime(), game.Root.GetEntityCreatedAt(QuindoEntityType.CLUB));
        ClubShots.CreateClub(game, "", isPrivate: false);
        var founded = game.Root.GetTime();
        game.Root.m_casualClubs.QueryUserClub((_, _, _) => { });
        game.WaitUntil(() => game.Root.m_casualClubs.GetCurrentClub() is not null);

        // Three days set the founding well apart from the present, so falling back to the current
        // time would miss the range.
        game.Skip(TimeSpan.FromDays(3));

        Assert.InRange(game.Root.GetEntityCreatedAt(QuindoEntityType.CLUB), founded - 60, founded + 60);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Only_a_developer_build_logs_its_start_up_steps(bool developerBuild)
    {
        using var game = new GameDriver();
        // Launch leaves the loading to be finished separately, so the switch can be set before the
        // steps that log are run.
        game.Launch();
        TovanSettings.DeveloperBuild = developerBuild;

        game.FinishLoading();

        Assert.Equal(developerBuild, game.Root.m_bDebugStartup);
        Assert.Equal(developerBuild, game.Log.Contains("Initializing Plinkset..."));
        Assert.Equal(developerBuild, game.Log.Contains("Loading Plinkset Content..."));
    }

    /// <summary>
    /// Counts only names with a single underscore: "refds_a" is a set, while "refds_a_b" is passed
    /// over.
    /// </summary>
    private static int CachedSets(GameDriver game) =>
        Directory
            .GetFiles(game.DataFolder, "refds_*", SearchOption.AllDirectories)
            .Count(path => Path.GetFileName(path).Count('_') == 1);

    /// <summary>
    /// Returns the live queue, which goes on filling after the call and may be cleared between
    /// phases. It is a concurrent one because the backend may raise the event on another thread.
    /// </summary>
    private static ConcurrentQueue<string> Watch(GameDriver game)
    {
        var requests = new ConcurrentQueue<string>();
        game.Backend.RequestReceived += requests.Enqueue;
        return requests;
    }
}
