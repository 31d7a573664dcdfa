/*
 * Checks the trade of lockbox letters through the bulk message route, between real players and
 * with the backend's computer friends. The first test turns computer players off and compares a
 * friend with a stranger; the second starts a backend of its own with the default options and lets
 * its clock run. Messages are judged by HTTP status and by what the receiver's unread list then
 * holds.
 */
using System.Text.Json.Nodes;

namespace Plinkset.Backend.Tests.Inbox;

public sealed class LetterTradeTests : IDisposable
{
    private const string Api = "/inbox/api/messages";
    private const string Ask = "LockboxLetterRequestMessageData";
    private const string Letter = "LockboxLetterSendMessageData";

    /// <summary>
    /// With computer players off, the exact unread counts below depend on the test's own messages
    /// alone.
    /// </summary>
    private readonly TestBackend m_backend = new(options => options with { SimulatedPlayers = false });

    public void Dispose() => m_backend.Dispose();

    private static Task<Answer> Send(TestClient sender, string type, string data, params string[] to) =>
        sender.Post(
            $"{Api}/bulk",
            new
            {
                messages = new[]
                {
                    new
                    {
                        user_ids_to = to,
                        type,
                        data,
                        subject = "Letters",
                        ttl = 3600,
                    },
                },
            }
        );

    private static async Task<JsonArray> Unread(TestClient client) =>
        (await client.Get($"{Api}?show_read=False")).Json["messages"]!.AsArray();

    private static async Task Befriend(TestClient a, TestClient b)
    {
        // The invite must exist before it can be accepted, and each side acts for itself: a
        // invites b, then b accepts by naming a.
        await a.Post("/friends/api/invites/add", new { receiverId = b.UserId });
        await b.Post("/friends/api/invites/accept", new { senderId = a.UserId });
    }

    [Theory]
    [InlineData("""{"qty":1,"item":"generic_lockbox_letter_3","src":"Lockbox"}""", 200)]
    [InlineData("""{"qty":1,"item":"coins","src":"Lockbox"}""", 403)]
    [InlineData("""{"qty":1,"item":"generic_lockbox_letter_33","src":"Lockbox"}""", 403)]
    [InlineData("""not json""", 403)]
    public async Task A_letter_goes_only_to_a_friend_and_only_as_a_generic_letter(string data, int status)
    {
        var (sender, friend, stranger) = (await m_backend.SignIn(), await m_backend.SignIn(), await m_backend.SignIn());
        await Befriend(sender, friend);

        Assert.Equal(status, (await Send(sender, Letter, data, friend.UserId)).Status);
        // The same data goes to the stranger, so the well-formed letter shows that friendship is
        // required as well as a valid item.
        Assert.Equal(403, (await Send(sender, Letter, data, stranger.UserId)).Status);
        Assert.Equal(status == 200 ? 1 : 0, (await Unread(friend)).Count);
        Assert.Empty(await Unread(stranger));
    }

    [Fact]
    public async Task Computer_friends_answer_an_ask_once_and_ask_for_letters_of_their_own()
    {
        using var backend = new TestBackend();
        var player = await backend.SignIn();
        var friends = (await player.Get("/friends/api/friends")).Json["friends"]!.AsArray();
        var ids = friends.Select(friend => (string)friend!["userId"]!).ToArray();
        Assert.NotEmpty(ids);

        var letters = new[] { 1, 2, 3, 4, 5 };
        // Each letter is one post addressed to every friend at once, so several of them could
        // answer the same request.
        foreach (var n in letters)
            Assert.Equal(
                200,
                (await Send(player, Ask, $$"""{"itemRef":"generic_lockbox_letter_{{n}}"}""", ids)).Status
            );
        backend.Time.Advance(TimeSpan.FromMinutes(15));

        var unread = await Unread(player);
        var sent = unread.Where(message => (string)message!["type"]! == Letter).ToList();
        var items = sent.Select(message => (string)JsonNode.Parse((string)message!["data"]!)!["item"]!).ToList();
        // Someone holds a spare of most letters; none is answered twice.
        Assert.NotEmpty(items);
        // A letter sent by two friends would appear twice here and make the distinct count
        // smaller.
        Assert.Equal(items.Count, items.Distinct().Count());

        backend.Time.Advance(TimeSpan.FromHours(25));
        // Signing in with the same credential returns to the same account, whose friends are the
        // ids collected above.
        player = await backend.SignIn(player.Credential);
        var askers = (await Unread(player))
            .Where(message => (string)message!["type"]! == Ask)
            .Select(message => (string)message!["user_from"]!["id"]!)
            .ToHashSet();
        // Comparing sets ignores order and repeated requests, but fails if one friend sent none.
        Assert.Equal(ids.ToHashSet(), askers);
    }
}
