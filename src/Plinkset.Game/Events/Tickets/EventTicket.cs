namespace Plinkset.Game.Events.Tickets;

/// <summary>An item that lets its holder into one event: for a time once spent, or else for as long as it is held.</summary>
public sealed class EventTicket(RDEventTicketItem record, InventoryController inventory, Func<int> clock)
{
    private EventTicketItem? m_item;

    /// <summary>The ticket's own inventory item.</summary>
    public string Reference => record.reference ?? "";

    /// <inheritdoc cref="Reference"/>
    public string TicketReference => Reference;

    /// <summary>The record type name of what the ticket opens.</summary>
    public string EventDepot => record.eventDepot ?? "";

    /// <summary>The reference of what the ticket opens.</summary>
    public string ItemReference => record.itemReference ?? "";

    public string AlertRef => record.alertRef ?? "";

    public bool IsTimed => record.duration > 0;

    public int Quantity => inventory.QuantityOfItem(Reference);

    // Reading must not create the item: most players never hold most tickets.
    private EventTicketItem? Item =>
        m_item =
            inventory.IsReadyForUse() && inventory.HasItem(Reference)
                ? m_item ?? inventory.GetItem<EventTicketItem>(Reference)
                : null;

    public bool Opens(GameEvent gameEvent) =>
        ItemReference == gameEvent.m_reference && EventDepot == gameEvent.GetResourceType();

    public bool IsActive() => IsTimed ? GetRunningWindow() is not null : Quantity > 0;

    public TimeSlot? GetRunningWindow() => Item?.Window is { } window && window.Contains(clock()) ? window : null;

    /// <summary>Spends every held ticket on a window from <paramref name="start"/>, adding their time to <paramref name="extendFrom"/>.</summary>
    public void Activate(int start, int extendFrom)
    {
        int held = Quantity;
        if (!IsTimed || held <= 0 || Item is not { } item)
            return;

        item.Window = new(start, (int)Math.Min(extendFrom + (long)held * record.duration, int.MaxValue));
        inventory.Transaction(Reference, -held, "event_ticket_used", "event_ticket");
    }
}
