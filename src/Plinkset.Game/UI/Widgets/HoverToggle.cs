namespace Plinkset.Game.UI.Widgets;

/// <summary>Shows a tooltip while the pointer is over its node or holds it.</summary>
public sealed class HoverToggle(Node toolTipObject) : Behaviour, IHoverTarget, IPressTarget
{
    public void OnPointerEnter(Pointer pointer) => toolTipObject.Active = true;

    public void OnPointerDown(Pointer pointer) => toolTipObject.Active = true;

    public void OnPointerExit(Pointer pointer) => toolTipObject.Active = false;

    public void OnPointerUp(Pointer pointer) => toolTipObject.Active = false;

    protected override void OnEnable() => toolTipObject.Active = false;
}
