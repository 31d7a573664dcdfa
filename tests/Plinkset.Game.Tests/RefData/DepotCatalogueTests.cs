/*
 * Checks which records a catalogue shows and what a merge does to its depots. Most tests send JSON
 * through Merge, which packs and decodes it as a network snapshot would be, then read the depots
 * of the shared model. Visibility hangs on the enabled flag and on version bounds measured against
 * the model's App, and hidden records still count as having arrived.
 */
using Plinkset.Game.RefData;
using Plinkset.Game.RefData.Records.Economy;
using Plinkset.Game.Tests.RefData.Formatters;
using Plinkset.Packer;

namespace Plinkset.Game.Tests.RefData;

public sealed class DepotCatalogueTests
{
    private readonly PXDataStoreModel m_model = new() { App = new(VersionPlatform.android, new(5, 8, 0)) };

    [Theory]
    [InlineData("android 5.8.0", "android 5.8.0", true)]
    [InlineData("android 5.8.1", "", false)]
    [InlineData("android 5.8.0.0", "", false)]
    [InlineData("all 5.9.0,android 5.0.0", "", false)]
    [InlineData("android 5.0,android 6.0", "", true)]
    [InlineData("android soon", "", true)]
    [InlineData("", "ios 5.0.0", true)]
    [InlineData("", "all 5.8", false)]
    public void Version_bounds_decide_what_is_visible(string minimum, string maximum, bool visible)
    {
        m_model.Items.SetDocuments([
            new RDItem
            {
                reference = "a",
                minimum_version = Bounds(minimum),
                maximum_version = Bounds(maximum),
            },
        ]);

        Assert.Equal(visible, m_model.Items.Get("a") is not null);
    }

    [Fact]
    public void Lookups_pass_over_nil_entities_nil_bounds_and_disabled_records()
    {
        // Of the five entities only the last two are visible. They share a reference, and Get
        // returns the earlier one.
        Merge(
            """
            {"Items": {"entities": [
              null, {}, {"document": {"reference": "a"}},
              {"alt_values": [{}], "document": {"reference": "a", "enabled": true, "depot": "first", "minimum_version": [null]}},
              {"document": {"reference": "a", "enabled": true, "depot": "second"}}
            ]}}
            """
        );

        Assert.Equal(2, m_model.Items.GetDocuments().Count);
        Assert.Equal("first", m_model.Items.Get("a")?.depot);
    }

    [Fact]
    public void A_record_without_its_enabled_key_is_hidden_when_packed_and_shown_when_read_as_text()
    {
        const string Snapshot = """{"Items": {"entities": [{"document": {"reference": "a"}}]}}""";
        var fromText = new PXDataStoreModel { App = m_model.App };

        // Read as text, a missing enabled key leaves the record enabled; read packed, it counts as
        // false.
        Assert.True(fromText.OnDataStoreUpdated(JSONHelper.Parse<PXDataStoreModel>(Snapshot), DataSource.Disk));
        Merge(Snapshot);

        Assert.NotNull(fromText.Items.Get("a"));
        Assert.Null(m_model.Items.Get("a"));
    }

    [Fact]
    public void A_merge_replaces_only_the_depots_that_arrive_with_records()
    {
        const string OneRecord = """{"entities": [{"document": {"reference": "a", "enabled": true}}]}""";
        var order = m_model.GetMetadata();
        Merge($$"""{"Items": {{OneRecord}}, "Schedules": {{OneRecord}}, "Leagues": {{OneRecord}}}""", DataSource.Disk);

        // Items arrives with one record, so it is replaced although that record is hidden. An
        // empty list or a null leaves the records from disk in place, and the unknown key is
        // skipped even though its value is a number.
        Merge(
            """{"Items": {"entities": [{"document": {}}]}, "Schedules": {"entities": []}, "Leagues": null, "Items_9_9": 1}"""
        );

        Assert.Equal((0, DataSource.Network), (m_model.Items.GetDocuments().Count, m_model.Items.DataSource));
        Assert.Equal((1, DataSource.Disk), (m_model.Schedules.GetDocuments().Count, m_model.Schedules.DataSource));
        Assert.NotNull(m_model.Leagues.Get("a"));
        // Both properties must lead to the depot that came with the merge, or one of them would go
        // on serving the old records.
        Assert.Same(m_model.Items, m_model.CasualItems);
        Assert.Equal(order, m_model.GetMetadata());
    }

    [Fact]
    public void A_snapshot_of_another_catalogue_is_refused()
    {
        Assert.False(m_model.OnDataStoreUpdated(null, DataSource.Disk));
        Assert.False(m_model.OnDataStoreUpdated(new CasualDataStoreModel(), DataSource.Disk));
    }

    [Fact]
    public void A_new_catalogue_holds_every_depot_empty_in_its_order()
    {
        var names = m_model.GetMetadata();

        Assert.Equal((217, "CollectionEvents_4_11", "JackpotV3Events_9_22"), (names.Count, names[0], names[^1]));
        Assert.All(m_model.Depots.Values, depot => Assert.Equal(DataSource.None, depot.DataSource));
        Assert.All(m_model.Depots.Values, depot => Assert.Empty(depot.AllDocuments));
        Assert.Equal(2000, m_model.Items.m_entityLimit);
    }

    [Fact]
    public void A_merged_depot_is_kept_whole_past_its_limit_even_when_nothing_in_it_is_visible()
    {
        // 2,500 records go past the Items limit of 2,000, and all must survive.
        var items = string.Join(
            ",",
            Enumerable.Range(0, 2500).Select(i => $$$"""{"document": {"reference": "i{{{i}}}", "enabled": true}}""")
        );
        Merge(
            $$$"""{"Items": {"entities": [{{{items}}}]}, "Stages_4_11": {"entities": [{"document": {"reference": "s"}}]}}"""
        );

        Assert.Equal(2500, m_model.Items.GetDocuments().Count);
        // The only record here has no enabled key and is hidden, yet the source shows that the
        // depot arrived. Goals_4_11 was not sent and stays at None.
        Assert.Equal(DataSource.Network, m_model.Stages_4_11.DataSource);
        Assert.Empty(m_model.Stages_4_11.GetDocuments());
        Assert.Equal(DataSource.None, m_model.Goals_4_11.DataSource);
    }

    [Fact]
    public void A_plain_catalogue_answers_every_property_with_a_fresh_empty_depot()
    {
        var plain = new CasualDataStoreModel();

        // Each read makes a new depot, so records put into one are not seen by the next read.
        Assert.NotSame(plain.Goals, plain.Goals);
        Assert.Equal((10, 0), (plain.Goals.m_entityLimit, plain.Goals.GetDocuments().Count));
        Assert.Equal(30, plain.Helps.m_entityLimit);
        Assert.Empty(plain.Depots);
        Assert.Empty(plain.GetMetadata());
    }

    /// <summary>
    /// Goes through the packed form on purpose, since missing keys are read differently there than
    /// in text. It also asserts that the model accepted the snapshot.
    /// </summary>
    private void Merge(string json, DataSource source = DataSource.Network) =>
        Assert.True(
            m_model.OnDataStoreUpdated(SnapshotCodec.Decode<PXDataStoreModel>(WireBytes.FromJson(json)), source)
        );

    /// <summary>
    /// Turns "all 5.9.0,android 5.0.0" into two records in the same order, which matters because
    /// the first fitting bound decides. Every bound needs a platform name, a space and a version.
    /// </summary>
    private static List<VersionRecord> Bounds(string bounds) =>
        [
            .. bounds
                .Split(',', StringSplitOptions.RemoveEmptyEntries)
                .Select(bound => bound.Split(' '))
                .Select(words => new VersionRecord
                {
                    Platform = Enum.Parse<VersionPlatform>(words[0]),
                    Version = words[1],
                }),
        ];
}
