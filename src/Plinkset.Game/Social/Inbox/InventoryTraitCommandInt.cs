/*
 * Changes one integer trait: isDelta adds the value, otherwise it replaces the old one.
 */
namespace Plinkset.Game.Social.Inbox;

public sealed class InventoryTraitCommandInt
{
    public string? reference;
    public int value;
    public bool isDelta;
}
