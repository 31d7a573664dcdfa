namespace Plinkset.Game.Lobby.Stack;

/// <summary>The base of the game's scenes: shows toasters, and goes back to the lobby unless told otherwise.</summary>
public partial class PXSceneController : CasualSceneController
{
    public Plinkset Game => (Plinkset)m_ActiveGame;

    public override string GetPrevSceneName() =>
        base.GetPrevSceneName() is { Length: > 0 } previous ? previous : Game.lobbyController.GetLastLobbyScene();

    public virtual bool CanShowToasterNotifications() => true;

    /// <summary>Set once the scene begins to leave; answers that come after it are dropped.</summary>
    protected bool IsExiting { get; private set; }

    /// <summary>Marks the scene as leaving; false when it already was, so that it leaves once.</summary>
    protected bool BeginExit() => !IsExiting && (IsExiting = true);

    /// <summary>Goes back once: to the scene that opened this one, else the lobby.</summary>
    protected void ExitToPreviousScene()
    {
        if (BeginExit())
            GoToPreviousOrLobby();
    }

    protected void GoToPreviousOrLobby() =>
        GoToScene(
            Parameter<string>(PARAM_PREV_SCENE) ?? Game.lobbyController.GetLastLobbyScene(),
            GetActiveBackground()
        );

    /// <summary>Leaves an event's scene: on to the round flow's next step while one runs, else back.</summary>
    /// <param name="keepBackground">Whether the scene it goes back to opens on this scene's picture.</param>
    protected void LeaveEventScene(bool keepBackground = false)
    {
        var flow = Game.GameFlow;
        if (flow.CurrentGameFlowExists())
            flow.GoToNextStep();
        else
            GoToScene(
                GetPrevSceneName() ?? Game.lobbyController.GetLastLobbyScene(),
                keepBackground ? GetActiveBackground() : null
            );
    }

    /// <summary>Whether an event's scene must close: its event is gone, or the game cannot keep time (it says so).</summary>
    protected bool MustLeaveEventScene(bool hasEvent) => !hasEvent || MustLeaveOffline();

    /// <summary>Whether the scene must close because the game cannot keep time; the player is told so.</summary>
    protected bool MustLeaveOffline()
    {
        if (Game.IsOnlineAndTimeValid())
            return false;
        OfflineWarningHelper.ShowInternetRequiredMessage();
        return true;
    }

    /// <summary>
    /// Hands on the player's entry of an event's board, with its prizes and the parameters that lead back to this scene
    /// on the event, or nothing when no board came. A scene that is gone or going hears nothing.
    /// </summary>
    protected void QueryEventBoard(
        Action<Action<Leaderboard?>> query,
        RewardScaleSet? rewards,
        string sceneName,
        Dictionary<string, object?> returnState,
        Func<bool> isLeaving,
        Action<Leaderboard?, RewardScaleSet?, Dictionary<string, object?>?> onQueryComplete
    ) =>
        query(leaderboard =>
        {
            if (!Exists || isLeaving())
                return;
            if (leaderboard is null)
                onQueryComplete(null, null, null);
            else
                onQueryComplete(
                    leaderboard,
                    rewards,
                    new() { [PARAM_PREV_SCENE] = sceneName, [PARAM_PREV_SCENE_STATE] = returnState }
                );
        });
}
