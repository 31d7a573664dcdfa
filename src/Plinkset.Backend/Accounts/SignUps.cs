using System.Text.Json;
using Plinkset.Backend.Hosting;
using Plinkset.Backend.Storage;

namespace Plinkset.Backend.Accounts;

/// <summary>
/// Tells the limiter which sign-ins open an account, whichever way in they take, which is what a flood of them costs.
/// Signing in to an account that exists costs nothing.
/// </summary>
internal sealed class SignUps(Database database)
{
    private readonly Dictionary<string, Func<JsonElement, bool>> m_knownBy = new()
    {
        [AccountService.GuestLogin] = body =>
            Text(body, "credential") is { } credential
            && Secrets.LooksIssued(credential)
            && AccountStore.IsGuest(database, credential),
        [AccountService.AppleLogin] = body =>
            Text(body, "identity_token") is { Length: > 0 } token
            && AccountStore.IsKnown(database, Identity.AppleProvider, Secrets.Hash(token)),
        [AccountService.FacebookLogin] = body =>
            body.TryGetProperty("facebook_id", out var id)
            && id.ValueKind == JsonValueKind.Number
            && id.TryGetInt64(out var number)
            && AccountStore.IsKnown(database, Identity.FacebookProvider, number.ToString()),
    };

    /// <summary>A middleware between routing and the rate limiter.</summary>
    public async Task MarkAsync(HttpContext http, RequestDelegate next)
    {
        if (
            http.GetEndpoint()?.Metadata.GetMetadata<Hosting.Route>()?.Pattern is { } pattern
            && m_knownBy.TryGetValue(pattern, out var isKnown)
            && await OpensAccountAsync(http, isKnown)
        )
            Limits.MarkSignUp(http);
        await next(http);
    }

    private static string? Text(JsonElement body, string name) =>
        body.TryGetProperty(name, out var value) && value.ValueKind == JsonValueKind.String ? value.GetString() : null;

    // Whatever cannot be read as an identity that leads to an account counts: the route refuses it, or opens an
    // account. A guest credential of the right shape that we never issued opens one too, so it is no way round.
    private static async Task<bool> OpensAccountAsync(HttpContext http, Func<JsonElement, bool> isKnown)
    {
        // The route's own bound on its body holds here too; a sign-in's is small.
        http.Request.EnableBuffering(Routes.PublicBody, Routes.PublicBody);
        try
        {
            using var body = await JsonDocument.ParseAsync(http.Request.Body, cancellationToken: http.RequestAborted);
            return !(body.RootElement.ValueKind == JsonValueKind.Object && isKnown(body.RootElement));
        }
        catch (Exception e) when (e is JsonException or IOException or InvalidOperationException)
        {
            return true;
        }
        finally
        {
            http.Request.Body.Position = 0;
        }
    }
}
