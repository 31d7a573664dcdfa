namespace Plinkset.Game.UI.Widgets;

/// <summary>Shows the pointer's picture over something that is not a button.</summary>
public sealed class HoverCursor : Behaviour, IHoverTarget
{
    public string cursorDir { get; } = "Sprites/Mouse/pointer";

    public void OnPointerEnter(Pointer pointer) => PXCursor.SetCursor(cursorDir);

    public void OnPointerExit(Pointer pointer) => PXCursor.SetCursor();
}
