/*
 * Derives a room's level from its completed postcards and looks up the scalars for that level. A
 * room that lacks any of the three sets stays at level 1 with multipliers of 1.
 */
namespace Plinkset.Game.Round.Rooms;

// Each full set of postcards raises the room's level, which scales its bets and its postcard prizes.
public sealed partial class Stage
{
    public bool HasLevels() =>
        levelDifficultyScaleSet.Length > 0 && levelPayoutScaleSet.Length > 0 && puzzlePieceOverrideSet.Length > 0;

    public int GetMaxLevel() =>
        HasLevels() ? Math.Max(1, Game.m_scaleSets.Get(levelDifficultyScaleSet).GetHighestBounds()) : 1;

    /// <summary>
    /// Integer division counts full sets only: 9 completed with 4 rewards gives 9 / 4 + 1 = 3,
    /// capped at the highest level.
    /// </summary>
    public int GetLevel() =>
        puzzleRewards.Count == 0
            ? 1
            : Math.Clamp(GetTotalCompletedPuzzles() / puzzleRewards.Count + 1, 1, GetMaxLevel());

    public float GetLevelDifficultyMultiplier() => LevelScalar(levelDifficultyScaleSet) ?? 1;

    public float GetLevelPayoutMultiplier() => LevelScalar(levelPayoutScaleSet) ?? 1;

    public string GetLoggingReference() => HasLevels() ? $"{reference}_dx{GetLevel()}" : reference;

    private float? LevelScalar(string scaleSet) =>
        HasLevels() ? Game.m_scaleSets.Get(scaleSet).GetEntryForBoundsValue(GetLevel())?.Scalar : null;
}
