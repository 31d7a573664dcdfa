/*
 * Builds the offer set object for each record and answers two questions: which sets a source runs
 * for the player, read from the sales records, and which active sets the store can list.
 */
namespace Plinkset.Game.Store.Offers;

public sealed class DynamicOfferSets(EventKit kit, DynamicOffers offers)
    : EventDepotController<RDDynamicOfferSet, DynamicOfferSet>(kit)
{
    public DynamicOffers Offers => offers;

    /// <summary>The sets that the player runs from one source, in record-slot order.</summary>
    public List<DynamicOfferSet> GetOfferSetsWithRecordBySource(string source) =>
        [
            .. Kit
                .Game.m_salesRecords.GetActiveRecords(source)
                .Select(record => Get(record.GetOfferSetReference()))
                .OfType<DynamicOfferSet>(),
        ];

    /// <summary>
    /// A set with another prefab path is left out even while it is active and ready.
    /// </summary>
    public List<DynamicOfferSet> GetOfferSetsForStore() =>
        GetActiveEvents().FindAll(set => set.PrefabPath == DynamicOfferSet.StandardPrefabPath && set.IsReady(false));

    protected override DynamicOfferSet Build(RDDynamicOfferSet record) => new(record, this);
}
