namespace Plinkset.Game.Lobby.Screens.News;

/// <summary>Gives the slide show its announcement, and takes the player back when it is closed.</summary>
public sealed class AnnouncementsViewController : CasualViewController
{
    public AnnouncementsView m_announcementView = null!;

    private AnnouncementSceneController m_announcementsSceneController = null!;

    public override void Initialize(CasualSceneController parentController)
    {
        m_announcementsSceneController = (AnnouncementSceneController)parentController;
        // Without one the scene turns back as soon as it has loaded, and shows nothing meanwhile.
        var announcement = m_announcementsSceneController.GetCurrentAnnouncement();
        var hasPages = announcement?.GetNumberOfPages() > 0;
        if (hasPages)
            m_startingView = m_announcementView;
        base.Initialize(parentController);
        if (hasPages)
            m_announcementView.Setup(announcement!, this);
    }

    /// <summary>The window goes up, and then the player goes back.</summary>
    public void ExitScene() => m_announcementView.Hide(m_announcementsSceneController.GoToPrevScene);
}
