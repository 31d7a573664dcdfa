using System.Text.Json;
using Plinkset.Backend.Hosting;
using Plinkset.Backend.Storage;

namespace Plinkset.Backend.Accounts;

/// <summary>Tells the limiter which guest sign-ins open an account, which is what a flood of them costs.</summary>
internal static class SignUps
{
    public const string Route = "/api/login/guest";

    /// <summary>A middleware between routing and the rate limiter.</summary>
    public static async Task MarkAsync(HttpContext http, RequestDelegate next)
    {
        if (
            http.GetEndpoint()?.Metadata.GetMetadata<Hosting.Route>()?.Pattern == Route
            && await OpensAccountAsync(http)
        )
            Limits.MarkSignUp(http);
        await next(http);
    }

    // Whatever cannot be read as a known credential counts: the route refuses it, or opens an account.
    private static async Task<bool> OpensAccountAsync(HttpContext http)
    {
        if (http.Request.ContentLength > Dispatcher.MaxBodyBytes)
            return true;
        http.Request.EnableBuffering(Dispatcher.MaxBodyBytes);
        try
        {
            using var body = await JsonDocument.ParseAsync(http.Request.Body, cancellationToken: http.RequestAborted);
            return !(
                body.RootElement.ValueKind == JsonValueKind.Object
                && body.RootElement.TryGetProperty("credential", out var credential)
                && credential.ValueKind == JsonValueKind.String
                && Secrets.LooksIssued(credential.GetString()!)
            );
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
