/*
 * Compares the schedule's current iteration with the one stored on an inventory item and reports a
 * difference to the VIPController, which resets the points. Update is meant to be called
 * repeatedly, and does nothing until the inventory is ready and the schedule is active.
 */
namespace Plinkset.Game.Progression.Vip;

/// <summary>Notices when the VIP schedule has entered another time slot, also while the game was closed.</summary>
public sealed class VIPScheduleIterationController(
    EventSchedule eventSchedule,
    InventoryController inventory,
    GameSettings settings,
    VIPController vipController
)
{
    private const string OVERRIDE_INVENTORY_METADATA_REFERENCE_SETTING = "override_vip_schedule_metadata_reference";
    private const string DEFAULT_METADATA_REFERENCE = "vip_system_data";

    private VIPScheduleMetaItem? m_metadataItem;

    public void Update()
    {
        if (inventory.IsReadyForUse() && eventSchedule.IsActive())
            SetIteration(eventSchedule.GetCurrentIteration());
    }

    public void SetIteration(int newIteration)
    {
        // Without the item nothing is stored or reported, so the next update tries again.
        if (GetMetadataItem() is not { } item)
            return;
        var lastIteration = item.GetIteration();
        if (lastIteration == newIteration)
            return;
        // Stored before the report, so the next update finds both equal and does not report the
        // same slot twice.
        item.SetIteration(newIteration);
        vipController.OnIterationChanged(lastIteration, newIteration);
    }

    public VIPScheduleMetaItem? GetMetadataItem() => m_metadataItem ??= CreateMetadataItem();

    public VIPScheduleMetaItem? CreateMetadataItem() =>
        inventory.GetMetaItem<VIPScheduleMetaItem>(
            nameof(RDVIPSystem).ToLowerInvariant(),
            settings.GetString(OVERRIDE_INVENTORY_METADATA_REFERENCE_SETTING, DEFAULT_METADATA_REFERENCE)
        );

    /// <summary>Holds the start of the time slot whose points the player has.</summary>
    public sealed class VIPScheduleMetaItem : InventoryItem
    {
        private const string IterationTrait = "iteration";

        /// <summary>
        /// Gives -1 when no slot was stored yet, which OnIterationChanged takes as the first one.
        /// </summary>
        public int GetIteration() => GetTraitInt(IterationTrait, -1);

        public void SetIteration(int iteration) => SetItemTrait(IterationTrait, iteration);
    }
}
