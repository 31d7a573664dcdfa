/*
 * Fetches the player's whole inventory with GET, once the server has refused the local token.
 */
namespace Plinkset.Game.Net.Inventory;

internal sealed class GetInventoryRequest : InventoryRequest<GetInventoryResponse>
{
    public GetInventoryRequest(Action<GetInventoryResponse?> onAnswer)
        : base(InventoryRoute, onAnswer)
    {
        sendType = TovanRequestType.GET;
    }
}
