namespace Plinkset.Game.Round.Generation;

/// <summary>A bingo pattern as a cell mask, with its chance of being tried early for a card's win.</summary>
public readonly record struct WeightedPattern(int Mask, float Weight);
