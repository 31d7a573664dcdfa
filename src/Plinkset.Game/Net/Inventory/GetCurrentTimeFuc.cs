namespace Plinkset.Game.Net.Inventory;

/// <summary>The server-corrected time in unix seconds.</summary>
public delegate int GetCurrentTimeFuc();
