using System.Net.WebSockets;
using System.Text.Json;
using Microsoft.AspNetCore.WebUtilities;

namespace Plinkset.Backend.Hosting;

public sealed record Reply
{
    private const string JsonType = "application/json";

    private byte[]? m_body;
    private readonly object? m_value;

    public Reply(byte[] body, string contentType, int status = StatusCodes.Status200OK)
    {
        m_body = body;
        ContentType = contentType;
        Status = status;
    }

    private Reply(object value)
    {
        m_value = value;
        ContentType = JsonType;
        Status = StatusCodes.Status200OK;
    }

    public string ContentType { get; }

    public int Status { get; }

    public byte[] Body => m_body ??= JsonSerializer.SerializeToUtf8Bytes(m_value, WireJson.Options);

    public static Reply Ok { get; } = new("{}"u8.ToArray(), JsonType);

    internal Func<WebSocket, CancellationToken, Task>? Conversation { get; private init; }

    public static Reply Json(object value, int status = StatusCodes.Status200OK) =>
        new(JsonSerializer.SerializeToUtf8Bytes(value, WireJson.Options), JsonType, status);

    /// <summary>
    /// JSON that is written once the transaction is over, on the request's own thread rather than the single writer's:
    /// for a value of fresh records that nothing changes after the handler returns it.
    /// </summary>
    public static Reply LaterJson(object value) => new(value);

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
