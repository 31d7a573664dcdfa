namespace Plinkset.Game.Events.Climbs.Screens;

/// <summary>Marks the shrubs at the tower's foot, so that a theme's template can find them.</summary>
public sealed class TowerShrubController : Behaviour;
