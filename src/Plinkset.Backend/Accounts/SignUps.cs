using System.Text.Json;
using Plinkset.Backend.Hosting;
using Plinkset.Backend.Storage;

namespace Plinkset.Backend.Accounts;

/// <summary>Tells the limiter which guest sign-ins open an account, which is what a flood of them costs.</summary>
internal sealed class SignUps(Database database)
{
    public const string Route = "/api/login/guest";

    /// <summary>A middleware between routing and the rate limiter.</summary>
    public async Task MarkAsync(HttpContext http, RequestDelegate next)
    {
        if (
            http.GetEndpoint()?.Metadata.GetMetadata<Hosting.Route>()?.Pattern == Route
            && await OpensAccountAsync(http)
        )
            Limits.MarkSignUp(http);
        await next(http);
    }

    // Whatever cannot be read as a credential that we issued counts: the route refuses it, or opens an account. One of
    // the right shape that we never issued opens one too, so it is no way round the limit.
    private async Task<bool> OpensAccountAsync(HttpContext http)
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
                && AccountStore.IsGuest(database, credential.GetString()!)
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
