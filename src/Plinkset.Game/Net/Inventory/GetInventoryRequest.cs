namespace Plinkset.Game.Net.Inventory;

internal sealed class GetInventoryRequest : InventoryRequest
{
    public GetInventoryRequest(Action<InventoryResponse?> onAnswer)
        : base(InventoryRoute, onAnswer)
    {
        sendType = TovanRequestType.GET;
    }
}
