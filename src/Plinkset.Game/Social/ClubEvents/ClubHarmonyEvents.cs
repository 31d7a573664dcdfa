/*
 * Builds a harmony event for each record whose balance data is found, and hands the events the
 * clubs, goals, rewards and inventories they work with. CheckSharedIteration starts the club check
 * through a SharedItemsCheck, which Update then drives each frame.
 */
using Plinkset.Game.Net.Inventory.Clubs;

namespace Plinkset.Game.Social.ClubEvents;

/// <summary>The club harmony events; one whose balance data is missing is left out.</summary>
public sealed class ClubHarmonyEvents(
    EventKit kit,
    CasualClubs clubs,
    GoalEvents goalEvents,
    RewardGroups rewardGroups,
    ScaleSets scaleSets,
    InventoryController inventory,
    SharedInventoryController sharedInventory
) : EventDepotController<RDClubHarmonyEvent, ClubHarmonyEvent>(kit)
{
    public CasualClubs m_clubs { get; } = clubs;
    public GoalEvents m_goalEvents { get; } = goalEvents;
    public RewardGroups m_rewardGroups { get; } = rewardGroups;
    public ScaleSets m_scaleSets { get; } = scaleSets;
    public InventoryController m_inventory { get; } = inventory;
    public SharedInventoryController m_sharedInventory { get; } = sharedInventory;

    /// <summary>
    /// Null until the first CheckSharedIteration, then kept and run again on later calls. Its
    /// callback asks for the active events when it runs, so events that became active in the
    /// meantime are included.
    /// </summary>
    private SharedItemsCheck? m_sharedItemsCheck;

    /// <summary>Brings the running events into their iteration now, or as soon as the club's items have arrived.</summary>
    public void CheckSharedIteration() =>
        (
            m_sharedItemsCheck ??= new(
                m_sharedInventory,
                () => GetActiveEvents().ForEach(harmony => harmony.CheckSharedIteration())
            )
        ).Run();

    public override void Update(float deltaTime)
    {
        base.Update(deltaTime);
        // Lets a check that is still waiting for the club's items go ahead once they are there.
        m_sharedItemsCheck?.Update();
    }

    public DepotEntity<RDClubHarmonyEventData> m_balanceDataDepot => GetDepot<RDClubHarmonyEventData>();

    /// <summary>
    /// A null result leaves the record without an event, so ClubHarmonyEvent can rely on its
    /// balance data.
    /// </summary>
    protected override ClubHarmonyEvent? Build(RDClubHarmonyEvent record) =>
        m_balanceDataDepot.Get(record.balanceData) is { } balance ? new(record, this, balance) : null;
}
