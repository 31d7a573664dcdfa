using System.Runtime.ExceptionServices;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Plinkset.Backend.Hosting;

/// <summary>One request as a route sees it. Every reader answers bad input with a 4xx.</summary>
public sealed class Call(HttpContext http, IReadOnlyDictionary<string, string> routeValues, byte[] body, string? userId)
{
    private JsonObject? m_json;
    private object? m_prepared;
    private ExceptionDispatchInfo? m_prepareFailure;

    public HttpContext Http => http;

    public IReadOnlyDictionary<string, string> RouteValues => routeValues;

    public byte[] Body => body;

    /// <summary>The token's user.</summary>
    public string UserId => userId ?? throw new InvalidOperationException("A public route has no user.");

    public JsonObject Json => m_json ??= Read<JsonObject>();

    /// <summary>Parses the body ahead, where it is an object, so that whoever reads it later finds it ready.</summary>
    internal void ParseAhead()
    {
        if (body.Length == 0)
            return;
        try
        {
            // Count makes the object read its members now rather than on first use.
            _ = Json.Count;
        }
        catch (ApiException) { }
    }

    internal void Prepare<T>(Func<Call, T> read)
        where T : class
    {
        try
        {
            m_prepared = read(this);
        }
        catch (Exception e)
        {
            m_prepareFailure = ExceptionDispatchInfo.Capture(e);
        }
    }

    /// <summary>What <see cref="Prepare"/> made; made now when it did not run.</summary>
    internal T Prepared<T>(Func<Call, T> read)
        where T : class
    {
        m_prepareFailure?.Throw();
        return m_prepared as T ?? read(this);
    }

    /// <summary>Refuses the request unless <paramref name="ownerId"/> is the token's user.</summary>
    public void RequireOwner(string? ownerId)
    {
        if (ownerId != UserId)
            throw ApiException.Forbidden("That belongs to another user.");
    }

    public string? Query(string name) => http.Request.Query[name].FirstOrDefault();

    public string? Header(string name) => http.Request.Headers[name].FirstOrDefault();

    public T Read<T>()
    {
        try
        {
            return JsonSerializer.Deserialize<T>(body, WireJson.Options)
                ?? throw ApiException.BadRequest("The body is empty.");
        }
        catch (Exception e) when (e is JsonException or ArgumentException or InvalidOperationException)
        {
            throw ApiException.BadRequest("The body is not the JSON that this route takes.");
        }
    }

    /// <summary>A text member of the body that must be there and not be empty.</summary>
    public string Text(string name, int maxLength = 256) =>
        OptionalText(name, maxLength) is { Length: > 0 } text
            ? text
            : throw ApiException.BadRequest($"\"{name}\" is missing.");

    /// <summary>A text member of the body; empty when it is absent.</summary>
    public string OptionalText(string name, int maxLength = 256) =>
        Json[name] switch
        {
            null => "",
            JsonValue value when value.TryGetValue(out string? text) && text.Length <= maxLength => text,
            _ => throw ApiException.BadRequest($"\"{name}\" must be a text of at most {maxLength} characters."),
        };

    public long Number(string name) =>
        Json[name] is JsonValue value && value.TryGetValue(out long number)
            ? number
            : throw ApiException.BadRequest($"\"{name}\" must be a whole number.");
}
