/*
 * Selects the coordinate along which a scroll view measures and moves.
 */
namespace Plinkset.Engine.Controls;

public enum ScrollAxis
{
    Horizontal,
    Vertical,
}
