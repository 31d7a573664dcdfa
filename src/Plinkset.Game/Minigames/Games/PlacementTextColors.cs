namespace Plinkset.Game.Minigames.Games;

/// <summary>The colours of a place number: its face from top to bottom, its outline and its shadow.</summary>
public sealed record PlacementTextColors(Color MainColor, Color SecondaryColor, Color OutlineColor, Color ShadowColor);
