namespace Plinkset.Game.Net.Inventory;

/// <summary>An answer of the inventory service. Only a fetch carries items and a token.</summary>
internal sealed class InventoryResponse : WebResponseData
{
    public List<InventoryData?>? items { get; set; }
    public string? token { get; set; }

    public InventoryStatusCode GetStatusCode() => (InventoryStatusCode)statusCode;

    /// <summary>Null for a failed request, whose error body has no status and would read as OK.</summary>
    public static InventoryResponse? From(WebResponse response) =>
        response.Success ? JSONHelper.Parse<InventoryResponse>(response.ResponseText) : null;
}
