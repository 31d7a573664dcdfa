/*
 * Exercises friend invitations, blocks, gifts and simulated players through the backend's own
 * routes, with each test starting a separate TestBackend so nothing carries over between them.
 * Players come from SignIn, and their calls go through Code, Ids and Statuses, which reduce a
 * reply to a status code, an ordered list of user ids or a map of relations. Tests move time by
 * advancing the backend's clock instead of waiting. Where a state would take too many calls to
 * reach, rows are written straight into the database before the routes are asked about it.
 */
using System.Text.Json.Nodes;

namespace Plinkset.Backend.Tests.Friends;

public sealed class FriendServiceTests
{
    private const string Api = "/friends/api";

    /// <summary>
    /// Refusals also arrive as HTTP 200, so the outcome is read from statusCode in the body. A
    /// reply without that field makes the cast throw, which fails the test instead of passing for
    /// success.
    /// </summary>
    private static async Task<int> Code(TestClient client, string route, object body)
    {
        var answer = await client.Post(Api + route, body);
        Assert.Equal(200, answer.Status);
        return (int)answer.Json["statusCode"]!;
    }

    /// <summary>
    /// The list argument names the array property in the reply. The reply's order is kept, so
    /// callers that compare with a literal list also check the order.
    /// </summary>
    private static async Task<List<string>> Ids(TestClient client, string route, string list) =>
        (await client.Get(Api + route)).Json[list]!.AsArray().Select(entry => (string)entry!["userId"]!).ToList();

    /// <summary>
    /// ToDictionary throws on a repeated key, so this also fails if the server answers twice for
    /// one user. The replies here spell the key userID, unlike the userId of the list routes.
    /// </summary>
    private static async Task<Dictionary<string, int>> Statuses(TestClient client, params string[] userIds) =>
        (await client.Post($"{Api}/users/status", new { userIds })).Json["users"]!
            .AsArray()
            .ToDictionary(user => (string)user!["userID"]!, user => (int)user!["status"]!);

    [Fact]
    public async Task A_crowd_of_new_accounts_cannot_bury_one_player_in_requests_or_gifts_while_friends_still_reach_them()
    {
        // The test signs in more than sixty accounts without moving the clock, so the sign-up
        // limit is raised out of the way. Simulated players are off so that the exact inbox count
        // below is not disturbed by their messages.
        using var backend = new TestBackend(options =>
            options with
            {
                SimulatedPlayers = false,
                SignUpsPerMinute = 10_000,
            }
        );
        var (target, friend) = (await backend.SignIn(), await backend.SignIn());
        // The friendship has to exist before the crowd acts, since the test later contrasts a
        // friend's gift with those of strangers.
        await Code(target, "/invites/add", new { receiverId = friend.UserId });
        await Code(friend, "/invites/accept", new { senderId = target.UserId });
        var crowd = await Task.WhenAll(Enumerable.Range(0, 60).Select(_ => backend.SignIn()));
        // The data field is JSON carried as a string inside the JSON body. With the $$ prefix
        // single braces are literal and only {{reference}} is filled in, giving
        // {"giftReference":"free_coins"} by default.
        static object Gift(string to, string reference = "free_coins") =>
            new
            {
                messages = new[]
                {
                    new
                    {
                        user_ids_to = new[] { to },
                        type = "GiftMessageData",
                        data = $$"""{"giftReference":"{{reference}}"}""",
                        ttl = 172_800,
                    },
                },
            };

        // The sixty requests run concurrently, so which senders get through is not fixed. The
        // assertions therefore count outcomes and never look for a particular crowd member.
        var codes = await Task.WhenAll(
            crowd.Select(one => Code(one, "/invites/add", new { receiverId = target.UserId }))
        );
        var gifts = await Task.WhenAll(crowd.Select(one => one.Post("/inbox/api/messages/bulk", Gift(target.UserId))));
        var madeUp = await crowd[0].Post("/inbox/api/messages/bulk", Gift(target.UserId, "x"));

        // Of 60 requests 20 are accepted with code 0, and the other 40 must all carry code 2. The
        // received list then has to hold exactly those 20.
        Assert.Equal(20, codes.Count(code => code == 0));
        Assert.All(codes.Where(code => code != 0), code => Assert.Equal(2, code));
        Assert.Equal(20, (await Ids(target, "/invites/received", "invites")).Count);
        // A gift past the bound is still answered with 200, so the sender's reply does not prove
        // delivery; only the target's inbox shows it. A made-up gift reference is different and
        // gets a 400.
        Assert.All(gifts, answer => Assert.Equal(200, answer.Status));
        Assert.Equal(400, madeUp.Status);
        Assert.Equal(200, (await friend.Post("/inbox/api/messages/bulk", Gift(target.UserId))).Status);
        var inbox = (await target.Get("/inbox/api/messages?show_read=False")).Json["messages"]!.AsArray();
        // Sixty crowd gifts and one from the friend were answered with 200, yet the inbox holds 41
        // messages. The friend's gift was sent after the crowd's and must still be among them.
        Assert.Equal(41, inbox.Count);
        Assert.Contains(inbox, message => (string)message!["user_from"]!["id"]! == friend.UserId);
        // A day later strangers get through again.
        backend.Time.Advance(TimeSpan.FromDays(1));
        // A new account is used because it has no earlier request to the target that could affect
        // the answer.
        var late = await backend.SignIn();
        Assert.Equal(0, await Code(late, "/invites/add", new { receiverId = target.UserId }));
    }

    [Fact]
    public async Task Requests_from_strangers_pile_up_across_days_only_to_a_bound()
    {
        using var backend = new TestBackend(options => options with { SimulatedPlayers = false });
        // The 300 waiting requests are written by SQL because the route would stop them at the
        // daily bound. The recursive query counts from 1 to 300, adds users crowd-1 to crowd-300
        // and then one invite from each; ?1 is the target's id.
        var (target, late) = (await backend.SignIn(), await backend.SignIn());
        // Many days of a crowd's requests, left waiting; today's have not begun.
        backend.Server.Database.Execute(
            """
            WITH RECURSIVE n(i) AS (SELECT 1 UNION ALL SELECT i + 1 FROM n WHERE i < 300)
            INSERT INTO users SELECT 'crowd-' || i, 0, NULL FROM n;
            INSERT INTO friend_invites SELECT id, ?1, 0 FROM users WHERE id LIKE 'crowd-%';
            """,
            target.UserId
        );

        // The code is the same 2 as for the daily bound, although no request has yet been made
        // through the route in this test. What refuses this one is the pile already waiting.
        Assert.Equal(2, await Code(late, "/invites/add", new { receiverId = target.UserId }));
        Assert.DoesNotContain(late.UserId, await Ids(target, "/invites/received", "invites"));
        // The one asked answers: its own request still reaches the stranger.
        Assert.Equal(0, await Code(target, "/invites/add", new { receiverId = late.UserId }));
    }

    [Fact]
    public async Task Invitations_make_friends_and_blocks_end_them()
    {
        using var backend = new TestBackend(options => options with { SimulatedPlayers = false });
        var (a, b, c) = (await backend.SignIn(), await backend.SignIn(), await backend.SignIn());

        // The order of these two invitations matters, because the received list is later expected
        // to show a before c.
        Assert.Equal(0, await Code(a, "/invites/add", new { receiverId = b.UserId }));
        Assert.Equal(0, await Code(c, "/invites/add", new { receiverId = b.UserId }));
        // Inviting oneself and inviting an unknown id both give code 1.
        Assert.Equal(1, await Code(a, "/invites/add", new { receiverId = a.UserId }));
        Assert.Equal(1, await Code(a, "/invites/add", new { receiverId = "nobody" }));
        Assert.Equal([a.UserId, c.UserId], await Ids(b, "/invites/received", "invites"));
        // Code 3 means there is no waiting invitation from that sender. The second reject of c
        // below gives it too, because the first reject already removed the invitation.
        Assert.Equal(3, await Code(b, "/invites/accept", new { senderId = "nobody" }));
        Assert.Equal(0, await Code(b, "/invites/accept", new { senderId = a.UserId }));
        Assert.Equal(0, await Code(b, "/invites/reject", new { senderId = c.UserId }));
        Assert.Equal(3, await Code(b, "/invites/reject", new { senderId = c.UserId }));

        Assert.Equal([b.UserId], await Ids(a, "/friends", "friends"));
        Assert.Equal([a.UserId], await Ids(b, "/friends", "friends"));
        Assert.Empty(await Ids(b, "/invites/received", "invites"));
        // b is asked for twice but must come back once. Status 1 is a friend and 0 is no relation,
        // which is also what a rejected invitation leaves behind.
        Assert.Equal(new() { [b.UserId] = 1, [c.UserId] = 0 }, await Statuses(a, b.UserId, c.UserId, b.UserId));

        Assert.Equal(4, await Code(a, "/block/add", new { userId = a.UserId }));
        // Blocking ends the friendship for the other side too, so b's list is the one checked.
        // From a's side b's status then becomes 2.
        Assert.Equal(0, await Code(a, "/block/add", new { userId = b.UserId }));
        Assert.Empty(await Ids(b, "/friends", "friends"));
        Assert.Equal(2, (await Statuses(a, b.UserId))[b.UserId]);
        // The blocked player gets the ordinary code 0 while nothing reaches the blocker's list. In
        // the other direction, the blocker inviting the player they blocked is refused with code
        // 1.
        Assert.Equal(0, await Code(b, "/invites/add", new { receiverId = a.UserId }));
        Assert.Empty(await Ids(a, "/invites/received", "invites"));
        Assert.Equal(1, await Code(a, "/invites/add", new { receiverId = b.UserId }));

        Assert.Equal(0, await Code(a, "/block/remove", new { userId = b.UserId }));
        // Lifting the block does not bring the friendship back, so they invite again. When b
        // invites a while a's invitation to b is waiting, the two become friends without a call to
        // accept.
        Assert.Equal(0, await Code(a, "/invites/add", new { receiverId = b.UserId }));
        Assert.Equal(0, await Code(b, "/invites/add", new { receiverId = a.UserId }));
        Assert.Equal([a.UserId], await Ids(b, "/friends", "friends"));
        Assert.Equal(0, await Code(b, "/friends/remove", new { friendId = a.UserId }));
        Assert.Empty(await Ids(a, "/friends", "friends"));
    }

    [Fact]
    public async Task A_new_player_has_simulated_friends_that_answer_invitations_and_gifts()
    {
        // The default options are needed here, since they leave simulated players on.
        using var backend = new TestBackend();
        var player = await backend.SignIn();

        var friends = await Ids(player, "/friends", "friends");
        Assert.Equal(5, friends.Count);
        var profiles = (await player.Post("/profile/api/users/others", new { user_ids = friends })).Json.AsObject();
        Assert.All(
            profiles,
            profile =>
            {
                Assert.True((bool)profile.Value!["simulated"]!);
                Assert.EndsWith("(computer)", (string)profile.Value!["guest_name"]!);
            }
        );
        // The JSON indexer gives null both for a missing property and for a JSON null, so either
        // form counts as a real player.
        Assert.Null(
            (await player.Post("/profile/api/users/others", new { user_ids = new[] { player.UserId } })).Json[
                player.UserId
            ]!["simulated"]
        );

        // The id must belong to a simulated player outside the initial five, or the later
        // friendship would prove nothing. The next assertion guards that precondition.
        var stranger = "computer-24";
        Assert.DoesNotContain(stranger, friends);
        Assert.Equal(0, await Code(player, "/invites/add", new { receiverId = stranger }));
        // The test never accepts for the simulated player; advancing the clock is enough for the
        // invitation to be answered.
        backend.Time.Advance(TimeSpan.FromMinutes(15));
        Assert.Contains(stranger, await Ids(player, "/friends", "friends"));

        // A gift to one of them comes back the same day.
        await player.Post(
            "/inbox/api/messages/bulk",
            new
            {
                messages = new[]
                {
                    new
                    {
                        sender_name = player.UserId,
                        user_ids_to = new[] { stranger },
                        type = "GiftMessageData",
                        message = "",
                        subject = "",
                        data = """{"giftReference":"club_thank_you"}""",
                        ttl = 172_800,
                    },
                },
            }
        );
        backend.Time.Advance(TimeSpan.FromMinutes(30));
        var inbox = (await player.Get("/inbox/api/messages?show_read=False")).Json["messages"]!.AsArray();
        // Single with a predicate demands exactly one message from this sender and returns it, so
        // a gift sent back twice would fail. Messages from other simulated friends are ignored.
        var back = Assert.Single(inbox, message => (string)message!["user_from"]!["id"]! == stranger)!;
        Assert.Equal("""{"giftReference":"club_thank_you"}""", (string)back["data"]!);
    }

    [Fact]
    public async Task A_player_keeps_only_so_many_requests_waiting_and_asking_again_costs_none()
    {
        using var backend = new TestBackend(options => options with { SimulatedPlayers = false });
        var (sender, last) = (await backend.SignIn(), await backend.SignIn());
        // These users are inserted directly, which avoids 500 sign-ups. They only have to exist as
        // receivers, because an unknown id would be refused with code 1.
        var others = Enumerable.Range(0, 500).Select(number => $"someone-{number}").ToList();
        foreach (var id in others)
            backend.Server.Database.Execute("INSERT INTO users VALUES (?1, 0, NULL)", id);

        foreach (var id in others)
        {
            Assert.Equal(0, await Code(sender, "/invites/add", new { receiverId = id }));
            // Within the write limit, as a player tapping would be.
            backend.Time.Advance(TimeSpan.FromSeconds(2));
        }
        // With all 500 places taken, repeating a waiting request still succeeds, while the next
        // line shows a new receiver refused with code 5. The order matters: the repeat has to be
        // tried when no place is free.
        Assert.Equal(0, await Code(sender, "/invites/add", new { receiverId = others[0] }));
        Assert.Equal(5, await Code(sender, "/invites/add", new { receiverId = last.UserId }));
        Assert.Empty(await Ids(last, "/invites/received", "invites"));

        // One of them turns it down, which frees a place.
        backend.Server.Database.Execute("DELETE FROM friend_invites WHERE receiver_id = ?1", others[0]);
        // The deleted row was the only request to others[0], so 499 remain waiting and this one
        // fits as the 500th.
        Assert.Equal(0, await Code(sender, "/invites/add", new { receiverId = last.UserId }));
    }

    [Fact]
    public async Task Simulated_friends_send_within_the_daily_limits_and_repeat_exactly()
    {
        // Plays one simulated week on a fresh backend and returns a log of what arrived, in order.
        // It is run twice, and the logs must match line for line, timestamps included.
        async Task<List<string>> Week()
        {
            using var backend = new TestBackend();
            var player = await backend.SignIn();
            var credential = player.Credential;
            await Ids(player, "/friends", "friends");
            var seen = new List<string>();
            // The hours run 0, 5, up to 165, which makes 34 steps of five hours, or 170 hours in
            // all.
            for (var hour = 0; hour < 7 * 24; hour += 5)
            {
                backend.Time.Advance(TimeSpan.FromHours(5));
                // Signing in with the saved credential returns to the same player after each jump
                // in time.
                player = await backend.SignIn(credential);
                foreach (
                    var message in (await player.Get("/inbox/api/messages?show_read=False")).Json["messages"]!.AsArray()
                )
                {
                    var id = (string)message!["id"]!;
                    // Marking the message as read keeps it out of the next show_read=False query,
                    // so each message is logged once.
                    await player.Post($"/inbox/api/messages/{id}/read", new { messageId = id });
                    // Their asks for home design ingredients come beside the gifts.
                    var kind = (string)message["type"]! == "GiftMessageData" ? "" : "ask ";
                    seen.Add($"{kind}{message["user_from"]!["id"]} {message["created_at"]}");
                }
                // Invitations are never answered here, so one that stays waiting is logged again
                // at each step.
                seen.AddRange((await Ids(player, "/invites/received", "invites")).Select(id => $"invite {id}"));
            }
            return seen;
        }

        var week = await Week();

        Assert.Equal(week, await Week());
        var gifts = week.Where(line => !line.StartsWith("invite") && !line.StartsWith("ask")).ToList();
        Assert.Contains(week, line => line.StartsWith("ask"));
        // The upper bound is deliberately loose: 5 friends times 7 days times 3 is 105. The strict
        // daily rule is checked by the grouping below.
        Assert.InRange(gifts.Count, 7, 5 * 7 * 3);
        // The game's day starts at 16:00 UTC; one gift a day from each friend.
        var perDay = gifts.CountBy(line =>
        {
            // A gift line is the sender id, a space and the creation time, so neither part may
            // contain a space itself.
            var parts = line.Split(' ');
            // Taking off 16 hours makes the calendar date change at 16:00 UTC. A gift at 15:59 on
            // the 2nd becomes 23:59 on the 1st, while one at 16:00 stays on the 2nd as 00:00.
            return (parts[0], DateTimeOffset.Parse(parts[1]).AddHours(-16).Date);
        });
        Assert.All(perDay, day => Assert.Equal(1, day.Value));
    }
}
