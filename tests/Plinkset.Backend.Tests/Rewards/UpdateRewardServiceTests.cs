/*
 * Tests the gift a player gets for running a newly released version. A claim names a version, and
 * the service weighs it against the releases in released_versions, the version in the User-Agent
 * header and what the player has claimed before. Tests shape the release history by writing to
 * that table directly or restarting the backend, then count the gift's messages in the inbox. The
 * last ones call the pure helpers for lines, ranks and agents without a backend.
 */
using System.Text.Json.Nodes;
using Plinkset.Backend.Rewards;

namespace Plinkset.Backend.Tests.Rewards;

public sealed class UpdateRewardServiceTests : IDisposable
{
    private readonly TestBackend m_backend = new(options => options with { SimulatedPlayers = false });

    public void Dispose() => m_backend.Dispose();

    /// <summary>
    /// Returns a copy of the client whose User-Agent reports the version; the version sent in the
    /// claim body is separate, so a test can make the two disagree.
    /// </summary>
    private static TestClient Running(TestClient client, string version) =>
        client with
        {
            Headers = new() { ["User-Agent"] = $"Plinkset/{version} (Model: Test; System: Android 14)" },
        };

    private static Task<Answer> Claim(TestClient client, string version) =>
        client.Post($"/users/{client.UserId}/update_reward/claim", new { version });

    /// <summary>
    /// Each message carries its payload as a JSON string, so it is parsed before the src field can
    /// pick out this gift's messages.
    /// </summary>
    private static async Task<List<JsonNode>> Gifts(TestClient client) =>
        [
            .. (await client.Get("/inbox/api/messages")).Json["messages"]!
                .AsArray()
                .OfType<JsonObject>()
                .Select(message => JsonNode.Parse((string)message["data"]!)!)
                .Where(data => (string?)data["src"] == UpdateRewardService.Source),
        ];

    [Fact]
    public async Task Each_new_release_that_the_game_runs_pays_the_configured_gift_once()
    {
        // An earlier start served 9.21, while it was the newest.
        m_backend.Server.Database.Execute("DELETE FROM released_versions");
        // The table holds ranks, not version text, so the row has to go through Rank to match what
        // the service looks up.
        m_backend.Server.Database.Execute(
            "INSERT INTO released_versions VALUES (?1)",
            UpdateRewardService.Rank("9.21")
        );
        var player = Running(await m_backend.SignIn(), "9.21.3");

        var first = await Claim(player, "9.21.3");
        Assert.Equal((200, true), (first.Status, (bool)first.Json["given"]!));
        var gifts = await Gifts(player);
        // The configured amounts, unscaled for this player. Sorting the pairs by item name makes
        // the order of messages irrelevant.
        Assert.Equal(
            [("cash", 2000), ("tokens", 15)],
            gifts.Select(data => ((string)data["item"]!, (int)data["qty"]!)).Order()
        );

        // A patch or the same version again settles nothing new, and a version that the game does not run is refused.
        foreach (var version in new[] { "9.21.9", "9.21.3" })
            Assert.False((bool)(await Claim(player, version)).Json["given"]!);
        // The client's agent still says 9.21.3, so claiming 9.22.0 does not match the game it
        // reports.
        Assert.Equal(409, (await Claim(player, "9.22.0")).Status);

        // This start serves 9.22.
        m_backend.Restart();
        player = Running(player, "9.22.0");
        Assert.True((bool)(await Claim(player, "9.22.0")).Json["given"]!);
        // Going back to 9.21 after 9.22 pays nothing, although 9.21 is in the release table.
        Assert.False((bool)(await Claim(Running(player, "9.21.3"), "9.21.3")).Json["given"]!);
        // Two paid releases of two lines each make four messages.
        Assert.Equal(4, (await Gifts(player)).Count);
    }

    [Fact]
    public async Task A_made_up_agent_claiming_each_older_release_in_turn_is_paid_only_for_the_newest()
    {
        // Adds older releases beside the one this start serves; unlike the test above, the table
        // is not emptied first.
        foreach (var older in new[] { "9.19", "9.20", "9.21" })
            m_backend.Server.Database.Execute(
                "INSERT INTO released_versions VALUES (?1)",
                UpdateRewardService.Rank(older)
            );
        var player = await m_backend.SignIn();

        foreach (var version in new[] { "9.19.0", "9.20.0", "9.21.0" })
        {
            var answer = await Claim(Running(player, version), version);
            // The older releases were served and the agent agrees, so the claim is accepted with
            // 200, yet it pays nothing because a newer release exists.
            Assert.Equal((200, false), (answer.Status, (bool)answer.Json["given"]!));
        }
        Assert.True((bool)(await Claim(Running(player, "9.22.0"), "9.22.0")).Json["given"]!);
        Assert.Equal(2, (await Gifts(player)).Count);
    }

    [Fact]
    public async Task Versions_below_the_release_that_were_never_served_pay_nothing_however_many_are_claimed()
    {
        var player = await m_backend.SignIn();

        // 0.0 to 0.24 are well-formed versions, hence 409 and not 400. These 25 refusals must
        // neither use up the gift nor reach the write limit, as the claim after the loop still has
        // to pay.
        for (var minor = 0; minor < 25; minor++)
            Assert.Equal(409, (await Claim(player, $"0.{minor}")).Status);
        Assert.True((bool)(await Claim(player, "9.22.0")).Json["given"]!);
        Assert.Equal(2, (await Gifts(player)).Count);
    }

    [Fact]
    public async Task Claims_keep_to_the_write_limit()
    {
        var player = await m_backend.SignIn();

        var statuses = new List<int>();
        // The clock is not moved, so all 40 claims fall at the same backend time and some must
        // meet the limit. The two messages at the end are the two lines of one gift.
        for (var claim = 0; claim < 40; claim++)
            statuses.Add((await Claim(player, "9.22.0")).Status);

        Assert.Contains(429, statuses);
        Assert.Equal(2, (await Gifts(player)).Count);
    }

    /// <summary>
    /// 409 is for text that reads as a version but is not a release served here, and 400 for text
    /// that is no version at all: a word, a major number alone, or a negative part.
    /// </summary>
    [Theory]
    [InlineData("99.0.0", 409)]
    [InlineData("9.21.0", 409)]
    [InlineData("9999.0", 409)]
    [InlineData("nine", 400)]
    [InlineData("9", 400)]
    [InlineData("9.-1.0", 400)]
    public async Task A_version_that_was_not_released_pays_nothing(string version, int status)
    {
        var player = await m_backend.SignIn();

        Assert.Equal(status, (await Claim(player, version)).Status);
        Assert.Empty(await Gifts(player));
    }

    [Fact]
    public async Task The_gift_is_scaled_by_the_players_vip_tier_and_named_by_keys()
    {
        var player = await m_backend.SignIn();
        // Emerald, the tier of 4000 points, multiplies purchases by 1.35.
        m_backend.Server.Database.Execute(
            "INSERT INTO inventory_items VALUES (?1, 'vip_points_resettable', 0, ?2)",
            player.UserId,
            """{"reference":"vip_points_resettable","intTraits":{"quantity":4000}}"""
        );

        Assert.True((bool)(await Claim(player, "9.22.0")).Json["given"]!);

        var messages = (await player.Get("/inbox/api/messages")).Json["messages"]!.AsArray().OfType<JsonObject>();
        Assert.All(
            messages,
            message =>
                Assert.Equal(
                    (
                        UpdateRewardService.SenderNameKey,
                        "",
                        UpdateRewardService.SubjectKey,
                        UpdateRewardService.MessageKey
                    ),
                    (
                        (string)message["user_from"]!["name"]!,
                        (string)message["user_from"]!["id"]!,
                        (string)message["subject"]!,
                        (string)message["text"]!
                    )
                )
        );
        // 2000 × 1.35 is 2700, and 15 × 1.35 is 20.25, which rounds to 20.
        Assert.Equal(
            [("cash", 2700), ("tokens", 20)],
            (await Gifts(player)).Select(data => ((string)data["item"]!, (int)data["qty"]!)).Order()
        );
    }

    [Fact]
    public void Each_line_pays_its_least_quantity_and_a_scalable_one_rounds_its_scaled_half_to_even()
    {
        var group = JsonNode
            .Parse(
                """
                {"Rewards": [
                    {"ItemName": "tokens", "QuantityMin": 10, "QuantityMax": 50, "IsScalable": true},
                    {"ItemName": "cash", "QuantityMin": 10, "IsScalable": true},
                    {"ItemName": "xp", "QuantityMin": 10},
                    {"ItemName": "tokens", "QuantityMin": 0}
                ]}
                """
            )!
            .AsObject();
        // Stands in for the player's tier and gives each item its own factor, so the test shows
        // that the factor is asked for by item name.
        float Scale(string item) =>
            item switch
            {
                "tokens" => 1.25f,
                _ => 1.35f,
            };

        // Tokens: 10 × 1.25 = 12.5, which goes to the even 12. Cash: 10 × 1.35 = 13.5, which goes
        // to the even 14. The xp line is not marked scalable and stays at 10, the line of quantity
        // 0 is dropped, and QuantityMax plays no part.
        Assert.Equal([("tokens", 12), ("cash", 14), ("xp", 10)], UpdateRewardService.Lines(group, Scale));
    }

    /// <summary>
    /// The rank is major × 100,000,000 plus minor × 10,000, so 3.14 gives 300,000,000 + 140,000.
    /// Later parts are ignored, which is why a patch counts as the same release. Two to four parts
    /// are read; five parts or empty text give null.
    /// </summary>
    [Theory]
    [InlineData("3.14.2", 300_140_000L)]
    [InlineData("3.14", 300_140_000L)]
    [InlineData("3.14.2.7", 300_140_000L)]
    [InlineData("3.14.2.7.1", null)]
    [InlineData("", null)]
    public void A_version_ranks_by_major_and_minor(string version, long? rank) =>
        Assert.Equal(rank, UpdateRewardService.Rank(version));

    /// <summary>
    /// The rank comes from the number after the product name and slash, and whatever follows in
    /// brackets is ignored. An agent of another product, one without a version, or none at all
    /// gives null instead of throwing.
    /// </summary>
    [Theory]
    [InlineData("Plinkset/9.22.0 (Model: Pixel; System: Android 14)", 900_220_000L)]
    [InlineData("Plinkset/9.22", 900_220_000L)]
    [InlineData("okhttp (X11)", null)]
    [InlineData("Plinkset", null)]
    [InlineData(null, null)]
    public void The_running_version_is_read_from_the_user_agent(string? agent, long? rank) =>
        Assert.Equal(rank, UpdateRewardService.RunningRank(agent));
}
