using System.Text.Json;
using Plinkset.Backend.Inbox;
using Plinkset.Backend.Simulation;

namespace Plinkset.Backend.Friends;

/// <summary>
/// Simulated friends in the lockbox event: each holds a few letters a day, sends one back within minutes of a
/// player's ask while it has a spare of it, and asks the player for a letter of its own once a day.
/// </summary>
public sealed class LetterPlay(SimulatedPlayers players, FriendStore friends, InboxStore inbox)
{
    public const string RequestType = "LockboxLetterRequestMessageData";
    public const string SendType = "LockboxLetterSendMessageData";
    public const string LetterPrefix = "generic_lockbox_letter_";
    public const int Letters = 5;
    private const int Ttl = 86_400;
    private const int Day = 86_400;

    /// <summary>The chance that a simulated friend holds spares of a given letter on a given day.</summary>
    private const double SpareChance = 0.6;

    private const int FirstAnswer = 60;
    private const int LastAnswer = 600;

    public static long AnswerTime(string simulated, StoredMessage stored) =>
        stored.CreatedAt + SimRandom.For(simulated, stored.CreatedAt, "letter answer").Between(FirstAnswer, LastAnswer);

    /// <summary>
    /// Sends the asked letter back, unless the friend has no spare of it today or another friend has answered the
    /// ask already: an ask brings one letter.
    /// </summary>
    public void Answer(string simulated, string userId, StoredMessage stored, long at)
    {
        if (ReadRequest(stored.Message.Data) is not { } letter || !friends.AreFriends(simulated, userId))
            return;
        var answered = inbox.DataSentTo(userId, SendType, stored.CreatedAt).Any(data => ReadSend(data) == letter);
        if (answered || Spares(simulated, letter, at) <= 0)
            return;
        var data = JsonSerializer.Serialize(
            new Dictionary<string, object>
            {
                ["qty"] = 1,
                ["item"] = letter,
                ["src"] = "Lockbox",
            }
        );
        inbox.Post(
            new InboxMessage(
                simulated,
                "",
                SendType,
                "Your friend sent you a letter",
                "Here is the letter you need to help complete your set.",
                data,
                Ttl
            ),
            [userId],
            at
        );
    }

    /// <summary>Each simulated friend asks the player for one letter a day, at an hour of its own.</summary>
    public void Ask(string userId, long player, long hour)
    {
        foreach (var (friend, at, random) in DailyAsks.In(players, friends, userId, player, hour, "letter ask"))
        {
            var data = JsonSerializer.Serialize(
                new Dictionary<string, object> { ["itemRef"] = LetterPrefix + (random.Below(Letters) + 1) }
            );
            inbox.Post(
                new InboxMessage(
                    friend,
                    "",
                    RequestType,
                    "Help Me Complete My Set",
                    "Can you help me complete my set? Please send me this item. Thanks!",
                    data,
                    Ttl
                ),
                [userId],
                at
            );
        }
    }

    /// <summary>A letter goes only to a friend of the sender, and only as one of the five generic letters.</summary>
    public bool MaySend(string senderId, string recipientId, string data) =>
        ReadSend(data) is not null && friends.AreFriends(senderId, recipientId);

    public static string? ReadRequest(string data) => Read(data, "itemRef");

    public static string? ReadSend(string data) => Read(data, "item");

    private static string? Read(string data, string key)
    {
        try
        {
            using var document = JsonDocument.Parse(data);
            var root = document.RootElement;
            if (
                root.ValueKind == JsonValueKind.Object
                && root.TryGetProperty(key, out var value)
                && value.ValueKind == JsonValueKind.String
                && value.GetString() is { } letter
                && IsLetter(letter)
            )
                return letter;
        }
        catch (JsonException) { }
        return null;
    }

    private static bool IsLetter(string reference) =>
        reference.StartsWith(LetterPrefix, StringComparison.Ordinal)
        && int.TryParse(reference.AsSpan(LetterPrefix.Length), out var n)
        && n is >= 1 and <= Letters
        && reference.Length == LetterPrefix.Length + 1;

    // A friend keeps its last copy of a letter, as a player does.
    private int Spares(string simulated, string letter, long at)
    {
        var day = at / Day;
        var random = SimRandom.For(simulated, day, $"letter stock\n{letter}");
        var held = random.Chance(SpareChance) ? random.Between(2, 4) : random.Below(2);
        var sent = inbox.DataSentBy(simulated, SendType, day * Day).Count(data => ReadSend(data) == letter);
        return held - 1 - sent;
    }
}
