namespace Plinkset.Game.Flow.Steps;

/// <summary>Waits for completed goals to be redeemed, which needs the network.</summary>
public sealed class GoalsCompletedGameFlowStep(eGameFlowID id) : GameFlowStep(id)
{
    public override void OnStart(GameFlowController parentController, bool forward)
    {
        if (!Game.IsOnlineAndTimeValid())
            parentController.GoToNextStep();
    }

    public void OnRedeemComplete() => Game.GameFlow.CompleteStep(id);
}
