namespace Plinkset.Game.Net.Inventory;

internal sealed class CheckInventoryTokenRequest : InventoryRequest
{
    public CheckInventoryTokenRequest(string? token, Action<InventoryResponse?> onAnswer)
        : base(InventoryRoute + "/checkToken", onAnswer)
    {
        m_parameters["token"] = token;
    }
}
