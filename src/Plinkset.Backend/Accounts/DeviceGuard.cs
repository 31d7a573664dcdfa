using System.Text.Json.Nodes;
using Plinkset.Backend.Hosting;
using Plinkset.Backend.Storage;

namespace Plinkset.Backend.Accounts;

/// <summary>Lets only the installation that signed in last play an account.</summary>
internal sealed class DeviceGuard(Database database)
{
    public const string Parameter = "px_header";

    /// <summary>Hands the account to the calling installation, which gets a token if it has none.</summary>
    public void Claim(Call call, string userId)
    {
        var token = TokenOf(call) is { } known && Secrets.LooksIssued(known) ? known : Secrets.New();
        database.Execute("UPDATE users SET install_token = ?1 WHERE id = ?2", token, userId);
        call.Http.Response.Headers["BINGO-INSTALL-TOKEN"] = token;
    }

    /// <summary>Refuses a replaced installation, so that it cannot write over the progress of the new one.</summary>
    public void Check(Call call, bool assumeReplaced)
    {
        if (!assumeReplaced && !IsReplaced(call))
            return;
        call.Http.Response.Headers["PX-DEVICE-MUTEX-VIOLATION"] = "true";
        throw ApiException.Conflict("The account is being played on another device.");
    }

    private bool IsReplaced(Call call) =>
        TokenOf(call) is { } token
        && token != database.Scalar<string>("SELECT install_token FROM users WHERE id = ?1", call.UserId);

    private static string? TokenOf(Call call)
    {
        if (call.Body.Length == 0)
            return call.Query($"{Parameter}[install_token]");
        return
            call.Json[Parameter] is JsonObject header
            && header["install_token"] is JsonValue value
            && value.TryGetValue(out string? token)
            ? token
            : null;
    }
}
