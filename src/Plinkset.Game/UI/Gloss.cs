namespace Plinkset.Game.UI;

/// <summary>The three shades of a glossy colour.</summary>
public readonly record struct Gloss(Color Top, Color Bottom, Color Lip);
