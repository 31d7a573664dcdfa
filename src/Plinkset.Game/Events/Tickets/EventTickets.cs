/*
 * Builds a ticket for each record and answers which of them are active now. Every ticket shares
 * the inventory and the clock given here, so the answers follow what is held and the time of the
 * call.
 */
namespace Plinkset.Game.Events.Tickets;

public sealed class EventTickets(DataStoreController dataStore, InventoryController inventory, Func<int> clock)
    : StableDepotController<RDEventTicketItem, EventTicket>(dataStore)
{
    internal List<EventTicket> All => Models;

    /// <summary>The active tickets in record order; with a filter, only those for that record type name.</summary>
    public List<EventTicket> GetActiveTickets(string? depotFilter = null) =>
        Models.FindAll(ticket =>
            (string.IsNullOrEmpty(depotFilter) || ticket.EventDepot == depotFilter) && ticket.IsActive()
        );

    /// <summary>
    /// Opens only compares names, so it goes first and spares the inventory lookups of IsActive for
    /// tickets to other events.
    /// </summary>
    public bool HasActiveTicket(GameEvent gameEvent)
    {
        foreach (var ticket in Models)
        {
            if (ticket.Opens(gameEvent) && ticket.IsActive())
                return true;
        }
        return false;
    }

    protected override EventTicket Build(RDEventTicketItem record) => new(record, inventory, clock);
}
