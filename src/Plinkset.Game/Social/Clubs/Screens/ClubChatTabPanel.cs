namespace Plinkset.Game.Social.Clubs.Screens;

/// <summary>One page of the quick-lines window; its tab is lit exactly while the page shows.</summary>
public abstract class ClubChatTabPanel : CasualViewFadeItem
{
    protected ClubChatTabPanel()
    {
        ShowAnimationDuration = HideAnimationDuration = 0.15f;
    }

    protected abstract Node TabImage { get; }

    protected override void OnShow(Action? onShowComplete)
    {
        TabStrip.Light(TabImage, isLit: true);
        base.OnShow(onShowComplete);
    }

    protected override void OnHide(Action? onHideComplete)
    {
        TabStrip.Light(TabImage, isLit: false);
        base.OnHide(onHideComplete);
    }
}
