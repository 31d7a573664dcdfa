/*
 * Builds the labyrinth events from their records and registers the box as an event item. Build
 * hands each event the two depot getters themselves, so puzzles and tier sets are looked up when
 * the event asks for them. The image getters answer for the active event, so the generic box item
 * can look different in each.
 */
namespace Plinkset.Game.Events.Labyrinth;

/// <summary>The labyrinth events. Each needs its data and its art; one missing either is left out.</summary>
public sealed class LabyrinthEvents(
    EventKit kit,
    RewardGroups rewardGroups,
    IAPProducts iapProducts,
    InventoryController inventory
) : EventDepotController<RDLabyrinthEvent, LabyrinthEvent>(kit)
{
    public const string LABYRINTH_BOX = "labyrinth_box";

    protected override void RegisterEventItems()
    {
        RegisterEventItem(LABYRINTH_BOX);
        base.RegisterEventItems();
    }

    /// <summary>
    /// Null, when either record is not found, is what leaves the event out.
    /// </summary>
    protected override LabyrinthEvent? Build(RDLabyrinthEvent record) =>
        Find<RDLabyrinthData>(record.data) is { } data && Find<RDLabyrinthArt>(record.art) is { } art
            ? new(
                record,
                data,
                art,
                this,
                GetDepot<RDLabyrinthPuzzle>,
                GetDepot<RDLabyrinthTierSet>,
                rewardGroups,
                iapProducts,
                inventory
            )
            : null;

    public bool IsGenericEventCurrency(string itemName) => itemName == LABYRINTH_BOX;

    /// <summary>
    /// Empty when no event is active.
    /// </summary>
    public string GetCurrencyImageLarge() => GetActiveEvent()?.LabyrinthBoxImageLarge ?? "";

    public string GetCurrencyImageSmall() => GetActiveEvent()?.LabyrinthBoxImageSmall ?? "";
}
