namespace Plinkset.Game.UI.Curves;

/// <summary>A handle of the waypoint that is its parent.</summary>
public sealed class BezierControlPoint(BezierControlPointSide controlSide) : Behaviour
{
    public BezierControlPointSide side => controlSide;

    /// <summary>In the same space as its waypoint's.</summary>
    public Vector2 CurrentPosition
    {
        get => Node.Parent!.Position + Node.Position;
        set => Node.Position = value - Node.Parent!.Position;
    }
}
