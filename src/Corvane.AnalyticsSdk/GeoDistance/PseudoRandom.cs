namespace Corvane.AnalyticsSdk.GeoDistance;

/// <summary>A linear congruential generator. Its constants are fixed, since a seed must always give the same points.</summary>
public sealed class PseudoRandom(int seed)
{
    private const double MOD = 1L << 32;
    private static readonly double MOD_RECIPROCAL = 1 / MOD;

    private uint _state = (uint)seed;

    public uint Next() => _state = _state * 0x915F77F5 + 0x3C6EF35F;

    public double UnitUniform() => Next() * MOD_RECIPROCAL;

    public double Uniform(double min, double max) => (max - min) * UnitUniform() + min;
}
