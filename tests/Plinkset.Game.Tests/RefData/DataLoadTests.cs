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

        Assert.Equal(["first", second, "third"], store.Merged);
        Assert.Equal([false], results);
    }

    private sealed class RecordingStore : DataStore<PXDataStoreModel>
    {
        public List<string> Merged { get; } = [];

        public override bool LoadData(string text, DataSource dataSource)
        {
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
