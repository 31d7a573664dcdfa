/*
 * Tests the inbox through its HTTP routes: who may send what to whom, when messages expire, how
 * they are marked read, and how much a sender can store in others' inboxes. Entry builds a
 * message, Send posts a bulk of them and Unread lists an inbox. Some tests go to the store or the
 * database directly, to set up what the routes would limit or to count rows that a page would not
 * show. The clock moves only when a test advances it, and each test has a backend of its own.
 */
using System.Text.Json.Nodes;

namespace Plinkset.Backend.Tests.Inbox;

public sealed class InboxServiceTests : IDisposable
{
    private const string Api = "/inbox/api/messages";

    private readonly TestBackend m_backend = new(options => options with { SimulatedPlayers = false });

    public void Dispose() => m_backend.Dispose();

    /// <summary>
    /// Thirty days in seconds, 2,592,000, so that messages in the tests that run over several days
    /// do not expire midway.
    /// </summary>
    private const int InboxTtl = 30 * 86_400;

    private long Now => m_backend.Time.GetUtcNow().ToUnixTimeSeconds();

    /// <summary>
    /// Builds one message in the form the bulk route takes. The sender name is deliberately not the
    /// caller's, which lets a test show that it is ignored. The default ttl of 172,800 seconds is
    /// two days.
    /// </summary>
    private static object Entry(string type, int ttl = 172_800, params string[] to) =>
        new
        {
            sender_name = "someone-else",
            user_ids_to = to,
            type,
            message = "Here is a free gift from your friend",
            subject = "A gift",
            data = """{"giftReference":"free_coins"}""",
            ttl,
        };

    private static Task<Answer> Send(TestClient sender, params object[] messages) =>
        sender.Post($"{Api}/bulk", new { messages });

    /// <summary>
    /// Lists the inbox as the client's player sees it, without read messages unless asked. The flag
    /// is written True or False with a capital.
    /// </summary>
    private static async Task<JsonArray> Unread(TestClient client, bool withRead = false) =>
        (await client.Get($"{Api}?show_read={(withRead ? "True" : "False")}")).Json["messages"]!.AsArray();

    [Fact]
    public async Task The_latest_gift_of_a_real_player_is_found_without_reading_every_players_messages()
    {
        var (sender, friend) = (await m_backend.SignIn(), await m_backend.SignIn());
        Assert.Equal(200, (await Send(sender, Entry("GiftMessageData", to: friend.UserId))).Status);

        // SQLite describes each step of its plan in the fourth column, index 3. The query is the
        // store's own constant, so the plan checked is that of the text the store holds.
        var plan = m_backend.Server.Database.Query(
            "EXPLAIN QUERY PLAN " + Plinkset.Backend.Inbox.InboxStore.LatestRealDataQuery,
            row => row.GetString(3),
            "GiftMessageData"
        );
        // SEARCH with an index means that only matching rows are visited, where SCAN would walk
        // the table. A TEMP B-TREE step would mean a separate sort of the rows found.
        Assert.Contains(plan, step => step.StartsWith("SEARCH inbox_messages USING INDEX", StringComparison.Ordinal));
        Assert.DoesNotContain(plan, step => step.Contains("TEMP B-TREE", StringComparison.Ordinal));
    }

    [Fact]
    public async Task A_gift_reaches_each_recipient_from_the_account_that_sent_it()
    {
        var (sender, a, b) = (await m_backend.SignIn(), await m_backend.SignIn(), await m_backend.SignIn());

        // The id "nobody" belongs to no account. It does not fail the post, and the two real
        // recipients still get theirs.
        Assert.Equal(200, (await Send(sender, Entry("GiftMessageData", 60, a.UserId, b.UserId, "nobody"))).Status);

        var got = Assert.Single(await Unread(a))!;
        Assert.Equal((sender.UserId, ""), ((string)got["user_from"]!["id"]!, (string)got["user_from"]!["name"]!));
        Assert.Equal(("GiftMessageData", 60, false), ((string)got["type"]!, (int)got["ttl"]!, (bool)got["read"]!));
        Assert.Equal("""{"giftReference":"free_coins"}""", (string)got["data"]!);
        Assert.Equal("2030-01-01T12:00:00Z", (string)got["created_at"]!);
        Assert.Empty(await Unread(sender));

        // The ttl was 60 seconds, so at exactly 60 the message is gone, even for a recipient who
        // had never listed it.
        m_backend.Time.Advance(TimeSpan.FromSeconds(60));
        Assert.Empty(await Unread(b));
        // Leaves out the sender name and message and sends null for data and subject. The post is
        // still accepted, and the missing subject is listed as an empty string.
        var bare = new
        {
            user_ids_to = new[] { b.UserId },
            type = "CardRequestMessageData",
            data = (string?)null,
            subject = (string?)null,
            ttl = 60,
        };
        Assert.Equal(200, (await Send(sender, bare)).Status);
        Assert.Equal("", (string)Assert.Single(await Unread(b))!["subject"]!);
    }

    [Fact]
    public async Task An_expired_message_is_never_listed_and_reads_with_nothing_to_sweep_stay_off_the_writer()
    {
        var (sender, recipient) = (await m_backend.SignIn(), await m_backend.SignIn());
        // The two lifetimes differ so that a step of 60 seconds ends one message and leaves the
        // other.
        await Send(sender, Entry("GiftMessageData", 60, recipient.UserId));
        await Send(sender, Entry("GiftMessageData", 600, recipient.UserId));
        Assert.Equal(2, (await Unread(recipient)).Count);

        // Nothing has expired: the read needs no writer.
        Assert.Equal(2, (await m_backend.WhileWriterBusy(() => Unread(recipient))).Count);

        m_backend.Time.Advance(TimeSpan.FromSeconds(60));
        Assert.Single(await Unread(recipient));
        // Counts rows in the table, not the list: the read before it has deleted the expired
        // message and not merely hidden it.
        Assert.Equal(1, m_backend.Server.Database.Scalar<int>("SELECT count(*) FROM inbox_messages"));

        // The sweep wrote once; the next call that writes nothing sends the route back to the readers.
        Assert.Single(await Unread(recipient));
        Assert.Single(await m_backend.WhileWriterBusy(() => Unread(recipient)));
    }

    [Theory]
    [InlineData("InboxRewardMessageData")]
    [InlineData("MultipleRewardMessageData")]
    [InlineData("InventoryCommandData")]
    [InlineData("InventoryTraitCommandData")]
    [InlineData("SomethingNew")]
    public async Task Players_cannot_send_rewards_or_commands(string type)
    {
        var (sender, other) = (await m_backend.SignIn(), await m_backend.SignIn());

        // An allowed gift goes first in the same post. The inbox stays empty afterwards, so one
        // forbidden type refuses the post as a whole and nothing is stored before the check.
        var answer = await Send(sender, Entry("GiftMessageData", to: other.UserId), Entry(type, to: other.UserId));

        Assert.Equal(403, answer.Status);
        Assert.Empty(await Unread(other));
    }

    [Fact]
    public async Task Only_the_recipient_marks_a_message_read()
    {
        var (sender, recipient) = (await m_backend.SignIn(), await m_backend.SignIn());
        await Send(sender, Entry("GiftMessageData", to: recipient.UserId));
        var id = (string)(await Unread(recipient))[0]!["id"]!;
        var route = $"{Api}/{id}/read";

        // To the sender the message does not exist, hence 404 and not 403, and it stays unread for
        // the recipient.
        Assert.Equal(404, (await sender.Post(route, new { messageId = id })).Status);
        Assert.Single(await Unread(recipient));
        Assert.Equal(200, (await recipient.Post(route, new { messageId = id })).Status);
        Assert.Empty(await Unread(recipient));
        Assert.True((bool)Assert.Single(await Unread(recipient, withRead: true))!["read"]!);
        // A lifetime of zero is refused as a bad request and not stored as already expired.
        Assert.Equal(400, (await Send(sender, Entry("GiftMessageData", ttl: 0, recipient.UserId))).Status);
    }

    [Fact]
    public async Task What_a_post_stores_in_others_inboxes_is_bounded_per_post_and_per_day_in_the_error_form()
    {
        var (sender, recipient) = (await m_backend.SignIn(), await m_backend.SignIn());
        var data = new string('x', 2_000);
        // 124 ids without an account and one real recipient. With 50 messages of 2,000 characters
        // to 125 recipients each, the post would store about 12.5 million characters.
        var recipients = Enumerable.Range(0, 124).Select(index => $"player-{index}").Append(recipient.UserId);
        var flood = Enumerable.Range(0, 50).Select(_ => Heavy(data, [.. recipients])).ToArray();

        var refused = await Send(sender, flood);
        Assert.Equal((413, 413), (refused.Status, (int)refused.Json["status"]!));
        Assert.Empty(await Unread(recipient));

        // Posts that each fit go through until the day's bytes are spent, and again the next day. Of a stranger's
        // requests the recipient takes only the day's few.
        var few = recipients.TakeLast(11).ToArray();
        var fitting = Enumerable.Range(0, 10).Select(_ => Heavy(data, few)).ToArray();
        var accepted = 0;
        Answer answer;
        while ((answer = await Send(sender, fitting)).Status == 200)
            accepted++;
        Assert.Equal((429, "/inbox/api/messages/bulk"), (answer.Status, (string)answer.Json["path"]!));
        // A post counts as 10 messages times 11 recipients times about 2,200 bytes, or 242,000.
        // Only eight posts fit the range: 1,936,000 lies between 1,800,000 and 2,097,152, while
        // seven fall short and nine exceed it. Ids without an account count too.
        Assert.InRange(accepted * 10 * 11 * 2_200, 1_800_000, 2 << 20);
        // Eight posts brought the recipient 80 requests, of which 20 were kept. The rest were
        // dropped although the posts answered 200.
        Assert.Equal(20, (await Unread(recipient)).Count);
        // A gift such as the game sends still goes to others' budgets, not this one's.
        Assert.Equal(200, (await Send(recipient, Entry("GiftMessageData", to: sender.UserId))).Status);

        // The clock stands at noon.
        m_backend.Time.Advance(TimeSpan.FromHours(12));
        Assert.Equal(200, (await Send(sender, Entry("GiftMessageData", to: recipient.UserId))).Status);

        static object Heavy(string data, params string[] to) =>
            new
            {
                user_ids_to = to,
                type = "CardRequestMessageData",
                data,
                ttl = 172_800,
            };
    }

    [Fact]
    public async Task Strangers_fill_no_inbox_past_a_few_of_each_kind_a_day_and_a_hundred_unread()
    {
        var (stranger, friend, receiver) = (
            await m_backend.SignIn(),
            await m_backend.SignIn(),
            await m_backend.SignIn()
        );
        // The friendship is written straight into the store, so no request or acceptance is
        // needed.
        m_backend
            .Server.Service<Plinkset.Backend.Friends.FriendService>()
            .Store.Befriend(friend.UserId, receiver.UserId, 0);
        string[] kinds =
        [
            "CardRequestMessageData",
            "LockboxLetterRequestMessageData",
            "ClubInviteMessageData",
            "HomeDesignIngredientRequestMessageData",
        ];
        // Repeats each kind the given number of times, so Flood(12) is one post of 48 messages.
        object[] Flood(int count) =>
            [.. kinds.SelectMany(kind => Enumerable.Repeat(Entry(kind, InboxTtl, receiver.UserId), count))];
        // Counts the receiver's rows by kind in the database, since a listed page is limited in
        // length. A kind without rows has no entry, and looking it up throws.
        Dictionary<string, int> Held() =>
            m_backend
                .Server.Database.Query(
                    "SELECT type, count(*) FROM inbox_messages WHERE recipient = ?1 GROUP BY type",
                    row => (row.GetString(0), row.GetInt32(1)),
                    receiver.UserId
                )
                .ToDictionary();

        Assert.Equal(200, (await Send(friend, Flood(5))).Status);
        Assert.Equal(200, (await Send(stranger, Flood(12))).Status);
        Assert.Equal(200, (await Send(stranger, Flood(12))).Status);
        // The friend's 5 are all kept. Of the stranger's 24 of each kind 20 are, and the surplus
        // is dropped without an error.
        Assert.All(kinds, kind => Assert.Equal(5 + 20, Held()[kind]));

        // Each day adds up to 20 of a kind: 25 grows to 45, 65 and 85, then stops at 100 on the
        // fourth day and stays there on the fifth.
        for (var day = 1; day <= 5; day++)
        {
            m_backend.Time.Advance(TimeSpan.FromDays(1));
            // The credential brings the same account back with a fresh access token after each
            // day's jump, so the stranger keeps its identity and its counts.
            stranger = stranger with { AccessToken = (await m_backend.SignIn(stranger.Credential)).AccessToken };
            Assert.Equal(200, (await Send(stranger, Flood(12))).Status);
            Assert.Equal(200, (await Send(stranger, Flood(12))).Status);
        }
        Assert.All(kinds, kind => Assert.Equal(100, Held()[kind]));
        // A friend is not held to it.
        friend = friend with
        {
            AccessToken = (await m_backend.SignIn(friend.Credential)).AccessToken,
        };
        Assert.Equal(200, (await Send(friend, Flood(1))).Status);
        Assert.All(kinds, kind => Assert.Equal(101, Held()[kind]));
    }

    [Fact]
    public async Task A_read_answers_a_bounded_page_with_the_backends_own_messages_first()
    {
        var (sender, receiver) = (await m_backend.SignIn(), await m_backend.SignIn());
        var store = m_backend.Server.Service<Plinkset.Backend.Inbox.InboxService>().Store;
        var big = new Plinkset.Backend.Inbox.InboxMessage(
            sender.UserId,
            "",
            "CardRequestMessageData",
            new string('s', 256),
            new string('t', 256),
            new string('d', 2 << 10),
            InboxTtl
        );
        // Posting through the store passes by the daily limit on strangers, which would keep only
        // 20. With the loop below, 301 copies are stored, all dated ten seconds back.
        store.Post(big, Enumerable.Repeat(receiver.UserId, 1), createdAt: Now - 10);
        for (var copy = 0; copy < 300; copy++)
            store.Post(big, [receiver.UserId], createdAt: Now - 10);
        store.Post(
            big with
            {
                SenderId = null,
                SenderName = "Plinkset",
                Type = "InboxRewardMessageData",
            },
            [receiver.UserId]
        );

        var answer = await receiver.Get($"{Api}?show_read=False");
        var page = answer.Json["messages"]!.AsArray();
        Assert.Equal(100, page.Count);
        Assert.Equal("InboxRewardMessageData", (string)page[0]!["type"]!);
        // Each message holds 256 + 256 + 2,048 = 2,560 characters of text plus its other fields,
        // so a page of 100 comes to between 280,000 and 400,000 bytes.
        Assert.InRange(answer.Bytes.Length, 100 * 2_800, 100 * 4_000);

        // Read, a page makes room for the next.
        foreach (var message in page.Take(60))
            await receiver.Post($"{Api}/{(string)message!["id"]!}/read");
        // 40 messages of the first page are still unread, so 60 new ones must move up to fill the
        // page to 100 again.
        var next = (await Unread(receiver)).Select(message => (string)message!["id"]!).ToList();
        Assert.Equal(100, next.Count);
        Assert.Empty(next.Intersect(page.Take(60).Select(message => (string)message!["id"]!)));
    }

    [Theory]
    [InlineData(2 << 10, 256, 200)]
    [InlineData((2 << 10) + 1, 256, 413)]
    [InlineData(2 << 10, 257, 413)]
    public async Task A_messages_size_is_bounded(int dataLength, int textLength, int status)
    {
        var (sender, receiver) = (await m_backend.SignIn(), await m_backend.SignIn());
        var entry = new
        {
            user_ids_to = new[] { receiver.UserId },
            type = "CardRequestMessageData",
            data = new string('d', dataLength),
            subject = new string('s', textLength),
            message = new string('t', textLength),
            ttl = 60,
        };
        Assert.Equal(status, (await Send(sender, entry)).Status);
    }

    [Fact]
    public async Task A_player_that_blocked_the_sender_gets_nothing_from_it()
    {
        var (sender, recipient) = (await m_backend.SignIn(), await m_backend.SignIn());
        await recipient.Post("/friends/api/block/add", new { userId = sender.UserId });

        // The sender gets the usual 200 and so cannot tell from the answer that it is blocked.
        Assert.Equal(200, (await Send(sender, Entry("GiftMessageData", to: recipient.UserId))).Status);
        Assert.Empty(await Unread(recipient));
    }
}
