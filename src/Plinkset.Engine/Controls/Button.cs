/*
 * Turns a pointer click into the Clicked event, but only while Interactable is true. Subclasses
 * change the effect by overriding Click, which keeps that check.
 */
using Plinkset.Engine.Input;

namespace Plinkset.Engine.Controls;

public class Button : Control, IClickTarget
{
    public Button(Action? onClick = null) => Clicked = onClick;

    public event Action? Clicked;

    /// <summary>Replaces every listener, for a button that is reused.</summary>
    public void SetOnClick(Action? onClick) => Clicked = onClick;

    public virtual void OnPointerClick(Pointer pointer)
    {
        if (Interactable)
            Click();
    }

    protected virtual void Click() => Clicked?.Invoke();
}
