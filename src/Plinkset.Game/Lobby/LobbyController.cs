/*
 * Remembers what has to last while no lobby scene is loaded: the scene name to return to and a
 * snapshot of the user's balances. SnapToStage reaches into the live lobby and does nothing when
 * none is set. CheckCrashInfo looks at the prefs a previous run left behind, reports stored crash
 * data if the round was not finished, and only then has the game reset its crash prefs.
 */
using Plinkset.Game.Lobby.Screens;

namespace Plinkset.Game.Lobby;

/// <summary>What outlives a visit to the lobby: where "back" leads, and whether the lobby takes taps.</summary>
public sealed partial class LobbyController(Plinkset game)
{
    public const string defaultSceneName = "LobbyView";

    /// <summary>
    /// Marks a balance as not recorded, which zero could not do because zero is a real balance.
    /// </summary>
    private const int NotRecorded = -1;
    private const string CrashDataKey = "last_crash_data";

    public string lastLobbyScene { get; private set; } = "";

    /// <summary>Null while no lobby is loaded.</summary>
    public LobbySceneController? lobbySceneController { get; set; }

    /// <summary>Set while the lobby comes or goes; its screens refuse taps meanwhile.</summary>
    public bool lobbyIsTransitioning { get; set; }
    public string LobbyBackground { get; set; } = StackableViewController.DefaultBackgroundSprite;
    public RDStage.LobbyKey previousSceneLobbyKey { get; set; } = RDStage.LobbyKey.CommonLobby;

    public int recordedCherries { get; private set; } = NotRecorded;
    public int recordedCoins { get; private set; } = NotRecorded;
    public int recordedXP { get; private set; } = NotRecorded;

    public string GetLastLobbyScene() => lastLobbyScene.Length > 0 ? lastLobbyScene : defaultSceneName;

    public void SetCurrentLobbyScene(string name) => lastLobbyScene = name;

    public void SnapToStage(string? stageKey)
    {
        if (!string.IsNullOrEmpty(stageKey))
            lobbySceneController
                ?.lobbyViewController.GetCurrentLobbyCarouselView()
                ?.AutoScrollToStageReference(stageKey);
    }

    public void RecordUserHudValues()
    {
        var user = game.userController;
        (recordedCherries, recordedCoins, recordedXP) = (user.Tokens, user.Coins, user.Xp);
    }

    public void ResetRecordedValues() => recordedCherries = recordedCoins = recordedXP = NotRecorded;

    public void CheckCrashInfo()
    {
        game.hasCheckedCrashInfo = true;
        // A missing key reads as 1 and so counts as a finished round; only a stored 0, with no
        // pause triggered, leads to a report.
        if (Prefs.GetInt(Plinkset.FinishedRoundKey, 1) == 0 && !game.WasPauseTriggered())
            ReportCrashData();
        game.ResetCrashPlayerPrefs();
    }

    private void ReportCrashData()
    {
        var data = Prefs.GetString(CrashDataKey, "");
        // Overwritten before the report goes out, so that a later check cannot send the same data
        // twice, even if the logging below throws.
        Prefs.SetString(CrashDataKey, "");
        if (string.IsNullOrEmpty(data))
            return;

        Log.Info("Recovered from a previously crashed build:");
        Log.Info(data);
        game.m_cvAnalytics.LogCrashSignal(data);
    }
}
