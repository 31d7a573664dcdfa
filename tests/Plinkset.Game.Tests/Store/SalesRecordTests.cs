using Plinkset.Game.RefData.Records.Store;

namespace Plinkset.Game.Tests.Store;

public sealed class SalesRecordTests : IDisposable
{
    private readonly GameDriver m_game = GameDriver.Boot();

    public SalesRecordTests()
    {
        m_game.PutRecords([
            .. Enumerable.Range(0, 31).Select(set => new RDDynamicOfferSet { reference = $"set{set}" }),
        ]);
        m_game.Reload();
    }

    public void Dispose() => m_game.Dispose();

    private SalesRecordController Records => m_game.Root.m_salesRecords;

    private int Now => m_game.Root.GetTime();

    [Fact]
    public void Thirty_sets_can_run_at_once_and_an_expired_or_removed_one_frees_its_slot()
    {
        for (var set = 0; set < 30; set++)
            Assert.True(Reserve($"set{set}", set == 3 ? 60 : 3600, set % 2 == 0 ? "tso" : "lto"));
        Assert.False(Reserve("set30", 3600, "tso"));
        Assert.Equal(15, Records.GetActiveRecords("tso").Count);

        m_game.Skip(TimeSpan.FromSeconds(120));
        Assert.True(Reserve("set30", 3600, "tso"));
        Assert.Equal(3, Records.GetExistingSalesRecord("set30")!.Index);

        m_game.EditRecords<RDDynamicOfferSet>(sets => sets.RemoveAll(set => set.reference == "set7"));
        m_game.Reload();
        Assert.True(Reserve("set_new", 3600, "lto"));
        Assert.Equal(7, Records.GetExistingSalesRecord("set_new")!.Index);
    }

    [Fact]
    public void The_purchase_count_never_falls_below_zero_and_a_reservation_starts_it_again()
    {
        Reserve("set1", 3600, "lto");
        Records.DecrementPurchaseCount("set1");
        Records.IncrementPurchaseCount("set1");
        Records.IncrementPurchaseCount("set1");
        Assert.Equal(2, Records.GetExistingSalesRecord("set1")!.GetPurchaseCount());

        Records.RecordSaleView("set1");
        Records.UpdateSaleOnRecord("set1", 1, "sale_b", Now + 60, resetViewData: true);

        var record = Records.GetExistingSalesRecord("set1")!;
        Assert.Equal(
            (0, 1, "sale_b", 0, 0, Now + 60),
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

    private bool Reserve(string set, int seconds, string source) =>
        Records.ReserveSalesRecord(set, 0, "sale_a", Now + seconds, Now + seconds, source);
}
