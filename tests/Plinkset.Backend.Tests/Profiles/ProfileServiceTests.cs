/*
 * Drives the profile routes over HTTP with two signed-in players, one writing its own profile and
 * the other looking at it. The first test separates what the owner reads back from what others
 * get, and the second runs one name through both name fields and then looks at it through the
 * other player's eyes. Each test starts a backend of its own, so no profile carries over.
 */
namespace Plinkset.Backend.Tests.Profiles;

public sealed class ProfileServiceTests
{
    private const string Route = "/profile/api/users";

    [Fact]
    public async Task Others_see_the_public_fields_and_nothing_private()
    {
        using var backend = new TestBackend();
        var (player, other) = (await backend.SignIn(), await backend.SignIn());
        // The update also tries to take the other player's id; the id seen below must still be the
        // sender's own.
        await player.Post(
            Route,
            new
            {
                updates = new
                {
                    level = 4,
                    id = other.UserId,
                    last_spend_amount = 1.5,
                },
            }
        );

        var seen = (await other.Post(Route + "/others", new { user_ids = new[] { player.UserId, "nobody" } })).Json;

        // Single also proves that the unknown id "nobody" gets no entry in the answer.
        var profile = Assert.Single(seen.AsObject()).Value!;
        Assert.Equal((4, player.UserId), ((int)profile["level"]!, (string)profile["id"]!));
        Assert.Null(profile["last_spend_amount"]);
        // The owner still reads the amount, so its absence above means it was withheld and not
        // lost.
        Assert.Equal(1.5, (double)(await player.Get($"{Route}?user_id={player.UserId}")).Json["last_spend_amount"]!);
        Assert.Equal(403, (await other.Get($"{Route}?user_id={player.UserId}")).Status);
        Assert.Equal(403, (await other.Post($"/quindo/assignments/roll_all/entities/USER/{player.UserId}")).Status);
        Assert.Equal(400, (await player.Post(Route, new { updates = new { level = "high" } })).Status);
    }

    [Theory]
    [InlineData("Ann\u0000", 400)]
    [InlineData("Ann\u001B[31m", 400)]
    [InlineData("Ann\r\nBob", 400)]
    [InlineData("\u202EnnA", 400)]
    [InlineData("A\u200Bnn", 400)]
    [InlineData("A name far longer than any player's that fills other screens' rows", 400)]
    [InlineData("<size=800>X", 200)]
    [InlineData("Zoë 🐝", 200)]
    [InlineData("\u3164\u3164", 400)]
    [InlineData("\u2800", 400)]
    [InlineData("   ", 400)]
    [InlineData("🐝🐝", 400)]
    [InlineData("A\u0300\u0301\u0302\u0303\u0304\u0305", 400)]
    [InlineData("\uFE0F\uFE0F\uFE0F", 400)]
    public async Task A_name_that_others_see_prints_and_fits_or_is_refused(string name, int status)
    {
        using var backend = new TestBackend();
        var (player, other) = (await backend.SignIn(), await backend.SignIn());

        Assert.Equal(status, (await player.Post(Route, new { updates = new { guest_name = name } })).Status);
        Assert.Equal(status, (await player.Post(Route, new { updates = new { fb_name = name } })).Status);

        var seen = (await other.Post(Route + "/others", new { user_ids = new[] { player.UserId } })).Json;
        // A refused name leaves the new profile's field null, while an accepted one comes back
        // unchanged, markup such as "<size=800>" included.
        Assert.Equal(status == 200 ? name : null, (string?)seen[player.UserId]!["guest_name"]);
    }
}
