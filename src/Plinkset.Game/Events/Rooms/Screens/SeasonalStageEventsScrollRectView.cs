namespace Plinkset.Game.Events.Rooms.Screens;

/// <summary>The season's strip of rooms, which sounds as it comes and goes with the strip.</summary>
public sealed class SeasonalStageEventsScrollRectView : PXAnimatedViewItem
{
    protected override void OnShowFinished(Action? onShowComplete)
    {
        base.OnShowFinished(onShowComplete);
        Sfx.Play(PXSoundEvents.EventKey.OnWindowViewShow);
    }

    protected override void OnHide(Action? onHideComplete)
    {
        Sfx.Play(PXSoundEvents.EventKey.OnWindowViewHide);
        base.OnHide(onHideComplete);
    }
}
