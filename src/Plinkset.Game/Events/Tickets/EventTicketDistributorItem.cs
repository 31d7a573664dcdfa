/*
 * Stores a distributor's progress and the time of its last award as traits of an inventory item.
 */
namespace Plinkset.Game.Events.Tickets;

public sealed class EventTicketDistributorItem : InventoryItem
{
    private const string PROGRESS = "progress";
    private const string LAST_TRIGGER_TIME = "last_awarded";

    public int GetProgress() => GetTraitInt(PROGRESS, 0);

    public int AddProgress(int amount)
    {
        // The sum is taken as a long and then limited to the int range, so a huge total stays at
        // int.MaxValue instead of wrapping to a negative one.
        int total = int.CreateSaturating((long)GetProgress() + amount);
        SetItemTrait(PROGRESS, total);
        return total;
    }

    /// <summary>Negative when nothing was ever awarded.</summary>
    public int GetLastTriggerTime() => GetTraitInt(LAST_TRIGGER_TIME, -1);

    public void ResetTrigger(int time)
    {
        SetItemTrait(LAST_TRIGGER_TIME, time);
        SetItemTrait(PROGRESS, 0);
    }
}
