namespace Plinkset.Engine.Animation;

/// <summary>A track's value at a time in seconds. Written as a tuple: <c>(0.3f, 1, Ease.Back)</c>.</summary>
public readonly record struct Key(float Time, float Value, Ease Ease = Ease.Smooth)
{
    public static implicit operator Key((float Time, float Value) key) => new(key.Time, key.Value);

    public static implicit operator Key((float Time, float Value, Ease Ease) key) => new(key.Time, key.Value, key.Ease);

    /// <summary>The value of a track with these keys, which stays level before the first and after the last.</summary>
    public static float Evaluate(ReadOnlySpan<Key> keys, float time)
    {
        if (time <= keys[0].Time)
            return keys[0].Value;
        for (var i = 1; i < keys.Length; i++)
        {
            var (from, to) = (keys[i - 1], keys[i]);
            if (time < to.Time)
                return float.Lerp(from.Value, to.Value, Shape(to.Ease, (time - from.Time) / (to.Time - from.Time)));
        }
        return keys[^1].Value;
    }

    private static float Shape(Ease ease, float t) =>
        ease switch
        {
            Ease.Linear => t,
            Ease.In => t * t,
            Ease.Out => 1 - MathF.Pow(1 - t, 3),
            Ease.Back => 1 + 2.7f * MathF.Pow(t - 1, 3) + 1.7f * MathF.Pow(t - 1, 2),
            Ease.Bounce => 1 - MathF.Abs(float.CosPi(2.5f * t * t)) * MathF.Pow(1 - t, 1.5f),
            Ease.Step => 0,
            _ => (1 - float.CosPi(t)) / 2,
        };
}
