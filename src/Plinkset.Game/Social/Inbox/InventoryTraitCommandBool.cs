/*
 * Sets one named trait to true or false; it has no delta form.
 */
namespace Plinkset.Game.Social.Inbox;

public sealed class InventoryTraitCommandBool
{
    public string? reference;
    public bool value;
}
