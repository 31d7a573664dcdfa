namespace Plinkset.Game.Flow;

/// <summary>Leads the player from a room through a round and back. It has no clock: the screens move it on.</summary>
public sealed partial class GameFlowController
{
    private readonly Dictionary<GameFlowType, GameFlow> gameFlows = [];

    public enum GameFlowType
    {
        Standard,
        Scratchers,
        Slots,
        Unset,
    }

    /// <summary>None while no flow runs.</summary>
    public GameFlow? current { get; private set; }

    /// <summary>Keeps its value after the flow has been left.</summary>
    public GameFlowType currentFlowType { get; private set; } = GameFlowType.Unset;

    public Stage? m_currentStage { get; set; }

    /// <summary>The room of the flow that was left last.</summary>
    public Stage? m_lastStage { get; set; }

    public bool m_enteredFromLobby { get; set; }

    public int currentStepIndex => current?.currentStepIndex ?? 0;

    /// <param name="events">Whose modules add their steps to the standard flow.</param>
    public void Initialize(EventRegistry events)
    {
        gameFlows[GameFlowType.Standard] = CreateStandardFlow(events);
        gameFlows[GameFlowType.Scratchers] = CreateScratchersFlow();
    }

    public void StartStandardFlow(
        Stage? stage,
        bool fromLobby,
        eGameFlowID startingStep = eGameFlowID.UserDataStaleCheck
    ) => StartFlow(GameFlowType.Standard, stage, fromLobby, startingStep);

    public void StartScratchersFlow(
        Stage? stage,
        bool fromLobby,
        eGameFlowID startingStep = eGameFlowID.UserDataStaleCheck
    ) => StartFlow(GameFlowType.Scratchers, stage, fromLobby, startingStep);

    public void StartFlow(GameFlowType flowType, Stage? stage, bool fromLobby, eGameFlowID startingStep)
    {
        if (!gameFlows.TryGetValue(flowType, out var flow))
            return;
        (currentFlowType, current, m_currentStage, m_enteredFromLobby) = (flowType, flow, stage, fromLobby);
        flow.GoToStep(startingStep);
    }

    public void GoToNextStep() => current?.GoToNextStep();

    /// <summary>Moves on only from the given step, so that a screen's second click cannot skip the next screen.</summary>
    public void CompleteStep(eGameFlowID id)
    {
        if (IsOnStep(id))
            GoToNextStep();
    }

    public bool IsOnStep(eGameFlowID id) => current?.activeStep?.id == id;

    public void GoToPreviousStep() => current?.GoToPreviousStep();

    public void GoToStep(eGameFlowID id) => current?.GoToStep(id);

    public void ExitFlow()
    {
        if (current is null)
            return;
        current.EndFlow();
        (m_lastStage, m_currentStage, current) = (m_currentStage, null, null);
    }

    public bool CurrentGameFlowExists() => current is not null;

    public string getCurrentFlow() => currentFlowType == GameFlowType.Unset ? "" : currentFlowType.ToString();

    public string? DefaultThemeForCurrentFlow() => current?.windowTheme;
}
