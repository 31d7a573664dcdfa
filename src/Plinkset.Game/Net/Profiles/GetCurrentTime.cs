namespace Plinkset.Game.Net.Profiles;

/// <summary>The server-corrected time in unix seconds.</summary>
public delegate int GetCurrentTime();
