using Plinkset.Game.Net.Inventory.Clubs;

namespace Plinkset.Game.Social.ClubEvents;

/// <summary>Runs a check at once when the club's shared items are in, else on the first frame after they arrive.</summary>
public sealed class SharedItemsCheck(SharedInventoryController sharedInventory, Action check)
{
    private bool m_pending;

    public void Run()
    {
        m_pending = !sharedInventory.IsReadyForUse();
        if (!m_pending)
            check();
    }

    public void Update()
    {
        if (m_pending && sharedInventory.IsReadyForUse())
            Run();
    }
}
