namespace Plinkset.Engine;

/// <summary>
/// A seedable generator (SplitMix64). Saved rounds replay from their seed, so neither the algorithm nor the number
/// of steps that a draw takes may ever change.
/// </summary>
public sealed class Rng
{
    private const int FractionBits = 24;
    private const float LargestFraction = (1 << FractionBits) - 1;

    public Rng(int seed) => Seed(seed);

    /// <summary>For outcomes.</summary>
    public static Rng Game => Host.Current.GameRandom;

    /// <summary>For looks and sounds, which must not disturb the outcomes.</summary>
    public static Rng Decor => Host.Current.DecorRandom;

    /// <summary>The whole state; store and restore it to draw aside without shifting the sequence.</summary>
    public ulong State { get; set; }

    public void Seed(int seed) => State = (uint)seed;

    /// <summary>From 0 to 1, both included.</summary>
    public float Value() => (Next() >> (64 - FractionBits)) / LargestFraction;

    /// <summary>Both ends are included.</summary>
    public float Range(float min, float max) => min + (max - min) * Value();

    /// <summary>The top is excluded; an empty range gives its bottom and draws nothing.</summary>
    public int Range(int min, int max) =>
        max <= min ? min : (int)(min + (long)Math.BigMul(Next(), (ulong)((long)max - min), out _));

    public T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    private ulong Next()
    {
        var z = State += 0x9E3779B97F4A7C15;
        z = (z ^ (z >> 30)) * 0xBF58476D1CE4E5B9;
        z = (z ^ (z >> 27)) * 0x94D049BB133111EB;
        return z ^ (z >> 31);
    }
}
