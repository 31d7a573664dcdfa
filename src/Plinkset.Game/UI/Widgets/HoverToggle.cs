namespace Plinkset.Game.UI.Widgets;

/// <summary>Shows a tooltip while the pointer holds its node.</summary>
public sealed class HoverToggle(Node toolTipObject) : Behaviour, IHoverTarget, IPressTarget
{
    public void OnPointerEnter(Pointer pointer) => toolTipObject.Active = true;

    public void OnPointerDown(Pointer pointer) => toolTipObject.Active = true;

    public void OnPointerExit(Pointer pointer) => toolTipObject.Active = false;

    public void OnPointerUp(Pointer pointer) => toolTipObject.Active = false;

    protected override void OnCreate() => toolTipObject.Active = false;

    // The mouse is the finger: the tip shows only while it is down.
    protected override void OnUpdate()
    {
        if (!Host.Current.Input.Pointer.IsDown)
            toolTipObject.Active = false;
    }
}
