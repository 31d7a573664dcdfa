namespace Plinkset.Game.Economy.Screens;

/// <summary>A levelled item that was granted, with its level before and after.</summary>
public sealed record LevelledRewardItem(Reward reward, ItemLevelState beforeState, ItemLevelState afterState);
