/*
 * Follows content from JSON files through loading, checking and packing to what the backend
 * serves. Load writes the given files into a temporary folder and reads them as a ContentSet,
 * which carries the model and the problems found while reading. The checkers then look for what a
 * single file cannot show, such as a reference to a missing record. Pack writes the snapshot that
 * the tests decode or hand to the backend's catalog.
 */
using Newtonsoft.Json;
using Plinkset.Backend.RefData;
using Plinkset.Game.RefData;
using Plinkset.Game.Tests.RefData.Formatters;
using Plinkset.Packer;

namespace Plinkset.Game.Tests.RefData.Packing;

public sealed class ContentTests : IDisposable
{
    private readonly string m_folder = Directory.CreateTempSubdirectory("plinkset-content").FullName;

    public void Dispose() => Directory.Delete(m_folder, recursive: true);

    [Fact]
    public void Packing_joins_a_depots_files_and_writes_out_the_defaults()
    {
        // The files are given in reverse, so the expected order must come from the loader: the
        // depot's own file first, then those in its folder by name.
        var content = Load(
            ("M27_Modes/b.json", """[{"reference": "third"}]"""),
            ("M27_Modes/a.json", """[{"reference": "second"}]"""),
            ("M27_Modes.json", """[{"reference": "first", "callInterval": 3, "ruleSet": "Pattern"}]""")
        );
        ContentPacker.Pack(content.Model, m_folder);

        var packed = File.ReadAllBytes(Path.Combine(m_folder, "text", "ReferenceData.bytes"));
        var modes = SnapshotCodec.Decode<PXDataStoreModel>(packed)!.M27_Modes.GetDocuments();
        Assert.Equal(["first", "second", "third"], modes.Select(mode => mode.reference));
        // The JSON gives no m_numberOfCalls, and 33 is the record's default. It has to be in the
        // packed bytes, because the decoder reads an absent key as 0.
        Assert.Equal((3f, 33, "Pattern"), (modes[0].callInterval, modes[0].m_numberOfCalls, $"{modes[0].ruleSet}"));
    }

    [Fact]
    public void The_JSON_snapshot_reads_back_as_the_same_data()
    {
        var filled = FilledSnapshot.Create();
        // A filter has a JSON form of its own, which keeps only arguments that make sense.
        filled.M25_QuindoTests.GetDocuments()[0].abFilters = [];

        var read = JsonConvert.DeserializeObject<PXDataStoreModel>(ContentPacker.ToJson(filled));

        // Compares encoded bytes, which covers the whole model without needing equality on the
        // records.
        Assert.Equal(SnapshotCodec.Encode(filled), SnapshotCodec.Encode(read));
    }

    // What ships is read by this build, by a later one from its cache and by the backend from its JSON twin.
    [Fact]
    public void The_shipped_content_reads_back_as_it_was_written_in_both_forms()
    {
        var folder = Path.Combine(AppContext.BaseDirectory, "content");
        var bytes = File.ReadAllBytes(Path.Combine(folder, "text", "ReferenceData.bytes"));
        var json = File.ReadAllText(Path.Combine(folder, "refdata", "snapshot.json"));

        var decoded = SnapshotCodec.Decode<PXDataStoreModel>(bytes)!;

        // The three comparisons close the circle: bytes to bytes, bytes to JSON, and JSON back to
        // bytes. A difference in one form alone therefore shows up.
        Assert.Equal(bytes, SnapshotCodec.Encode(decoded));
        Assert.Equal(json, ContentPacker.ToJson(decoded));
        Assert.Equal(bytes, SnapshotCodec.Encode(JsonConvert.DeserializeObject<PXDataStoreModel>(json)));
    }

    /// <summary>
    /// Keys and enum names are matched with their case, and text does not pass for a number. List
    /// positions count from 0, so the second reward is Rewards[1], while a record without a
    /// reference is named by its place counted from 1. A key given twice in one object counts as
    /// malformed JSON.
    /// </summary>
    [Theory]
    [InlineData(
        """[{"reference": "a", "rewards": []}]""",
        "record \"a\": key \"rewards\": RDRewardGroup has no such key"
    )]
    [InlineData(
        """[{"reference": "a", "Rewards": [{}, {"Weight": "1"}]}]""",
        "record \"a\": key \"Rewards[1].Weight\": expected a number"
    )]
    [InlineData("""[{"reference": "a", "Rewards": [null]}]""", "key \"Rewards[0]\": expected an object")]
    [InlineData("""[{"reference": "a", "Rewards": [{"QuantityMin": 1.5}]}]""", "expected a 32-bit whole number")]
    [InlineData(
        """[{"reference": "a", "minimum_version": [{"Platform": "Android"}]}]""",
        "expected one of all, android"
    )]
    [InlineData("""[{"reference": "a"}, {"reference": "a"}]""", "record \"a\": key \"reference\": already used")]
    [InlineData("""[{"enabled": true}]""", "record \"#1\": key \"reference\": every record needs")]
    [InlineData("""[{"reference": "a", "reference": "b"}]""", "malformed JSON")]
    [InlineData("""[{"reference": "a"}""", "malformed JSON")]
    [InlineData("[] []", "malformed JSON")]
    [InlineData("{}", "array of records")]
    public void A_slip_is_reported_with_file_record_and_key(string json, string expected)
    {
        // One slip must give one problem, without others following from it. The (1) is the line,
        // as the JSON of each row fits on one.
        var problem = Assert.Single(Load(("M27_RewardGroups.json", json)).Problems).ToString();

        Assert.Contains("M27_RewardGroups.json(1): error", problem);
        Assert.Contains(expected, problem);
    }

    /// <summary>
    /// A file is matched to its depot by its full name, so Modes does not stand for M27_Modes.
    /// </summary>
    [Fact]
    public void A_file_that_names_no_depot_is_reported() =>
        Assert.Contains("no depot named \"Modes\"", Assert.Single(Load(("Modes.json", "[]")).Problems).Message);

    [Fact]
    public void References_to_what_does_not_exist_are_found_at_any_depth()
    {
        // Good and bad names are mixed, so the positions in the result count: cash exists and gold
        // does not, and of the three icons the shipped one and the web address pass while index 2
        // is reported.
        var content = Load(
            ("Items.json", """[{"reference": "cash"}]"""),
            (
                "M27_RewardGroups.json",
                """[{"reference": "g", "Rewards": [{"ItemName": "cash"}, {"ItemName": "gold"}]}]"""
            ),
            (
                "M27_Modes.json",
                """[{"reference": "m", "rulesIcons": ["shipped", "https://host/a.png", "lost"], "rulesPrefabPath": "lost"}]"""
            ),
            (
                "StageArt_4_11.json",
                """[{"reference": "s", "musicTracks": ["lost", "shipped"], "puzzleViewPrefab": "shipped"}]"""
            ),
            (
                "Powerups_5_1.json",
                """[{"reference": "p", "nameLocalized": "PX#Daub", "descriptionLocalized": "lost"}]"""
            )
        );

        var problems = new ReferenceChecker().Check(content.CheckContext(new OneOfEach(), DateTime.UnixEpoch));

        Assert.Equal(
            [
                "Rewards[1].ItemName: there is no RDItem \"gold\"",
                "rulesIcons[2]: there is no picture \"lost\"",
                "rulesPrefabPath: there is no template \"lost\"",
                "musicTracks[0]: there is no sound \"lost\"",
                "descriptionLocalized: there is no text \"lost\"",
            ],
            problems.Select(problem => $"{problem.Location.Key}: {problem.Message}")
        );
    }

    [Fact]
    public void An_alternative_value_travels_beside_its_record_and_must_fit_a_key_and_name_a_group()
    {
        // Defines the groups control and calm. The second alternative below names a group outside
        // these two.
        const string Tests = """[{"reference": "t", "abGroups": [{"name": "control"}, {"name": "calm"}]}]""";
        // The first alternative is correct, and each of the other five breaks one rule: an unknown
        // group, an unknown key, a value of the wrong type, an unsupported trigger, and a change
        // to the reference.
        var content = Load(
            ("M25_QuindoTests.json", Tests),
            (
                "M27_Modes.json",
                """
                [{"reference": "m", "callInterval": 3, "alt_values": [
                  {"args": "calm", "attribute": "callInterval", "value": 6},
                  {"args": "lost", "attribute": "callInterval", "value": 4},
                  {"args": "calm", "attribute": "interval", "value": 4},
                  {"args": "calm", "attribute": "callInterval", "value": "slow"},
                  {"args": "calm", "trigger": "InShard", "attribute": "callInterval", "value": 4},
                  {"args": "calm", "attribute": "reference", "value": "n"}]}]
                """
            )
        );
        var mode = content.Model.M27_Modes.entities![0]!;
        var problems = new AltValueChecker().Check(content.CheckContext(new OneOfEach(), DateTime.UnixEpoch));

        // Loading leaves the record's own 3 in place and keeps the 6 beside it. The value is
        // converted because it is stored without the field's type.
        Assert.Equal((3f, 6f), (mode.document!.callInterval, Convert.ToSingle(mode.alt_values![0].value)));
        Assert.Equal(
            [
                "alt_values[2].attribute: RDMode has no such key",
                "alt_values[3].value: expected a number, found \"slow\"",
                "alt_values[4].trigger: only InAbTestGroup is understood",
                "alt_values[5].attribute: a record keeps its reference",
                "alt_values: no A/B test has the group \"lost\"",
            ],
            content.Problems.Concat(problems).Select(problem => $"{problem.Location.Key}: {problem.Message}")
        );
        // The source names no trigger for this alternative, yet the output spells out
        // InAbTestGroup.
        Assert.Contains(
            "{\"M27_Modes\":[{\"reference\":\"m\",\"args\":\"calm\",\"trigger\":\"InAbTestGroup\",\"attribute\":\"callInterval\"",
            ContentPacker.AltValuesJson(content.Model)
        );
    }

    [Fact]
    public void The_backend_serves_a_groups_values_and_leaves_the_rest_of_the_record_as_packed()
    {
        var content = Load(
            (
                "Schedules.json",
                """
                [{"reference": "s", "comments": "plain", "timeSlots": [
                   {"startTimestamp": "2030-01-31T18:00:00Z", "endTimestamp": "2030-02-01T18:00:00Z"}],
                  "alt_values": [{"args": "calm", "attribute": "comments", "value": "calm"}]}]
                """
            ),
            (
                "M27_Modes.json",
                """
                [{"reference": "m", "callInterval": 3.5, "ruleSet": "Pattern", "rulesText": ["a", "b"],
                  "alt_values": [{"args": "calm", "attribute": "callInterval", "value": 6},
                                 {"args": "calm", "attribute": "ruleSet", "value": "Classic"}]}]
                """
            )
        );
        // Packing has to come before serving, as the catalog works from what was written to this
        // folder.
        ContentPacker.Pack(content.Model, m_folder);
        var catalog = new DepotCatalog(m_folder);
        PXDataStoreModel Served(params string[] groups) =>
            SnapshotCodec.Decode<PXDataStoreModel>(catalog.Snapshot(["Schedules", "M27_Modes"], groups.ToHashSet()))!;

        // The first reader is also in a group without any values, which must not disturb those of
        // calm. The second is in that group alone and gets the record's own values.
        var (calm, plain) = (Served("calm", "other"), Served("other"));
        var (mode, schedule) = (calm.M27_Modes.Get("m")!, calm.Schedules.Get("s")!);

        Assert.Equal((6f, "Classic", "calm"), (mode.callInterval, $"{mode.ruleSet}", schedule.comments));
        // Keys without an alternative must come through unchanged, including lists and nested
        // dates, which keep their UTC kind.
        Assert.Equal(["a", "b"], mode.rulesText);
        Assert.Equal(new DateTime(2030, 1, 31, 18, 0, 0, DateTimeKind.Utc), schedule.timeSlots![0].startTimestamp);
        Assert.Equal((3.5f, "plain"), (plain.M27_Modes.Get("m")!.callInterval, plain.Schedules.Get("s")!.comments));
    }

    /// <summary>
    /// Creates parent folders so that a name like M27_Modes/b.json works. It loads the whole
    /// folder, so a second call in one test would read the earlier files as well.
    /// </summary>
    private ContentSet Load(params (string Name, string Json)[] files)
    {
        foreach (var (name, json) in files)
        {
            var file = new FileInfo(Path.Combine(m_folder, name));
            file.Directory!.Create();
            File.WriteAllText(file.FullName, json);
        }
        return ContentSet.Load(m_folder);
    }

    /// <summary>
    /// Knows one name, "shipped", for pictures, sounds and templates alike, so any other name
    /// counts as missing.
    /// </summary>
    private sealed class OneOfEach : IShippedAssets
    {
        public bool HasPicture(string path) => path == "shipped";

        public bool HasSound(string path) => path == "shipped";

        public bool HasTemplate(string path) => path == "shipped";
    }
}
