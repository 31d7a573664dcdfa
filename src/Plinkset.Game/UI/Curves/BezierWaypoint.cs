/*
 * Holds a point that a curve passes through and the two handles that bend the curve on either side
 * of it. The handles are looked up below the node at creation, so code that reads LeftPoint or
 * RightPoint must run later or allow for null.
 */
namespace Plinkset.Game.UI.Curves;

public sealed class BezierWaypoint : Behaviour
{
    public BezierControlPoint? LeftPoint { get; set; }
    public BezierControlPoint? RightPoint { get; set; }
    public Vector2 CurrentPosition => Node.Position;
    public bool IsValid => LeftPoint is not null && RightPoint is not null;

    /// <summary>A waypoint that the curve passes smoothly, leaving along its handle.</summary>
    public static Node Build(Vector2 position, Vector2 handle = default) =>
        Ui.Box(
                0,
                0,
                Ui.Of(new BezierControlPoint(BezierControlPointSide.Left)).Moved(-handle.X, -handle.Y),
                Ui.Of(new BezierControlPoint(BezierControlPointSide.Right)).Moved(handle.X, handle.Y)
            )
            .Moved(position.X, position.Y)
            .With(new BezierWaypoint());

    public void SetControlPoints()
    {
        // Inactive handles are skipped. If two share a side, the one found last wins; a side with
        // no active handle keeps its earlier value.
        foreach (var point in Node.FindAll<BezierControlPoint>().Where(point => point.Node.Active))
        {
            if (point.side == BezierControlPointSide.Left)
                LeftPoint = point;
            else if (point.side == BezierControlPointSide.Right)
                RightPoint = point;
            else
                Log.Warning("Bezier Curve control points must be set either left or right in the Editor");
        }
    }

    protected override void OnCreate() => SetControlPoints();
}
