/*
 * Builds a DetectiveEvent from its record, finding the data, art and object sets it refers to and
 * handing on the shared depots. It also holds the keys of the energy and clue items, which the
 * events count and spend through the inventory.
 */
namespace Plinkset.Game.Events.Puzzles.Detective;

/// <summary>The hidden-object events. Each needs its data and its art; one missing either is left out.</summary>
public sealed class DetectiveEvents(
    EventKit kit,
    RewardGroups rewardGroups,
    IAPProducts iapProducts,
    CurrencyScales currencyScales
) : EventDepotController<RDDetectiveEvent, DetectiveEvent>(kit)
{
    /// <summary>
    /// The key names no single event, so detective events draw on one balance.
    /// </summary>
    public const string ENERGY_CURRENCY = "detective_energy";
    public const string CLUE_CURRENCY = "detective_clue";

    protected override void RegisterEventItems()
    {
        RegisterEventItem(ENERGY_CURRENCY);
        RegisterEventItem(CLUE_CURRENCY);
        base.RegisterEventItems();
    }

    protected override DetectiveEvent? Build(RDDetectiveEvent record)
    {
        if (Find<RDDetectiveData>(record.dataSet) is not { } data || Find<RDDetectiveArt>(record.artSet) is not { } art)
            return null;
        // The object sets may be null here, and the event treats a missing one as empty.
        return new(
            record,
            data,
            art,
            Find<RDDetectiveObjectSet>(art.globalSet),
            Find<RDDetectiveObjectSet>(art.eventSet),
            this,
            rewardGroups,
            iapProducts,
            currencyScales
        );
    }
}
