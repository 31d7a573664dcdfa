namespace Plinkset.Game.Events.Climbs.Screens;

/// <summary>Marks the clouds over the tower's top, so that a theme's template can find them.</summary>
public sealed class TowerCloudController : Behaviour;
