namespace Plinkset.Game.UI.Dialogs;

/// <summary>A frame inside another window: no dimming, no close button, no sliding.</summary>
public sealed class NestedWindowView : WindowView
{
    public const string TemplatePath = "Prefabs/Dialogs/NestedWindowView";

    // The window that holds it keeps the back key and the turn of windows, so the frame leaves the list of open ones.
    public override void Show(Animation animation, float delay, float animationDuration)
    {
        showOverlay = showCloseButton = dialog.Active = false;
        base.Show(Animation.None, 0, DefaultAnimationDuration);
        Plinkset.Find()?.overlayManager.UnregisterDialog(this);
    }

    public override void Hide(Animation animation, float delay, float animationDuration) =>
        base.Hide(Animation.None, 0, DefaultAnimationDuration);

    protected override void OnCreate()
    {
        base.OnCreate();
        dialog.Active = true;
    }
}
