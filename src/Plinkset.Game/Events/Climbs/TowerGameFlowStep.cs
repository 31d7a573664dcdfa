namespace Plinkset.Game.Events.Climbs;

/// <summary>After a round that moved a tower, shows the climb; the tower scene's back action moves the flow on.</summary>
public sealed class TowerGameFlowStep(eGameFlowID id) : GameFlowStep(id)
{
    public override bool ShouldSkip() =>
        Game.m_towers.GetActiveEvents().Any(tower => tower.IsReady() && !tower.m_showInGameFlow);

    public override void OnStart(GameFlowController parentController, bool forward)
    {
        var tower = Game.m_towers.GetActiveEvents().Find(tower => tower.m_showInGameFlow);
        if (tower is null || !Game.m_eventsNavigationController.OpenEvent(tower, FlowScenes.Intro))
            parentController.GoToNextStep();
    }
}
