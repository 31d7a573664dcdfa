namespace Plinkset.Game.RefData.Providers;

/// <summary>One load from one source. A failed chunk fails the load, but the chunks after it are still merged.</summary>
public sealed class DataLoad(BaseDataStore store, DataSource dataSource, Action<bool>? onDataLoaded)
{
    /// <summary>Whether every chunk so far arrived and decoded.</summary>
    public bool Success { get; private set; } = true;

    /// <returns>Whether this chunk arrived and decoded.</returns>
    public bool ProcessData(DataChunk chunk)
    {
        var merged = Merge(chunk);
        Success &= merged;
        // A set's raw answer is dead once merged; hand it back before the next one arrives.
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Optimized, blocking: false);
        return merged;
    }

    // A chunk that throws while it is merged counts as failed, so that the later chunks and the completion still come.
    private bool Merge(DataChunk chunk)
    {
        try
        {
            return chunk switch
            {
                { Bytes.Length: > 0 } => store.LoadData(chunk.Bytes, dataSource),
                { Text.Length: > 0 } => store.LoadData(chunk.Text, dataSource),
                _ => chunk != DataChunk.Failed,
            };
        }
        catch (Exception error)
        {
            Log.Error($"Reference data does not merge: {error}");
            return false;
        }
    }

    public void Complete() => onDataLoaded?.Invoke(Success);

    /// <summary>Ends the load as failed.</summary>
    /// <returns>False, for a provider to pass on as "not started".</returns>
    public bool Fail()
    {
        Success = false;
        Complete();
        return false;
    }
}
