namespace Plinkset.Game.Net.Profiles;

/// <summary>Whether requests can reach the services now.</summary>
public delegate bool IsOnlineFunc();
