using System.Text.Json;
using Plinkset.Backend.Inbox;
using Plinkset.Backend.Simulation;

namespace Plinkset.Backend.Friends;

/// <summary>
/// Simulated friends in the home design event: each holds a few ingredients a day, answers a player's ask for one
/// within minutes while it has some left, and asks the player for an ingredient of its own once a day.
/// </summary>
public sealed class IngredientPlay(SimulatedPlayers players, FriendStore friends, InboxStore inbox)
{
    public const string RequestType = "HomeDesignIngredientRequestMessageData";
    public const string SendType = "HomeDesignIngredientSendMessageData";
    public const int Ingredients = 10;
    public const int RequestSlots = 5;
    private const int RequestTtl = 86_400;
    private const int AnswerTtl = 2_419_200;
    private const int Day = 86_400;

    /// <summary>The chance that a simulated friend holds a given ingredient on a given day.</summary>
    private const double HoldChance = 0.6;

    /// <summary>Within the minutes after an ask that a simulated friend answers it.</summary>
    private const int FirstAnswer = 60;
    private const int LastAnswer = 600;

    /// <summary>When a simulated friend reads an ask of <paramref name="userId"/>: within minutes of its making.</summary>
    public static long AnswerTime(string simulated, StoredMessage stored) =>
        stored.CreatedAt
        + SimRandom.For(simulated, stored.CreatedAt, "ingredient answer").Between(FirstAnswer, LastAnswer);

    /// <summary>
    /// Sends one piece back for an ask, unless the friend has none of it left today or another friend has answered
    /// that ask already: a player collects one piece an ask.
    /// </summary>
    public void Answer(string simulated, string userId, StoredMessage stored, long at)
    {
        if (Read(stored.Message.Data) is not (int item, int slot) || !friends.AreFriends(simulated, userId))
            return;
        var answered = inbox
            .DataSentTo(userId, SendType, stored.CreatedAt)
            .Any(data => Read(data) is (int sentItem, int sentSlot) && sentItem == item && sentSlot == slot);
        if (answered || Left(simulated, item, at) <= 0)
            return;
        var data = JsonSerializer.Serialize(
            new Dictionary<string, object>
            {
                ["m_itemID"] = item,
                ["m_source"] = "HomeDesignEvent",
                ["m_slotNumber"] = slot,
            }
        );
        inbox.Post(
            new InboxMessage(simulated, "", SendType, "Home Design", "Ingredient Sent", data, AnswerTtl),
            [userId],
            at
        );
    }

    /// <summary>Each simulated friend asks the player for one ingredient a day, at an hour of its own.</summary>
    public void Ask(string userId, long player, long hour)
    {
        foreach (var (friend, at, random) in DailyAsks.In(players, friends, userId, player, hour, "ingredient ask"))
        {
            var data = JsonSerializer.Serialize(
                new Dictionary<string, object>
                {
                    ["m_itemID"] = random.Below(Ingredients),
                    ["m_requestTime"] = at,
                    ["m_slotNumber"] = random.Below(RequestSlots),
                }
            );
            inbox.Post(
                new InboxMessage(friend, "", RequestType, "Home Design", "Ingredient Request", data, RequestTtl),
                [userId],
                at
            );
        }
    }

    /// <summary>An answer goes only to a player who asked the answerer for that ingredient in that slot, and still waits.</summary>
    public bool IsAnswerToLiveAsk(string askerId, string answererId, string data) =>
        Read(data) is (int item, int slot)
        && inbox
            .LiveDataSent(askerId, answererId, RequestType)
            .Any(asked => Read(asked) is (int askedItem, int askedSlot) && askedItem == item && askedSlot == slot);

    /// <summary>The ingredient and slot of a payload, or null when either is missing or out of range.</summary>
    public static (int Item, int Slot)? Read(string data)
    {
        try
        {
            using var document = JsonDocument.Parse(data);
            var root = document.RootElement;
            if (
                root.ValueKind == JsonValueKind.Object
                && root.TryGetProperty("m_itemID", out var item)
                && root.TryGetProperty("m_slotNumber", out var slot)
                && item.TryGetInt32(out var itemId)
                && slot.TryGetInt32(out var slotNumber)
                && itemId is >= 0 and < Ingredients
                && slotNumber is >= 0 and < RequestSlots
            )
                return (itemId, slotNumber);
        }
        catch (JsonException) { }
        return null;
    }

    private int Left(string simulated, int item, long at)
    {
        var day = at / Day;
        var random = SimRandom.For(simulated, day, $"ingredient stock\n{item}");
        var held = random.Chance(HoldChance) ? random.Between(1, 3) : 0;
        var sent = inbox
            .DataSentBy(simulated, SendType, day * Day)
            .Count(data => Read(data) is (int sentItem, _) && sentItem == item);
        return held - sent;
    }
}
