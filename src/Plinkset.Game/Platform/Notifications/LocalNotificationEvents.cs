namespace Plinkset.Game.Platform.Notifications;

public sealed class LocalNotificationEvents(CasualGame game)
    : DepotController<RDLocalNotificationEvent, LocalNotificationEvent>(game.m_dataStoreController)
{
    public List<LocalNotificationEvent> GetAllEvents() => GetAll();

    protected override LocalNotificationEvent? Create(string reference) =>
        GetDepot().Get(reference) is { } record ? new(record, game.m_schedules.Get(record.schedule)) : null;
}
