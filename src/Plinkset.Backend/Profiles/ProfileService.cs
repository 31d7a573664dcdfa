/*
 * Keeps each profile field as a row of raw JSON text and serves it to its owner or to other
 * players. Update lets in only what ProfileField.All names and accepts, and Read picks rows by
 * visibility. The two reads do not overlap except for the last login: the private one leaves out
 * the public fields, which even the owner gets from the public one.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using Plinkset.Backend.Accounts;
using Plinkset.Backend.Hosting;
using Plinkset.Backend.Simulation;
using Plinkset.Backend.Storage;

namespace Plinkset.Backend.Profiles;

/// <summary>Keeps what players post about themselves, and shows others only the public fields.</summary>
public sealed class ProfileService(BackendContext context) : IService
{
    private const string LastLogin = "last_login";
    private const int MaxEntries = 500;

    private readonly Database m_database = context.Database;
    private readonly AccountStore m_accounts = new(context);
    private readonly SimulatedPlayers m_players = new(context);

    public string Tables =>
        SimulatedPlayers.Tables
        + """
            CREATE TABLE IF NOT EXISTS profile_fields (
                user_id TEXT NOT NULL REFERENCES users ON DELETE CASCADE,
                name TEXT NOT NULL,
                value TEXT NOT NULL,
                PRIMARY KEY (user_id, name));
            """;

    public void Map(Routes routes)
    {
        routes.Get("/profile/api/users", ReadPrivate);
        routes.Post("/profile/api/users/others", ReadPublic);
        routes.Post("/profile/api/users", Update, underWriteLimit: true);
    }

    // A client asks once a start. It is told of the start before, by which it knows a returning player.
    private Reply ReadPrivate(Call call)
    {
        call.RequireOwner(call.Query("user_id"));
        var profile = Read(call.UserId, isPublic: false);
        profile["install_date"] = m_accounts.CreatedAt(call.UserId);
        // Stays between Read and Write, so that the answer holds the login before this one: with
        // 1000 stored and the clock at 5000, the client gets 1000 and 5000 is stored. A first
        // start has nothing stored and gets the present time.
        profile[LastLogin] ??= context.UnixTime;
        // The plain digits are valid JSON, which Read parses back as a number.
        Write(call.UserId, LastLogin, context.UnixTime.ToString());
        return Reply.Json(profile);
    }

    private Reply ReadPublic(Call call)
    {
        // Ids without an account are left out of the answer, not refused. A repeated id just
        // overwrites its own entry.
        JsonObject profiles = [];
        foreach (
            var userId in Require
                .List(call.Read<PublicQuery>().user_ids, MaxEntries, "user_ids")
                .Where(m_accounts.Exists)
        )
        {
            var profile = profiles[userId] = Read(userId, isPublic: true);
            // Neither this name nor the next is in ProfileField.All, so a player cannot post a
            // false one.
            profile["id"] = userId;
            profile["fb_id"] =
                m_database.Scalar<string>(
                    "SELECT subject FROM identities WHERE user_id = ?1 AND provider = ?2",
                    userId,
                    Identity.FacebookProvider
                ) ?? "";
            // Set here only, so that no player can pass for one of the backend's own.
            if (m_database.Scalar<bool>("SELECT 1 FROM simulated_players WHERE user_id = ?1", userId))
            {
                profile["simulated"] = true;
                // Replaces the login that Read found; 3 days away gives the present time less
                // 259,200 seconds. Without a count of days, the stored login stays.
                if (m_players.AwayDays(userId) is { } days)
                    profile[LastLogin] = context.UnixTime - days * 86_400L;
            }
        }
        return Reply.Json(profiles);
    }

    private Reply Update(Call call)
    {
        var changes = call.Read<Changes>();
        // Updates run before deletes, so a name in both ends up deleted.
        foreach (var (name, value) in changes.Updates ?? [])
        {
            // Fields that the service fills in itself, such as the id, are skipped: a refusal would block the client's queue.
            if (!ProfileField.All.TryGetValue(name, out var field))
                continue;
            if (!field.Accepts(value))
                throw ApiException.BadRequest($"\"{name}\" has the wrong kind of value.");
            // The raw text keeps the quotes of a string, so Read gives back the same kind of value
            // that was posted.
            Write(call.UserId, name, value.GetRawText());
        }
        // The filter also skips the last login, which is not in the table of fields, so a client
        // cannot clear it.
        foreach (
            var name in Require.List(changes.Deletes ?? [], MaxEntries, "deletes").Where(ProfileField.All.ContainsKey)
        )
            m_database.Execute("DELETE FROM profile_fields WHERE user_id = ?1 AND name = ?2", call.UserId, name);
        return Reply.Ok;
    }

    /// <summary>
    /// A stored name that ProfileField.All does not hold compares as null, which equals neither
    /// true nor false, so it is shown to nobody.
    /// </summary>
    private JsonObject Read(string userId, bool isPublic) =>
        new(
            m_database
                .Query(
                    "SELECT name, value FROM profile_fields WHERE user_id = ?1",
                    row => KeyValuePair.Create(row.GetString(0), JsonNode.Parse(row.GetString(1))),
                    userId
                )
                .Where(field =>
                    field.Key == LastLogin || ProfileField.All.GetValueOrDefault(field.Key)?.IsPublic == isPublic
                )
        );

    private void Write(string userId, string name, string json) =>
        m_database.Execute("INSERT OR REPLACE INTO profile_fields VALUES (?1, ?2, ?3)", userId, name, json);

    private sealed record PublicQuery(List<string> user_ids);

    /// <summary>
    /// Both parts default to null, so a post may carry only updates or only deletes.
    /// </summary>
    private sealed record Changes(Dictionary<string, JsonElement>? Updates = null, List<string>? Deletes = null);
}
