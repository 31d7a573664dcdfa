namespace Plinkset.Game.Platform.Developer;

/// <summary>Marks the layer of a screen under test; it does nothing by itself.</summary>
public sealed class UITestOverlay : Behaviour;
