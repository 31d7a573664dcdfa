/*
 * Stores one e-mail address for each user and tells a client whether it may show ads. The second
 * answer comes from the operator's opt-out file, which is read again on each query, so an edit
 * takes effect without a restart. One matching line is enough to turn ads off.
 */
using System.Net.Mail;
using Plinkset.Backend.Accounts;
using Plinkset.Backend.Hosting;

namespace Plinkset.Backend.Privacy;

/// <summary>Players' e-mail addresses, and who has opted out of the sale of personal data.</summary>
public sealed class PrivacyService(BackendContext context) : IService
{
    /// <summary>A file in the data folder that the operator keeps: one user, device or advertising id a line.</summary>
    public const string OptOutFile = "privacy-opt-outs.txt";

    private readonly AccountStore m_accounts = new(context);

    public string Tables =>
        """
            CREATE TABLE IF NOT EXISTS emails (
                user_id TEXT PRIMARY KEY REFERENCES users ON DELETE CASCADE,
                address TEXT NOT NULL);
            """;

    public void Map(Routes routes)
    {
        routes.Post("/pii-broker2/api/email", RecordEmail, underWriteLimit: true);
        routes.Get("/v1/honeypot", QueryOptOut);
    }

    private Reply RecordEmail(Call call)
    {
        var address = call.Text("email", 254);
        if (!MailAddress.TryCreate(address, out _))
            throw ApiException.BadRequest("That is not an e-mail address.");
        context.Database.Execute("INSERT OR REPLACE INTO emails VALUES (?1, ?2)", call.UserId, address);
        return Reply.Ok;
    }

    private Reply QueryOptOut(Call call)
    {
        // Ids of other existing players are dropped, so that the answer does not tell whether they
        // opted out. The caller's own id is added below, and counts even when the query names
        // none.
        var ids = call.Http.Request.Query["id"].OfType<string>().Where(id => !IsAnotherUser(id, call.UserId));
        var path = Path.Combine(context.Options.DataFolder, OptOutFile);
        var optedOut = File.Exists(path) ? File.ReadLines(path).Select(line => line.Trim()) : [];
        return Reply.Json(new { showAds = !optedOut.Intersect(ids.Append(call.UserId)).Any() });
    }

    private bool IsAnotherUser(string id, string userId)
    {
        // A number is looked up as a Facebook id, and anything else is taken as a user id. An id
        // that leads to no account, such as a device's, belongs to nobody else and stays in the
        // query.
        var owner = long.TryParse(id, out var facebookId) ? m_accounts.UserOfFacebookId(facebookId) : id;
        return owner is not null && owner != userId && m_accounts.Exists(owner);
    }
}
