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
        LoadNextCache(new(Enumerable.Reverse(cache.GetDepotSets(load.Store.GetMetadata().depots))), load);
        return true;
    }

    protected void LoadNextCache(Queue<DepotSet> waiting, DataLoad load) =>
        LoadNextCache(waiting, load, damaged: false, due: Clock.Time);

    private void LoadNextCache(Queue<DepotSet> waiting, DataLoad load, bool damaged, float due)
    {
        if (waiting.TryDequeue(out var set))
            damaged |= !load.ProcessData(cache.Load(set)) && set.checksum.Length > 0;
        if (waiting.Count > 0)
        {
            // A timer fires a frame or two late. Counting from when this read was due keeps that from adding up.
            var next = due + SecondsBetweenReads;
            TovanTimer.SetTimeout(next - Clock.Time, () => LoadNextCache(waiting, load, damaged, next));
            return;
        }

        // The service would go on calling a damaged set current, since its checksum still matches.
        if (damaged)
            DepotCache.ClearCache();
        Finish(load);
    }

    protected void Finish(DataLoad load)
    {
        IsLoading = false;
        load.Complete();
    }
}
