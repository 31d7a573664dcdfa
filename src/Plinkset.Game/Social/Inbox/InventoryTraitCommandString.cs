namespace Plinkset.Game.Social.Inbox;

public sealed class InventoryTraitCommandString
{
    public string? reference;
    public string? value;
}
