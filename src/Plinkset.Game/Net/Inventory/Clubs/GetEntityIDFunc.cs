namespace Plinkset.Game.Net.Inventory.Clubs;

/// <summary>The id of the club whose items are meant; null while the player is in none.</summary>
public delegate string? GetEntityIDFunc();
