namespace Plinkset.Game.Core.Targeting;

/// <summary>A feature without a gate is open from level 1.</summary>
public sealed class LevelGates(DataStoreController dataStore, UserProfiler userProfiler, InventoryController inventory)
    : DepotController<RDLevelGate, LevelGate>(dataStore)
{
    public bool IsUnlocked(string? reference) => Get(reference)?.IsUnlocked() ?? true;

    public int UnlocksAt(string? reference) => Get(reference)?.unlockLevel ?? 1;

    /// <summary>The tickets that announce what opens at exactly this level.</summary>
    public List<string> GetUnlockedAnnouncements(int level) =>
        [
            .. from gate in GetAll()
            where gate.unlockLevel == level && gate.announcementTicket != ""
            select gate.announcementTicket,
        ];

    protected override LevelGate? Create(string reference) =>
        GetDepot().Get(reference) is { } record ? new LevelGate(record, userProfiler, inventory) : null;
}
