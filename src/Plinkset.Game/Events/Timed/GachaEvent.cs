namespace Plinkset.Game.Events.Timed;

/// <summary>An event that puts one gacha box on offer.</summary>
public sealed class GachaEvent(RDGachaEvent record, RDGachaBox box, IEventDepotController depot)
    : GameEvent(record, depot)
{
    private const string WelcomeBonus = "gacha_welcome_bonus";

    public string BoxReference => box.reference ?? "";

    public override string GetTitle() => box.name ?? "";

    public override bool IsAvailableOffline() => !record.isOnlineOnly;

    /// <summary>Also tells when the box may be pulled for free again, while the event runs.</summary>
    public override List<EventNotificationData> GetLocalNotifications(int currentTime)
    {
        var notifications = base.GetLocalNotifications(currentTime);
        if (
            record.notificationReference is { Length: > 0 } reference
            && GetSchedule()?.IsValid() == true
            && m_game.m_gachaBoxes.Get(BoxReference) is { usesFreePulls: true } freeBox
        )
            notifications.Add(new(reference, freeBox.GetNextPullDate(), End(), GetTitle()));
        return notifications;
    }

    /// <summary>Tops a newcomer's tickets up to one pull, once.</summary>
    public void TryAwardDefaultTickets()
    {
        var inventory = m_game.m_inventory;
        if (inventory.QuantityOfItem(WelcomeBonus) > 0)
            return;

        int missing = Math.Max(box.cost - inventory.QuantityOfItem(ItemConstants.Tickets), 0);
        inventory.Transaction(
            new Dictionary<string, int> { [WelcomeBonus] = 1, [ItemConstants.Tickets] = missing },
            "gacha",
            "initial_tickets"
        );
    }
}
