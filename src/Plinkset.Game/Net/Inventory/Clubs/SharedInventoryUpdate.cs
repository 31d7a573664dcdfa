/*
 * Sends item records under the updates key, to the inventory route that SharedInventoryFetch
 * reads.
 */
namespace Plinkset.Game.Net.Inventory.Clubs;

internal sealed class SharedInventoryUpdate : SharedInventoryRequest
{
    public SharedInventoryUpdate(
        string? clubID,
        List<SharedInventoryData> updates,
        Action<SharedInventoryResponse> onAnswer
    )
        : base("inventory", clubID, onAnswer)
    {
        m_parameters["updates"] = updates;
    }
}
