using System.Net.WebSockets;
using System.Text.Json;
using Microsoft.AspNetCore.WebUtilities;

namespace Plinkset.Backend.Hosting;

public sealed record Reply(byte[] Body, string ContentType, int Status = StatusCodes.Status200OK)
{
    private const string JsonType = "application/json";

    public static Reply Ok { get; } = new("{}"u8.ToArray(), JsonType);

    internal Func<WebSocket, CancellationToken, Task>? Conversation { get; private init; }

    public static Reply Json(object value, int status = StatusCodes.Status200OK) =>
        new(JsonSerializer.SerializeToUtf8Bytes(value, WireJson.Options), JsonType, status);

    /// <summary>Upgrades the request. The conversation runs after the route's transaction has ended.</summary>
    public static Reply Socket(Func<WebSocket, CancellationToken, Task> conversation) =>
        Ok with
        {
            Conversation = conversation,
        };

    internal static Reply Error(ApiException error, string path) =>
        Json(
            new
            {
                status = error.Status,
                error = ReasonPhrases.GetReasonPhrase(error.Status),
                message = error.Message,
                path,
                tovanStatus = error.Code,
                tovanMessage = error.Message,
            },
            error.Status
        );
}
