/*
 * Assembles the step sequences that a GameFlow runs. The standard flow gathers its steps in a
 * table by place, so event steps can slot between the fixed ones, and then copies them over in
 * order; the scratchers flow adds its one step directly. GameFlow puts its update check ahead of
 * both.
 */
namespace Plinkset.Game.Flow;

public sealed partial class GameFlowController
{
    /// <summary>The standard flow's own steps by place; the events' and minigames' steps take the places between.</summary>
    private GameFlow CreateStandardFlow(EventRegistry events)
    {
        PlaceTable<GameFlowStep> steps = new("the round's flow");
        steps
            .Add(10, new SceneTransitionGameFlowStep(FlowScenes.Intro, eGameFlowID.GameIntroScene))
            .Add(20, new SceneTransitionGameFlowStep(FlowScenes.BetSelect, eGameFlowID.CardSelectScreen))
            .Add(30, new SceneTransitionGameFlowStep(FlowScenes.Powerups, eGameFlowID.PowerupCardsView))
            .Add(40, new RollPetTileGameFlowStep(eGameFlowID.RollPetTile))
            .Add(50, new BingoGameFlowStep(eGameFlowID.GameScene))
            .Add(70, new EndRoundCelebrationGameFlowStep(eGameFlowID.EndRoundCelebration))
            .Add(80, new SceneTransitionGameFlowStep(FlowScenes.Summary, eGameFlowID.GameSummaryScene));
        AddEventGameFlowSteps(steps, events);
        steps.Add(170, new CustomLobbyFTUEGameFlowStep()).Add(180, new AutoReplayGameFlowStep(eGameFlowID.Replay));

        var flow = new GameFlow(this, "Default");
        foreach (var step in steps.InOrder)
            flow.AddStep(step);
        return flow;
    }

    /// <summary>
    /// The update check sits at index 0 and this step at 1, so moving on from the scratchers scene
    /// wraps round to the update check.
    /// </summary>
    private GameFlow CreateScratchersFlow()
    {
        var flow = new GameFlow(this, "Scratchers");
        flow.AddStep(new SceneTransitionGameFlowStep(FlowScenes.Scratchers, eGameFlowID.ScratchersScene));
        return flow;
    }

    /// <summary>The steps after the summary: those of every event, and each module's own at its place.</summary>
    private static void AddEventGameFlowSteps(PlaceTable<GameFlowStep> steps, EventRegistry events)
    {
        steps
            .Add(90, new GameEventTutorialGameFlowStep(eGameFlowID.GameEventTutorial))
            .Add(110, new PostRoundAdGameFlowStep(eGameFlowID.PostRoundAdScene))
            .Add(160, new ShowActionableGameEventFlowStep(eGameFlowID.ActionableGameEvent));
        // Each module names its own place, so a new one must be chosen against the numbers used
        // here and in CreateStandardFlow: the vault raid's 140 falls after the ad at 110 and
        // before the actionable event at 160.
        foreach (var hook in events.Hooks<IRoundFlowStep>())
            steps.Add(hook.FlowPlace, hook.CreateFlowStep());
    }
}
