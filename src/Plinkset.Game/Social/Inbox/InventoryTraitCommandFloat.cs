/*
 * Changes one float trait: isDelta adds the value, otherwise it replaces the old one.
 */
namespace Plinkset.Game.Social.Inbox;

public sealed class InventoryTraitCommandFloat
{
    public string? reference;
    public float value;
    public bool isDelta;
}
