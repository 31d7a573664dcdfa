using System.Text.Json.Nodes;

namespace Plinkset.Backend.Tests.Inbox;

public sealed class InboxServiceTests : IDisposable
{
    private const string Api = "/inbox/api/messages";

    private readonly TestBackend m_backend = new(options => options with { SimulatedPlayers = false });

    public void Dispose() => m_backend.Dispose();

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

    private static async Task<JsonArray> Unread(TestClient client, bool withRead = false) =>
        (await client.Get($"{Api}?show_read={(withRead ? "True" : "False")}")).Json["messages"]!.AsArray();

    [Fact]
    public async Task A_gift_reaches_each_recipient_from_the_account_that_sent_it()
    {
        var (sender, a, b) = (await m_backend.SignIn(), await m_backend.SignIn(), await m_backend.SignIn());

        Assert.Equal(200, (await Send(sender, Entry("GiftMessageData", 60, a.UserId, b.UserId, "nobody"))).Status);

        var got = Assert.Single(await Unread(a))!;
        Assert.Equal((sender.UserId, ""), ((string)got["user_from"]!["id"]!, (string)got["user_from"]!["name"]!));
        Assert.Equal(("GiftMessageData", 60, false), ((string)got["type"]!, (int)got["ttl"]!, (bool)got["read"]!));
        Assert.Equal("""{"giftReference":"free_coins"}""", (string)got["data"]!);
        Assert.Equal("2030-01-01T12:00:00Z", (string)got["created_at"]!);
        Assert.Empty(await Unread(sender));

        m_backend.Time.Advance(TimeSpan.FromSeconds(60));
        Assert.Empty(await Unread(b));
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
        await Send(sender, Entry("GiftMessageData", 60, recipient.UserId));
        await Send(sender, Entry("GiftMessageData", 600, recipient.UserId));
        Assert.Equal(2, (await Unread(recipient)).Count);

        // Nothing has expired: the read needs no writer.
        Assert.Equal(2, (await m_backend.WhileWriterBusy(() => Unread(recipient))).Count);

        m_backend.Time.Advance(TimeSpan.FromSeconds(60));
        Assert.Single(await Unread(recipient));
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

        Assert.Equal(404, (await sender.Post(route, new { messageId = id })).Status);
        Assert.Single(await Unread(recipient));
        Assert.Equal(200, (await recipient.Post(route, new { messageId = id })).Status);
        Assert.Empty(await Unread(recipient));
        Assert.True((bool)Assert.Single(await Unread(recipient, withRead: true))!["read"]!);
        Assert.Equal(400, (await Send(sender, Entry("GiftMessageData", ttl: 0, recipient.UserId))).Status);
    }

    [Fact]
    public async Task What_a_post_stores_in_others_inboxes_is_bounded_per_post_and_per_day_in_the_error_form()
    {
        var (sender, recipient) = (await m_backend.SignIn(), await m_backend.SignIn());
        var data = new string('x', 16_000);
        var recipients = Enumerable.Range(0, 124).Select(index => $"player-{index}").Append(recipient.UserId);
        var flood = Enumerable.Range(0, 50).Select(_ => Heavy(data, [.. recipients])).ToArray();

        var refused = await Send(sender, flood);
        Assert.Equal((413, 413), (refused.Status, (int)refused.Json["status"]!));
        Assert.Empty(await Unread(recipient));

        // Posts that each fit go through until the day's bytes are spent, and again the next day.
        var fitting = Enumerable.Range(0, 12).Select(_ => Heavy(data, recipient.UserId)).ToArray();
        var accepted = 0;
        Answer answer;
        while ((answer = await Send(sender, fitting)).Status == 200)
            accepted++;
        Assert.Equal((429, "/inbox/api/messages/bulk"), (answer.Status, (string)answer.Json["path"]!));
        Assert.InRange(accepted * 12 * 16_000, 1_800_000, 2 << 20);
        Assert.Equal(accepted * 12, (await Unread(recipient)).Count);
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
    public async Task A_player_that_blocked_the_sender_gets_nothing_from_it()
    {
        var (sender, recipient) = (await m_backend.SignIn(), await m_backend.SignIn());
        await recipient.Post("/friends/api/block/add", new { userId = sender.UserId });

        Assert.Equal(200, (await Send(sender, Entry("GiftMessageData", to: recipient.UserId))).Status);
        Assert.Empty(await Unread(recipient));
    }
}
