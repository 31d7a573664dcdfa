/*
 * Runs steps one at a time, ending the active one before the next starts. Steps are added first;
 * every move then goes through GoToStep, which searches by id, so ids must be unique: of two
 * alike, only the first is reached.
 */
namespace Plinkset.Game.Flow;

/// <summary>A ring of steps that begins with the update check. Steps may move it on from inside their own start.</summary>
public sealed class GameFlow(GameFlowController parentController, string windowTheme)
{
    private readonly List<GameFlowStep> m_steps = [new UpdateCheckGameFlowStep(eGameFlowID.UserDataStaleCheck)];

    public string windowTheme { get; } = windowTheme;

    public IReadOnlyList<GameFlowStep> gameFlowSteps => m_steps;

    public GameFlowStep? activeStep { get; private set; }

    public int currentStepIndex { get; private set; }

    public int index => currentStepIndex;

    public void AddStep(GameFlowStep step) => m_steps.Add(step);

    public void GoToStep(eGameFlowID id)
    {
        var found = m_steps.FindIndex(step => step.id == id);
        if (found < 0)
            return;
        var step = m_steps[found];
        if (step == activeStep)
        {
            Log.Warning("Error, game requested to go to the GameFlowStep it's already on");
            return;
        }

        // The new position is set before the step runs, because a nested GoToNextStep counts from
        // it.
        activeStep?.OnEnd(parentController);
        (currentStepIndex, activeStep) = (found, step);
        // A skipped step never gets OnStart, yet gets OnEnd when the flow moves on, since it is
        // already active.
        if (step.ShouldSkip())
            GoToNextStep();
        else
            step.OnStart(parentController, true);
    }

    public void GoToNextStep() => GoToStep(m_steps[(currentStepIndex + 1) % m_steps.Count].id);

    public void GoToPreviousStep()
    {
        if (currentStepIndex > 0)
            GoToStep(m_steps[currentStepIndex - 1].id);
    }

    public void EndFlow()
    {
        activeStep?.OnEnd(parentController);
        (currentStepIndex, activeStep) = (0, null);
    }
}
