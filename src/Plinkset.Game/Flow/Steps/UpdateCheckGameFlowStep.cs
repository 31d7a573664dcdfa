namespace Plinkset.Game.Flow.Steps;

/// <summary>Between rounds is the moment for a logout that had to wait. The flow stays here until it happens.</summary>
public sealed class UpdateCheckGameFlowStep(eGameFlowID id) : GameFlowStep(id)
{
    public override void OnStart(GameFlowController parentController, bool forward)
    {
        if (Game.userController.ForceContentUpdate)
            Game.updatesController.ShowForcedLogout("");
        else if (Game.deviceMutexController.HasViolatedToken())
            Game.updatesController.ShowForcedLogout(
                "",
                "You have signed in on another device. Please sign in again if you wish to continue playing on this device."
            );
        else
            parentController.GoToNextStep();
    }

    public override void OnEnd(GameFlowController parentController) => Game.userController.ForceContentUpdate = false;
}
