namespace Plinkset.Game.UI.Widgets;

/// <summary>A button that sounds.</summary>
public class PXUIBaseButton(Action? onClick = null) : Button(onClick)
{
    public bool PlaySound { get; set; } = true;
    public PXSoundEvents.EventKey soundEvent { get; set; } = PXSoundEvents.EventKey.OnButtonClick;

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
