/*
 * Blends linearly between colour keys; the array is kept as given, neither copied nor sorted, so
 * the caller must supply rising times.
 */
namespace Plinkset.Engine.Drawing;

/// <summary>Colours, alpha included, at rising times from 0 to 1.</summary>
public sealed class Gradient(params (float Time, Color Color)[] keys)
{
    public Gradient(Color from, Color to)
        : this((0, from), (1, to)) { }

    public IReadOnlyList<(float Time, Color Color)> Keys => keys;

    public Color Evaluate(float time)
    {
        for (var i = 0; i < keys.Length; i++)
        {
            if (time > keys[i].Time)
                continue;
            // At or before the first key both ends are that key, so its colour holds.
            var before = keys[Math.Max(0, i - 1)];
            return Color.Lerp(before.Color, keys[i].Color, Maths.InverseLerp(before.Time, keys[i].Time, time));
        }
        return keys.Length > 0 ? keys[^1].Color : Color.White;
    }
}
