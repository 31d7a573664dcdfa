namespace Plinkset.Game.Lobby.Screens.Options;

/// <summary>Where a testing build registers its console commands; the shipped game registers none.</summary>
public sealed class TouchConsoleCommands;
