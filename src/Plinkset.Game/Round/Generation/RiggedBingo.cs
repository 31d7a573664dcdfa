namespace Plinkset.Game.Round.Generation;

/// <summary>A scripted number of bingos for one card of the round; the default is no script.</summary>
/// <param name="Additive">On top of what the card would have had.</param>
public readonly record struct RiggedBingo(int Count, bool Additive);
