namespace Plinkset.Game.Social.Inbox;

/// <summary>Quantity changes, which may be negative, that the backend applies through the inbox.</summary>
public sealed class InventoryCommandData : InboxMessageData
{
    public string? source;
    public Dictionary<string, int>? items;
}
