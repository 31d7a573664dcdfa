/*
 * Tests the STOMP socket end to end: signing in, opening links, jackpot wins and club chat, all
 * against a real backend with a fake clock. A test usually connects a listener and a sender,
 * subscribes with a receipt header, waits for the RECEIPT, and only then sends, so that no message
 * can pass before the subscription stands. Frames are read one at a time in order, so a message
 * that should not have been delivered turns up as the wrong next frame. The club helpers Create,
 * ClubOf and Join come from ClubsServiceTests, and the frame handling from Stomp.
 */
using System.Net;
using System.Net.WebSockets;
using System.Text;
using static Plinkset.Backend.Tests.Clubs.ClubsServiceTests;

namespace Plinkset.Backend.Tests.Realtime;

public sealed class RealtimeServiceTests : IDisposable
{
    private readonly TestBackend m_backend = new();

    /// <summary>
    /// Follows the fake clock, so a win built after Time.Advance is stamped with the moved time.
    /// </summary>
    private long Now => m_backend.Time.GetUtcNow().ToUnixTimeSeconds();

    public void Dispose() => m_backend.Dispose();

    [Fact]
    public async Task The_socket_refuses_missing_forged_and_expired_tokens()
    {
        var token = (await m_backend.SignIn()).AccessToken!;
        await AssertRefused("");
        // Keeps the length and all but the last four characters, so the token is refused for what
        // it says and not for its shape.
        await AssertRefused(token[..^4] + "AAAA");
        // Moves by exactly the lifetime: a token must be refused at the very moment it runs out,
        // not a second later.
        m_backend.Time.Advance(m_backend.Options.AccessTokenLifetime);
        await AssertRefused(token);

        async Task AssertRefused(string bad)
        {
            // Without CollectHttpResponseDetails the client would not keep the status of the
            // failed handshake, and the 401 could not be checked.
            using var socket = new ClientWebSocket { Options = { CollectHttpResponseDetails = true } };
            await Assert.ThrowsAsync<WebSocketException>(() => Open(socket, bad));
            Assert.Equal(HttpStatusCode.Unauthorized, socket.HttpStatusCode);
        }
    }

    [Fact]
    public async Task An_account_holds_a_few_links_at_once_however_fast_it_opens_them()
    {
        var (player, other) = (await m_backend.SignIn(), await m_backend.SignIn());
        // Twelve links opened at the same time for one account, three times what it may hold, so a
        // limit that is checked and then counted in separate steps would let too many in.
        var burst = Enumerable.Range(0, 12).Select(_ => new ClientWebSocket()).ToList();
        try
        {
            var opened = await Task.WhenAll(
                burst.Select(async socket =>
                {
                    // A link counts only once its CONNECT frame is answered. A refused handshake
                    // becomes false here, as otherwise one exception would fail the whole WhenAll.
                    try
                    {
                        await Open(socket, player.AccessToken!);
                        await Send(socket, "CONNECT\naccept-version:1.2\n\n");
                        return (await Receive(socket)).StartsWith("CONNECTED", StringComparison.Ordinal);
                    }
                    catch (WebSocketException)
                    {
                        return false;
                    }
                })
            );
            Assert.Equal(4, opened.Count(connected => connected));

            // With four links still open, one more attempt is made alone to read the refusal's
            // status, which the burst does not collect.
            using var refused = new ClientWebSocket { Options = { CollectHttpResponseDetails = true } };
            await Assert.ThrowsAsync<WebSocketException>(() => Open(refused, player.AccessToken!));
            Assert.Equal(HttpStatusCode.TooManyRequests, refused.HttpStatusCode);
            // Another account still gets in, so the limit is counted per account and not for the
            // server.
            using var others = await ConnectAs(other);

            // A link that closes makes room for a new one.
            var closing = burst[Array.IndexOf(opened, true)];
            await closing.CloseAsync(WebSocketCloseStatus.NormalClosure, null, default);
            // The server may give the place back a little after the close handshake ends, so the
            // new link is retried until it is let in.
            using var again = await Eventually(() => ConnectAs(player));
        }
        finally
        {
            burst.ForEach(socket => socket.Dispose());
        }
    }

    [Fact]
    public async Task Only_sound_wins_reach_subscribers_and_a_latecomer_gets_the_last_one()
    {
        using var listener = await Connect();
        var player = await m_backend.SignIn();
        // Paid before anything is sent, so the unsound wins below are refused for their own faults
        // and the sound one has a round to stand on.
        await PayForRound(player);
        using var winner = await ConnectAs(player);
        await Send(listener, "SUBSCRIBE\nid:feed\ndestination:/chat/jackpot/1\n\n");
        await Send(listener, "SUBSCRIBE\nid:feed\ndestination:/chat/jackpot/2\nreceipt:1\n\n");
        // Only the second subscription asks for a receipt, and its arrival shows that the channel
        // of jackpot 2 is being followed before any win is sent.
        Assert.StartsWith("RECEIPT", await Receive(listener));

        // Only a win as the game sends it, just won, of a jackpot that one of the game's sets has.
        string[] unsound =
        [
            Win(Id(), 2, Now + 60),
            Win(Id(), 2, Now - 600),
            Win(Id(), 1, Now),
            Win("sound", 2, Now),
            Win(Id(), 2, Now, "made_up_set"),
            "{",
            """{"id":"empty"}""",
        ];
        // The cases are a time a minute ahead, one ten minutes old, a type that does not match the
        // channel, an id that is not a GUID, an unknown set, broken JSON and missing data.
        foreach (var bad in unsound)
        {
            await Send(winner, $"SEND\ndestination:/chat/jackpot/2\n\n{bad}");
            Assert.StartsWith("ERROR", await Receive(winner));
        }
        var sound = Id();
        await Send(winner, $"SEND\ndestination:/chat/jackpot/2\n\n{Win(sound, 2, Now)}");

        // The listener has read nothing since its receipt, so this also proves that none of the
        // unsound wins reached it: one that did would be read here first.
        Assert.Contains(sound, await Receive(listener));
        // The last win has to be stored, since the latecomer gets it from the restarted server
        // without anybody sending it again.
        m_backend.Restart();
        using var latecomer = await Connect();
        await Send(latecomer, "SUBSCRIBE\nid:feed\ndestination:/chat/jackpot/2\n\n");
        Assert.Contains(sound, await Receive(latecomer));
    }

    [Fact]
    public async Task A_win_names_its_real_sender_and_refuses_other_shapes_and_more_than_one_a_round()
    {
        using var listener = await Connect();
        var player = await m_backend.SignIn();
        using var winner = await ConnectAs(player);
        await Send(listener, "SUBSCRIBE\nid:feed\ndestination:/chat/jackpot/2\nreceipt:1\n\n");
        Assert.StartsWith("RECEIPT", await Receive(listener));

        string[] otherShapes =
        [
            $$$"""{"id":"{{{Id()}}}","sender":"someone","data":{"m_jackpotWon":2,"m_jackpotSetReference":"jackpot_classic","m_timeJackpotWon":{{{Now}}}}}""",
            $$$"""{"id":"{{{Id()}}}","data":{"m_jackpotWon":2,"m_jackpotSetReference":"jackpot_classic","m_timeJackpotWon":{{{Now}}},"m_amount":1}}""",
        ];
        // Each case is a complete win with one field too many: a sender next to the id, or an
        // amount inside the data.
        foreach (var bad in otherShapes)
        {
            await Send(winner, $"SEND\ndestination:/chat/jackpot/2\n\n{bad}");
            Assert.StartsWith("ERROR", await Receive(winner));
        }

        // One win a round's length: the next that comes sooner is a forgery, on any of the player's links.
        for (var round = 0; round < 3; round++)
        {
            await PayForRound(player);
            var won = Id();
            await Send(winner, $"SEND\ndestination:/chat/jackpot/2\n\n{Win(won, 2, Now)}");
            var told = await Receive(listener);
            Assert.Contains(won, told);
            // Win sends no sender at all, so the server must have added the account of the link
            // that sent it.
            Assert.Contains($"\"sender\":\"{player.UserId}\"", told);
            // A second link of the same account within the same minute, to show that the limit
            // goes with the player and not with the socket.
            using var second = await ConnectAs(player);
            await Send(second, $"SEND\ndestination:/chat/jackpot/2\n\n{Win(Id(), 2, Now)}");
            Assert.StartsWith("ERROR", await Receive(second));
            // Puts a minute between this win and the next, so that the next loop's win, for which
            // a new round is paid, is taken.
            m_backend.Time.Advance(TimeSpan.FromMinutes(1));
        }
    }

    [Fact]
    public async Task A_win_is_taken_only_after_a_round_of_its_set_was_paid_for_since_the_last_one()
    {
        using var listener = await Connect();
        var player = await m_backend.SignIn();
        using var winner = await ConnectAs(player);
        await Send(listener, "SUBSCRIBE\nid:feed\ndestination:/chat/jackpot/2\nreceipt:1\n\n");
        Assert.StartsWith("RECEIPT", await Receive(listener));
        var token = (await player.Get(Inventory)).Text("token");
        var sequence = 0;
        // Sets one balance and returns the status code in the answer's body. Without "at" it uses
        // the next sequence number; with it, the given number is sent and the counter stays put.
        Task<int> Hold(string item, int quantity, int? at = null) =>
            Post(player, token, at ?? ++sequence, item, quantity);
        await Hold("tokens", 1000);
        await Hold("cash", 1000);
        // Receiving a balance is not paying, so a win is refused before anything was spent.
        await Won(false);

        // The set's cheapest room takes 6 tokens for its fewest cards: less, another currency or a refused post is
        // not a round.
        Assert.Equal(0, await Hold("cash", 0));
        Assert.Equal(0, await Hold("tokens", 995));
        // Sequence 1 was used already, so the post is refused with 7002. The drop to 0 would have
        // been more than enough for a round, had it counted.
        Assert.Equal(7002, await Hold("tokens", 0, at: 1));
        await Won(false);
        // This post alone takes 1 token, but 1000 to 995 took 5 before it. Together they reach the
        // 6 of a round, so the charges must add up across posts.
        await Hold("tokens", 994);
        await Won(true);

        // A second win needs a round of its own.
        m_backend.Time.Advance(TimeSpan.FromMinutes(1));
        await Won(false);
        // Raising the balance from 994 to 2000 pays for nothing; the drop of 6 in the next post
        // does.
        await Hold("tokens", 2000);
        await Hold("tokens", 1994);
        await Won(true);

        // Sends a win and checks both ends. A taken win reaches the listener and earns the winner
        // a RECEIPT, while a refused one gives the winner an ERROR. The winner follows no channel,
        // so its next frame is the answer to this very send.
        async Task Won(bool taken)
        {
            var id = Id();
            await Send(winner, $"SEND\ndestination:/chat/jackpot/2\nreceipt:{id}\n\n{Win(id, 2, Now)}");
            if (taken)
                Assert.Contains(id, await Receive(listener));
            Assert.StartsWith(taken ? "RECEIPT" : "ERROR", await Receive(winner));
        }
    }

    [Fact]
    public async Task Club_chat_is_for_members_and_says_who_really_sent_it()
    {
        var (owner, member, stranger) = (
            await m_backend.SignInSeasoned(),
            await m_backend.SignInSeasoned(),
            await m_backend.SignInSeasoned()
        );
        var clubId = await ClubOf(Create(owner, "Chatty Club"));
        await Join(member, clubId);
        var channel = $"destination:/chat/club/open/{clubId}";
        using var ownerSocket = await ConnectAs(owner);
        using var memberSocket = await ConnectAs(member);
        using var strangerSocket = await ConnectAs(stranger);
        await Send(ownerSocket, $"SUBSCRIBE\nid:sub_club_chat\n{channel}\nreceipt:1\n\n");
        Assert.StartsWith("RECEIPT", await Receive(ownerSocket));

        await Send(strangerSocket, $"SUBSCRIBE\nid:sub_club_chat\n{channel}\n\n");
        Assert.StartsWith("ERROR", await Receive(strangerSocket));
        await Send(strangerSocket, $"SEND\n{channel}\n\n{Chat("forged", "Let me in")}");
        Assert.StartsWith("ERROR", await Receive(strangerSocket));

        // The line claims the owner's id, the name "Owner" and the id "msg". The server must
        // replace all three before the owner hears it.
        await Send(memberSocket, $"SEND\n{channel}\n\n{Chat(owner.UserId, "Hello club")}");
        var heard = Body(await Receive(ownerSocket));
        Assert.Equal("Hello club", (string)heard["data"]!["m_message"]!);
        Assert.Equal(member.UserId, (string)heard["data"]!["m_userID"]!);
        Assert.NotEqual("Owner", (string)heard["data"]!["m_userName"]!);
        Assert.NotEqual("msg", (string)heard["id"]!);

        // The sender hears its own line too, and a latecomer gets what was said.
        await Send(memberSocket, $"SUBSCRIBE\nid:sub_club_chat\n{channel}\n\n");
        // The member subscribes only now, so this first frame is the line said earlier, replayed
        // from the channel's history.
        Assert.Contains("Hello club", await Receive(memberSocket));
        await Send(ownerSocket, $"SEND\n{channel}\n\n{Chat(owner.UserId, "Welcome")}");
        Assert.Contains("Welcome", await Receive(memberSocket));
        Assert.Contains("Welcome", await Receive(ownerSocket));
        // The doubled brace is an escape in an interpolated string, so the body sent is a single
        // opening brace, which is not valid JSON.
        await Send(memberSocket, $"SEND\n{channel}\n\n{{");
        Assert.StartsWith("ERROR", await Receive(memberSocket));

        // Once kicked, a member neither hears nor speaks there.
        await owner.Post($"/v2/clubs/{clubId}/kick", new { target = new { userId = member.UserId } });
        await Send(ownerSocket, $"SEND\n{channel}\n\n{Chat(owner.UserId, "Bye")}");
        Assert.Contains("Bye", await Receive(ownerSocket));
        await Send(memberSocket, $"SEND\n{channel}\n\n{Chat(member.UserId, "Wait")}");
        // The member's next frame must be the ERROR. Had "Bye" still been delivered after the
        // kick, it would be read here instead.
        Assert.StartsWith("ERROR", await Receive(memberSocket));
    }

    [Fact]
    public async Task A_line_carries_the_name_that_the_profile_shows()
    {
        var owner = await m_backend.SignInSeasoned();
        var clubId = await ClubOf(Create(owner, "Named Club"));
        var channel = $"destination:/chat/club/open/{clubId}";
        using var socket = await ConnectAs(owner);
        await Send(socket, $"SUBSCRIBE\nid:sub_club_chat\n{channel}\nreceipt:1\n\n");
        Assert.StartsWith("RECEIPT", await Receive(socket));

        // The socket follows the channel it sends to, so the next frame is its own line coming
        // back with the name the server gave it.
        async Task<string> NameOnLine()
        {
            await Send(socket, $"SEND\n{channel}\n\n{Chat(owner.UserId, "Hi")}");
            return (string)Body(await Receive(socket))["data"]!["m_userName"]!;
        }
        Assert.Equal("Guest", await NameOnLine());
        await owner.Post("/profile/api/users", new { updates = new { guest_name = "Daisy" } });
        Assert.Equal("Daisy", await NameOnLine());
        await owner.Post(
            "/profile/api/users",
            new
            {
                updates = new
                {
                    fb_first_name = "Ada",
                    fb_last_name = "Lovelace",
                    fb_name = "Ada Lovelace",
                },
            }
        );
        // The guest name is still "Daisy", so the fb names take precedence over it, and the last
        // name is cut to its initial.
        Assert.Equal("Ada L.", await NameOnLine());
    }

    [Fact]
    public async Task A_line_keeps_to_the_club_chats_length_and_tag_limits_of_the_content()
    {
        var owner = await m_backend.SignInSeasoned();
        var clubId = await ClubOf(Create(owner, "Strict Club"));
        var channel = $"destination:/chat/club/open/{clubId}";
        using var socket = await ConnectAs(owner);
        await Send(socket, $"SUBSCRIBE\nid:sub_club_chat\n{channel}\nreceipt:1\n\n");
        Assert.StartsWith("RECEIPT", await Receive(socket));

        // The shipped club chat takes 260 characters and three tags, and no control or invisible characters.
        foreach (
            var (text, tags, kept) in new[]
            {
                (new string('a', 261), "null", false),
                (new string('b', 260), "null", true),
                ("Four", """["A","B","C","D"]""", false),
                ("Three", """["A","B","C"]""", true),
                (@"Nul\u0000", "null", false),
                (@"Esc\u001B[2J", "null", false),
                (@"Two\r\nlines", "null", false),
                (@"Turned\u202Earound", "null", false),
                (@"Zero\u200Bwidth", "null", false),
                ("Tagged", """["A\u2066B"]""", false),
                ("<size=800>X", "null", true),
                (string.Concat(Enumerable.Repeat(@"\u3164", 50)), "null", false),
                (@"\u2800 \u2800", "null", false),
                ("   ", "null", false),
                (@"a\u0301\u0301\u0301\u0301\u0301", "null", false),
                ("Blank tag", """["\u3164"]""", false),
                ("Well played 👍", "null", true),
            }
        )
        {
            var line =
                $$$"""{"id":"m","data":{"m_message":"{{{text}}}","m_type":0,"m_userID":"","m_userName":"","m_tags":{{{tags}}}}}""";
            await Send(socket, $"SEND\n{channel}\n\n{line}");
            var frame = await Receive(socket);
            // The sender follows the channel, so a kept line comes back as a MESSAGE. The frame is
            // passed along to be shown if the check fails.
            Assert.True(frame.StartsWith(kept ? "MESSAGE" : "ERROR", StringComparison.Ordinal), frame);
            // Comparing with the raw text works because none of the kept cases contains an escape;
            // one that did would have to be decoded first.
            if (kept)
                Assert.Equal(text, (string)Body(frame)["data"]!["m_message"]!);
        }
    }

    [Fact]
    public async Task A_club_channel_keeps_fifty_lines_and_holds_back_a_flood()
    {
        var owner = await m_backend.SignInSeasoned();
        var clubId = await ClubOf(Create(owner, "Loud Club"));
        var channel = $"destination:/chat/club/open/{clubId}";
        using var socket = await ConnectAs(owner);
        // Three minutes of twenty lines number them 0 to 59, and the line after each twenty must
        // be refused until the clock moves on a minute.
        for (var minute = 0; minute < 3; minute++)
        {
            for (var line = 0; line < 20; line++)
            {
                // This socket does not follow the channel, so the receipt is the only frame that
                // comes back for an accepted line.
                await Send(socket, $"SEND\n{channel}\nreceipt:{line}\n\n{Chat("", $"line {minute * 20 + line}")}");
                Assert.StartsWith("RECEIPT", await Receive(socket));
            }
            await Send(socket, $"SEND\n{channel}\n\n{Chat("", "one too many")}");
            Assert.StartsWith("ERROR", await Receive(socket));
            m_backend.Time.Advance(TimeSpan.FromMinutes(1));
        }

        using var latecomer = await ConnectAs(owner);
        await Send(latecomer, $"SUBSCRIBE\nid:sub_club_chat\n{channel}\n\n");
        List<string> history = [];
        for (var line = 0; line < 50; line++)
            history.Add((string)Body(await Receive(latecomer))["data"]!["m_message"]!);
        Assert.Equal(Enumerable.Range(10, 50).Select(line => $"line {line}"), history);
    }

    [Fact]
    public async Task An_account_follows_only_so_many_new_channels_a_minute_and_a_channel_followed_already_costs_none()
    {
        using var socket = await Connect();
        const string Follow = "SUBSCRIBE\nid:sub_jackpot_chat\ndestination:/chat/jackpot/0\nreceipt:1\n\n";
        // Sends one frame and reads one, which works because each frame used here asks for a
        // receipt and an ERROR comes in its place.
        async Task<string> Answer(string frame)
        {
            await Send(socket, frame);
            return await Receive(socket);
        }
        // Unsubscribing after each subscription makes the next one count as new, so the loop uses
        // up all 120 of the minute and the 121st is refused.
        for (var time = 0; time < 120; time++)
        {
            Assert.StartsWith("RECEIPT", await Answer(Follow));
            Assert.StartsWith("RECEIPT", await Answer("UNSUBSCRIBE\nid:sub_jackpot_chat\nreceipt:2\n\n"));
        }
        Assert.StartsWith("ERROR", await Answer(Follow));

        m_backend.Time.Advance(TimeSpan.FromMinutes(1));
        Assert.StartsWith("RECEIPT", await Answer(Follow));
        // Subscribes 130 times without letting go in between, more than the minute's 120. All pass
        // because the channel is already being followed.
        for (var time = 0; time < 130; time++)
            Assert.StartsWith("RECEIPT", await Answer(Follow));
    }

    [Fact]
    public async Task A_line_that_waits_for_the_busy_writer_holds_up_no_other_link()
    {
        var owner = await m_backend.SignInSeasoned();
        var clubId = await ClubOf(Create(owner, "Patient Club"));
        var channel = $"destination:/chat/club/open/{clubId}";
        using var talker = await ConnectAs(owner);
        using var other = await Connect();

        // The other link's answer is awaited inside the callback, thus while the writer is still
        // held. A line that blocked the server while it waited would keep that answer from coming.
        var answer = await m_backend.WhileWriterBusy(async () =>
        {
            await Send(talker, $"SEND\n{channel}\n\n{Chat("", "Anyone there?")}");
            // Time for the line to reach the writer's queue before the other link asks.
            await Task.Delay(200);
            await Send(other, "SUBSCRIBE\nid:sub_jackpot_chat\ndestination:/chat/jackpot/0\nreceipt:1\n\n");
            return await Receive(other);
        });

        Assert.StartsWith("RECEIPT", answer);
    }

    [Fact]
    public async Task The_minutes_computer_lines_wait_for_the_busy_writer_without_holding_up_other_links()
    {
        var owner = await m_backend.SignInSeasoned();
        var clubId = await ClubOf(Create(owner, "Ticking Club"));
        using var listener = await ConnectAs(owner);
        await Send(listener, $"SUBSCRIBE\nid:sub_club_chat\ndestination:/chat/club/open/{clubId}\nreceipt:1\n\n");
        Assert.StartsWith("RECEIPT", await Receive(listener));
        using var other = await Connect();

        var answer = await m_backend.WhileWriterBusy(async () =>
        {
            // The fake clock runs the minute's tick on the thread that moves it.
            var tick = Task.Run(() => m_backend.Time.Advance(TimeSpan.FromMinutes(1)));
            // Gives the tick time to reach the busy writer before the other link sends its frame.
            await Task.Delay(200);
            await Send(other, "SUBSCRIBE\nid:sub_jackpot_chat\ndestination:/chat/jackpot/0\nreceipt:1\n\n");
            var received = await Receive(other);
            // Hands the tick out without awaiting it: it may be waiting for the writer, which
            // stays busy until this callback ends, and the two would then wait for each other.
            return (received, tick);
        });

        Assert.StartsWith("RECEIPT", answer.received);
        // Awaited once the writer is free again, so that an error in the tick fails the test and
        // the clock is done moving before the backend is disposed.
        await answer.tick;
    }

    [Fact]
    public async Task The_link_lets_go_of_channels_nobody_follows_and_of_accounts_whose_sends_have_aged()
    {
        var owner = await m_backend.SignInSeasoned();
        var realtime = m_backend.Server.Service<Plinkset.Backend.Realtime.RealtimeService>();
        for (var club = 0; club < 3; club++)
        {
            var clubId = await ClubOf(Create(owner, $"Passing Club {club}"));
            using (var socket = await ConnectAs(owner))
            {
                var channel = $"destination:/chat/club/open/{clubId}";
                await Send(socket, $"SUBSCRIBE\nid:sub_club_chat\n{channel}\nreceipt:1\n\n");
                Assert.StartsWith("RECEIPT", await Receive(socket));
                await Send(socket, $"SEND\n{channel}\n\n{Chat("", "Bye")}");
                Assert.StartsWith("MESSAGE", await Receive(socket));
            }
            // The server may notice the closed socket a little later, so this waits until the
            // account has no links. It throws a WebSocketException because that is the only type
            // Eventually retries.
            await Eventually(async () =>
            {
                await Task.Yield();
                return realtime.LinksOf(owner.UserId) == 0 ? true : throw new WebSocketException();
            });
            var left = await owner.Post(
                $"/clubs/{clubId}/delete",
                new { clubId, executor = new { userId = owner.UserId } }
            );
            Assert.Equal(0, (int)left.Json["statusCode"]!);
        }
        // Shows that something was still held before the clock moved; without this check the zero
        // below would prove nothing.
        Assert.NotEqual(0, realtime.Remembered);

        // Two minutes let the sends of the last minute age and give the server's timed work a
        // chance to let go of them.
        m_backend.Time.Advance(TimeSpan.FromMinutes(2));

        Assert.Equal(0, realtime.Remembered);
    }

    /// <summary>
    /// The text goes in unescaped, so quotes or backslashes in it must already be valid JSON. The
    /// fixed id and name are what the club test expects the server to replace.
    /// </summary>
    private static string Chat(string userId, string text) =>
        $$$"""{"id":"msg","data":{"m_message":"{{{text}}}","m_type":0,"m_userID":"{{{userId}}}","m_userName":"Owner","m_tags":null}}""";

    /// <summary>
    /// The body starts after the first blank line. A STOMP frame ends in a NUL character, which has
    /// to be trimmed because the JSON parser would reject it.
    /// </summary>
    private static System.Text.Json.Nodes.JsonNode Body(string frame) =>
        System.Text.Json.Nodes.JsonNode.Parse(
            frame[(frame.IndexOf("\n\n", StringComparison.Ordinal) + 2)..].TrimEnd('\0')
        )!;

    private static string Id() => Guid.NewGuid().ToString();

    private const string Inventory = "/inventory2/api/inventory";

    /// <summary>Synchronises a balance, as the game does when a round is charged.</summary>
    private static async Task<int> Post(TestClient player, string token, long sequence, string item, int quantity) =>
        (int)
            (
                await player.Post(
                    Inventory,
                    new
                    {
                        token,
                        sequence,
                        items = new[] { new { reference = item, intTraits = new { quantity } } },
                    }
                )
            ).Json["statusCode"]!;

    /// <summary>The charge of a round in the cheapest room of the set that the tests win.</summary>
    private static async Task PayForRound(TestClient player)
    {
        // Fetches the token anew for each round, after which the sequence can start at 1 again, as
        // repeated calls for one player do.
        var token = (await player.Get(Inventory)).Text("token");
        // Sets the balance to 1000 whatever it was before, so the next post is a drop of exactly
        // 6, the charge of one round.
        Assert.Equal(0, await Post(player, token, 1, "tokens", 1000));
        Assert.Equal(0, await Post(player, token, 2, "tokens", 994));
    }

    /// <summary>
    /// The type has to equal the number at the end of the channel, and the time is in Unix seconds.
    /// Holes take three braces here, so the JSON's own braces stand as they are.
    /// </summary>
    private static string Win(string id, int type, long time, string set = "jackpot_classic") =>
        $$$"""{"id":"{{{id}}}","data":{"m_jackpotWon":{{{type}}},"m_jackpotSetReference":"{{{set}}}","m_timeJackpotWon":{{{time}}}}}""";

    private static Task Send(WebSocket socket, string frame) => Stomp.Send(socket, frame);

    private static Task<string> Receive(WebSocket socket) => Stomp.Receive(socket);

    /// <summary>
    /// Does the handshake only; a test that uses it directly sends the CONNECT frame itself.
    /// </summary>
    private Task Open(ClientWebSocket socket, string token) => Stomp.Open(m_backend, socket, token);

    /// <summary>
    /// Retries after a WebSocketException up to a hundred times, 50 ms apart, so about five seconds
    /// plus the attempts themselves. The failure after that is thrown, and other exceptions pass
    /// through at once.
    /// </summary>
    private static async Task<T> Eventually<T>(Func<Task<T>> attempt)
    {
        for (var tries = 0; ; tries++)
        {
            try
            {
                return await attempt();
            }
            catch (WebSocketException) when (tries < 100)
            {
                await Task.Delay(50);
            }
        }
    }

    /// <summary>
    /// Signs in a new player for the link, for tests where it does not matter who is listening.
    /// </summary>
    private async Task<ClientWebSocket> Connect() => (await ConnectAs()).Socket;

    private async Task<(ClientWebSocket Socket, string UserId)> ConnectAs()
    {
        var player = await m_backend.SignIn();
        return (await ConnectAs(player), player.UserId);
    }

    /// <summary>
    /// The caller owns the socket and must dispose of it.
    /// </summary>
    private Task<ClientWebSocket> ConnectAs(TestClient player) => Stomp.Connect(m_backend, player);
}
