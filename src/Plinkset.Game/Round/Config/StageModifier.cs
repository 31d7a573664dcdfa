/*
 * Wraps a stored modifier record for reading and hands its user segments to the base class.
 * Factors pass through unchanged, and a missing reference or list reads as empty.
 */
namespace Plinkset.Game.Round.Config;

/// <summary>Factors on a room's coins, experience and postcard pieces.</summary>
public sealed class StageModifier(RDStageModifier data, List<UserSegment> userSegments)
    : SegmentedModifier(userSegments)
{
    private readonly RDStageModifier m_stageModifierData = data;

    public string reference => m_stageModifierData.reference ?? "";
    public float rewardBingoCoinModifier => m_stageModifierData.rewardBingoCoinModifier;
    public float roundXpModifier => m_stageModifierData.roundXpModifier;
    public float m_roundPuzzlePieceModifier => m_stageModifierData.roundPuzzlePieceModifier;
    public IReadOnlyList<RDStageModifier.TopBingoRewardModifier> bingoMedalRewardModifiers =>
        m_stageModifierData.bingoMedalRewardModifiers ?? [];

    /// <summary>
    /// Copies into a new list on each call, so a caller's changes do not reach the stored record.
    /// </summary>
    public List<string> GetJackpotOverrides() => [.. m_stageModifierData.jackpotOverrides ?? []];
}
