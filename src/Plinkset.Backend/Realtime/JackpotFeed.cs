using System.Text.Json;
using System.Text.Json.Serialization;
using Plinkset.Backend.Hosting;

namespace Plinkset.Backend.Realtime;

/// <summary>The wins of the progressive jackpots, one channel for each type of jackpot.</summary>
internal sealed class JackpotFeed(BackendContext context)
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
        if (win.m_jackpotWon != channel)
            throw ApiException.BadRequest("The win is of another jackpot.");
        if (win.m_timeJackpotWon > context.UnixTime + SkewSeconds)
            throw ApiException.BadRequest("The win lies in the future.");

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
