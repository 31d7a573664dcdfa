namespace Plinkset.Game.Net.Inventory.Clubs;

public sealed class SharedInventoryResponse : DrumoStatusResponse
{
    public enum Code
    {
        OK = 0,
        ERROR = 1,
        OUTDATED_TOKEN = 1000,
        SERVER_BUSY = 1001,
        INVALID_ITEM = 1002,
    }

    public List<SharedInventoryData?>? items { get; init; }

    public Code GetStatus() => (Code)status_code;

    /// <summary>A failed request is an error, although its body has no status and would read as OK.</summary>
    public static SharedInventoryResponse From(WebResponse response) =>
        (response.Success ? JSONHelper.Parse<SharedInventoryResponse>(response.ResponseText) : null)
        ?? new() { status_code = (int)Code.ERROR };
}
