/*
 * Drives the player inventory and club inventory routes of a test backend and checks what they
 * accept, refuse and keep. A player's token comes from a fetch and covers the whole inventory,
 * while each club item has a token of its own that is sent back with its next change. Refusals
 * show either as an HTTP status or as a code in the response body, so the helpers differ in which
 * they return. Several tests join clubs, edit the database or read items directly through the
 * server, and move the backend's clock to pass cooldowns and limits.
 */
using Plinkset.Backend.Inventory;

namespace Plinkset.Backend.Tests.Inventory;

public sealed class InventoryServiceTests : IDisposable
{
    private const string Route = "/inventory2/api/inventory";

    /// <summary>
    /// xUnit creates a new instance of the class for each test case, so no case sees another's
    /// players, items or clock. The default options keep the computer players that
    /// MemberBesideComputer needs.
    /// </summary>
    private readonly TestBackend m_backend = new();

    public void Dispose() => m_backend.Dispose();

    [Fact]
    public async Task A_token_outlasts_posts_and_restarts_but_not_another_devices_fetch()
    {
        var player = await m_backend.SignIn();
        var token = (await player.Get(Route)).Text("token");

        Assert.Equal(0, await Post(player, token, Item("cash", 5)));
        // The token fetched before the restart is used again after it, so it has to be stored with
        // the account and not just held in memory.
        m_backend.Restart();
        Assert.Equal(0, await Post(player, token, Item("cash", 7)));
        // The result is dropped on purpose: the fetch stands for a second device, and its effect
        // is to replace the token held above.
        await player.Get(Route);

        Assert.Equal(7000, await Post(player, token, Item("cash", 1)));
        // The check route gives the same 7000 as a post does for a replaced token.
        Assert.Equal(7000, (int)(await player.Post(Route + "/checkToken", new { token })).Json["statusCode"]!);
        // The quantity is still 7, from the last accepted post, so the refused one wrote nothing.
        Assert.Equal(7, Assert.Single(ItemsOf(player)).Quantity());
    }

    [Fact]
    public async Task A_post_delivered_after_a_newer_one_is_refused_and_changes_nothing()
    {
        var player = await m_backend.SignIn();
        var token = (await player.Get(Route)).Text("token");

        Assert.Equal(0, await Post(player, token, 2_000, Item("cash", 9)));
        // Sequence 1,000 is below the accepted 2,000 and gets 7002. Repeating 2,000 is accepted,
        // so a client that lost the response can send the same post again.
        Assert.Equal(7002, await Post(player, token, 1_000, Item("cash", 5)));
        Assert.Equal(0, await Post(player, token, 2_000, Item("cash", 9)));
        Assert.Equal(9, Assert.Single(ItemsOf(player)).Quantity());

        // A new fetch starts the count again, as a reinstalled game would.
        token = (await player.Get(Route)).Text("token");
        // Sequence 10 would be refused under the earlier token, which had reached 2,000.
        Assert.Equal(0, await Post(player, token, 10, Item("cash", 4)));
        Assert.Equal(4, Assert.Single(ItemsOf(player)).Quantity());
    }

    [Fact]
    public async Task One_player_can_neither_read_nor_write_anothers_items()
    {
        var (owner, stranger) = (await m_backend.SignIn(), await m_backend.SignIn());
        var token = (await owner.Get(Route)).Text("token");
        await Post(owner, token, Item("cash", 5));

        // The token is valid for its owner, so 7000 here shows that it is checked against the
        // signed-in player too.
        Assert.Equal(7000, await Post(stranger, token, Item("cash", 0)));
        Assert.Empty((await stranger.Get(Route)).Json["items"]!.AsArray());
        Assert.Equal(401, (await m_backend.Anonymous.Get(Route)).Status);
        Assert.Equal(5, Assert.Single(ItemsOf(owner)).Quantity());
    }

    [Fact]
    public async Task A_post_with_one_bad_item_is_refused_whole()
    {
        var player = await m_backend.SignIn();
        var token = (await player.Get(Route)).Text("token");
        await Post(player, token, Item("cash", 5));

        // One entry is missing, one has an empty reference and one has text for a number.
        object?[] badItems = [null, Item("", 1), new { reference = "xp", intTraits = new { quantity = "many" } }];
        // A good item comes first in each post, along with the rebaseline flag. The quantity of 5
        // checked afterwards shows that neither took effect before the bad item was found.
        foreach (var bad in badItems)
            Assert.Equal(
                400,
                (
                    await player.Post(
                        Route,
                        new
                        {
                            token,
                            rebaseline = true,
                            items = new[] { Item("cash", 9), bad },
                        }
                    )
                ).Status
            );

        Assert.Equal(5, Assert.Single(ItemsOf(player)).Quantity());
    }

    /// <summary>
    /// Values a game cannot mean give 400 and sizes past a bound give 413, except that an overlong
    /// trait name also gives 400. The number 1e39 is valid JSON but lies beyond a float's largest
    /// value, about 3.4e38. The last refused row holds 30 texts of 2,500 characters, 75,000 in all,
    /// so the size of the whole item counts and not just that of each text.
    /// </summary>
    public static TheoryData<string, int> OddValues =>
        new()
        {
            { """{"reference":"stats","floatTraits":{"rate":"NaN"}}""", 400 },
            { """{"reference":"stats","floatTraits":{"rate":1e39}}""", 400 },
            { """{"reference":"stats","floatTraits":{"rate":"-Infinity"}}""", 400 },
            { StringTraits(1, 300, 1), 400 },
            { StringTraits(1, 4, 5_000), 413 },
            { StringTraits(2_001, 6, 1), 413 },
            { StringTraits(30, 6, 2_500), 413 },
            // The game's quantities are signed, and an expiry below one never ends.
            { """{"reference":"cash","intTraits":{"quantity":-5}}""", 200 },
            { """{"reference":"ticket","expiryTime":-1}""", 200 },
        };

    [Theory]
    [MemberData(nameof(OddValues))]
    public async Task An_item_of_values_that_no_game_writes_or_of_more_than_it_stores_is_refused(
        string item,
        int status
    )
    {
        var player = await m_backend.SignIn();
        var token = (await player.Get(Route)).Text("token");

        // The item is placed in the body as raw text, so a literal such as 1e39 reaches the server
        // exactly as the row spells it.
        var answer = await player.Post(Route, Json($$"""{"token":"{{token}}","items":[{{item}}]}"""));

        Assert.Equal(status, answer.Status);
        Assert.Equal(status == 200 ? 1 : 0, ItemsOf(player).Count);
    }

    [Theory]
    [InlineData(-1L)]
    [InlineData(long.MaxValue)]
    public async Task A_sequence_that_no_game_numbers_its_posts_with_is_refused(long sequence)
    {
        var player = await m_backend.SignIn();
        var token = (await player.Get(Route)).Text("token");

        var answer = await player.Post(
            Route,
            new
            {
                token,
                sequence,
                items = new[] { Item("cash", 5) },
            }
        );

        Assert.Equal(400, answer.Status);
        // This also proves that the refused sequence was not remembered: after long.MaxValue, a
        // post numbered 1,000 would count as an older one and get 7002.
        Assert.Equal(0, await Post(player, token, 1_000, Item("cash", 6)));
    }

    [Fact]
    public async Task An_account_holds_a_bounded_number_of_bytes_and_a_refused_post_keeps_none_of_them()
    {
        var player = await m_backend.SignIn();
        var token = (await player.Get(Route)).Text("token");
        // Each item near the bound of one, each post near the bound of a body.
        var text = new string('x', ItemBounds.MaxText - 100);
        // Fifteen texts, each 100 characters short of the longest allowed, make an item large
        // while it still passes the bounds of a single one.
        object Big(int index) =>
            new
            {
                reference = $"big_{index}",
                stringTraits = Enumerable.Range(0, 15).ToDictionary(trait => $"t{trait}", _ => text),
            };

        List<int> answers = [];
        // Each post takes the next 60 indexes, 0 to 59, then 60 to 119 and so on, so it adds new
        // items instead of replacing old ones. Two posts fit, which gives the 120 items counted
        // below.
        for (var post = 0; post < 4; post++)
            answers.Add(
                (await player.Post(Route, new { token, items = Enumerable.Range(post * 60, 60).Select(Big) })).Status
            );

        Assert.Equal([200, 200, 413, 413], answers);
        var fetched = await player.Get(Route);
        Assert.Equal(120, fetched.Json["items"]!.AsArray().Count);
        // The length is that of the whole response, so the JSON around the items has to fit within
        // the account's bound as well.
        Assert.InRange(fetched.Bytes.Length, 0, ItemBounds.MaxAccountBytes);
        // The count follows deletions too, so the account has room again once its items go.
        m_backend.Server.Database.Execute("DELETE FROM inventory_items WHERE user_id = ?1", player.UserId);
        // The fetch above replaced the earlier token, so a new one is needed before posting again.
        // Deleting the rows by SQL goes around the service, which means the byte count cannot
        // depend on the service's own delete path.
        token = (await player.Get(Route)).Text("token");
        Assert.Equal(
            200,
            (await player.Post(Route, new { token, items = Enumerable.Range(0, 60).Select(Big) })).Status
        );
    }

    [Fact]
    public async Task A_clubs_items_refuse_odd_values_and_hold_a_bounded_number_of_bytes()
    {
        const string Shared = "/shared-inventory/api/inventory/CLUB/owls";
        var member = await m_backend.SignIn();
        // Membership is set directly on the service, because the club routes refuse players who
        // are not in the club.
        m_backend.Server.Service<SharedInventoryService>().Members.Join(member.UserId, "owls");
        var text = new string('x', ItemBounds.MaxText - 100);
        object Big(int index) =>
            new
            {
                reference = $"big_{index}",
                string_traits = Enumerable.Range(0, 15).ToDictionary(trait => $"t{trait}", _ => text),
            };

        Assert.Equal(
            400,
            (
                await member.Post(Shared, Json("""{"updates":[{"reference":"boss","float_traits":{"hp":"NaN"}}]}"""))
            ).Status
        );
        List<int> answers = [];
        // Each post adds 15 new items, so the two accepted ones leave 30. The third is refused
        // whole, or the count below would be higher.
        for (var post = 0; post < 3; post++)
            answers.Add(
                (await member.Post(Shared, new { updates = Enumerable.Range(post * 15, 15).Select(Big) })).Status
            );

        Assert.Equal([200, 200, 413], answers);
        var items = (await member.Get(Shared)).Json["items"]!.AsArray();
        Assert.Equal(30, items.Count);
    }

    [Fact]
    public async Task A_clubs_league_boost_is_only_what_a_members_purchase_buys_and_once_a_cooldown()
    {
        const string Shared = "/shared-inventory/api/inventory/CLUB/owls";
        var member = await m_backend.SignIn();
        m_backend.Server.Service<SharedInventoryService>().Members.Join(member.UserId, "owls");
        var now = (int)m_backend.Time.GetUtcNow().ToUnixTimeSeconds();
        // Holds the token of the club's boost between calls. It starts as null because the item
        // does not exist yet.
        string? token = null;
        // Posts one boost and returns the code from the response body. After a success it keeps
        // the new token for the next change; a refusal, or an item of another reference, leaves
        // the old one in place.
        async Task<int> Boost(int end, int cooldown, float multiplier, string reference = "league_booster_owls")
        {
            var answer = await member.Post(
                Shared,
                new
                {
                    updates = new[]
                    {
                        new
                        {
                            reference,
                            token,
                            int_traits = new Dictionary<string, int>
                            {
                                ["booster_end_time"] = end,
                                ["cooldown_end_time"] = cooldown,
                            },
                            float_traits = new Dictionary<string, float> { ["multiplier"] = multiplier },
                        },
                    },
                }
            );
            var code = (int)answer.Json["status_code"]!;
            if (code == 0 && reference == "league_booster_owls")
                token = (string)answer.Json["items"]![0]!["token"]!;
            return code;
        }

        // The configuration's boost: twice the points for an hour, then two hours' cooldown.
        (int End, int Cooldown, float Multiplier, int Code)[] forged =
        [
            (now + 3600, now + 10_800, 1000, 1002),
            (int.MaxValue, int.MaxValue, 2, 1002),
            (now + 3600, now + 3600, 2, 1002),
        ];
        // The purchase is made before the forged boosts, so their refusals come from their values:
        // a multiplier of 1000, ends without limit, and a cooldown that stops with the boost. The
        // honest boost that follows still succeeds, so the refusals did not use the purchase up.
        await Buy("Tovan_1", "owls");
        foreach (var (end, cooldown, multiplier, code) in forged)
            Assert.Equal(code, await Boost(end, cooldown, multiplier));
        Assert.Equal(0, await Boost(now + 3600, now + 10_800, 2));
        // Other traits of the same boost change freely; a new boost waits for the cooldown.
        Assert.Equal(0, await Boost(now + 3600, now + 10_800, 2));
        // Bought while the first cooldown runs until now + 10,800 seconds. At two hours (7,200)
        // the boost is refused despite the purchase; at three hours it is accepted, so the refusal
        // did not spend this purchase either.
        await Buy("Tovan_2", "owls");
        m_backend.Time.Advance(TimeSpan.FromHours(2));
        Assert.Equal(1002, await Boost(now + 2 * 3600 + 3600, now + 2 * 3600 + 10_800, 2));
        m_backend.Time.Advance(TimeSpan.FromHours(1));
        Assert.Equal(0, await Boost(now + 3 * 3600 + 3600, now + 3 * 3600 + 10_800, 2));

        // The store sells each boost: none without a purchase of its own, for this club, that still stands.
        await Buy("Tovan_larks", "larks");
        await Buy("Tovan_cancelled", "owls");
        await member.Post(
            $"/users/{member.UserId}/cancel_purchase_requests",
            new { transaction_ids = new[] { "Tovan_cancelled" } }
        );
        // The second boost began at three hours and its cooldown ends at six. These three hours
        // reach that point, so the next refusal is due to the lack of a valid purchase and not to
        // the cooldown.
        m_backend.Time.Advance(TimeSpan.FromHours(3));
        // The boost's times are measured from the moment it is posted, so the base has to be read
        // again after the clock moves.
        now = (int)m_backend.Time.GetUtcNow().ToUnixTimeSeconds();
        Assert.Equal(1002, await Boost(now + 3600, now + 10_800, 2));
        await Buy("Tovan_3", "owls");
        Assert.Equal(0, await Boost(now + 3600, now + 10_800, 2));
        // Another club's name under this club's items boosts nobody.
        Assert.Equal(0, await Boost(int.MaxValue, int.MaxValue, 1000, "league_booster_larks"));

        // Registers a purchase whose payload reference names the club, for example
        // power_hour_owls_usd_02_99. With two dollar signs before the raw string, single braces
        // stay plain JSON and double ones insert a value.
        async Task Buy(string transaction, string club) =>
            Assert.Equal(
                200,
                (
                    await member.Post(
                        $"/users/{member.UserId}/register_purchase_request",
                        new
                        {
                            transaction_id = transaction,
                            vendor_id = "usd_02_99",
                            custom_payload = $$"""{"items":{},"reference":"power_hour_{{club}}_usd_02_99","type":0}""",
                        }
                    )
                ).Status
            );
    }

    /// <summary>An item of <paramref name="count"/> texts, each with a name and a value of the lengths given.</summary>
    private static string StringTraits(int count, int nameLength, int textLength) =>
        System.Text.Json.JsonSerializer.Serialize(
            new
            {
                reference = "stats",
                stringTraits = Enumerable
                    .Range(0, count)
                    .ToDictionary(index => $"{index}".PadLeft(nameLength, 't'), _ => new string('x', textLength)),
            }
        );

    /// <summary>
    /// Wraps text that is already JSON, for bodies that must arrive as written and not pass through
    /// the serializer.
    /// </summary>
    private static StringContent Json(string json) => new(json, System.Text.Encoding.UTF8, "application/json");

    [Theory]
    [InlineData("/shared-inventory/api/inventory/CLUB/owls")]
    [InlineData("/shared-inventory/api/items/CLUB/owls")]
    [InlineData("/quindo/assignments/roll_all/entities/CLUB/owls")]
    public async Task A_clubs_routes_are_for_its_members(string route)
    {
        var (member, stranger) = (await m_backend.SignIn(), await m_backend.SignIn());
        var members = m_backend.Server.Service<SharedInventoryService>().Members;
        members.Join(member.UserId, "owls");
        // The stranger belongs to another club, so the 403 shows that membership of this very club
        // is checked, not membership of some club.
        members.Join(stranger.UserId, "larks");
        // One body carries the fields of the different routes, all of them empty, so the same test
        // can post it to each.
        var body = new
        {
            updates = Array.Empty<object>(),
            item_refs = Array.Empty<string>(),
            filter_criteria = new { },
        };

        Assert.Equal(200, (await member.Post(route, body)).Status);
        Assert.Equal(403, (await stranger.Post(route, body)).Status);
        Assert.Equal(403, (await stranger.Get("/shared-inventory/api/inventory/CLUB/owls")).Status);
    }

    [Fact]
    public async Task Huge_inventories_are_taken_and_handed_out_only_so_often_and_a_games_own_always()
    {
        var player = await m_backend.SignIn();
        var token = (await player.Get(Route)).Text("token");
        // Each such post or fetch holds the one writer, and every other player's request with it, for a good while.
        var huge = Enumerable.Range(0, 19_000).Select(index => Item($"item_{index}", 1)).ToArray();
        // Returns the HTTP status, where the limit shows as 429, unlike the Post helper, which
        // reads the code in the body.
        Task<int> PostHuge(int sequence) =>
            Status(
                player.Post(
                    Route,
                    new
                    {
                        token,
                        sequence,
                        items = huge,
                    }
                )
            );

        List<int> answers = [];
        for (var post = 1; post <= 5; post++)
            answers.Add(await PostHuge(post));

        Assert.Equal([200, 429, 429, 429, 429], answers);
        // These posts follow at once, with no time passed since the 429s, so small posts are not
        // held back by the limit on huge ones. Their sequences carry on from 6 to 59, and the next
        // huge post takes 60, to stay in order.
        for (var post = 6; post < 60; post++)
            Assert.Equal(0, await Post(player, token, post, Item("cash", post)));
        m_backend.Time.Advance(TimeSpan.FromSeconds(40));
        Assert.Equal(200, await PostHuge(60));
        // The account now holds the 19,000 items, so fetching them is huge too, and it is refused
        // right after a huge post. After 40 more seconds the same fetch is allowed.
        Assert.Equal(429, await Status(player.Get(Route)));
        m_backend.Time.Advance(TimeSpan.FromSeconds(40));
        Assert.Equal(200, await Status(player.Get(Route)));
        var small = await m_backend.SignIn();
        for (var fetch = 0; fetch < 40; fetch++)
            Assert.Equal(200, await Status(small.Get(Route)));

        static async Task<int> Status(Task<Answer> answer) => (await answer).Status;
    }

    [Fact]
    public async Task A_member_may_rewrite_a_whole_clubs_items_only_so_often_and_the_games_commits_always()
    {
        const string Shared = "/shared-inventory/api/inventory/CLUB/owls";
        var member = await m_backend.SignIn();
        m_backend.Server.Service<SharedInventoryService>().Members.Join(member.UserId, "owls");
        // A thousand items at once hold the one writer, and every other player's request with it, for a good while.
        async Task<int> Rewrite(int quantity)
        {
            // Changing an existing item takes its current token, so each rewrite first reads them
            // all. On the first run the club is empty and each token is null, which suits a new
            // item.
            var tokens = (await member.Get(Shared)).Json["items"]!
                .AsArray()
                .ToDictionary(item => (string)item!["reference"]!, item => (string?)item!["token"]);
            var updates = Enumerable
                .Range(0, 1000)
                .Select(index => new
                {
                    reference = $"i{index}",
                    token = tokens.GetValueOrDefault($"i{index}"),
                    int_traits = new { quantity },
                });
            return (await member.Post(Shared, new { updates })).Status;
        }

        List<int> answers = [];
        for (var post = 0; post < 5; post++)
            answers.Add(await Rewrite(post));

        Assert.Equal([200, 200, 200, 429, 429], answers);
        // Just the HTTP status is compared, which shows that the limit that stopped the rewrites
        // lets posts of one item through.
        for (var commit = 0; commit < 40; commit++)
            Assert.Equal(
                200,
                (await member.Post(Shared, new { updates = new[] { new { reference = $"boss{commit}" } } })).Status
            );
        m_backend.Time.Advance(TimeSpan.FromSeconds(20));
        Assert.Equal(200, await Rewrite(5));
    }

    [Fact]
    public async Task A_commit_to_a_full_club_costs_what_it_does_to_an_empty_one_and_passes_no_item_bound()
    {
        var (member, other) = (await m_backend.SignIn(), await m_backend.SignIn());
        var members = m_backend.Server.Service<SharedInventoryService>().Members;
        members.Join(member.UserId, "owls");
        members.Join(other.UserId, "larks");
        static string Shared(string club) => $"/shared-inventory/api/inventory/CLUB/{club}";
        var traits = Enumerable.Range(0, 150).ToDictionary(trait => $"t{trait}", trait => trait);
        // Ten posts of 99 items make 990, each with 150 traits, so work that grew with the club's
        // contents would show clearly in the timing.
        for (var post = 0; post < 10; post++)
        {
            var updates = Enumerable
                .Range(post * 99, 99)
                .Select(index => new { reference = $"i{index}", int_traits = traits });
            Assert.Equal(200, (await member.Post(Shared("owls"), new { updates })).Status);
        }

        // A member's commits are not under the write limit, so each one's time on the one writer must not grow with
        // what the club holds.
        Dictionary<string, string?> tokens = [];
        // Times 40 changes to one item, each sending the token that the one before returned. The
        // last token is kept by club, so a second call for the same club can go on from there.
        async Task<TimeSpan> Commits(TestClient member, string club)
        {
            var token = tokens.GetValueOrDefault(club);
            var clock = System.Diagnostics.Stopwatch.StartNew();
            for (var commit = 0; commit < 40; commit++)
            {
                var item = new
                {
                    reference = "boss",
                    token,
                    int_traits = new { hp = commit },
                };
                var answer = await member.Post(Shared(club), new { updates = new[] { item } });
                Assert.Equal(0, (int)answer.Json["status_code"]!);
                token = tokens[club] = (string?)answer.Json["items"]![0]!["token"];
            }
            return clock.Elapsed;
        }
        // This first run is not measured. It takes the one-time costs, such as JIT compilation,
        // which would otherwise make the empty club look slow.
        await Commits(other, "larks");
        var (empty, full) = (await Commits(other, "larks"), await Commits(member, "owls"));
        // The factor and the fixed allowance absorb noise on a busy machine: if the empty club
        // takes 40 ms, the full one may take up to 220 ms.
        Assert.True(full < 3 * empty + TimeSpan.FromMilliseconds(100), $"{full} against {empty}");

        // Nine more fit beside the 991, and ten are refused whole.
        object Updates(int from, int count) =>
            new { updates = Enumerable.Range(from, count).Select(index => new { reference = $"n{index}" }) };
        // The club holds 990 items and the boss, so ten more would make 1,001 and nine make
        // exactly 1,000. The larger post has to come first, while there is still room for nine, to
        // show that a partial fit is not taken.
        Assert.Equal(1002, (int)(await member.Post(Shared("owls"), Updates(0, 10))).Json["status_code"]!);
        Assert.Equal(0, (int)(await member.Post(Shared("owls"), Updates(0, 9))).Json["status_code"]!);
        Assert.Equal(1000, (await member.Get(Shared("owls"))).Json["items"]!.AsArray().Count);
    }

    [Fact]
    public async Task Purchase_only_items_that_no_purchase_covers_cost_a_post_no_more_than_any_items()
    {
        var player = await m_backend.SignIn();
        // Purchases whose payloads name many items, none of them those posted.
        var payload = System.Text.Json.JsonSerializer.Serialize(
            new { items = Enumerable.Range(0, 700).ToDictionary(index => $"k{index}", _ => 1) }
        );
        // Twenty purchases of 700 names each give 14,000 names, so searching all of them for each
        // posted item would be slow enough to measure.
        for (var purchase = 0; purchase < 20; purchase++)
            Assert.Equal(
                200,
                (
                    await player.Post(
                        $"/users/{player.UserId}/register_purchase_request",
                        new
                        {
                            transaction_id = $"t{purchase}",
                            vendor_id = "pack",
                            custom_payload = payload,
                        }
                    )
                ).Status
            );
        var token = (await player.Get(Route)).Text("token");
        var sequence = 0;
        // Posts 999 new items under a prefix and returns the time taken. The sequence rises with
        // each call, since a lower one would be refused as old.
        async Task<TimeSpan> PostAll(string prefix)
        {
            var items = Enumerable.Range(0, 999).Select(index => Item($"{prefix}{index}", 1)).ToArray();
            var clock = System.Diagnostics.Stopwatch.StartNew();
            Assert.Equal(0, await Post(player, token, ++sequence, items));
            return clock.Elapsed;
        }

        // Takes the one-time costs, so that the plain run, which is measured first, is not slowed
        // by them and the limit below not loosened.
        await PostAll("warm_");
        var (plain, accesses) = (await PostAll("plain_"), await PostAll("reward_match_access_"));
        Assert.True(accesses < 3 * plain + TimeSpan.FromMilliseconds(200), $"{accesses} against {plain}");
        // The post of these items returned 0, yet none is stored: items that need a purchase are
        // left out without failing the post.
        Assert.DoesNotContain(ItemsOf(player), item => item.Reference.StartsWith("reward_match_access_"));
    }

    [Fact]
    public async Task A_bosss_new_runs_leave_no_clocks_of_its_old_ones_behind()
    {
        const string Shared = "/shared-inventory/api/inventory/CLUB/owls";
        var (member, _) = await MemberBesideComputer();

        string? token = null;
        for (var run = 1; run <= 20; run++)
        {
            // Each run has a new iteration, 3600 then 7200 and so on, which is what makes it a new
            // run of the same item.
            var boss = new
            {
                reference = "battleroyale_boss",
                token,
                int_traits = new { iteration = run * 3600, quantity = 100_000 },
            };
            Assert.Equal(200, (await member.Post(Shared, new { updates = new[] { boss } })).Status);
            // The next change needs the item's latest token. The boss is the club's one item, so
            // index 0 is enough to find it.
            token = (string?)(await member.Get(Shared)).Json["items"]![0]!["token"];
        }

        // One row, not zero, is expected: the latest run keeps its clock, and the 19 before it
        // have lost theirs.
        Assert.Equal(
            1,
            m_backend.Server.Database.Scalar<long>(
                "SELECT count(*) FROM simulation_clocks WHERE name LIKE 'boss%owls%'"
            )
        );
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(int.MaxValue)]
    public async Task A_harmony_item_of_impossible_places_still_reads_and_takes_the_computer_members(int places)
    {
        const string Shared = "/shared-inventory/api/inventory/CLUB/owls";
        var (member, computer) = await MemberBesideComputer();
        var harmony = new { reference = "harmony", int_traits = new { iteration = 3600, club_max_members = places } };
        Assert.Equal(200, (await member.Post(Shared, new { updates = new[] { harmony } })).Status);

        // The time limit turns a read that would go through int.MaxValue places one by one into a
        // failed test instead of a stalled run.
        var read = await member.Get(Shared).WaitAsync(TimeSpan.FromSeconds(10));

        Assert.Equal(200, read.Status);
        // The traits are missing when no place was filled, so that case is read as an empty
        // object.
        var slots = read.Json["items"]![0]!["string_traits"]?.AsObject() ?? [];
        // With places to fill, the computer player's id is the one value and the real member is
        // not entered. With -1 there is no place, so the list is empty.
        Assert.Equal(places > 0 ? [computer] : [], slots.Select(slot => (string?)slot.Value));
    }

    /// <summary>A player in the club "owls" with one of the backend's own players.</summary>
    private async Task<(TestClient Member, string Computer)> MemberBesideComputer()
    {
        var member = await m_backend.SignIn();
        // The pool of computer players is made as the player's friends are first read.
        await member.Get("/friends/api/friends");
        // Ordering by id makes the choice the same however the database returns its rows.
        var computer = m_backend.Server.Database.Scalar<string>(
            "SELECT user_id FROM simulated_players ORDER BY user_id LIMIT 1"
        )!;
        var members = m_backend.Server.Service<SharedInventoryService>().Members;
        members.Join(member.UserId, "owls");
        members.Join(computer, "owls");
        return (member, computer);
    }

    private static object Item(string reference, int quantity) => new { reference, intTraits = new { quantity } };

    /// <summary>
    /// Returns the code in the body, where 0 means accepted. It sends no sequence, so the check on
    /// order plays no part in tests that use it.
    /// </summary>
    private static async Task<int> Post(TestClient client, string token, params object[] items) =>
        (int)(await client.Post(Route, new { token, items })).Json["statusCode"]!;

    /// <summary>
    /// A whole number after the token selects this overload, because int converts better to long
    /// than to object. Without that rule the number would be sent as an item.
    /// </summary>
    private static async Task<int> Post(TestClient client, string token, long sequence, params object[] items) =>
        (int)
            (
                await client.Post(
                    Route,
                    new
                    {
                        token,
                        sequence,
                        items,
                    }
                )
            ).Json["statusCode"]!;

    /// <summary>
    /// Reads through the service instead of the fetch route, because a fetch would replace the
    /// token that the test is still using.
    /// </summary>
    private List<PlayerItem> ItemsOf(TestClient client) =>
        m_backend.Server.Service<InventoryService>().ItemsOf(client.UserId);
}
