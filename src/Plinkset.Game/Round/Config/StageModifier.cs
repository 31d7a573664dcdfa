namespace Plinkset.Game.Round.Config;

/// <summary>Factors on a room's coins, experience and postcard pieces.</summary>
public sealed class StageModifier(RDStageModifier data, List<UserSegment> userSegments)
    : SegmentedModifier(userSegments)
{
    public string reference => data.reference ?? "";
    public float rewardBingoCoinModifier => data.rewardBingoCoinModifier;
    public float roundXpModifier => data.roundXpModifier;
    public float m_roundPuzzlePieceModifier => data.roundPuzzlePieceModifier;
    public IReadOnlyList<RDStageModifier.TopBingoRewardModifier> bingoMedalRewardModifiers =>
        data.bingoMedalRewardModifiers ?? [];

    public List<string> GetJackpotOverrides() => [.. data.jackpotOverrides ?? []];
}
