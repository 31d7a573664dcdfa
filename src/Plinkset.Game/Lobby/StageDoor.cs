namespace Plinkset.Game.Lobby;

/// <summary>The way into a room, shared by its tile and by everything else that leads there.</summary>
public static class StageDoor
{
    private static Plinkset Game => Plinkset.Get();

    /// <summary>Whether the lobby lets a room open just now. During the tutorial only the room that it points at does.</summary>
    public static bool IsLobbyOpenFor(Stage stage) =>
        Game.m_tutorialController.PointsAt(stage)
            ? !Game.lobbyController.lobbyIsTransitioning
            : Game.lobbyController.AllowsNavigation();

    /// <summary>Whether the room can be entered at once. If not, the player is told why or its download starts.</summary>
    public static bool CanEnter(Stage stage, bool isLockedOverride = false)
    {
        if (isLockedOverride || !stage.IsStageUnlocked())
        {
            ShowStageLockedAlert(stage);
            return false;
        }
        if (stage.IsReady())
            return true;

        if (Game.IsOnlineAndTimeValid() || stage.IsPackageCached())
            stage.DownloadAssetBundles();
        else
            OfflineWarningHelper.ShowInternetRequiredMessage();
        return false;
    }

    public static void Enter(Stage stage, bool fromLobby = true)
    {
        stage.DownloadCallerAssetBundle();
        Game.m_analyticsAV2.LogStageOpen(stage.GetLoggingReference());
        Game.GameFlow.StartStandardFlow(stage, fromLobby);
    }

    // A level or a number of stars is on the tile already, and needs no window.
    public static void ShowStageLockedAlert(Stage stage)
    {
        var (key, fallback) = stage.unlockType switch
        {
            RDStage.UnlockType.VIPLevel => (
                "stage_vip_lock_message",
                "You must have a VIP Level of {0} in order to play this stage."
            ),
            RDStage.UnlockType.ClubLevel => (
                "stage_club_lock_message",
                "You must have a Club Level of {0} in order to play this stage"
            ),
            _ => default,
        };
        if (key is null)
            return;

        var message = Game.m_localization.TranslateString(key, fallback).Replace("{0}", $"{stage.m_unlockValue}");
        GenericWindowView.ShowMessage(message);
    }
}
