namespace Plinkset.Game.Flow;

public sealed partial class GameFlowController
{
    private GameFlow CreateStandardFlow(EventRegistry events)
    {
        var flow = new GameFlow(this, "Default");
        flow.AddStep(new SceneTransitionGameFlowStep(FlowScenes.Intro, eGameFlowID.GameIntroScene));
        flow.AddStep(new SceneTransitionGameFlowStep(FlowScenes.BetSelect, eGameFlowID.CardSelectScreen));
        flow.AddStep(new SceneTransitionGameFlowStep(FlowScenes.Powerups, eGameFlowID.PowerupCardsView));
        flow.AddStep(new RollPetTileGameFlowStep(eGameFlowID.RollPetTile));
        flow.AddStep(new BingoGameFlowStep(eGameFlowID.GameScene));
        flow.AddStep(new SpinJackpotWheelGameFlowStep(eGameFlowID.SpinJackpotWheel));
        flow.AddStep(new EndRoundCelebrationGameFlowStep(eGameFlowID.EndRoundCelebration));
        flow.AddStep(new SceneTransitionGameFlowStep(FlowScenes.Summary, eGameFlowID.GameSummaryScene));
        AddEventGameFlowSteps(flow, events);
        flow.AddStep(new CustomLobbyFTUEGameFlowStep());
        flow.AddStep(new AutoReplayGameFlowStep(eGameFlowID.Replay));
        return flow;
    }

    private GameFlow CreateScratchersFlow()
    {
        var flow = new GameFlow(this, "Scratchers");
        flow.AddStep(new SceneTransitionGameFlowStep(FlowScenes.Scratchers, eGameFlowID.ScratchersScene));
        return flow;
    }

    private static void AddEventGameFlowSteps(GameFlow flow, EventRegistry events)
    {
        flow.AddStep(new GameEventTutorialGameFlowStep(eGameFlowID.GameEventTutorial));
        flow.AddStep(Skipped(eGameFlowID.HeadlineScene));
        flow.AddStep(new PostRoundAdGameFlowStep(eGameFlowID.PostRoundAdScene));
        flow.AddStep(new RiskGameTransitionGameFlowStep(eGameFlowID.RiskGameScene));
        flow.AddStep(new MinigameTransitionGameFlowStep(eGameFlowID.MinigameTransition));
        flow.AddStep(Skipped(eGameFlowID.VaultRaid));
        foreach (var step in events.Hooks<IRoundFlowStep>())
            flow.AddStep(step.CreateFlowStep());
        flow.AddStep(new ShowActionableGameEventFlowStep(eGameFlowID.ActionableGameEvent));
    }

    /// <summary>Keeps the place of a feature that the game does not have.</summary>
    private static GameFlowStep Skipped(eGameFlowID id) => new(id, () => true);
}
