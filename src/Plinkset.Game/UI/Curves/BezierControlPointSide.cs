/*
 * Tells which of a waypoint's two handles a control point is.
 */
namespace Plinkset.Game.UI.Curves;

public enum BezierControlPointSide
{
    None,
    Left,
    Right,
}
