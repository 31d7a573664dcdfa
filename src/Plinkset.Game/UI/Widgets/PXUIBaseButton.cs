/*
 * Adds a sound and a hover cursor to Button: ClickButton runs Click, which calls ButtonClicked for
 * the sound before the base class handles the click.
 */
namespace Plinkset.Game.UI.Widgets;

/// <summary>A button that sounds.</summary>
public class PXUIBaseButton(Action? onClick = null) : Button(onClick)
{
    public bool PlaySound { get; set; } = true;
    public PXSoundEvents.EventKey soundEvent { get; set; } = PXSoundEvents.EventKey.OnButtonClick;
    public string cursorDir { get; } = "Sprites/Mouse/Pointer";

    public override void OnPointerEnter(Pointer pointer)
    {
        base.OnPointerEnter(pointer);
        if (Interactable)
            PXCursor.SetCursor(cursorDir);
    }

    /// <summary>
    /// Does not ask for Interactable, so a button switched off under the pointer still gives the
    /// arrow back.
    /// </summary>
    public override void OnPointerExit(Pointer pointer)
    {
        base.OnPointerExit(pointer);
        PXCursor.SetCursor();
    }

    /// <summary>Clicks as a tap would.</summary>
    public virtual void ClickButton() => Click();

    protected override void Click()
    {
        ButtonClicked();
        base.Click();
    }

    protected virtual void ButtonClicked()
    {
        if (PlaySound)
            Sfx.Play(soundEvent);
    }
}
