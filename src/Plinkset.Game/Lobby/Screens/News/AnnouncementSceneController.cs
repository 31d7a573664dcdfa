namespace Plinkset.Game.Lobby.Screens.News;

/// <summary>The scene of an announcement's slide show.</summary>
public sealed partial class AnnouncementSceneController : PXSceneController
{
    public const string SCENE_NAME = "AnnouncementScene";
    public const string PARAM_ANNOUNCEMENT_REF = "announcement";

    private AnnouncementsViewController m_viewController = null!;

    public Announcement? GetCurrentAnnouncement() =>
        Game.m_announcements.Get(Parameter<string>(PARAM_ANNOUNCEMENT_REF));

    public override void OnSceneLoaded()
    {
        base.OnSceneLoaded();
        if (GetCurrentAnnouncement() is not { } announcement || announcement.GetNumberOfPages() == 0)
            GoToPrevScene();
    }

    public override void HandleBackButtonPress() => GoToPrevScene();

    public override bool ShouldPreventScreenSleep() => true;

    [Template(SceneTree.TemplateFolder + SCENE_NAME)]
    private static Node Build(AnnouncementSceneController scene)
    {
        scene.m_viewController = new AnnouncementsViewController();
        return Ui.Page(
                CasualSceneBackgroundController.Build(StackableViewController.DefaultBackgroundSprite),
                Kit.Sparkles(),
                AnnouncementsView.Build().Into(out scene.m_viewController.m_announcementView)
            )
            .With(scene.m_viewController);
    }
}
