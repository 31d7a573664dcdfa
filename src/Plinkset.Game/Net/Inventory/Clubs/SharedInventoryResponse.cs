namespace Plinkset.Game.Net.Inventory.Clubs;

public sealed record SharedInventoryResponse(
    SharedInventoryResponse.Code status_code,
    List<SharedInventoryData?>? items
)
{
    public enum Code
    {
        OK = 0,
        ERROR = 1,
        OUTDATED_TOKEN = 1000,
        SERVER_BUSY = 1001,
        INVALID_ITEM = 1002,
    }

    /// <summary>A failed request is an error, although its body has no status and would read as OK.</summary>
    public static SharedInventoryResponse From(WebResponse response) =>
        (response.Success ? JSONHelper.Parse<SharedInventoryResponse>(response.ResponseText) : null)
        ?? new(Code.ERROR, null);
}
