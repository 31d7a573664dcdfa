namespace Plinkset.Game.Platform.Notifications;

public sealed class LocalNotificationEvents(CasualGame game)
    : DepotController<RDLocalNotificationEvent, LocalNotificationEvent>(game.m_dataStoreController)
{
    public List<LocalNotificationEvent> GetAllEvents()
    {
        if (Available() is not null)
            return GetAll();
        Log.Error("LocalNotificationEvent depot is not available");
        return [];
    }

    protected override LocalNotificationEvent? Create(string reference)
    {
        if (Available() is not { } depot)
        {
            Log.Error("LocalNotificationEvent depot is not available: " + reference);
            return null;
        }
        return depot.Get(reference) is { } record ? new(record, game.m_schedules.Get(record.schedule)) : null;
    }

    private DepotEntity<RDLocalNotificationEvent>? Available() =>
        m_dataStoreController.GetBaseStoreData().GetDepotByClass(nameof(RDLocalNotificationEvent))
        as DepotEntity<RDLocalNotificationEvent>;
}
