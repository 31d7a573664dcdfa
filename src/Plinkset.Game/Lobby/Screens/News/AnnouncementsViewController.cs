namespace Plinkset.Game.Lobby.Screens.News;

/// <summary>Gives the slide show its announcement, and takes the player back when it is closed.</summary>
public sealed class AnnouncementsViewController : CasualViewController
{
    public AnnouncementsView m_announcementView = null!;

    private AnnouncementSceneController m_announcementsSceneController = null!;

    public override void Initialize(CasualSceneController parentController)
    {
        base.Initialize(parentController);
        m_announcementsSceneController = (AnnouncementSceneController)parentController;
        // Without one the scene turns back as soon as it has loaded.
        if (
            m_announcementsSceneController.GetCurrentAnnouncement() is { } announcement
            && announcement.GetNumberOfPages() > 0
        )
            m_announcementView.Setup(announcement, this);
    }

    public void ExitScene() => m_announcementsSceneController.GoToPrevScene();
}
