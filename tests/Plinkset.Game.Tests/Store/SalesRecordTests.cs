/*
 * Checks the records that keep track of running offer sets: how many can run, when a slot is free
 * again, and what changing the sale resets. The constructor adds its own offers and sets and
 * reloads the game, and the tests then reserve, skip time or edit the data and read the records
 * back.
 */
using Plinkset.Game.RefData.Records.Store;

namespace Plinkset.Game.Tests.Store;

public sealed class SalesRecordTests : IDisposable
{
    private readonly GameDriver m_game = GameDriver.Boot();

    public SalesRecordTests()
    {
        m_game.PutRecords(
            new RDDynamicOffer { reference = "gift", isFreePurchase = true },
            new RDDynamicOffer { reference = "gift_b", isFreePurchase = true }
        );
        // Makes set0 to set30, one more than the 30 slots, and set_new to take a slot freed later.
        // Each set has two offers, so a record can move from one to the other.
        m_game.PutRecords([
            .. Enumerable
                .Range(0, 31)
                .Select(set => $"set{set}")
                .Append("set_new")
                .Select(set => new RDDynamicOfferSet { reference = set, offers = ["gift", "gift_b"] }),
        ]);
        m_game.Reload();
    }

    public void Dispose() => m_game.Dispose();

    private SalesRecordController Records => m_game.Root.m_salesRecords;

    /// <summary>
    /// Read from the game's clock at each use, so times worked out after Skip start from the later
    /// moment.
    /// </summary>
    private int Now => m_game.Root.GetTime();

    private DynamicOfferSet Set(string reference) => m_game.Root.m_offerSets.Get(reference)!;

    [Fact]
    public void Thirty_sets_can_run_at_once_and_an_expired_or_removed_one_frees_its_slot()
    {
        for (var set = 0; set < 30; set++)
            Assert.True(Reserve($"set{set}", set == 3 ? 60 : 3600, set % 2 == 0 ? "tso" : "lto"));
        Assert.False(Reserve("set30", 3600, "tso"));
        Assert.Equal(15, Records.GetActiveRecords("tso").Count);

        m_game.Skip(TimeSpan.FromSeconds(120));
        Assert.True(Reserve("set30", 3600, "tso"));
        // Skipping 120 seconds outlasts set3 but not the sets that run for 3600, so slot 3 is the
        // only one free for set30.
        Assert.Equal(3, Records.GetExistingSalesRecord(Set("set30"))!.Index);

        // The record of set7 has not expired, but its set is gone from the data after the reload,
        // and that alone frees slot 7.
        m_game.EditRecords<RDDynamicOfferSet>(sets => sets.RemoveAll(set => set.reference == "set7"));
        m_game.Reload();
        Assert.True(Reserve("set_new", 3600, "lto"));
        Assert.Equal(7, Records.GetExistingSalesRecord(Set("set_new"))!.Index);
    }

    [Fact]
    public void The_purchase_count_never_falls_below_zero_and_a_reservation_starts_it_again()
    {
        Reserve("set1", 3600, "lto");
        var set = Set("set1");
        // The count is still 0 here. Had it dropped to -1, the two increments would give 1 and not
        // 2.
        Records.DecrementPurchaseCount(set);
        Records.IncrementPurchaseCount(set);
        Records.IncrementPurchaseCount(set);
        Assert.Equal(2, Records.GetExistingSalesRecord(set)!.GetPurchaseCount());

        // Records a view so that resetViewData has something to clear.
        Records.RecordSaleView(set);
        var second = set.GetAllOffers()[1].GetCurrentSale()!;
        // Moving the record to the offer at index 1 sets the purchase count back from 2 to 0, and
        // resetViewData clears the popup views and the last view time.
        Records.UpdateSaleOnRecord(set, 1, second, Now + 60, resetViewData: true);

        var record = Records.GetExistingSalesRecord(set)!;
        Assert.Equal(
            (0, 1, "set1_gift_b_free", 0, 0, Now + 60),
            (
                record.GetPurchaseCount(),
                record.GetOfferIndex(),
                record.GetSaleReference(),
                record.GetPopupViewCount(),
                record.GetLastViewedTime(),
                record.GetViewExpiry()
            )
        );
    }

    [Fact]
    public void Nothing_is_reserved_without_a_sale_or_once_its_view_time_is_over()
    {
        var set = Set("set1");
        Assert.False(Records.ReserveSalesRecord(set, 0, null, Now + 60, Now + 60, "lto"));
        // A view time equal to Now already counts as over, even though the other time is still 60
        // seconds away.
        Assert.False(Records.ReserveSalesRecord(set, 0, set.GetAllOffers()[0].GetCurrentSale(), Now, Now + 60, "lto"));
        Assert.Null(Records.GetExistingSalesRecord(set));
    }

    /// <summary>
    /// Uses the set's first offer and gives both times the same end, so a set stops being viewable
    /// and expires together.
    /// </summary>
    private bool Reserve(string set, int seconds, string source)
    {
        var offerSet = Set(set);
        return Records.ReserveSalesRecord(
            offerSet,
            0,
            offerSet.GetAllOffers()[0].GetCurrentSale(),
            Now + seconds,
            Now + seconds,
            source
        );
    }
}
