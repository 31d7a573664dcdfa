namespace Plinkset.Game.Platform.Developer;

/// <summary>Marks the layer where a developer console would sit; it does nothing by itself.</summary>
public sealed class DebugConsoleOverlay : Behaviour;
