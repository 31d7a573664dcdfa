/*
 * Typesetter multiplies spare width by value / 2, so order matters.
 */
namespace Plinkset.Engine.Text;

public enum TextAlign
{
    Left,
    Center,
    Right,
}
