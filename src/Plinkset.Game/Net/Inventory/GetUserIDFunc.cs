namespace Plinkset.Game.Net.Inventory;

/// <summary>The signed-in user's id; null or empty while nobody is signed in.</summary>
public delegate string? GetUserIDFunc();
