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

    /// <summary>
    /// Refuses a call whose account is gone, or a replaced installation, so that it cannot write over the progress of
    /// the new one. One look at the account serves both.
    /// </summary>
    public void CheckAccount(Call call, bool assumeReplaced)
    {
        var stored = database.Query(
            "SELECT install_token FROM users WHERE id = ?1",
            row => row.IsDBNull(0) ? null : row.GetString(0),
            call.UserId
        );
        if (stored is not [var installToken])
            throw ApiException.Unauthorized("The account no longer exists.");
        if (assumeReplaced || (TokenOf(call) is { } token && token != installToken))
            Refuse(call);
    }

    private static void Refuse(Call call)
    {
        call.Http.Response.Headers["PX-DEVICE-MUTEX-VIOLATION"] = "true";
        throw ApiException.Conflict("The account is being played on another device.");
    }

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
