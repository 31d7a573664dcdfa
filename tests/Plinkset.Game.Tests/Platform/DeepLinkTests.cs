/*
 * Checks how links handed to the game are recognised, claimed and paid out. A test sets the link
 * on the desktop device, and the game picks it up, asks the backend about it, stores a result and
 * raises a result counter. Rewards arrive as inbox messages, which the tests filter by source.
 * Because two links can end with the same result, the tests watch the counter to learn that a new
 * answer has come.
 */
using Plinkset.StandIns.Devices;

namespace Plinkset.Game.Tests.Platform;

public sealed class DeepLinkTests : IDisposable
{
    private const string Welcome = "https://links.plinkset.test/link/WELCOME-GIFT";
    private readonly GameDriver m_game = GameDriver.Boot();

    public void Dispose() => m_game.Dispose();

    private DeepLinks Links => m_game.Root.m_deepLinks;

    /// <summary>
    /// Asks for the inbox afresh and gives the answer time to arrive before filtering. It reads
    /// unread messages, so gifts that have been accepted no longer appear.
    /// </summary>
    private List<InboxRewardMessage> Gifts(string source)
    {
        m_game.Root.m_casualInbox.QueryInbox(null);
        m_game.Wait(1);
        return m_game
            .Root.m_casualInbox.GetUnreadMessages<InboxRewardMessage>()
            .FindAll(message => message.src == source);
    }

    /// <summary>As a link handed to the running game arrives: the device says so, and the game looks within a second.</summary>
    private DeepLinks.Result Open(string url)
    {
        // Taken before the link is set. Two openings in a row can give the same result, so a
        // higher count is the sign that this link has been answered.
        var results = Links.m_resultCount;
        ((DesktopDevice)m_game.Services.Device).AccessFrom = url;
        m_game.WaitUntil(() => Links.m_resultCount > results, 10);
        return Links.m_lastResult;
    }

    [Fact]
    public void A_link_handed_to_the_running_game_pays_once_through_the_inbox_and_again_says_it_was_used()
    {
        m_game.OpenLobbyAtLevel(5);
        var cash = m_game.Holds("cash");

        Assert.Equal(DeepLinks.Result.VALID, Open(Welcome));
        var gifts = Gifts("welcome_gift");
        Assert.Equal(2, gifts.Count);
        Assert.Equal("A welcome gift", gifts[0].subject);
        foreach (var gift in gifts)
            gift.Accept(null);
        // The two gifts together are worth 2500 cash, and the balance is polled because accepting
        // them takes time to reach it.
        m_game.WaitUntil(() => m_game.Holds("cash") == cash + 2500);

        // The link returns in two other spellings, one with a query and one with another scheme, a
        // capital LINK and a closing slash. Both lead to the same id, so the claim is tied to the
        // id and not to the text of the url.
        Assert.Equal(DeepLinks.Result.ALREADY_CLAIMED, Open(Welcome + "?from=mail"));
        Assert.Equal(DeepLinks.Result.ALREADY_CLAIMED, Open("qzrPlinkset://deep/LINK/WELCOME-GIFT/"));
        Assert.Empty(Gifts("welcome_gift"));
        Assert.Equal(cash + 2500, m_game.Holds("cash"));
        m_game.WaitForText("The offer you are trying to redeem is no longer valid.");
    }

    [Fact]
    public void A_link_that_came_while_offline_is_taken_up_when_the_game_comes_back_to_the_front()
    {
        m_game.OpenLobbyAtLevel(5);
        var results = Links.m_resultCount;
        m_game.LoseConnection();
        // The link must arrive after the game has noticed that it is offline, or it could be
        // handled over the old connection.
        m_game.WaitUntil(() => !m_game.Root.IsOnlineAndTimeValid());
        ((DesktopDevice)m_game.Services.Device).AccessFrom = Welcome;
        m_game.Wait(3);
        m_game.Backend.Faults.Clear();
        m_game.Root.RequestNetworkRefresh();
        m_game.WaitUntil(() => m_game.Root.IsOnlineAndTimeValid());
        m_game.Wait(2);
        // Being online again is not enough to take up the waiting link; the count moves after the
        // game has been minimised and restored.
        Assert.Equal(results, Links.m_resultCount);

        m_game.Minimise();
        m_game.Restore();

        m_game.WaitUntil(() => Links.m_resultCount > results, 10);
        Assert.Equal(DeepLinks.Result.VALID, Links.m_lastResult);
    }

    /// <summary>
    /// The first two rows name links that the backend knows but that are outside their time, hence
    /// NOT_ACTIVE. The rest end as INVALID: an unknown id, an id with encoded slashes and a path
    /// without the link segment.
    /// </summary>
    [Theory]
    [InlineData("https://links.plinkset.test/link/SPRING-2026", DeepLinks.Result.NOT_ACTIVE)]
    [InlineData("https://links.plinkset.test/link/SUMMER-2036", DeepLinks.Result.NOT_ACTIVE)]
    [InlineData("https://links.plinkset.test/link/NO-SUCH-LINK", DeepLinks.Result.INVALID)]
    [InlineData("https://links.plinkset.test/link/..%2F..%2Fusers", DeepLinks.Result.INVALID)]
    [InlineData("https://links.plinkset.test/gift/WELCOME-GIFT", DeepLinks.Result.INVALID)]
    public void Links_that_are_over_not_begun_unknown_or_malformed_pay_nothing(string url, DeepLinks.Result expected)
    {
        Assert.Equal(expected, Open(url));
        Assert.Empty(Gifts("welcome_gift"));
        Assert.Empty(Gifts("spring_gift"));
    }

    /// <summary>
    /// The segment before the id is matched in any case and may stand deeper in the path, while a
    /// query or closing slash is dropped. Two dots or an encoded slash make the id unusable, and
    /// the answer is then an empty string.
    /// </summary>
    [Theory]
    [InlineData("https://links.plinkset.test/link/ABC?x=1", "ABC")]
    [InlineData("qzrPlinkset://deep/LINK/ABC/", "ABC")]
    [InlineData("https://links.plinkset.test/promo/link/A_b-9", "A_b-9")]
    [InlineData("https://links.plinkset.test/link/..", "")]
    [InlineData("https://links.plinkset.test/link/a%2F..%2Fb", "")]
    [InlineData("https://links.plinkset.test/other/ABC", "")]
    public void The_link_id_is_the_segment_after_link_and_only_plain_ids_count(string url, string id) =>
        Assert.Equal(id, DeepLinks.GetLinkID(url));

    [Fact]
    public void Another_host_or_scheme_is_not_taken_up()
    {
        ((DesktopDevice)m_game.Services.Device).AccessFrom = "https://example.com/link/WELCOME-GIFT";
        m_game.Wait(3);
        // A foreign link leaves no trace: no result is counted and it is not stored as the last
        // url, unlike a link of the game's own whose check fails.
        Assert.Equal(0, Links.m_resultCount);
        Assert.Equal("", m_game.Root.m_inventory.GetItem<DeepLinkMetaItem>(DeepLinks.DEEPLINK_METAITEM)!.LastURL);
    }

    [Fact]
    public void A_link_whose_status_cannot_be_asked_ends_invalid_and_is_not_tried_again()
    {
        m_game.Backend.Stop();
        m_game.ExpectOfflineErrors();
        ((DesktopDevice)m_game.Services.Device).AccessFrom = Welcome;
        var results = Links.m_resultCount;
        Links.CheckDeepLinkAccess();
        m_game.WaitUntil(() => Links.m_resultCount > results);
        Assert.Equal(DeepLinks.Result.INVALID, Links.m_lastResult);
        // The url is stored as handled although its check failed. That is why the second check,
        // with the backend up again, counts no new result.
        Assert.Equal(Welcome, m_game.Root.m_inventory.GetItem<DeepLinkMetaItem>(DeepLinks.DEEPLINK_METAITEM)!.LastURL);

        m_game.World.RestartBackend();
        m_game.WaitUntil(() => m_game.Root.IsOnlineAndTimeValid(), 30);
        // Read again after the reconnection, so that the comparison covers just the second check.
        results = Links.m_resultCount;
        Links.CheckDeepLinkAccess();
        m_game.Wait(2);
        Assert.Equal(results, Links.m_resultCount);
        Assert.Empty(Gifts("welcome_gift"));
    }

    [Fact]
    public void Claim_slots_are_reused_once_expired_and_grow_when_all_are_taken()
    {
        var inventory = m_game.Root.m_inventory;
        var meta = inventory.GetItem<DeepLinkMetaItem>(DeepLinks.DEEPLINK_METAITEM)!;
        var now = m_game.Root.GetTime();
        // With three slots and the first two taken for another 1000 seconds, slot 2 is the one
        // left open.
        meta.SetMaxRecords(3);
        foreach (var slot in new[] { 0, 1 })
        {
            var record = inventory.GetItem<DeepLinkRecord>(DeepLinks.GetLinkRecordReference(slot))!;
            record.SetLinkID("L" + slot.AsString());
            record.SetLinkExpiry(now + 1000);
        }

        var open = Links.GetOpenLinkRecord()!;
        Assert.Equal((DeepLinks.GetLinkRecordReference(2), 3), (open.m_reference, meta.MaxRecords));
        open.SetLinkID("L2");
        open.SetLinkExpiry(now + 1000);
        // The tuple is evaluated from left to right, so the search for a slot runs first and
        // MaxRecords is read after it has grown from 3 to 4. The new slot has index 3.
        Assert.Equal(
            (DeepLinks.GetLinkRecordReference(3), 4),
            (Links.GetOpenLinkRecord()!.m_reference, meta.MaxRecords)
        );
        Assert.NotNull(Links.GetLinkRecordFor("L1"));
    }
}
