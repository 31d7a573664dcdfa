namespace Plinkset.Game.Net.Updates;

/// <summary>A logout message that waits for a screen to show it on.</summary>
public sealed record ForcedLogoutRequest(string Message);
