/*
 * Label computes with these numbers, so order matters.
 */
namespace Plinkset.Engine.Text;

public enum VerticalAlign
{
    Top,
    Middle,
    Bottom,
}
