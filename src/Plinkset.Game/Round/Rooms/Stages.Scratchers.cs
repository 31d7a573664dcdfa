/*
 * Sells and uses scratch-card tickets, keeping the state on one inventory item: the end of the
 * daily window, the plays in it and whether a bought ticket waits. CheckScratcherIteration opens
 * or moves the window, which clears the count. BuyScratcherTicket takes the coins and sets the
 * flag, and UseScratcherTicket clears it. Old tickets are separate inventory items with their own
 * count.
 */
namespace Plinkset.Game.Round.Rooms;

// The tickets and the daily window of the scratch-card room.
public sealed partial class Stages
{
    public const string BINGO_SCRATCHER_KEY = ItemConstants.BingoScratcher;

    private const int ScratcherResetHourUtc = 16;

    public ScratchersItem? GetScratchersItem()
    {
        var item = Game.m_inventory.GetItem<ScratchersItem>("old_scratchers_item");
        // Each fetch pushes the expiry to a day from now, so even the simple queries below keep
        // the item alive.
        item?.SetItemExpiration(Game.GetTime() + TovanTimeController.secondsInDay);
        return item;
    }

    public void CheckScratcherIteration()
    {
        if (GetScratchersItem() is not { } item)
            return;
        // An iteration below 1 means that no window has been opened yet, so the first one ends at
        // the next 16:00 UTC reset.
        if (item.GetIteration() < 1)
            item.OpenWindow(Game.m_time.GetNextResetTime(ScratcherResetHourUtc));
        // The new end is counted from the old end, not from now, which keeps the reset at the same
        // hour.
        if (item.GetIteration() < Game.GetTime())
            item.OpenWindow(item.GetIteration() + TovanTimeController.secondsInDay);
    }

    /// <summary>
    /// Gives -1 when there is no item to hold a window.
    /// </summary>
    public int GetDailyScratcherLimitResetTime() => GetScratchersItem()?.GetIteration() ?? -1;

    public int GetDailyScratcherLimit() => 9999;

    public int GetCostOfScratcherTicket() => 200;

    /// <summary>
    /// A missing item counts as the limit reached, so nothing can be bought without one.
    /// </summary>
    public bool HasHitDailyScratcherLimit() =>
        GetScratchersItem() is not { } item || item.GetNumberOfPlays() >= GetDailyScratcherLimit();

    public int GetNumberOfOldScratcherTickets() => Game.m_inventory.QuantityOfItem(BINGO_SCRATCHER_KEY);

    public bool HasBoughtScratcherTicket() => GetScratchersItem()?.HasBoughtTicket ?? false;

    public bool CanAffordScratcherTicket() =>
        Game.m_inventory.QuantityOfItem(ItemConstants.Coins) >= GetCostOfScratcherTicket();

    /// <returns>Whether a ticket was bought and paid for; a refusal charges nothing.</returns>
    public bool BuyScratcherTicket()
    {
        // Refuses both a missing item and one whose bought ticket is still unused, so one bought
        // ticket is held at a time.
        if (GetScratchersItem() is not { HasBoughtTicket: false } item)
            return false;
        // Old tickets have to be used up before a new one is sold.
        if (HasHitDailyScratcherLimit() || !CanAffordScratcherTicket() || GetNumberOfOldScratcherTickets() > 0)
            return false;

        // Every refusal lies above this line, because from here on coins are gone.
        SpendOnScratcher(ItemConstants.Coins, GetCostOfScratcherTicket());
        item.SetNumberOfPlays(item.GetNumberOfPlays() + 1);
        item.HasBoughtTicket = true;
        return true;
    }

    public void UseScratcherTicket() => GetScratchersItem()?.HasBoughtTicket = false;

    public void UseOldScratcherTicket()
    {
        if (GetNumberOfOldScratcherTickets() > 0)
            SpendOnScratcher(BINGO_SCRATCHER_KEY, 1);
    }

    /// <summary>
    /// Takes a positive quantity and negates it, as the inventory records spending as a negative
    /// transaction.
    /// </summary>
    private static void SpendOnScratcher(string item, int quantity) =>
        Game.m_inventory.Transaction(item, -quantity, "scratch_card", "card_scratched");

    /// <summary>Its iteration is the time at which the daily window ends.</summary>
    public sealed class ScratchersItem : PlayCountItem
    {
        private const string BoughtTicketTrait = "has_bought_ticket";

        public bool HasBoughtTicket
        {
            get => GetTraitBool(BoughtTicketTrait);
            set => SetItemTrait(BoughtTicketTrait, value);
        }

        /// <summary>A new day starts the count of plays again; a ticket bought and not yet used stays.</summary>
        public void OpenWindow(int endTime)
        {
            SetIteration(endTime);
            SetNumberOfPlays(0);
        }
    }
}
