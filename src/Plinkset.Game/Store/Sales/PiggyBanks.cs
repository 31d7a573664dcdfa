namespace Plinkset.Game.Store.Sales;

public sealed class PiggyBanks(EventKit kit, PriceSets priceSets, IAPProducts iapProducts)
    : EventDepotController<RDPiggyBank, PiggyBank>(kit)
{
    /// <summary>A round's whole bet, counted only in rooms that are paid for with cherries.</summary>
    public void RecordBet(int amount)
    {
        foreach (var bank in GetActiveEvents())
            bank.RecordBet(amount);
    }

    protected override PiggyBank? Build(RDPiggyBank record) =>
        priceSets.Get(record.purchasePriceSet) is { } priceSet ? new(record, priceSet, iapProducts, this) : null;
}
