namespace Plinkset.Game.Net.Inventory;

/// <summary>A request to the inventory service. The answer is null when it failed or cannot be read.</summary>
internal abstract class InventoryRequest(string route, Action<InventoryResponse?> onAnswer)
    : WebRequest(route, (response, _) => onAnswer(InventoryResponse.From(response)))
{
    protected const string InventoryRoute = "/inventory2/api/inventory";
}
