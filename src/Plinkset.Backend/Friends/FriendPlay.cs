using System.Text.Json;
using Plinkset.Backend.Hosting;
using Plinkset.Backend.Inbox;
using Plinkset.Backend.Simulation;

namespace Plinkset.Backend.Friends;

/// <summary>
/// Simulated players as a real player's friends: a few of them are there from the start, they answer invitations
/// after a while, now and then invite the player themselves, send and return gifts within a player's daily limits, and
/// trade home design ingredients and lockbox letters.
/// </summary>
public sealed class FriendPlay(BackendContext context, SimulatedPlayers players, FriendStore friends, InboxStore inbox)
{
    private readonly IngredientPlay m_ingredients = new(players, friends, inbox);

    public IngredientPlay Ingredients => m_ingredients;

    private readonly LetterPlay m_letters = new(players, friends, inbox);

    public LetterPlay Letters => m_letters;

    public const string GiftType = "GiftMessageData";

    /// <summary>Friends that a new player has; real friends take places from it.</summary>
    public const int StartingFriends = 5;

    /// <summary>Gifts a simulated player sends a day, and one a day to each friend, as the game allows a player.</summary>
    public const int GiftsADay = 3;

    private const int GiftTtl = 172_800;

    /// <summary>The hour (UTC) at which the game's daily gift counts start again.</summary>
    private const int ResetHour = 16;

    private const double GiftHour = 1.0 / 10;
    private const double InviteHour = 1.0 / 24;

    /// <summary>Brings the player's simulated friends up to now.</summary>
    public void CatchUp(string userId)
    {
        if (!players.Enabled || players.IsSimulated(userId))
            return;
        var clock = $"friends\n{userId}";
        var player = players.Ordinal(userId);
        var isNew = !players.HasRun(clock);
        var hours = players.Catch(clock);
        if (isNew)
            Befriend(userId, player);
        AnswerInvites(userId, player);
        foreach (var hour in hours)
        {
            SendGifts(userId, player, hour);
            MaybeInvite(userId, player, hour);
            m_ingredients.Ask(userId, player, hour);
            m_letters.Ask(userId, player, hour);
        }
        AnswerMessages(userId);
    }

    private void Befriend(string userId, long player)
    {
        var wanted = StartingFriends - friends.FriendCount(userId);
        var strangers = Strangers(userId, $"friends\n{player}").ToList();
        // One of them has been away a while, so that a reunion gift has someone to go to.
        var away = strangers.Where(simulated => players.AwayDays(simulated) is not null).Take(1).ToList();
        foreach (var simulated in away.Concat(strangers.Except(away)).Take(Math.Max(0, wanted)))
            friends.Befriend(userId, simulated, context.UnixTime);
    }

    private void AnswerInvites(string userId, long player)
    {
        foreach (var (receiver, since) in friends.InvitesFrom(userId))
        {
            if (!players.IsSimulated(receiver))
                continue;
            var answeredAt = since + SimRandom.For(receiver, since, $"invite\n{player}").Between(60, 900);
            if (answeredAt > context.UnixTime)
                continue;
            if (
                friends.FriendCount(userId) < FriendStore.MaxFriends
                && friends.FriendCount(receiver) < FriendStore.MaxFriends
            )
                friends.Befriend(userId, receiver, answeredAt);
            else
                friends.DropInvite(userId, receiver);
        }
    }

    private void MaybeInvite(string userId, long player, long hour)
    {
        var random = SimRandom.For($"{player}", hour, "invites");
        if (!random.Chance(InviteHour) || friends.InvitesTo(userId).Any(invite => players.IsSimulated(invite.UserId)))
            return;
        if (friends.FriendCount(userId) >= FriendStore.MaxFriends)
            return;
        if (Strangers(userId, $"invite\n{player}\n{hour}").FirstOrDefault() is { } simulated)
            friends.Invite(simulated, userId, players.MomentIn(hour, random));
    }

    private void SendGifts(string userId, long player, long hour)
    {
        foreach (var (friend, _) in friends.FriendsOf(userId))
        {
            // One who is away sends nothing unasked; a gift still brings a gift back.
            if (!players.IsSimulated(friend) || players.AwayDays(friend) is not null)
                continue;
            var random = SimRandom.For(friend, hour, $"gift\n{player}");
            if (random.Chance(GiftHour) && GiftData() is { } data)
                Gift(friend, userId, data, players.MomentIn(hour, random));
        }
    }

    /// <summary>Simulated players read what the player sent them after a while, and return a gift with a gift.</summary>
    private void AnswerMessages(string userId)
    {
        foreach (var (recipient, stored) in inbox.UnreadBySimulated(userId))
        {
            var isAsk = stored.Message.Type == IngredientPlay.RequestType;
            var isLetterAsk = stored.Message.Type == LetterPlay.RequestType;
            var readAt =
                isAsk ? IngredientPlay.AnswerTime(recipient, stored)
                : isLetterAsk ? LetterPlay.AnswerTime(recipient, stored)
                : stored.CreatedAt + SimRandom.For(recipient, stored.CreatedAt, "read").Between(120, 1800);
            if (readAt > context.UnixTime)
                continue;
            inbox.MarkRead(recipient, stored.Id);
            if (stored.Message.Type == GiftType && friends.AreFriends(recipient, userId))
                Gift(recipient, userId, stored.Message.Data, readAt);
            else if (isAsk)
                m_ingredients.Answer(recipient, userId, stored, readAt);
            else if (isLetterAsk)
                m_letters.Answer(recipient, userId, stored, readAt);
        }
    }

    private void Gift(string senderId, string receiverId, string data, long at)
    {
        var dayStart = DayStart(at);
        if (inbox.SentSince(senderId, GiftType, dayStart, receiverId) > 0)
            return;
        if (inbox.SentSince(senderId, GiftType, dayStart) >= GiftsADay)
            return;
        var message = new InboxMessage(
            senderId,
            "",
            GiftType,
            "You've received a gift from a friend",
            "Here is a free gift from your friend",
            data,
            GiftTtl
        );
        inbox.Post(message, [receiverId], at);
    }

    /// <summary>What real players send each other here; the configured gift until one has.</summary>
    private string? GiftData() =>
        inbox.LatestRealData(GiftType)
        ?? (
            context.Options.SimulatedGift is { Length: > 0 } gift
                ? JsonSerializer.Serialize(new { giftReference = gift })
                : null
        );

    private IEnumerable<string> Strangers(string userId, string purpose) =>
        SimRandom
            .Shuffle(players.Pool, purpose)
            .Where(simulated =>
                !friends.AreFriends(userId, simulated)
                && !friends.Blocks(userId, simulated)
                && !friends.HasInvited(userId, simulated)
                && !friends.HasInvited(simulated, userId)
                && friends.FriendCount(simulated) < FriendStore.MaxFriends
            );

    private static long DayStart(long time)
    {
        const long Day = 86_400;
        var shifted = time - ResetHour * 3600;
        return shifted - ((shifted % Day) + Day) % Day + ResetHour * 3600;
    }
}
