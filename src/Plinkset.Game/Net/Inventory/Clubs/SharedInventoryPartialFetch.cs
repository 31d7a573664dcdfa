/*
 * Asks for the items listed in item_refs; SyncRemoteItems leaves out those its cache still covers.
 */
namespace Plinkset.Game.Net.Inventory.Clubs;

internal sealed class SharedInventoryPartialFetch : SharedInventoryRequest
{
    public SharedInventoryPartialFetch(
        string? clubID,
        List<string> references,
        Action<SharedInventoryResponse> onAnswer
    )
        : base("items", clubID, onAnswer)
    {
        m_parameters["item_refs"] = references;
    }
}
