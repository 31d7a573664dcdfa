/*
 * Lists a control's exclusive states; Normal is zero, hence the initial one.
 */
namespace Plinkset.Engine.Controls;

public enum ControlState
{
    Normal,
    Hovered,
    Pressed,
    Disabled,
}
