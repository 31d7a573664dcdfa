namespace Plinkset.Game.RefData.Providers;

/// <summary>Reads every depot set from the file cache.</summary>
public class CacheProvider(DepotCache cache, bool enableChecksum) : BaseProvider
{
    // Spread over frames, so that the loading screen keeps moving.
    private const float SecondsBetweenReads = 0.1f;

    protected DepotCache Cache => cache;
    protected bool m_enableChecksum => enableChecksum;
    protected bool IsLoading { get; set; }

    public override bool LoadDataAsync(DataLoad load)
    {
        if (!enableChecksum || IsLoading)
            return load.Fail();
        IsLoading = true;
        // Read from the last set to the first; the files stay as they are whatever they hold.
        var waiting = new Queue<DepotSet>(Enumerable.Reverse(cache.GetDepotSets(GetStoreMetadata().depots)));
        LoadNextCache(waiting, load, clearWhenDamaged: false);
        return true;
    }

    /// <param name="clearWhenDamaged">Whether a set that fails to read or decode clears the whole cache.</param>
    protected void LoadNextCache(Queue<DepotSet> waiting, DataLoad load, bool clearWhenDamaged) =>
        LoadNextCache(waiting, load, clearWhenDamaged, damaged: false, due: Clock.Time);

    private void LoadNextCache(Queue<DepotSet> waiting, DataLoad load, bool clearWhenDamaged, bool damaged, float due)
    {
        if (waiting.TryDequeue(out var set))
            damaged |= !load.ProcessData(cache.Load(set));
        if (waiting.Count > 0)
        {
            // A timer fires a frame or two late. Counting from when this read was due keeps that from adding up.
            var next = due + SecondsBetweenReads;
            TovanTimer.SetTimeout(
                next - Clock.Time,
                () => LoadNextCache(waiting, load, clearWhenDamaged, damaged, next)
            );
            return;
        }

        // The service would go on calling a damaged set current, since its checksum still matches.
        if (damaged && clearWhenDamaged)
            DepotCache.ClearCache();
        Finish(load);
    }

    protected void Finish(DataLoad load)
    {
        IsLoading = false;
        load.Complete();
    }
}
