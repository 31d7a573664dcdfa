namespace Plinkset.Tools.Chaos;

internal static class Lanes
{
    /// <summary>Runs jobs side by side on threads of their own, since a game blocks its thread and needs the pool.</summary>
    public static T[] Run<T>(int jobs, int threads, Func<int, T> job)
    {
        var results = new T[jobs];
        var taken = -1;
        var lanes = Enumerable.Range(0, threads).Select(_ => new Thread(Work)).ToList();
        lanes.ForEach(lane => lane.Start());
        lanes.ForEach(lane => lane.Join());
        return results;

        void Work()
        {
            while (Interlocked.Increment(ref taken) is var index && index < jobs)
                results[index] = job(index);
        }
    }
}
