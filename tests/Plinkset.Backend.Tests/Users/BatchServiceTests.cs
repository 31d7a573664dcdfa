/*
 * Tests the atomic route, which takes several requests in one body, keyed by path, and runs them
 * as a unit for one user. Each test sends a batch that must be refused and then looks in the
 * database, or asks the server, for traces of the members that were fine on their own. Most also
 * send a batch that must pass, so that a refusal can't come from the route failing in general. The
 * limits tested are those a batch could otherwise slip past: ownership, repeated routes, the write
 * limit, body size and the score budget.
 */
using Plinkset.Backend.Scoreboards;

namespace Plinkset.Backend.Tests.Users;

public sealed class BatchServiceTests
{
    [Fact]
    public async Task A_batch_that_writes_after_deleting_the_account_is_refused_whole_and_keeps_the_account()
    {
        using var backend = new TestBackend();
        var player = await backend.SignIn();

        var answer = await player.Post(
            $"/users/{player.UserId}/atomic",
            new Dictionary<string, object>
            {
                ["/delete_user"] = new { },
                ["/profile/api/users"] = new { updates = new { guest_name = "Gone" } },
            }
        );

        // The refusal shows both in the HTTP status and in the status field of the body.
        Assert.Equal((400, 400), (answer.Status, (int)answer.Json["status"]!));
        Assert.Contains("deletion", (string)answer.Json["message"]!);
        Assert.Equal(200, (await player.Get($"/profile/api/users?user_id={player.UserId}")).Status);
        // The same deletion passes when it comes alone, so it was the write after it that got the
        // batch refused.
        var alone = await player.Post(
            $"/users/{player.UserId}/atomic",
            new Dictionary<string, object> { ["/delete_user"] = new { } }
        );
        Assert.Equal(200, alone.Status);
        Assert.Equal(0, backend.Server.Database.Scalar<int>("SELECT count(*) FROM users"));
    }

    [Fact]
    public async Task A_batch_takes_effect_whole_or_not_at_all_and_only_for_its_own_user()
    {
        using var backend = new TestBackend();
        var (player, other) = (await backend.SignIn(), await backend.SignIn());

        // The first call uses another user's route. The second uses the player's own route, but
        // its ticket names the other user. The email member in that batch is valid and comes
        // first, so the count of 0 shows that it was not kept.
        Assert.Equal(403, (await Batch(other.UserId, player.UserId)).Status);
        Assert.Equal(403, (await Batch(player.UserId, other.UserId)).Status);
        Assert.Equal(0, backend.Server.Database.Scalar<long>("SELECT count(*) FROM emails"));

        var answer = await Batch(player.UserId, player.UserId);
        Assert.Equal("1", (string?)answer.Json["/support/tickets"]!["caseId"]);
        Assert.Equal(1, backend.Server.Database.Scalar<long>("SELECT count(*) FROM emails"));

        Task<Answer> Batch(string routeUser, string ticketUser) =>
            player.Post(
                $"/users/{routeUser}/atomic",
                new Dictionary<string, object>
                {
                    ["/pii-broker2/api/email"] = new { email = "ada@example.org" },
                    ["/support/tickets"] = new { guid = ticketUser, text = "Help" },
                }
            );
    }

    [Fact]
    public async Task A_route_comes_once_in_a_batch_however_its_path_is_spelled()
    {
        using var backend = new TestBackend();
        var player = await backend.SignIn();
        // The path already starts with a slash, so the three keys below differ only in extra
        // slashes at the ends. They are distinct keys in the dictionary and in the JSON, but one
        // route to the server.
        var claim = $"/users/{player.UserId}/update_reward/claim";

        var answer = await player.Post(
            $"/users/{player.UserId}/atomic",
            new Dictionary<string, object>
            {
                [claim] = new { version = "9.22.0" },
                ["/" + claim] = new { version = "9.22.0" },
                ["//" + claim + "/"] = new { version = "9.22.0" },
            }
        );

        Assert.Equal(400, answer.Status);
        // None of the three claims may have run, not even the first.
        Assert.Equal(0, backend.Server.Database.Scalar<long>("SELECT count(*) FROM inbox_messages"));
        var alone = await player.Post(
            $"/users/{player.UserId}/atomic",
            new Dictionary<string, object> { ["//" + claim] = new { version = "9.22.0" } }
        );
        Assert.Equal(200, alone.Status);
        // The odd spelling is accepted when it comes once, and the answer uses the key just as the
        // request spelled it.
        Assert.True((bool)alone.Json["//" + claim]!["given"]!);
    }

    [Fact]
    public async Task A_batch_pays_the_write_limit_once_for_each_member_and_is_refused_whole_beyond_it()
    {
        using var backend = new TestBackend();
        var player = await backend.SignIn();

        // Two writes a batch, fifteen batches: the whole burst, each member counted once.
        for (var batch = 0; batch < 15; batch++)
            Assert.Equal(200, (await Batch(batch)).Status);
        // Fifteen batches of two writes make 30, which uses up the limit, so the sixteenth is
        // refused. Were the batch request itself counted as a write too, the refusal would come
        // earlier, inside the loop.
        Assert.Equal(429, (await Batch(15)).Status);
        // Each batch has its own transaction id, so the count equals the accepted batches and
        // shows that the refused one left no purchase.
        Assert.Equal(15, backend.Server.Database.Scalar<long>("SELECT count(*) FROM purchases"));

        // Both members write, and the number makes each batch's name and transaction differ from
        // the last.
        Task<Answer> Batch(int number) =>
            player.Post(
                $"/users/{player.UserId}/atomic",
                new Dictionary<string, object>
                {
                    ["/profile/api/users"] = new { updates = new { guest_name = $"Ann {number}" } },
                    [$"/users/{player.UserId}/register_purchase_request"] = new
                    {
                        transaction_id = $"t{number}",
                        vendor_id = "usd_02_99",
                        custom_payload = "{}",
                    },
                }
            );
    }

    [Fact]
    public async Task A_member_takes_no_more_body_than_its_route_and_a_score_counts_once_against_the_rounds_budget()
    {
        using var backend = new TestBackend(options => options with { SimulatedPlayers = false });
        var player = await backend.SignIn();

        // Its route takes a megabyte; the batch takes four, which must not let a member past its route's limit.
        var tooLong = await player.Post(
            $"/users/{player.UserId}/atomic",
            new Dictionary<string, object>
            {
                ["/profile/api/users/others"] = new { user_ids = new[] { new string('x', 1_500_000) } },
            }
        );
        // The single id of 1,500,000 characters is over the route's megabyte but well under the
        // batch's four, so only the member's own limit can refuse it.
        Assert.Equal(413, tooLong.Status);

        // A score that the batch starts again on the writer is still one round's points.
        var week = backend.Slot("Lockboxes_6_4", "spell_bingo", "eventSchedule").Start;
        // Each round posts the largest score allowed for one round. If a score were charged twice
        // because the batch starts it again, it would go over the budget and one of these posts
        // would be refused.
        for (var round = 0; round < 2; round++)
        {
            var answer = await player.Post(
                $"/users/{player.UserId}/atomic",
                new Dictionary<string, object>
                {
                    ["/scoreboard/api/score"] = new
                    {
                        leaderboards = new[] { new { name = $"spell_bingo|user|{week}", source = "lockbox_user" } },
                        entity = new { entityId = player.UserId, data = "," },
                        score = ScoreBudget.MaxRoundScore,
                    },
                }
            );
            Assert.Equal(200, answer.Status);
        }
    }
}
