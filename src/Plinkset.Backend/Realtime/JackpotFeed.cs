using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;
using Plinkset.Backend.Hosting;
using Plinkset.Backend.Inventory;
using Plinkset.Backend.Rewards;

namespace Plinkset.Backend.Realtime;

/// <summary>
/// The wins of the progressive jackpots, one channel for each type of jackpot. A round is played on the device, so a
/// win cannot be proven; it is taken only as the game sends it, just won, of a jackpot that a served set has, from a
/// player who has paid for a round of that set since their last win.
/// </summary>
internal sealed class JackpotFeed(BackendContext context, RewardContent content, RoundSpending spending)
{
    public const string Tables = """
        CREATE TABLE IF NOT EXISTS jackpot_wins (
            channel INTEGER NOT NULL,
            jackpot_set TEXT NOT NULL,
            won_at INTEGER NOT NULL,
            message TEXT NOT NULL,
            PRIMARY KEY (channel, jackpot_set));
        """;

    private const string Prefix = "/chat/jackpot/";
    private const int Channels = 5;
    private const int SetsKept = 50;
    private const int MaxNameLength = 128;

    // A client's copy of our clock is rounded and includes a guess at the latency.
    private const int SkewSeconds = 5;

    // The game sends a win as its wheel stops.
    private const int MaxAgeSeconds = 60;

    private const string Sets = "JackpotV3Sets_9_9";
    private static readonly string[] Types = ["Mini", "Major", "Grand", "Super", "Epic"];

    public static int ChannelOf(string destination) =>
        Enumerable.Range(0, Channels).Select(channel => Prefix + channel).ToList().IndexOf(destination)
            is >= 0
                and var found
            ? found
            : throw ApiException.NotFound("There is no such destination.");

    /// <summary>The last win of each set, which is all that a client who was away needs.</summary>
    public List<string> History(int channel) =>
        context.Database.Query(
            "SELECT message FROM jackpot_wins WHERE channel = ?1 ORDER BY won_at",
            row => row.GetString(0),
            channel
        );

    /// <summary>Checks and keeps a win, and returns the message that its subscribers get.</summary>
    /// <param name="sender">The token's user, whom the message names as the winner.</param>
    public string Accept(int channel, string body, string sender)
    {
        var (id, win) = Read(body);
        if (id.Length is 0 or > MaxNameLength || win.m_jackpotSetReference.Length is 0 or > MaxNameLength)
            throw ApiException.BadRequest("A win needs a short id and set.");
        if (!Guid.TryParseExact(id, "D", out _))
            throw ApiException.BadRequest("A win is named as the game names it.");
        if (win.m_jackpotWon != channel)
            throw ApiException.BadRequest("The win is of another jackpot.");
        if (win.m_timeJackpotWon > context.UnixTime + SkewSeconds)
            throw ApiException.BadRequest("The win lies in the future.");
        if (win.m_timeJackpotWon < context.UnixTime - MaxAgeSeconds)
            throw ApiException.BadRequest("The win is not a new one.");
        if (!Has(win.m_jackpotSetReference, channel))
            throw ApiException.BadRequest("No jackpot set of the game has that jackpot.");

        return context.Database.InTransaction(() => Keep(channel, id, win, sender));
    }

    // Alone on the writer, so that a round paid for meanwhile is not settled unseen.
    private string Keep(int channel, string id, Win win, string sender)
    {
        if (!spending.HasPaidForRound(sender, win.m_jackpotSetReference))
            throw ApiException.BadRequest("No round of that jackpot set was paid for since the last win.");
        spending.Settle(sender);
        win = win with { m_timeJackpotWon = (int)Math.Min(win.m_timeJackpotWon, context.UnixTime) };
        var message = JsonSerializer.Serialize(
            new
            {
                id,
                sender,
                timestamp = context.Now.ToUnixTimeMilliseconds(),
                data = win,
            }
        );
        context.Database.Execute(
            """
            INSERT INTO jackpot_wins VALUES (?1, ?2, ?3, ?4)
                ON CONFLICT DO UPDATE SET won_at = ?3, message = ?4 WHERE ?3 > won_at
            """,
            channel,
            win.m_jackpotSetReference,
            win.m_timeJackpotWon,
            message
        );
        context.Database.Execute(
            """
            DELETE FROM jackpot_wins WHERE rowid IN
                (SELECT rowid FROM jackpot_wins WHERE channel = ?1 ORDER BY won_at DESC LIMIT -1 OFFSET ?2)
            """,
            channel,
            SetsKept
        );
        return message;
    }

    /// <summary>Whether the set, or a set that an event puts in its place, has a jackpot of the type.</summary>
    private bool Has(string set, int type)
    {
        if (content.Find(Sets, set) is null)
            return false;
        var looks = content
            .All("JackpotV3Events_9_22")
            .Where(jackpotEvent => RewardContent.Text(jackpotEvent, "jackpotSetToOverride") == set)
            .Select(jackpotEvent => RewardContent.Text(jackpotEvent, "dataJackpotSet"))
            .Prepend(set);
        return looks
            .SelectMany(look => content.Find(Sets, look)?["wheels"] as JsonArray ?? [])
            .SelectMany(wheel => wheel?["jackpotWedges"] as JsonArray ?? [])
            .Select(wedge => content.Find("JackpotV3s_9_9", RewardContent.Text(wedge as JsonObject, "jackpot")))
            .Any(jackpot => TypeOf(jackpot?["jackpotType"]) == type);
    }

    // The type is written by name in the content, and may come as its number.
    private static int? TypeOf(JsonNode? node) =>
        node is JsonValue value && value.TryGetValue(out int number) ? number
        : node is JsonValue text && text.TryGetValue(out string? name) && Array.IndexOf(Types, name) is >= 0 and var at
            ? at
        : null;

    private static Sent Read(string body)
    {
        try
        {
            return JsonSerializer.Deserialize<Sent>(body, WireJson.Options) ?? throw new JsonException();
        }
        catch (JsonException)
        {
            throw ApiException.BadRequest("The body is not a win.");
        }
    }

    // Any other member could pass a forged field on to every subscriber.
    [JsonUnmappedMemberHandling(JsonUnmappedMemberHandling.Disallow)]
    private sealed record Sent(string Id, Win Data);

    [JsonUnmappedMemberHandling(JsonUnmappedMemberHandling.Disallow)]
    private sealed record Win(int m_jackpotWon, string m_jackpotSetReference, int m_timeJackpotWon);
}
