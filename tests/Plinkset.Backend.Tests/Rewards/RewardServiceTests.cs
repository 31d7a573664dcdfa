/*
 * Drives reward alerts and deep links over HTTP and then reads the player's inbox to see what was
 * really paid. A claim answers with a status and a flag, and the inbox messages confirm that
 * refused or repeated claims left nothing behind. The backend's clock is moved by hand, because
 * whether an alert can be claimed may depend on the day.
 */
using System.Text.Json.Nodes;

namespace Plinkset.Backend.Tests.Rewards;

public sealed class RewardServiceTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so every case gets its own
    /// backend and clock, and Dispose shuts that backend down.
    /// </summary>
    private readonly TestBackend m_backend = new(options => options with { SimulatedPlayers = false });

    public void Dispose() => m_backend.Dispose();

    /// <summary>
    /// Keeps the reward messages only, so other kinds of inbox message do not upset the counts.
    /// </summary>
    private static async Task<List<JsonObject>> Rewards(TestClient client) =>
        [
            .. (await client.Get("/inbox/api/messages")).Json["messages"]!
                .AsArray()
                .OfType<JsonObject>()
                .Where(message => (string)message["type"]! == "InboxRewardMessageData"),
        ];

    private const string Inventory = "/inventory2/api/inventory";

    private static Task<Answer> ClaimAlert(TestClient client, string alert) =>
        client.Post($"/users/{client.UserId}/reward_alerts/{alert}/claim");

    [Fact]
    public async Task A_reward_alert_pays_from_its_own_configuration_once_in_each_run_of_its_schedule()
    {
        // 2030-01-01 is a Tuesday; the alert runs on Fridays.
        Assert.Equal(409, (await ClaimAlert(await m_backend.SignIn(), "product_reward_alert_1")).Status);

        // Tuesday plus three days is Friday, a day on which the alert runs.
        m_backend.Time.Advance(TimeSpan.FromDays(3));
        var player = await m_backend.SignIn();
        var first = await ClaimAlert(player, "product_reward_alert_1");
        Assert.Equal((200, true), (first.Status, (bool)first.Json["given"]!));
        var message = Assert.Single(await Rewards(player));
        Assert.Equal(
            ("Friday cherries", "Plinkset", ""),
            ((string)message["subject"]!, (string)message["user_from"]!["name"]!, (string)message["user_from"]!["id"]!)
        );
        var data = JsonNode.Parse((string)message["data"]!)!;
        Assert.Equal(
            ("tokens", 25, "product_reward_alert_1"),
            ((string)data["item"]!, (int)data["qty"]!, (string)data["src"]!)
        );

        // A repeat in the same run is not an error: it answers 200 with given false, and the inbox
        // still holds one reward.
        var again = await ClaimAlert(player, "product_reward_alert_1");
        Assert.Equal((200, false), (again.Status, (bool)again.Json["given"]!));
        Assert.Single(await Rewards(player));

        // A week later it is Friday again, which is a new run of the schedule.
        m_backend.Time.Advance(TimeSpan.FromDays(7));
        // Signs in again with the same credential and swaps only the access token, so the claim
        // below is made by the same user id.
        player = player with { AccessToken = (await m_backend.SignIn(player.Credential)).AccessToken };
        Assert.True((bool)(await ClaimAlert(player, "product_reward_alert_1")).Json["given"]!);
        Assert.Equal(2, (await Rewards(player)).Count);
    }

    [Fact]
    public async Task A_new_players_alert_pays_once_and_only_to_a_player_without_experience()
    {
        var player = await m_backend.SignIn();
        Assert.True((bool)(await ClaimAlert(player, "product_reward_alert_2")).Json["given"]!);
        Assert.False((bool)(await ClaimAlert(player, "product_reward_alert_2")).Json["given"]!);
        // One payment of this alert makes two messages, so two after two claims means that only
        // the first paid.
        Assert.Equal(2, (await Rewards(player)).Count);

        var seasoned = await m_backend.SignInSeasoned();
        // A player with experience gets 409, unlike the repeat claim above, which is answered 200
        // with given false.
        Assert.Equal(409, (await ClaimAlert(seasoned, "product_reward_alert_2")).Status);
        Assert.Empty(await Rewards(seasoned));
    }

    [Fact]
    public async Task A_player_who_has_played_is_not_new_again_for_writing_its_experience_back_to_zero()
    {
        var player = await m_backend.SignIn();
        var token = (string)(await player.Get(Inventory)).Json["token"]!;
        // Experience goes up to 600 and then back to 0 under rising sequence numbers. Each write
        // must be accepted, or the refusal below would prove nothing about the player's past.
        foreach (var (sequence, xp) in new[] { (1, 500), (2, 600), (3, 0) })
            Assert.Equal(
                200,
                (
                    await player.Post(
                        Inventory,
                        new
                        {
                            token,
                            sequence,
                            items = new[] { Xp(xp) },
                        }
                    )
                ).Status
            );

        // The stored quantity is 0 by now, so the refusal has to come from the experience the
        // player once had.
        Assert.Equal(409, (await ClaimAlert(player, "product_reward_alert_2")).Status);
        Assert.Empty(await Rewards(player));

        // Nor when the whole inventory is laid down again without it.
        await player.Post(
            Inventory,
            new
            {
                token,
                sequence = 4,
                rebaseline = true,
                items = Array.Empty<object>(),
            }
        );
        Assert.Equal(409, (await ClaimAlert(player, "product_reward_alert_2")).Status);

        static object Xp(int quantity) => new { reference = "xp", intTraits = new { quantity } };
    }

    [Theory]
    [InlineData("my_own_alert")]
    [InlineData("product_reward_alert_21")]
    [InlineData("adjust_reward_campaign_01")]
    [InlineData("product_reward_alert_3")]
    public async Task Only_a_configured_alert_of_the_thirty_names_pays(string alert)
    {
        // Moves to Friday, when product_reward_alert_1 pays, so the 404 is about the name and not
        // the day.
        m_backend.Time.Advance(TimeSpan.FromDays(3));
        var player = await m_backend.SignIn();
        Assert.Equal(404, (await ClaimAlert(player, alert)).Status);
        Assert.Empty(await Rewards(player));
    }

    [Fact]
    public async Task A_player_cannot_claim_for_another()
    {
        // On a Friday the alert could be paid, so the 403 comes from the path naming a user other
        // than the one signed in.
        m_backend.Time.Advance(TimeSpan.FromDays(3));
        var (player, other) = (await m_backend.SignIn(), await m_backend.SignIn());
        Assert.Equal(
            403,
            (await player.Post($"/users/{other.UserId}/reward_alerts/product_reward_alert_1/claim")).Status
        );
        Assert.Empty(await Rewards(other));
    }

    /// <summary>
    /// The route answers 200 even for an unknown link, and the outcome is in status_code.
    /// SPRING-2026 and SUMMER-2036 share one configuration but get different codes, so the code
    /// follows the link and not the gift.
    /// </summary>
    [Theory]
    [InlineData("WELCOME-GIFT", 1000, "welcome_gift")]
    [InlineData("SPRING-2026", 1003, "spring_gift")]
    [InlineData("SUMMER-2036", 1002, "spring_gift")]
    [InlineData("NOT-A-LINK", 1001, "")]
    public async Task A_links_status_says_whether_it_runs(string link, int status, string config)
    {
        var answer = await (await m_backend.SignIn()).Get($"/deeplink/api/link/{link}/status");
        Assert.Equal(
            (200, status, config),
            (answer.Status, (int)answer.Json["status_code"]!, answer.Text("config_reference"))
        );
    }

    /// <summary>
    /// The cases are a plain dot, an escaped parent step, an escaped slash and an overlong run of
    /// digits. Both status and claim must refuse each of them.
    /// </summary>
    [Theory]
    [InlineData("a.b")]
    [InlineData("%2E%2E")]
    [InlineData("a%2Fb")]
    [InlineData("0123456789012345678901234567890123456789012345678901234567890123456789")]
    public async Task A_link_id_that_is_not_plain_is_refused(string link)
    {
        var player = await m_backend.SignIn();
        // An escaped dot may be taken as a path step before any route sees it; either way nothing is answered.
        Assert.Contains((await player.Get($"/deeplink/api/link/{link}/status")).Status, new[] { 400, 404 });
        Assert.Contains((await player.Post($"/deeplink/api/link/{link}/claim")).Status, new[] { 400, 404 });
    }

    [Fact]
    public async Task A_link_pays_its_configuration_once_per_player_and_not_when_it_has_expired()
    {
        var (player, other) = (await m_backend.SignIn(), await m_backend.SignIn());

        var first = await player.Post("/deeplink/api/link/WELCOME-GIFT/claim");
        // The messages count is 2 because the gift has two lines, cash and tokens, and each goes
        // out as its own inbox message.
        Assert.Equal((200, true, 2), (first.Status, (bool)first.Json["claimed"]!, (int)first.Json["messages"]!));
        Assert.False((bool)(await player.Post("/deeplink/api/link/WELCOME-GIFT/claim")).Json["claimed"]!);
        var gifts = await Rewards(player);
        // Sorting by item name keeps the check free of the order in which the inbox lists the
        // messages.
        Assert.Equal(
            ["cash", "tokens"],
            gifts.Select(gift => (string)JsonNode.Parse((string)gift["data"]!)!["item"]!).Order()
        );
        Assert.All(gifts, gift => Assert.Equal("A welcome gift", (string)gift["subject"]!));

        // Claims are counted per player, so the first player's claim does not use up the link for
        // another.
        Assert.True((bool)(await other.Post("/deeplink/api/link/WELCOME-GIFT/claim")).Json["claimed"]!);
        Assert.Equal(409, (await player.Post("/deeplink/api/link/SPRING-2026/claim")).Status);
        // Still the two messages of the welcome gift: neither the repeat nor the expired link
        // added any.
        Assert.Equal(2, (await Rewards(player)).Count);
    }
}
