namespace Plinkset.Game.Round.Config;

/// <summary>What a game-modifier event changes, and for which rooms, modes and players.</summary>
public sealed class GameModifier(
    RDGameModifier data,
    StageModifiers stageModifiers,
    ModeModifiers modeModifiers,
    UserSegments userSegments,
    UserProfiler userProfiler
)
{
    public string reference => data.reference ?? "";
    public bool requiresPowerupRNG => data.requiresPowerupRNG;

    public bool Evaluates() => data.userSegments?.TrueForAll(userSegments.Evaluate) ?? true;

    public bool IsActiveForStage(string stageRef, string modeRef, bool usesPowerupRNG)
    {
        if (!Applies(usesPowerupRNG))
            return false;
        if (data.stages is not { } stages || data.modes is not { } modes)
            return true;
        return stages.Count + modes.Count == 0 || stages.Contains(stageRef) || modes.Contains(modeRef);
    }

    public StageModifier? GetStageModifier(string stageRef, bool usesPowerupRNG) =>
        Admits(data.stages, stageRef) && Applies(usesPowerupRNG)
            ? FirstForPlayer(data.stageModifiers, stageModifiers.Get)
            : null;

    public ModeModifier? GetModeModifier(string modeRef, bool usesPowerupRNG) =>
        Admits(data.modes, modeRef) && Applies(usesPowerupRNG)
            ? FirstForPlayer(data.modeModifiers, modeModifiers.Get)
            : null;

    private static bool Admits(List<string>? filter, string reference) =>
        filter is null or [] || filter.Contains(reference);

    private bool Applies(bool usesPowerupRNG) => (usesPowerupRNG || !requiresPowerupRNG) && Evaluates();

    private T? FirstForPlayer<T>(List<string>? references, Func<string, T?> lookUp)
        where T : SegmentedModifier =>
        references?.Select(lookUp).FirstOrDefault(modifier => modifier?.Evaluates(userProfiler) == true);
}
