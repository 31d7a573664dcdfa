/*
 * Level and progress snapshot that GetLevelDelta hands out as a before and after pair.
 */
namespace Plinkset.Game.Economy;

public readonly record struct ItemLevelState(int level, int requirement, int progress, bool isLevelMax);
