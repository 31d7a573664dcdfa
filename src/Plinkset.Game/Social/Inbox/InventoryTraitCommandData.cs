/*
 * Lists the items whose traits change, with the source that is logged.
 */
namespace Plinkset.Game.Social.Inbox;

public sealed class InventoryTraitCommandData : InboxMessageData
{
    public string? source;
    /// <summary>
    /// Empty by default, but the payload may still set it to null, so Accept tests for that.
    /// </summary>
    public List<InventoryTraitCommandItem>? items = [];
}
