namespace Plinkset.Game.Core.Targeting;

/// <summary>The level at which a feature opens. Once open it stays open, even if the level is raised later.</summary>
public sealed class LevelGate(RDLevelGate m_levelGateData, UserProfiler userProfiler, InventoryController inventory)
{
    private readonly string m_itemRef = m_levelGateData.reference + "_LevelGateUnlock";

    public int unlockLevel => m_levelGateData.unlockLevel;
    public string announcementTicket => m_levelGateData.announcementTicket ?? "";

    public string GetUnlockItemRef() => m_itemRef;

    public bool IsReadyForUnlock() => userProfiler.Level() >= unlockLevel;

    public bool HasUnlockItem() => inventory.QuantityOfItem(m_itemRef) > 0;

    public bool IsUnlocked()
    {
        if (!inventory.IsReadyForUse())
            return IsReadyForUnlock();

        if (!HasUnlockItem() && IsReadyForUnlock())
            inventory.Transaction(m_itemRef, 1, "unlock", "level_gate");
        return HasUnlockItem();
    }
}
