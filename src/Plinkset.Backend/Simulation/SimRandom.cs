namespace Plinkset.Backend.Simulation;

/// <summary>
/// Draws that depend only on what they are seeded with, so a run on a virtual clock repeats exactly. The algorithm is
/// our own, so a .NET update changes nothing.
/// </summary>
public sealed class SimRandom
{
    private ulong m_state;

    private SimRandom(ulong seed) => m_state = seed;

    /// <param name="topic">Keeps the draws of one activity apart from another's in the same hour.</param>
    public static SimRandom For(string playerId, long hour, string topic) => new(Hash($"{playerId}\n{hour}\n{topic}"));

    /// <summary>A stable order of <paramref name="ids"/> for one purpose.</summary>
    public static IEnumerable<string> Shuffle(IEnumerable<string> ids, string purpose) =>
        ids.OrderBy(id => Hash($"{purpose}\n{id}")).ThenBy(id => id, StringComparer.Ordinal);

    /// <summary>0 to <paramref name="count"/> - 1.</summary>
    public int Below(int count) => count <= 0 ? 0 : (int)(Next() % (ulong)count);

    /// <summary><paramref name="low"/> to <paramref name="high"/>, both included.</summary>
    public int Between(int low, int high) => high <= low ? low : low + Below(high - low + 1);

    public bool Chance(double probability) => Next() >> 11 < probability * (1UL << 53);

    // SplitMix64.
    private ulong Next()
    {
        var z = m_state += 0x9E3779B97F4A7C15;
        z = (z ^ (z >> 30)) * 0xBF58476D1CE4E5B9;
        z = (z ^ (z >> 27)) * 0x94D049BB133111EB;
        return z ^ (z >> 31);
    }

    // FNV-1a: string.GetHashCode changes from one process to the next.
    private static ulong Hash(string text)
    {
        var hash = 14695981039346656037UL;
        foreach (var c in text)
            hash = (hash ^ c) * 1099511628211UL;
        return hash;
    }
}
