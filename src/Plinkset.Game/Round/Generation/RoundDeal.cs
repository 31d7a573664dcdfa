namespace Plinkset.Game.Round.Generation;

/// <summary>The whole ball order of a round, and its cards.</summary>
public readonly record struct RoundDeal(List<BallData> Balls, List<CardData> Cards);
