/*
 * Gets the club's whole inventory, from the same route that SharedInventoryUpdate sends changes
 * to.
 */
namespace Plinkset.Game.Net.Inventory.Clubs;

internal sealed class SharedInventoryFetch : SharedInventoryRequest
{
    public SharedInventoryFetch(string? clubID, Action<SharedInventoryResponse> onAnswer)
        : base("inventory", clubID, onAnswer)
    {
        sendType = TovanRequestType.GET;
    }
}
