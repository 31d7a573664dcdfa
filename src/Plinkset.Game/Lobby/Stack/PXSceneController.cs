namespace Plinkset.Game.Lobby.Stack;

/// <summary>The base of the game's scenes: shows toasters, and goes back to the lobby unless told otherwise.</summary>
public partial class PXSceneController : CasualSceneController
{
    public Plinkset Game => (Plinkset)m_ActiveGame;

    public override string GetPrevSceneName() =>
        base.GetPrevSceneName() is { Length: > 0 } previous ? previous : Game.lobbyController.GetLastLobbyScene();

    public virtual bool CanShowToasterNotifications() => true;

    /// <summary>Leaves an event's scene: on to the round flow's next step while one runs, else back.</summary>
    protected void LeaveEventScene()
    {
        var flow = Game.GameFlow;
        if (flow.CurrentGameFlowExists())
            flow.GoToNextStep();
        else
            GoToScene(GetPrevSceneName() ?? Game.lobbyController.GetLastLobbyScene());
    }

    /// <summary>Whether an event's scene must close: its event is gone, or the game cannot keep time (it says so).</summary>
    protected bool MustLeaveEventScene(bool hasEvent)
    {
        if (!hasEvent)
            return true;
        if (Game.IsOnlineAndTimeValid())
            return false;
        OfflineWarningHelper.ShowInternetRequiredMessage();
        return true;
    }
}
