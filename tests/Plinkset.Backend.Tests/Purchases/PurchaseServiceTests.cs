/*
 * Follows purchases from registration to the point where they leave the player's unclaimed list,
 * by a cancel request or by a claim mark posted to the inventory. A mark is an inventory item
 * whose reference is "iapclaim_" plus the transaction id, which is how the purchase and inventory
 * routes meet in these tests. Further tests cover ownership, malformed registrations, items that
 * only a purchase may grant, and the daily and total limits. The helpers at the end build the
 * routes and bodies and read the list.
 */
using Plinkset.Backend.Inventory;

namespace Plinkset.Backend.Tests.Purchases;

public sealed class PurchaseServiceTests : IDisposable
{
    private const string Inventory = "/inventory2/api/inventory";

    /// <summary>
    /// xUnit creates a new instance of the class for each test case, so every case gets an empty
    /// backend, and Dispose shuts it down afterwards.
    /// </summary>
    private readonly TestBackend m_backend = new();

    public void Dispose() => m_backend.Dispose();

    [Fact]
    public async Task A_registered_purchase_is_listed_until_it_is_cancelled_or_its_claim_mark_arrives()
    {
        var player = await m_backend.SignIn();
        await Register(player, "Tovan_a", "pack_a");
        await Register(player, "Tovan_b", "pack_b");
        await Register(player, "Tovan_c", "pack_c");
        Assert.Equal(["Tovan_a", "Tovan_b", "Tovan_c"], await Listed(player));

        // The three purchases take three paths: Tovan_b is cancelled, Tovan_c gets a mark of
        // quantity 1, and Tovan_a gets a mark of quantity 0, which does not count as claimed. Only
        // Tovan_a may remain.
        await player.Post(Route(player, "cancel_purchase_requests"), new { transaction_ids = new[] { "Tovan_b" } });
        var token = (await player.Get(Inventory)).Text("token");
        await player.Post(
            Inventory,
            new
            {
                token,
                items = new[]
                {
                    new { reference = "iapclaim_Tovan_c", intTraits = new { quantity = 1 } },
                    new { reference = "iapclaim_Tovan_a", intTraits = new { quantity = 0 } },
                },
            }
        );

        Assert.Equal(["Tovan_a"], await Listed(player));
        var record = (await player.Get(Route(player, "unclaimed_purchases"))).Json["unprocessed_purchases"]![0]!;
        // The payload must come back as the very string that was registered. The platform reads
        // "android" although Body sends none.
        Assert.Equal(
            ("android", "pack_a", """{"items":{"tokens":5},"reference":"r","type":0}"""),
            ((string)record["platform"]!, (string)record["vendor_id"]!, (string)record["custom_payload"]!)
        );
    }

    [Fact]
    public async Task A_purchase_once_granted_stays_off_the_list_after_its_mark_expires()
    {
        var player = await m_backend.SignIn();
        await Register(player, "Tovan_a", "pack_a");
        var token = (await player.Get(Inventory)).Text("token");
        var mark = new { reference = "iapclaim_Tovan_a", intTraits = new { quantity = 1 } };
        await player.Post(Inventory, new { token, items = new[] { mark } });
        Assert.Empty(await Listed(player));

        // A rebaseline with no items lays the inventory anew without the mark. The purchase must
        // stay off the list all the same, so its grant has to be remembered apart from the mark.
        await player.Post(
            Inventory,
            new
            {
                token,
                rebaseline = true,
                items = Array.Empty<object>(),
            }
        );

        Assert.Empty(await Listed(player));
    }

    [Fact]
    public async Task One_player_can_neither_see_cancel_nor_take_over_anothers_purchase()
    {
        var (owner, stranger) = (await m_backend.SignIn(), await m_backend.SignIn());
        await Register(owner, "Tovan_a", "pack_a");

        // The answer to this cancel is not looked at; that it had no effect shows in the last
        // assertion, where the owner still lists the purchase.
        await stranger.Post(Route(stranger, "cancel_purchase_requests"), new { transaction_ids = new[] { "Tovan_a" } });
        // Registers a transaction id that the owner already holds, with another pack, to try to
        // move the purchase to the stranger's account.
        var takeOver = await stranger.Post(Route(stranger, "register_purchase_request"), Body("Tovan_a", "pack_z"));

        Assert.Equal(403, takeOver.Status);
        Assert.Equal(403, (await stranger.Get(Route(owner, "unclaimed_purchases"))).Status);
        Assert.Empty(await Listed(stranger));
        Assert.Equal(["Tovan_a"], await Listed(owner));
    }

    /// <summary>
    /// The cases are a missing transaction id, an empty one and a missing payload.
    /// </summary>
    [Theory]
    [InlineData("""{"vendor_id":"pack","custom_payload":"{}"}""")]
    [InlineData("""{"transaction_id":"","vendor_id":"pack","custom_payload":"{}"}""")]
    [InlineData("""{"transaction_id":"Tovan_a","vendor_id":"pack"}""")]
    public async Task A_registration_without_its_ids_or_payload_is_refused(string body)
    {
        var player = await m_backend.SignIn();

        // Parsing the text first posts it as a JSON object with just these fields; the bare string
        // would be serialised as a JSON string.
        var answer = await player.Post(
            Route(player, "register_purchase_request"),
            System.Text.Json.JsonDocument.Parse(body).RootElement
        );

        Assert.Equal(400, answer.Status);
        Assert.Empty(await Listed(player));
    }

    [Fact]
    public async Task Items_that_only_a_purchase_grants_are_kept_only_as_far_as_a_purchase_on_record_covers_them()
    {
        var (player, other) = (await m_backend.SignIn(), await m_backend.SignIn());
        // Makes "iapclaim_Tovan_theirs" name a real purchase, so that its mark can be refused only
        // because the purchase belongs to someone else.
        await Register(other, "Tovan_theirs", "pack_a");
        var token = (await player.Get(Inventory)).Text("token");
        // Shared by all calls of the local Post, which raises it before each send, so the posts
        // carry 1, 2, 3 and 4 in order.
        var sequence = 0;
        Task Post(bool rebaseline, params (string Reference, int Quantity)[] items) =>
            player.Post(
                Inventory,
                new
                {
                    token,
                    sequence = ++sequence,
                    rebaseline,
                    items = items.Select(item => new
                    {
                        reference = item.Reference,
                        intTraits = new { quantity = item.Quantity },
                    }),
                }
            );

        // Bought nothing: neither the accesses nor made-up or borrowed claim marks are kept, but the rest is.
        await Post(
            false,
            ("reward_match_access_match", 1),
            ("seasonal_stage_early_access", 1),
            ("iapclaim_Tovan_made_up", 1),
            ("iapclaim_Tovan_theirs", 1),
            ("cash", 10)
        );
        Assert.Equal([("cash", 10)], Held());

        // A purchase whose payload names the access covers it once, with its own mark.
        var payload = """{"items":{"reward_match_access_match":1},"reference":"reward_match_match","type":0}""";
        var registered = await player.Post(
            Route(player, "register_purchase_request"),
            new
            {
                vendor_id = "usd_04_99",
                custom_payload = payload,
                transaction_id = "Tovan_a",
            }
        );
        Assert.Equal(200, registered.Status);
        await Post(false, ("reward_match_access_match", 1), ("iapclaim_Tovan_a", 1));
        Assert.Equal([("cash", 10), ("iapclaim_Tovan_a", 1), ("reward_match_access_match", 1)], Held());

        // Used up at the next iteration, it does not come back on the same purchase, nor by laying everything anew.
        await Post(false, ("reward_match_access_match", 0));
        await Post(true, ("reward_match_access_match", 1), ("iapclaim_Tovan_a", 1), ("seasonal_stage_early_access", 1));
        // Cash is gone because the rebaseline did not list it. The spent access stays as an entry
        // of quantity 0, and the early access is refused since the purchase's payload does not
        // name it.
        Assert.Equal([("iapclaim_Tovan_a", 1), ("reward_match_access_match", 0)], Held());

        // Reads the items from the service itself, not from an answer, and sorts them, so the
        // expected lists above must be written in sorted order.
        List<(string, int)> Held() =>
            [
                .. m_backend
                    .Server.Service<InventoryService>()
                    .ItemsOf(player.UserId)
                    .Select(item => (item.Reference, item.Quantity()))
                    .Order(),
            ];
    }

    /// <summary>
    /// Checks three limits in turn: fifty registrations a day, ten tickets a day, and a hundred
    /// tickets in all. Each loop goes exactly one past its daily limit, so the last answer alone
    /// must be 429.
    /// </summary>
    [Fact]
    public async Task One_account_registers_and_files_only_so_many_a_day()
    {
        var player = await m_backend.SignIn();
        async Task<int> Registered(int number) =>
            (await player.Post(Route(player, "register_purchase_request"), Body($"Tovan_{number}", "pack_a"))).Status;
        async Task<int> Filed() =>
            (await player.Post("/support/tickets", new { guid = player.UserId, text = new string('x', 9000) })).Status;

        // The write limit refills as the day goes on; the day's rows do not.
        List<int> registered = [],
            filed = [];
        for (var number = 0; number < 51; number++)
        {
            registered.Add(await Registered(number));
            if (number < 11)
                filed.Add(await Filed());
            // Ten seconds a step spread the 51 steps over less than nine minutes, which keeps the
            // short-term write limit from refusing a call before the daily one does.
            m_backend.Time.Advance(TimeSpan.FromSeconds(10));
        }
        Assert.Equal([.. Enumerable.Repeat(200, 50), 429], registered);
        Assert.Equal([.. Enumerable.Repeat(200, 10), 429], filed);

        m_backend.Time.Advance(TimeSpan.FromDays(1));
        // Signing in again with the same credential yields a fresh access token for the same
        // account, so the limits checked next are still this player's.
        player = player with { AccessToken = (await m_backend.SignIn(player.Credential)).AccessToken };
        Assert.Equal((200, 200), (await Registered(51), await Filed()));
        // Fifty accepted on the first day and one today make 51, and ten tickets and one make 11;
        // the refused calls left no rows.
        Assert.Equal(51, m_backend.Server.Database.Scalar<long>("SELECT count(*) FROM purchases"));
        Assert.Equal(11, m_backend.Server.Database.Scalar<long>("SELECT count(*) FROM tickets"));

        // However many days it takes, an account keeps a hundred tickets on file.
        for (var ticket = 11; ticket < 100; ticket++)
            m_backend.Server.Database.Execute(
                "INSERT INTO tickets (user_id, created_at, text, details) VALUES (?1, 0, 'old', '{}')",
                player.UserId
            );
        // The direct inserts add 89 rows to the 11, which makes a hundred. A new day has begun
        // with nothing filed yet, so the refusal below can come only from the total.
        m_backend.Time.Advance(TimeSpan.FromDays(1));
        player = player with { AccessToken = (await m_backend.SignIn(player.Credential)).AccessToken };
        Assert.Equal(429, await Filed());
    }

    /// <summary>
    /// The path carries the id of the player passed in, who need not be the one sending. The
    /// ownership test uses that to ask for another player's list.
    /// </summary>
    private static string Route(TestClient player, string action) => $"/users/{player.UserId}/{action}";

    private static object Body(string transactionID, string vendorID) =>
        new
        {
            vendor_id = vendorID,
            custom_payload = """{"items":{"tokens":5},"reference":"r","type":0}""",
            receipt = (string?)null,
            transaction_id = transactionID,
        };

    /// <summary>
    /// Asserts success, so a failed setup shows at once; tests that expect a refusal post the body
    /// themselves.
    /// </summary>
    private static async Task Register(TestClient player, string transactionID, string vendorID) =>
        Assert.Equal(
            200,
            (await player.Post(Route(player, "register_purchase_request"), Body(transactionID, vendorID))).Status
        );

    /// <summary>
    /// Keeps the order of the answer, which the assertions rely on. It throws if the answer holds
    /// no list, so use it only for a player's own purchases.
    /// </summary>
    private static async Task<List<string>> Listed(TestClient player) =>
        [
            .. (await player.Get(Route(player, "unclaimed_purchases"))).Json["unprocessed_purchases"]!
                .AsArray()
                .Select(record => (string)record!["transaction_id"]!),
        ];
}
