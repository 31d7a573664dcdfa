namespace Plinkset.Game.Events.Climbs.Screens;

/// <summary>A card's panel colours, one set for totems that can grow and one for locked ones.</summary>
public sealed record TotemViewItemColours(
    Color BackgroundColour,
    Color OutlineColour,
    Color ShadowColour,
    Color TextColour
);
