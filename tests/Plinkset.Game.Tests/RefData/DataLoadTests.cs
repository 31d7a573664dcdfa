/*
 * Checks how a data load gathers the outcome of its chunks, and how a snapshot split into part
 * files is joined before it is merged. Both tests put a RecordingStore behind a DataLoad, so they
 * can compare the texts that reached the store with the results passed to the callback.
 */
using Plinkset.Game.RefData;
using Plinkset.Game.RefData.Providers;

namespace Plinkset.Game.Tests.RefData;

public sealed class DataLoadTests
{
    [Theory]
    [InlineData("fails")]
    [InlineData("throws")]
    public void A_bad_chunk_fails_the_load_but_the_later_chunks_still_merge(string second)
    {
        var store = new RecordingStore();
        var results = new List<bool>();
        var load = new DataLoad(store, DataSource.Network, results.Add);

        load.ProcessData(DataChunk.Of("first"));
        load.ProcessData(DataChunk.Of(second));
        load.ProcessData(DataChunk.Of("third"));
        load.Complete();

        // The failing text is listed too, and the callback runs once, after Complete, with the
        // combined result.
        Assert.Equal(["first", second, "third"], store.Merged);
        Assert.Equal([false], results);
    }

    /// <summary>
    /// Each part is followed by a comma and the whole is put in braces, so the joined text also has
    /// a comma after its last part. One missing part means that nothing is merged.
    /// </summary>
    [Theory]
    [InlineData(new[] { "x", "y" }, "{\"x\": 1,\"y\": 2,}", true)]
    [InlineData(new[] { "x", "gone", "y" }, null, false)]
    public void A_snapshot_in_parts_loads_only_when_every_part_is_there(string[] parts, string? merged, bool success)
    {
        var folder = Directory.CreateTempSubdirectory("plinkset-parts").FullName;
        try
        {
            Directory.CreateDirectory(Path.Combine(folder, "content", "text"));
            File.WriteAllText(Path.Combine(folder, "content", "text", "x.json"), "\"x\": 1");
            File.WriteAllText(Path.Combine(folder, "content", "text", "y.json"), "\"y\": 2");
            // Declared inside the try block, so the host is disposed before the finally block
            // deletes its folder.
            using var host = new Host(new HostOptions(folder) { ContentFolder = Path.Combine(folder, "content") });
            var store = new RecordingStore();
            var results = new List<bool>();

            var started = new MultiPartResourceProvider(parts).LoadData(
                new DataLoad(store, DataSource.Disk, results.Add)
            );

            Assert.Equal(success, started);
            Assert.Equal(merged is null ? [] : [merged], store.Merged);
            Assert.Equal([success], results);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    private sealed class RecordingStore : DataStore<PXDataStoreModel>
    {
        public List<string> Merged { get; } = [];

        public override bool LoadData(string text, DataSource dataSource)
        {
            // Recorded before the outcome is chosen, so a text that throws is still counted as
            // having arrived.
            Merged.Add(text);
            return text switch
            {
                "fails" => false,
                "throws" => throw new InvalidOperationException("merge broke"),
                _ => true,
            };
        }
    }
}
