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

        Assert.Equal((400, 400), (answer.Status, (int)answer.Json["status"]!));
        Assert.Contains("deletion", (string)answer.Json["message"]!);
        Assert.Equal(200, (await player.Get($"/profile/api/users?user_id={player.UserId}")).Status);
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
}
