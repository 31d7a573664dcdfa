/*
 * Builds the club's address, for example /shared-inventory/api/items/CLUB/42, and parses the
 * reply, so a failed request reaches onAnswer as an ERROR response.
 */
namespace Plinkset.Game.Net.Inventory.Clubs;

internal abstract class SharedInventoryRequest(
    string resource,
    string? clubID,
    Action<SharedInventoryResponse> onAnswer
)
    : WebRequest(
        $"{SharedInventoryController.m_baseURL}/{resource}/{SharedInventoryController.GetEntityType()}/{Uri.EscapeDataString(clubID ?? "")}",
        (response, _) => onAnswer(SharedInventoryResponse.From(response))
    );
