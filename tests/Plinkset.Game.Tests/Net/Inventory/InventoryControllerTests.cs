/*
 * Checks InventoryController by itself against a ScriptedService, which keeps each request waiting
 * until the test answers or fails it. Most tests begin with Fetch, which plays a complete query
 * with two answers, then change items and look at the next request or at the local state. Time
 * stands still unless a test assigns m_now. The booted game is needed too, because feature
 * switches and expected log errors go through it.
 */
using Plinkset.Game.Net.Inventory;

namespace Plinkset.Game.Tests.Net.Inventory;

public sealed class InventoryControllerTests : IDisposable
{
    private readonly GameDriver m_game = GameDriver.Boot();
    private readonly ScriptedService m_service = new();
    private readonly InventoryController m_inventory;
    private int m_now = 50;

    public InventoryControllerTests()
    {
        // The clock is a lambda over m_now, so assigning the field moves the controller's time at
        // once.
        m_inventory = new("cash", "tokens", () => "../someone", () => m_now, m_service.Send, null);
        m_inventory.Initialize();
        m_inventory.LoadContent();
    }

    public void Dispose() => m_game.Dispose();

    [Theory]
    [InlineData(5, -8, -3)]
    [InlineData(int.MaxValue - 10, 100, int.MaxValue)]
    [InlineData(int.MinValue + 10, -100, int.MinValue)]
    public void Quantities_go_below_zero_and_stop_at_the_ends_of_the_range(int held, int delta, int result)
    {
        // Three dollar signs make three braces the hole, so the last two of the five closing
        // braces belong to the JSON.
        Fetch($$$"""{"reference":"cash","intTraits":{"quantity":{{{held}}}}}""");

        m_inventory.Transaction("cash", delta, "test", "test");

        Assert.Equal(result, m_inventory.QuantityOfItem("cash"));
    }

    [Fact]
    public void Text_traits_answer_typed_reads_and_are_cleaned_when_duplicated()
    {
        Fetch(
            """{"reference":"a","floatTraits":null,"intTraits":{"wins":2},"stringTraits":{"wins":"1","level":"7"}},{"reference":"b","stringTraits":{"ref":"x"}}"""
        );
        var (a, b) = (m_inventory.GetItem<InventoryItem>("a")!, m_inventory.GetItem<InventoryItem>("b")!);

        // Item a holds wins both as a number and as text; the text copy is dropped, which makes
        // the item dirty. Its level exists only as text, yet reads as 7 and 7f.
        Assert.Equal(
            (7, 7f, "", ""),
            (a.GetTraitInt("level"), a.GetTraitFloat("level"), a.GetTraitString("wins"), b.GetTraitString("ref"))
        );
        Assert.Equal((true, false), (m_inventory.IsItemDirty("a"), m_inventory.IsItemDirty("b")));

        // Setting quantity as text still reaches Quantity as a number, and a text of 240
        // characters is cut to 235.
        b.SetItemTrait("quantity", "12");
        b.SetItemTrait("story", new string('x', 240));
        Assert.Equal((12, 235), (b.Quantity, b.GetTraitString("story").Length));
    }

    [Fact]
    public void A_query_deletes_what_has_expired()
    {
        Fetch("""{"reference":"old","expiryTime":100},{"reference":"new","expiryTime":101},{"reference":"kept"}""");
        // The items arrive at time 50, when none has expired. At 100, an expiry of 100 is already
        // over and 101 is not; an item without an expiry stays.
        m_now = 100;

        m_inventory.QueryInventory(null);
        m_service.Answer("""{"statusCode":0}""");

        Assert.Equal([false, true, true], new[] { "old", "new", "kept" }.Select(m_inventory.HasItem));
    }

    [Fact]
    public void Nothing_is_posted_until_the_server_has_given_a_token()
    {
        m_inventory.QueryInventory(null);
        m_service.Fail();
        m_inventory.Transaction("cash", 500, "test", "test");

        m_inventory.SendInventory();
        Assert.Equal(0, m_service.Waiting);

        // This fetch brings the token and leaves the local change in place, so the 500 added
        // before it can now be posted.
        Fetch("");
        m_inventory.SendInventory();
        Assert.Contains("\"quantity\":500", m_service.NextBody);
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(7000, false)]
    [InlineData(7001, false)]
    public void A_rebaseline_posts_everything_and_reports_its_own_result(int status, bool expected)
    {
        Fetch("""{"reference":"untouched"}""");
        m_inventory.Transaction("cash", 1, "test", "test");
        bool? sent = null;

        m_inventory.SendInventory(success => sent = success);
        // A 7001 makes the controller post again, this time with the unchanged item and the
        // rebaseline flag. The callback stays silent until that second post is answered.
        m_service.Answer("""{"statusCode":7001}""");
        Assert.Null(sent);
        Assert.Matches("untouched.*\"rebaseline\":true", m_service.NextBody);
        // Of the three statuses only 0 succeeds. After the others cash stays dirty and no request
        // is waiting, so a second 7001 does not start another round.
        m_service.Answer($$"""{"statusCode":{{status}}}""");

        Assert.Equal((expected, !expected, 0), (sent!.Value, m_inventory.IsItemDirty("cash"), m_service.Waiting));
    }

    [Theory]
    [InlineData(false, "server")]
    [InlineData(true, "mine,old,server")]
    public void A_fetched_inventory_replaces_the_local_items_unless_it_is_empty_or_the_switch_keeps_them(
        bool keep,
        string held
    )
    {
        m_game.PutFeature("undo_inventory_mutex_fix", keep);
        m_game.Reload();
        Fetch("""{"reference":"old"}""");
        m_inventory.Transaction("mine", 1, "test", "test");
        Fetch("");
        Assert.True(m_inventory.HasItem("mine") && m_inventory.HasItem("old"));

        Fetch("""{"reference":"server"}""");

        // The names are filtered in this fixed order, so the expected text has to list them the
        // same way.
        Assert.Equal(held, string.Join(',', new[] { "mine", "old", "server" }.Where(m_inventory.HasItem)));
    }

    [Fact]
    public void A_fetched_inventory_is_taken_whatever_status_it_reports()
    {
        m_inventory.QueryInventory(null);
        m_service.Answer("""{"statusCode":7000}""");
        // Has the same status as the answer before it, but carries a token and items, and those
        // are taken.
        m_service.Answer("""{"statusCode":7000,"token":"t","items":[{"reference":"server"}]}""");

        Assert.True(m_inventory.HasItem("server") && !m_inventory.IsInventoryOutOfDate());
    }

    [Fact]
    public void A_damaged_item_is_taken_empty_and_the_rest_of_the_inventory_as_sent()
    {
        // Must come before Fetch, since the error is logged while the answer is being read.
        m_game.ExpectError("Error parsing item: bad ");

        Fetch(
            """{"reference":"bad","intTraits":{"quantity":"many"}},{"reference":"cash","intTraits":{"quantity":7}}"""
        );

        // The damaged item exists with quantity 0 but is not dirty, so its loss does not count as
        // a local change.
        Assert.Equal(
            (true, 0, false, 7),
            (
                m_inventory.HasItem("bad"),
                m_inventory.QuantityOfItem("bad"),
                m_inventory.IsItemDirty("bad"),
                m_inventory.QuantityOfItem("cash")
            )
        );
        Assert.False(m_inventory.IsInventoryOutOfDate());
    }

    [Fact]
    public void A_user_id_cannot_name_another_folder() =>
        Assert.DoesNotContain('/', InventoryController.GetFileName("../someone"));

    /// <summary>
    /// One query needs two answers: the 7000 makes the controller send a second request, and the
    /// reply to that brings token and items. The items text is pasted in as it is, so several items
    /// need commas between them.
    /// </summary>
    private void Fetch(string items)
    {
        m_inventory.QueryInventory(null);
        m_service.Answer("""{"statusCode":7000}""");
        m_service.Answer($$"""{"statusCode":0,"token":"t","items":[{{items}}]}""");
    }
}
