/*
 * Answers whether an event's changes reach a given room, mode and player, and hands out the
 * modifiers it brings. The getters check the stage or mode filter, then the power-up RNG condition
 * and the player's segments, and then take the first listed modifier whose own segments fit the
 * player.
 */
namespace Plinkset.Game.Round.Config;

/// <summary>What a game-modifier event changes, and for which rooms, modes and players.</summary>
public sealed class GameModifier(
    RDGameModifier m_data,
    StageModifiers m_stageModifiers,
    ModeModifiers m_modeModifiers,
    UserSegments m_userSegments,
    UserProfiler m_userProfiler
)
{
    public string reference => m_data.reference ?? "";
    public bool requiresPowerupRNG => m_data.requiresPowerupRNG;

    /// <summary>
    /// The player must be in all the segments; a missing list admits everyone.
    /// </summary>
    public bool Evaluates() => m_data.userSegments?.TrueForAll(m_userSegments.Evaluate) ?? true;

    public bool IsActiveForStage(string stageRef, string modeRef, bool usesPowerupRNG)
    {
        if (!Evaluates() || (requiresPowerupRNG && !usesPowerupRNG))
            return false;
        if (m_data.stages is not { } stages || m_data.modes is not { } modes)
            return true;
        // One hit in either list is enough: with one stage listed and no modes, a different stage
        // gives 1 + 0 = 1 and no match, so false.
        return stages.Count + modes.Count == 0 || stages.Contains(stageRef) || modes.Contains(modeRef);
    }

    public StageModifier? GetStageModifier(string stageRef, bool usesPowerupRNG) =>
        Admits(m_data.stages, stageRef) && Applies(usesPowerupRNG)
            ? FirstForPlayer(m_data.stageModifiers, m_stageModifiers.Get)
            : null;

    public ModeModifier? GetModeModifier(string modeRef, bool usesPowerupRNG) =>
        Admits(m_data.modes, modeRef) && Applies(usesPowerupRNG)
            ? FirstForPlayer(m_data.modeModifiers, m_modeModifiers.Get)
            : null;

    /// <summary>
    /// A null or empty filter lets everything through.
    /// </summary>
    private static bool Admits(List<string>? filter, string reference) =>
        filter is null or [] || filter.Contains(reference);

    private bool Applies(bool usesPowerupRNG) => (usesPowerupRNG || !requiresPowerupRNG) && Evaluates();

    /// <summary>
    /// Lookups run lazily in list order and stop at the first fit; references that resolve to null
    /// are skipped.
    /// </summary>
    private T? FirstForPlayer<T>(List<string>? references, Func<string, T?> lookUp)
        where T : SegmentedModifier =>
        references?.Select(lookUp).FirstOrDefault(modifier => modifier?.Evaluates(m_userProfiler) == true);
}
