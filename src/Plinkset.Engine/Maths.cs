namespace Plinkset.Engine;

public static class Maths
{
    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    /// <summary>Stops at both ends, unlike <see cref="float.Lerp"/>.</summary>
    public static float Lerp(float from, float to, float t) => from + (to - from) * Clamp01(t);

    /// <summary>Where a value lies between two ends, from 0 to 1; 0 when the ends are equal.</summary>
    public static float InverseLerp(float from, float to, float value) =>
        from == to ? 0 : Clamp01((value - from) / (to - from));

    public static float MoveTowards(float value, float target, float step) =>
        MathF.Abs(target - value) <= step ? target : value + MathF.CopySign(step, target - value);

    /// <summary>The remainder that is never negative.</summary>
    public static float Repeat(float value, float length) => value - MathF.Floor(value / length) * length;

    /// <summary>Halves go to the even neighbour.</summary>
    public static int RoundToInt(float value) => (int)MathF.Round(value);

    /// <summary>The direction of a vector; zero for one too short to have any.</summary>
    public static Vector2 Unit(Vector2 vector) => vector.Length() > 0.00001f ? Vector2.Normalize(vector) : Vector2.Zero;

    public static Vector2 Direction(float degrees) => new(float.CosPi(degrees / 180), float.SinPi(degrees / 180));
}
