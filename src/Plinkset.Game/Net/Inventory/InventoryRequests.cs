/*
 * Builds the token check, the fetch and the post for the inventory service, but leaves sending to
 * the caller. Each goes through Create, which turns the raw response into an InventoryResponse
 * before the callback sees it.
 */
namespace Plinkset.Game.Net.Inventory;

internal static class InventoryRequests
{
    private const string Route = "/inventory2/api/inventory";

    public static WebRequest CheckToken(string? token, Action<InventoryResponse?> onAnswer)
    {
        var request = Create(Route + "/checkToken", onAnswer);
        request.m_parameters["token"] = token;
        return request;
    }

    public static WebRequest Get(Action<InventoryResponse?> onAnswer)
    {
        var request = Create(Route, onAnswer);
        // The other two requests keep the send type that WebRequest starts with.
        request.sendType = TovanRequestType.GET;
        return request;
    }

    public static WebRequest Post(
        List<InventoryData> items,
        bool rebaseline,
        string? token,
        Action<InventoryResponse?> onAnswer
    )
    {
        var request = Create(Route, onAnswer);
        request.m_parameters["items"] = items;
        request.m_parameters["rebaseline"] = rebaseline;
        request.m_parameters["token"] = token;
        return request;
    }

    /// <summary>
    /// A failed request still reaches the callback, as null, so callers must handle that case.
    /// </summary>
    private static WebRequest Create(string route, Action<InventoryResponse?> onAnswer) =>
        new(route, (response, _) => onAnswer(InventoryResponse.From(response)));
}
