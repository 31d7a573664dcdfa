namespace Plinkset.Game.UI.Dialogs;

/// <summary>A frame inside another window: no dimming, no close button, no sliding.</summary>
public sealed class NestedWindowView : WindowView
{
    public override void Show(Animation animation, float delay, float animationDuration)
    {
        showOverlay = showCloseButton = dialog.Active = false;
        base.Show(Animation.None, 0, DefaultAnimationDuration);
    }

    public override void Hide(Animation animation, float delay, float animationDuration) =>
        base.Hide(Animation.None, 0, DefaultAnimationDuration);

    protected override void OnCreate()
    {
        base.OnCreate();
        dialog.Active = true;
    }
}
