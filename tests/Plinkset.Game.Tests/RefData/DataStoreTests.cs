/*
 * Covers the layer between reference data sources and the code that reads records: numbering of
 * providers, failure callbacks, the list of depots to query, cached models and lookup of depots by
 * type. Tests of the bare store make their own PXDataStore, while the others share the controller
 * field, which xUnit builds afresh for each test.
 */
using Plinkset.Game.RefData;
using Plinkset.Game.RefData.Providers;
using Plinkset.Game.RefData.Records.Economy;

namespace Plinkset.Game.Tests.RefData;

public sealed class DataStoreTests
{
    /// <summary>
    /// The send delegate throws, so a request that slips past the local data switch cannot go
    /// unnoticed.
    /// </summary>
    private readonly PXDataStoreController m_controller = new(
        "svc",
        enableChecksum: true,
        enableMessagePack: true,
        _ => throw new InvalidOperationException("nothing may be sent"),
        VersionPlatform.android,
        new(5, 8, 0)
    )
    {
        DebugUseLocalRefData = true,
    };

    [Fact]
    public void Extra_providers_take_the_next_free_number_and_a_taken_one_is_refused()
    {
        var store = new PXDataStore();
        store.AddDataProvider(new ResourceProvider("none", true), 0);
        store.AddDataProvider(new ResourceProvider("none", true), 1);

        // A number of -1 asks for the next free one: 0 and 1 are taken, so 2 is given. Asking for
        // 2 again returns -1.
        Assert.Equal(2, store.AddDataProvider(new ResourceProvider("none", true), -1));
        Assert.Equal(-1, store.AddDataProvider(new ResourceProvider("none", true), 2));
    }

    [Fact]
    public void A_missing_source_reports_failure_at_once()
    {
        var store = new PXDataStore();
        var results = new List<bool>();

        Assert.False(store.QueryNetwork(results.Add));
        Assert.False(store.LoadProviderData(7, results.Add, asyncLoad: false));

        Assert.Equal([false, false], results);
    }

    [Fact]
    public void An_override_narrows_exactly_one_query()
    {
        var model = m_controller.Data;
        model.SetOverrideQueryDepots(["Items"]);

        // Reading the metadata uses up the override, so the second read lists all depots again.
        Assert.Equal(["Items"], m_controller.dataStore.GetMetadata().depots);
        Assert.Equal(model.Depots.Keys, m_controller.dataStore.GetMetadata().depots);
    }

    [Fact]
    public void A_local_data_switch_skips_the_service()
    {
        m_controller.Initialize();
        // Stays null if the callback never runs, and Assert.False fails on null, so the callback
        // must have reported false.
        bool? fetched = null;

        m_controller.QueryNetworkProvider(success => fetched = success);

        Assert.False(fetched);
    }

    [Fact]
    public void A_model_that_cannot_be_built_is_tried_again_and_a_data_update_drops_the_cache()
    {
        var items = new Names(m_controller);
        // The null result must not be cached, or the Get after SetDocuments would still find
        // nothing.
        Assert.Null(items.Get("x"));

        m_controller.Data.Items.SetDocuments([new RDItem { reference = "x", depot = "first" }]);
        var first = items.Get("x");
        // Changing the documents does not touch the cache. Get keeps returning the first string
        // until OnDataUpdated drops it.
        m_controller.Data.Items.SetDocuments([new RDItem { reference = "x", depot = "second" }]);

        Assert.Same(first, items.Get("x"));
        items.OnDataUpdated();
        Assert.Equal("second", items.Get("x"));
        Assert.Equal(["second"], items.GetAll());
    }

    [Fact]
    public void A_depot_found_by_its_record_type_is_the_one_registered_last()
    {
        var model = m_controller.Data;
        Assert.Same(model.Items, model.GetDepotByType(typeof(RDItem)));

        var loaded = new DepotEntity<RDItem>();
        // Registers under the name Items already has, so the lookups by type and by class name
        // must both move to the new depot.
        model.RegisterDepot(model.GetDepotName(model.Items), loaded, DataSource.Network);

        Assert.Same(loaded, model.GetDepotByType(typeof(RDItem)));
        Assert.Same(loaded, model.GetDepotByClass(nameof(RDItem)));
    }

    private sealed class Names(DataStoreController store) : DepotController<RDItem, string>(store)
    {
        protected override string? Create(string reference) => GetDepot().Get(reference)?.depot;
    }
}
