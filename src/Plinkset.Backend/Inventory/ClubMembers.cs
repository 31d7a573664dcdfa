/*
 * Keeps each user's club in one table and checks calls against it: RequireMember returns the
 * route's club id only if IsMember finds the caller's row.
 */
using Plinkset.Backend.Hosting;
using Plinkset.Backend.Storage;

namespace Plinkset.Backend.Inventory;

/// <summary>Who may act for a club. No route changes this; the operator does.</summary>
public sealed class ClubMembers(Database database)
{
    /// <summary>
    /// The key is the user alone, so a user is in one club at most; the index serves lookups by
    /// club.
    /// </summary>
    internal const string Tables = """
        CREATE TABLE IF NOT EXISTS club_members (
            user_id TEXT PRIMARY KEY REFERENCES users ON DELETE CASCADE,
            club_id TEXT NOT NULL);
        CREATE INDEX IF NOT EXISTS club_members_by_club ON club_members (club_id);
        """;

    /// <summary>
    /// Joining a second club replaces the row, so the user leaves the first.
    /// </summary>
    public void Join(string userId, string clubId) =>
        database.Execute("INSERT OR REPLACE INTO club_members VALUES (?1, ?2)", userId, clubId);

    public bool IsMember(string userId, string clubId) =>
        database.Scalar<bool>("SELECT 1 FROM club_members WHERE user_id = ?1 AND club_id = ?2", userId, clubId);

    /// <returns>The route's club.</returns>
    internal string RequireMember(Call call)
    {
        var clubId = call.RouteValues["clubId"];
        return IsMember(call.UserId, clubId)
            ? clubId
            : throw ApiException.Forbidden("That club's data is for its members.");
    }
}
