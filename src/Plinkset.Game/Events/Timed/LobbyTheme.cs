namespace Plinkset.Game.Events.Timed;

/// <summary>What a theme changes in one lobby: its background and its room tiles. Empty texts change nothing.</summary>
public sealed record LobbyTheme(string m_bg, string m_prefab);
