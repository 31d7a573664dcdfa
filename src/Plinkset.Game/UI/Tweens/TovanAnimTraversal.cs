/*
 * Turns a path and a share of time into a point. The float methods put their numbers on the X
 * axis, run the vector method and read X back. The Bezier methods warn and give zero for too few
 * points, while LinearVector takes any number and gives zero for none. Tweens reach LinearVector
 * and BezierVector through TovanAnimBase.SetTraversalMethod.
 */
namespace Plinkset.Game.UI.Tweens;

/// <summary>Points along paths. A single segment or curve runs on past its ends; longer paths stop at them.</summary>
public static class TovanAnimTraversal
{
    private const string TooFewForCubic = "Trying to Bezier with less than 4 points, returning 0";

    public static float LinearFloat(ReadOnlySpan<float> points, float time) => LinearVector(OnAxis(points), time).X;

    /// <summary>
    /// Asks for four numbers itself, though BezierVector would accept three points.
    /// </summary>
    public static float BezierFloat(ReadOnlySpan<float> points, float time) =>
        points.Length < 4 ? Refuse(TooFewForCubic).X : BezierVector(OnAxis(points), time).X;

    public static Vector2 LinearVector(ReadOnlySpan<Vector2> points, float time)
    {
        // A single point serves as both ends, since points[^1] is then points[0].
        if (points.Length <= 2)
            return points.IsEmpty ? Vector2.Zero : Vector2.Lerp(points[0], points[^1], time);
        // Segments share the time equally, whatever their length: with 5 points, 0.6 gives
        // position 2.4, which is 0.4 of the way from points[2] to points[3].
        var position = Maths.Clamp01(time) * (points.Length - 1);
        // At time 1 the position is the last index, and the cap keeps segment + 1 inside the path.
        var segment = Math.Min((int)position, points.Length - 2);
        return Vector2.Lerp(points[segment], points[segment + 1], position - segment);
    }

    /// <summary>A cubic curve; of three points the middle one counts twice.</summary>
    public static Vector2 BezierVector(ReadOnlySpan<Vector2> points, float time)
    {
        if (points.Length < 3)
            return Refuse("Trying to Bezier with less than 3 points, returning 0");
        if (points.Length > 4)
            Log.Warning("Trying to Bezier with more than 4 points, ignoring trailing points");

        var (second, end) = points.Length == 3 ? (points[1], points[2]) : (points[2], points[3]);
        // Neighbouring points are blended, then the results, until one point is left; this blend
        // is needed on both sides.
        var middle = Vector2.Lerp(points[1], second, time);
        return Vector2.Lerp(
            Vector2.Lerp(Vector2.Lerp(points[0], points[1], time), middle, time),
            Vector2.Lerp(middle, Vector2.Lerp(second, end, time), time),
            time
        );
    }

    /// <summary>Cubic curves of four points each, which share the time equally.</summary>
    public static Vector2 BezierSplineVector(ReadOnlySpan<Vector2> points, float time)
    {
        if (points.Length < 4)
            return Refuse(TooFewForCubic);
        if (points.Length % 4 != 0)
            Log.Warning("Trying to Bezier Spline with set of points not divisible by 4. discarding trailing points");

        var curves = points.Length / 4;
        // With 8 points, 0.75 gives curve 1 at its own time 0.5. Time 1 would give curve 2, so it
        // is capped to curve 1 at its own time 1.
        var curve = Math.Clamp((int)(curves * time), 0, curves - 1);
        return BezierVector(points.Slice(4 * curve, 4), curves * time - curve);
    }

    private static Vector2[] OnAxis(ReadOnlySpan<float> values) =>
        Array.ConvertAll(values.ToArray(), value => new Vector2(value, 0));

    private static Vector2 Refuse(string warning)
    {
        Log.Warning(warning);
        return Vector2.Zero;
    }
}
