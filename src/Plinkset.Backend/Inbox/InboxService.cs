using System.Globalization;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;
using Plinkset.Backend.Friends;
using Plinkset.Backend.Hosting;
using Plinkset.Backend.Rewards;
using Plinkset.Backend.Simulation;

namespace Plinkset.Backend.Inbox;

/// <summary>
/// Players' inboxes. Players send each other gifts and requests; rewards and inventory commands come only from the
/// backend itself, and the sender is always the caller, whatever the body says.
/// </summary>
public sealed class InboxService(FriendService friends, RewardContent content) : IService
{
    private const string Base = "/inbox/api/messages";
    private const string GiftType = "GiftMessageData";
    private const string GiftDepot = "Gifts_5_1";

    // Above the most gifts that the content lets a player collect a day; beyond it strangers' gifts are left out.
    private const int StrangerGiftsPerDay = 40;

    // Requests and invitations from strangers: the game asks a friend list's worth, and a crowd of new accounts no more.
    private const int StrangerRequestsPerDay = 20;

    // However many days a crowd keeps at it, a receiver holds no more of one kind from strangers unread.
    private const int StrangerUnreadPerKind = 100;

    private const int MaxMessages = 50;
    private const int MaxRecipients = 125;

    // The game's subjects and texts are a line each, and its payloads a few ids and numbers.
    private const int MaxTextLength = 256;
    private const int MaxDataLength = 2 << 10;

    // What a message costs in a recipient's inbox beyond its texts: its row and its indexes.
    private const int RowBytes = 200;

    // A gift to every friend is a few tens of kilobytes; the day's budget is many days of the game's own sending.
    private const int MaxRequestBytes = 256 << 10;
    private const int MaxDailyBytes = 2 << 20;

    /// <summary>
    /// What a player may send another. Anything else, above all the reward and command payloads that the game
    /// grants without asking, is the backend's to send.
    /// </summary>
    private static readonly HashSet<string> PlayerTypes =
    [
        GiftType,
        "ClubInviteMessageData",
        "HomeDesignIngredientRequestMessageData",
        "HomeDesignIngredientSendMessageData",
        "LockboxLetterRequestMessageData",
        "LockboxLetterSendMessageData",
        "CardRequestMessageData",
    ];

    public InboxStore Store => friends.Inbox;

    public string Tables => SimulatedPlayers.Tables + FriendStore.Tables + InboxStore.Tables;

    public void Map(Routes routes)
    {
        routes.Get(Base, List);
        routes.Post($"{Base}/bulk", PostMany, underWriteLimit: true);
        routes.Post($"{Base}/{{messageId}}/read", MarkRead);
    }

    private Reply List(Call call)
    {
        friends.Play.CatchUp(call.UserId);
        var withRead = bool.TryParse(call.Query("show_read"), out var shown) && shown;
        var messages = Store.Of(call.UserId, withRead).Select(Describe).ToList();
        return Reply.Json(
            new
            {
                errorCode = 0,
                errorMessage = "",
                messages,
                user_id = call.UserId,
            }
        );
    }

    private Reply PostMany(Call call)
    {
        var entries = Require.List(call.Read<BulkRequest>().messages, MaxMessages, "messages");
        foreach (var entry in entries)
        {
            if (!PlayerTypes.Contains(entry.type))
                throw ApiException.Forbidden($"Players cannot send messages of the type \"{entry.type}\".");
            Require.List(entry.user_ids_to, MaxRecipients, "user_ids_to");
            if (
                entry.type == IngredientPlay.SendType
                && !entry.user_ids_to.All(asker =>
                    friends.Play.Ingredients.IsAnswerToLiveAsk(asker, call.UserId, entry.Data)
                )
            )
                throw ApiException.Forbidden("An ingredient can be sent only to a friend who asked for it.");
            if (
                entry.type == LetterPlay.SendType
                && !entry.user_ids_to.All(friendId => friends.Play.Letters.MaySend(call.UserId, friendId, entry.Data))
            )
                throw ApiException.Forbidden("A letter can be sent only to a friend, one generic letter at a time.");
            if (entry.type == GiftType && content.Find(GiftDepot, GiftReference(entry.Data)) is null)
                throw ApiException.BadRequest("A gift must name a gift of the content in \"giftReference\".");
            if (entry.ttl is <= 0 or > InboxStore.MaxTtl)
                throw ApiException.BadRequest($"\"ttl\" must be 1 to {InboxStore.MaxTtl} seconds.");
            if (
                entry.Subject.Length > MaxTextLength
                || entry.Text.Length > MaxTextLength
                || entry.Data.Length > MaxDataLength
            )
                throw ApiException.TooLarge("A message's texts or data are too long.");
        }

        var bytes = entries.Sum(entry =>
            (long)entry.user_ids_to.Distinct().Count(id => id != call.UserId) * entry.StoredBytes
        );
        if (bytes > MaxRequestBytes)
            throw ApiException.TooLarge($"One post may store {MaxRequestBytes} bytes in others' inboxes.");
        if (!Store.Spend(call.UserId, bytes, MaxDailyBytes))
            throw new ApiException(
                StatusCodes.Status429TooManyRequests,
                "That is more than a day's messages. Try again tomorrow."
            );

        foreach (var entry in entries)
        {
            // "sender_name" is the client's to fill; the recipient learns the sender from the account.
            var message = new InboxMessage(
                call.UserId,
                "",
                entry.type,
                entry.Subject,
                entry.Text,
                entry.Data,
                entry.ttl
            );
            Store.Post(message, Admitted(call.UserId, entry));
        }
        return Reply.Ok;
    }

    /// <summary>
    /// The recipients that a message reaches. From a stranger, a message of any kind only within the receiver's day
    /// for that kind, and while the receiver holds few of that kind unread.
    /// </summary>
    private IEnumerable<string> Admitted(string senderId, MessageEntry entry) =>
        entry
            .user_ids_to.Where(id => id != senderId)
            .Distinct()
            .Where(id =>
                friends.Store.AreAcquainted(id, senderId)
                || !friends.Store.Blocks(id, senderId)
                    && Store.UnreadFromPlayers(id, entry.type) < StrangerUnreadPerKind
                    && friends.Store.AdmitFromStranger(
                        id,
                        entry.type == GiftType ? "gift" : entry.type,
                        entry.type == GiftType ? StrangerGiftsPerDay : StrangerRequestsPerDay
                    )
            )
            .ToList();

    private static string? GiftReference(string data)
    {
        try
        {
            return
                JsonNode.Parse(data) is JsonObject gift
                && gift["giftReference"] is JsonValue reference
                && reference.TryGetValue(out string? text)
                ? text
                : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private Reply MarkRead(Call call) =>
        Store.MarkRead(call.UserId, call.RouteValues["messageId"])
            ? Reply.Ok
            : throw ApiException.NotFound("There is no such message.");

    private static object Describe(StoredMessage stored)
    {
        var message = stored.Message;
        return new
        {
            id = stored.Id,
            read = stored.IsRead,
            subject = message.Subject,
            text = message.Text,
            type = message.Type,
            user_from = new
            {
                fid = "",
                gcid = "",
                gid = "",
                id = message.SenderId ?? "",
                name = message.SenderId is null ? message.SenderName : "",
            },
            ttl = message.Ttl,
            data = message.Data,
            created_at = DateTimeOffset
                .FromUnixTimeSeconds(stored.CreatedAt)
                .ToString("yyyy-MM-dd'T'HH:mm:ss'Z'", CultureInfo.InvariantCulture),
        };
    }

    private sealed record BulkRequest(List<MessageEntry> messages);

    private sealed record MessageEntry(
        List<string> user_ids_to,
        string type,
        int ttl,
        string? data = "",
        string? subject = "",
        string? message = "",
        string? sender_name = ""
    )
    {
        [JsonIgnore]
        public string Data => data ?? "";

        [JsonIgnore]
        public string Subject => subject ?? "";

        [JsonIgnore]
        public string Text => message ?? "";

        /// <summary>What one copy takes in a recipient's inbox.</summary>
        [JsonIgnore]
        public long StoredBytes =>
            RowBytes
            + Encoding.UTF8.GetByteCount(Subject)
            + Encoding.UTF8.GetByteCount(Text)
            + Encoding.UTF8.GetByteCount(Data);
    }
}
