namespace Plinkset.Game.UI.Curves;

/// <summary>Places its node along curves through other nodes. Each cubic curve starts on the last point of the one before.</summary>
public sealed class CubicBezierCurve(params Node[] RectTransforms) : Behaviour
{
    /// <summary>From 0 to 1, for a clip or a tween to write.</summary>
    public float _a { get; set; }

    /// <summary>World positions at which <see cref="Setup"/> makes points.</summary>
    public Vector2[] Positions { get; set; } = [];

    /// <summary>Makes an empty node at each of <see cref="Positions"/>, under the node's second child.</summary>
    public void Setup()
    {
        if (Node.Children.Count < 2)
        {
            Log.Error("A curve's points go under its second child, and it has none");
            return;
        }
        foreach (var position in Positions)
            Node.Children[1].AddChild(Ui.Box(0, 0)).WorldPosition = position;
    }

    public static Vector2 LinearBezierCurves(Vector2 p0, Vector2 p1, float time) =>
        Vector2.Lerp(p0, p1, Maths.Clamp01(time));

    public static Vector2 QuadraticBezierCurves(Vector2 p0, Vector2 p1, Vector2 p2, float time) =>
        LinearBezierCurves(LinearBezierCurves(p0, p1, time), LinearBezierCurves(p1, p2, time), time);

    public static Vector2 CubicBezierCurves(Vector2 p0, Vector2 p1, Vector2 p2, Vector2 p3, float time) =>
        LinearBezierCurves(QuadraticBezierCurves(p0, p1, p2, time), QuadraticBezierCurves(p1, p2, p3, time), time);

    protected override void OnLateUpdate()
    {
        var curves = RectTransforms.Length / 3;
        if (curves == 0)
            return;
        // Short of a whole number, so that a progress of 1 stays on the last curve.
        var along = (curves - 0.00001f) * Maths.Clamp01(_a);
        var curve = (int)along;
        var points = RectTransforms.AsSpan(3 * curve);
        var (a, b, c, time) = (
            points[0].WorldPosition,
            points[1].WorldPosition,
            points[2].WorldPosition,
            along - curve
        );
        Node.WorldPosition = points.Length switch
        {
            3 => QuadraticBezierCurves(a, b, c, time),
            5 => LinearBezierCurves(a, b, time),
            _ => CubicBezierCurves(a, b, c, points[3].WorldPosition, time),
        };
    }
}
