namespace Plinkset.Game.Net.Inventory;

/// <summary>An answer of the inventory service, which reports a status of its own.</summary>
internal abstract class InventoryBaseRequestData : WebResponseData
{
    public InventoryStatusCode GetStatusCode() => (InventoryStatusCode)statusCode;

    /// <summary>Null for a failed request, whose error body has no status and would read as OK.</summary>
    public static T? From<T>(WebResponse response)
        where T : InventoryBaseRequestData => response.Success ? JSONHelper.Parse<T>(response.ResponseText) : null;
}

internal sealed class CheckInventoryTokenResponse : InventoryBaseRequestData;

/// <summary>The whole inventory, with the token that goes with it.</summary>
internal sealed class GetInventoryResponse : InventoryBaseRequestData
{
    [Newtonsoft.Json.JsonProperty(ItemConverterType = typeof(InventoryItemConverter))]
    public List<InventoryData?>? items { get; set; }
    public string? token { get; set; }
}

internal sealed class PostInventoryResponse : InventoryBaseRequestData;
