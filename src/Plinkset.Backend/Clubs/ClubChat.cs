using System.Text.Json;
using System.Text.Json.Nodes;
using Plinkset.Backend.Hosting;

namespace Plinkset.Backend.Clubs;

/// <summary>
/// The messages of club chat channels. Who sent a message, under which name and when is set here, from the token
/// and the profile, never from what the client wrote.
/// </summary>
public sealed class ClubChat(BackendContext context, ClubContent content)
{
    public const string Tables = """
        CREATE TABLE IF NOT EXISTS club_chat (
            id TEXT PRIMARY KEY,
            club_id TEXT NOT NULL REFERENCES clubs ON DELETE CASCADE,
            sent_at INTEGER NOT NULL,
            simulated INTEGER NOT NULL,
            body TEXT NOT NULL);
        CREATE INDEX IF NOT EXISTS club_chat_by_club ON club_chat (club_id, sent_at);
        """;

    public const string Prefix = "/chat/club/open/";

    /// <summary>As many as the game keeps of a channel.</summary>
    public const int History = 50;

    public const int MaxLength = 1000;
    private const int MaxTags = 10;
    private const int MaxTagLength = 64;

    /// <summary>The club of a chat destination; null for any other destination.</summary>
    public static string? ClubOf(string destination) =>
        destination.StartsWith(Prefix, StringComparison.Ordinal) && destination.Length > Prefix.Length
            ? destination[Prefix.Length..]
            : null;

    /// <summary>The last messages that have been said by now, oldest first.</summary>
    public List<string> Recent(string clubId) =>
        context.Database.Query(
            """
            SELECT body FROM (SELECT body, sent_at, rowid FROM club_chat WHERE club_id = ?1 AND (simulated = 0 OR sent_at <= ?2)
                ORDER BY sent_at DESC, rowid DESC LIMIT ?3) ORDER BY sent_at, rowid
            """,
            row => row.GetString(0),
            clubId,
            context.Now.ToUnixTimeMilliseconds(),
            History
        );

    /// <summary>Messages of the backend's own players sent after <paramref name="after"/> and by <paramref name="until"/>, in ms.</summary>
    public List<string> SimulatedSince(string clubId, long after, long until) =>
        context.Database.Query(
            """
            SELECT body FROM club_chat WHERE club_id = ?1 AND simulated = 1 AND sent_at > ?2 AND sent_at <= ?3
            ORDER BY sent_at, rowid
            """,
            row => row.GetString(0),
            clubId,
            after,
            until
        );

    /// <summary>Whether the backend's own players will say something in the club between the two times, in ms.</summary>
    public bool HasSimulatedLineBetween(string clubId, long after, long until) =>
        context.Database.Scalar<bool>(
            "SELECT 1 FROM club_chat WHERE club_id = ?1 AND simulated = 1 AND sent_at > ?2 AND sent_at <= ?3",
            clubId,
            after,
            until
        );

    /// <summary>Checks and keeps what a player sent, and returns the message that the channel gets.</summary>
    public string Accept(string clubId, string userId, string body)
    {
        JsonObject data;
        try
        {
            data = JsonNode.Parse(body)?["data"] as JsonObject ?? throw new JsonException();
        }
        catch (JsonException)
        {
            throw ApiException.BadRequest("The body is not a chat message.");
        }
        // The club chat's own limits, as the game enforces them; a client that goes round them is refused.
        var (maxLength, maxTags) = content.ChatLimits;
        maxLength = maxLength > 0 ? Math.Min(maxLength, MaxLength) : MaxLength;
        maxTags = Math.Min(maxTags, MaxTags);
        var text = data["m_message"] is JsonValue value && value.TryGetValue(out string? said) ? said.Trim() : "";
        if (text.Length == 0 || text.Length > maxLength)
            throw ApiException.BadRequest($"A message has 1 to {maxLength} characters.");
        if (!Require.IsPrintable(text) || !Require.IsShown(text, symbolsShow: true))
            throw ApiException.BadRequest("A message shows something, and holds no control or invisible characters.");
        var type =
            data["m_type"] is JsonValue kind && kind.TryGetValue(out int number) && number is 0 or 1 ? number : 0;
        var tags = (data["m_tags"] as JsonArray ?? [])
            .Select(tag => tag is JsonValue tagValue && tagValue.TryGetValue(out string? name) ? name : null)
            .OfType<string>()
            .Where(tag => tag.Length is > 0 and <= MaxTagLength)
            .ToList();
        if (tags.Count > maxTags)
            throw ApiException.BadRequest($"A message tags at most {maxTags} members.");
        if (!tags.All(tag => Require.IsPrintable(tag) && Require.IsShown(tag)))
            throw ApiException.BadRequest("A tagged name holds no control or invisible characters.");
        // The game orders a channel by time alone, so no two lines share one.
        var last = context.Database.Scalar<long>(
            "SELECT max(sent_at) FROM club_chat WHERE club_id = ?1 AND (simulated = 0 OR sent_at <= ?2)",
            clubId,
            context.Now.ToUnixTimeMilliseconds()
        );
        var sentAt = Math.Max(context.Now.ToUnixTimeMilliseconds(), last + 1);
        context.Database.Execute(
            "UPDATE clubs SET last_accessed = max(last_accessed, ?2) WHERE id = ?1",
            clubId,
            context.UnixTime
        );
        return Keep(clubId, userId, text, type, tags, sentAt, simulated: false);
    }

    internal string Keep(
        string clubId,
        string userId,
        string text,
        int type,
        List<string>? tags,
        long sentAt,
        bool simulated
    )
    {
        var id = context.NewId();
        var message = JsonSerializer.Serialize(
            new
            {
                id,
                timestamp = sentAt,
                data = new
                {
                    m_message = text,
                    m_type = type,
                    m_userID = userId,
                    m_userName = NameOf(userId),
                    m_tags = tags,
                },
            }
        );
        context.Database.Execute(
            "INSERT INTO club_chat VALUES (?1, ?2, ?3, ?4, ?5)",
            id,
            clubId,
            sentAt,
            simulated,
            message
        );
        // Only what has been sent goes; lines that the backend's players will say later stay.
        context.Database.Execute(
            """
            DELETE FROM club_chat WHERE club_id = ?1 AND (simulated = 0 OR sent_at <= ?2) AND id NOT IN
                (SELECT id FROM club_chat WHERE club_id = ?1 AND (simulated = 0 OR sent_at <= ?2)
                ORDER BY sent_at DESC, rowid DESC LIMIT ?3)
            """,
            clubId,
            context.Now.ToUnixTimeMilliseconds(),
            History
        );
        return message;
    }

    /// <summary>
    /// The name that others see, worked out as the game does for the profile, so that a player has one name
    /// everywhere: the social network's first name and initial, else the guest name, else "Guest".
    /// </summary>
    public string NameOf(string userId)
    {
        var (first, last, guest) = (
            Field(userId, "fb_first_name"),
            Field(userId, "fb_last_name"),
            Field(userId, "guest_name")
        );
        return first.Length > 0 && last.Length > 0 ? $"{first} {last[0]}."
            : guest.Length > 0 ? guest
            : "Guest";
    }

    private string Field(string userId, string name) =>
        context.Database.Scalar<string>(
            "SELECT value FROM profile_fields WHERE user_id = ?1 AND name = ?2",
            userId,
            name
        )
            is { } json
        && JsonNode.Parse(json) is JsonValue value
        && value.TryGetValue(out string? text)
            ? text
            : "";
}
