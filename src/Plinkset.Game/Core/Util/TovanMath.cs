/*
 * Compares and converts numbers and draws random ones. The draws all come from Rng.Game; the gamma
 * draw is built on the normal one, and both repeat until a candidate is accepted, so the number of
 * values they take from the generator varies.
 */
namespace Plinkset.Game.Core.Util;

public static class TovanMath
{
    private const float Third = 1f / 3;

    /// <summary>
    /// The tolerance is absolute. Near 100000 neighbouring floats lie about 0.008 apart, so only
    /// identical values pass there.
    /// </summary>
    public static bool AlmostEqual(float a, float b) => Math.Abs(a - b) < 0.001f;

    /// <summary>Truncates, and stops at the limits of an int.</summary>
    public static int ToInt(double value) => int.CreateSaturating(value);

    public static int ToInt(long value) => int.CreateSaturating(value);

    /// <summary>-1 when there are no weights.</summary>
    public static int GetWeightedRandomIndex(IReadOnlyList<int>? weights)
    {
        if (weights is not { Count: > 0 })
            return -1;
        // Sum throws when the total exceeds int.MaxValue.
        var total = weights.Sum();
        var drawn = total > 0 ? Rng.Game.Range(0, total) : 0;
        // Takes each weight off the draw until the rest falls inside one: with weights 2, 3 and 5,
        // a draw of 4 passes the 2, leaves 2, and gives index 1. A weight of zero is passed over;
        // if all are zero, the result is index 0.
        for (var index = 0; index < weights.Count; index++)
        {
            if (drawn < weights[index])
                return index;
            drawn -= weights[index];
        }
        return 0;
    }

    /// <summary>Mean 0 and deviation 1, by the polar method.</summary>
    public static float RandomNormalDist()
    {
        while (true)
        {
            var u = 2 * Rng.Game.Value() - 1;
            var v = 2 * Rng.Game.Value() - 1;
            var s = u * u + v * v;
            // The logarithm and the division need s above 0, and from 1 on the point is no longer
            // inside the unit circle.
            if (s is > 0 and < 1)
                return u * MathF.Sqrt(-2 * MathF.Log(s) / s);
        }
    }

    /// <summary>Mean shape times scale, by the method of Marsaglia and Tsang; 0 unless both are positive.</summary>
    public static float RandomGammaDist(float shape, float scale)
    {
        // Written as a negation so that NaN gives 0 too.
        if (!(shape > 0 && scale > 0))
            return 0;
        if (shape >= 1)
            return Marsaglia(shape - Third) * scale;
        // The method needs a shape of at least 1, so a smaller one is drawn at shape + 1 and
        // shrunk by this factor. For shape 0.5 the factor is a uniform value squared.
        var boost = MathF.Pow(Rng.Game.Value(), 1 / shape);
        return boost * Marsaglia(shape + 1 - Third) * scale;
    }

    private static float Marsaglia(float d)
    {
        var c = Third / MathF.Sqrt(d);
        while (true)
        {
            var x = RandomNormalDist();
            var root = 1 + c * x;
            var v = root * root * root;
            // The logarithm of v below needs a positive value.
            if (v <= 0)
                continue;
            var u = Rng.Game.Value();
            // The first test accepts without computing a logarithm; the exact one runs only when
            // it fails.
            if (u < 1 - 0.0331f * x * x * x * x || MathF.Log(u) < 0.5f * x * x + d * (1 - v + MathF.Log(v)))
                return d * v;
        }
    }
}
