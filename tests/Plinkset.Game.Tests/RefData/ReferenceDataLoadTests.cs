/*
 * Follows reference data from the backend through the cache on disk into the running game,
 * including outages, damaged files and undecodable sets. The constructor records the requests and
 * serves a help record named "probe", whose message tells which version of the data was loaded.
 * Tests then change the backend or the cache between starts and compare request counts, cache
 * files and that message.
 */
using System.Collections.Concurrent;
using Plinkset.Backend.Hosting;
using Plinkset.Backend.RefData;
using Plinkset.Game.RefData;
using Plinkset.Game.RefData.Providers;
using Plinkset.Game.RefData.Records.Presentation;
using Plinkset.Game.RefData.Records.Targeting;

namespace Plinkset.Game.Tests.RefData;

public sealed class ReferenceDataLoadTests : IDisposable
{
    /// <summary>
    /// The number of sets the depots are grouped into, each with one fetch and one cache file. It
    /// has to change when the grouping does.
    /// </summary>
    private const int DepotSetCount = 16;

    // The mini events are fetched ahead of everything else, and never cached.
    private const int UncachedFetches = 1;

    private readonly GameDriver m_game = new();
    /// <summary>
    /// The queue can be filled from whichever thread raises the event.
    /// </summary>
    private readonly ConcurrentQueue<string> m_requests = new();

    public ReferenceDataLoadTests()
    {
        // Subscribed before any start, so the first start's requests are counted too.
        m_game.Backend.RequestReceived += m_requests.Enqueue;
        m_game.ExpectOfflineErrors();
        ServeHelp("first");
    }

    /// <summary>
    /// Null when the loaded data has no "probe" record, as with the shipped data.
    /// </summary>
    private string? LoadedHelp => m_game.Root.m_helps.Get("probe")?.m_message1;

    /// <summary>
    /// Exactly one underscore admits a name like "refds_x" and leaves out "refds_x_temp", so
    /// temporary files are not counted as sets.
    /// </summary>
    private string[] CachedSets =>
        [
            .. Directory
                .GetFiles(m_game.DataFolder, "refds_*", SearchOption.AllDirectories)
                .Where(path => Path.GetFileName(path).Count('_') == 1),
        ];

    public void Dispose() => m_game.Dispose();

    [Fact]
    public void Sets_are_fetched_once_then_read_from_the_cache_until_a_record_changes()
    {
        m_game.Start();
        Assert.Equal((1, DepotSetCount), TakeRequestCounts());
        Assert.Equal(DepotSetCount, CachedSets.Length);

        m_game.Restart();
        // The comparison with the service still takes place, but it finds nothing to fetch.
        Assert.Equal((1, 0), TakeRequestCounts());
        Assert.Equal("first", LoadedHelp);

        ServeHelp("second");
        m_game.Restart();
        // A single changed record brings all 16 sets down again, not just the one that holds it.
        Assert.Equal((1, DepotSetCount), TakeRequestCounts());
        Assert.Equal("second", LoadedHelp);
    }

    [Theory]
    [InlineData(false, "first")]
    [InlineData(true, null)]
    public void Without_a_backend_the_cache_serves_or_else_the_shipped_data(bool damaged, string? help)
    {
        // The first start fills the cache while the backend is up; the faults come only after the
        // game has quit.
        m_game.Start();
        var user = m_game.Root.GetUserID();
        m_game.Give("gem", 3);
        m_game.Quit();
        if (damaged)
            Array.ForEach(CachedSets, path => File.WriteAllBytes(path, [1, 2, 3]));
        m_game.Backend.Faults.Set(Fault.Down);

        m_game.Start();

        Assert.True(m_game.Root.IsGameReady());
        // The player and the three gems must survive the outage even when the cached sets are
        // unreadable.
        Assert.Equal((user, 3), (m_game.Root.GetUserID(), m_game.Holds("gem")));
        Assert.Equal(help, LoadedHelp);
        Assert.True(m_game.Root.CasualData().CasualItems.IsValid());
        // Reading the cache never deletes it; the next comparison with the service finds the damage.
        Assert.Equal(DepotSetCount, CachedSets.Length);

        m_game.Backend.Faults.Clear();
        m_game.Restart();
        // Once the service answers again, damaged sets are removed and not yet replaced in this
        // run, so 0 files remain; intact ones stay at 16.
        Assert.Equal(damaged ? 0 : DepotSetCount, CachedSets.Length);
    }

    [Fact]
    public void A_set_that_does_not_decode_never_reaches_the_cache()
    {
        m_game.Start();
        m_game.ExpectError("does not decode");
        // The changed help makes the data differ, so the restart fetches it together with the
        // broken set.
        ServeHelp("second");
        // The replacement is validly encoded but holds a string, so it fails only when it is read
        // as a depot.
        m_game.Backend.Service<RefDataService>().Catalog.Replace("Items", SnapshotCodec.Encode("not a depot"));

        m_game.Restart();

        // The new help was sound, yet the old one stays: one undecodable set holds back the whole
        // update.
        Assert.Equal("first", LoadedHelp);
        Assert.Empty(Directory.GetFiles(m_game.DataFolder, "refds_*_temp", SearchOption.AllDirectories));
    }

    [Fact]
    public void Clearing_the_cache_spares_other_files_whatever_their_folder_is_called()
    {
        // The host's folder starts with "refds_" itself, so a search that matched whole paths
        // would delete the credential too.
        using var host = new Host(new HostOptions(Path.Combine(m_game.World.Folder, "refds_folder")));
        var credential = Path.Combine(host.Folders.Private, "credential");
        Disk.WriteText(credential, "kept");
        Disk.WriteText(CacheProvider.GetVersionPath(), "1.0");

        NetworkProvider.ClearCache();

        Assert.Equal((true, false), (Disk.Exists(credential), Disk.Exists(CacheProvider.GetVersionPath())));
    }

    [Fact]
    public void The_service_also_answers_in_json()
    {
        m_game.Start();
        // A second store queries the same backend through the running game's sender, which is why
        // the game starts first.
        var store = new PXDataStoreController(
            "refdata",
            false,
            false,
            m_game.Root.WebSend,
            VersionPlatform.android,
            new(9, 22)
        );
        store.Initialize();
        bool? loaded = null;

        store.QueryNetworkProvider(success => loaded = success);
        m_game.WaitUntil(() => loaded is not null);

        Assert.True(loaded);
        Assert.Equal("first", store.Data.Helps.Get("probe")?.message1);
    }

    [Fact]
    public void A_players_test_group_drives_queries_and_outlasts_an_outage()
    {
        // Red's weight of 0 leaves "blue" as the group to be drawn, which makes the result
        // predictable. "future" asks for app version 99.0 or later and so assigns nothing.
        m_game.PutRecords(
            new RDQuindoTest
            {
                reference = "colour",
                abGroups = [new() { name = "red", weight = 0 }, new() { name = "blue" }],
            },
            new RDQuindoTest
            {
                reference = "future",
                abGroups = [new() { name = "new" }],
                abFilters = [new() { function = ABFilterFunctions.AppVersionGE, curry = "99.0" }],
            }
        );
        m_game.Start();
        // Only the paths of the group service fail, and only after the first start has saved an
        // answer.
        m_game.Backend.Faults.Set(Fault.ServerError, "/quindo");

        m_game.Restart();

        var drivers = m_game.Root.GetAltValueDrivers();
        Assert.Equal(("blue", "android"), (drivers["colour"], drivers["platform"]));
        Assert.DoesNotContain("future", drivers.Keys);
    }

    [Fact]
    public void Depots_are_grouped_by_size_in_their_order()
    {
        var sets = CacheProvider.GetDepotSets(["A", "Schedules", "Items", "B", "Goals_4_11", "Stages_4_11"], _ => "");

        // "Items" and "Stages_4_11" stand alone, "Schedules" and "Goals_4_11" share a set, and the
        // remaining "A" and "B" come last. An id joins the names of its depots in the order they
        // were given.
        Assert.Equal(["Items", "Stages_4_11", "SchedulesGoals_4_11", "AB"], sets.Select(set => set.depot_set_id));
    }

    private void ServeHelp(string message) => m_game.PutRecords(new RDHelp { reference = "probe", message1 = message });

    private (int Comparisons, int Fetches) TakeRequestCounts()
    {
        // Counts what arrived since the last call. At 17 fetches the result is 16, because the
        // mini events' one is taken off; without that fetch it would be one too low.
        var counts = (
            m_requests.Count(path => path == "/refdata/compare_checksums"),
            m_requests.Count(path => path == "/refdata/get") - UncachedFetches
        );
        m_requests.Clear();
        return counts;
    }
}
