namespace Plinkset.Game.Lobby.Screens;

public sealed partial class LobbySceneController
{
    /// <summary>The scenes that the lobby may leave for by itself, most urgent first. The first that opens wins.</summary>
    private Func<bool>[] Openers => [OpenFreeBingoRoundIfNecessary, OpenAnnouncementsSceneIfNecessary];

    public bool ShowAutomatedSceneChanges() => Array.Exists(Openers, open => open());

    private bool OpenFreeBingoRoundIfNecessary()
    {
        var round = Game
            .m_freeBingoRounds.GetActiveFreeBingoRounds()
            .Find(candidate => candidate.m_stage.AreAssetBundlesDownloaded());
        if (round is null)
            return false;

        StageDoor.Enter(round.m_stage);
        return true;
    }

    private bool OpenAnnouncementsSceneIfNecessary() =>
        AnnouncementOpener.OpenFirst(
            this,
            Game.m_announcements.GetActiveEvents(),
            RDAnnouncement.SurfacePoint.Lobby,
            LobbyController.defaultSceneName
        );
}
