namespace Plinkset.Game.Net.Inventory;

/// <summary>A request to the inventory service. The answer is null when it failed or cannot be read.</summary>
internal abstract class InventoryRequest<TResponse>(string route, Action<TResponse?> onAnswer)
    : WebRequest(route, (response, _) => onAnswer(InventoryBaseRequestData.From<TResponse>(response)))
    where TResponse : InventoryBaseRequestData
{
    protected const string InventoryRoute = "/inventory2/api/inventory";
}
