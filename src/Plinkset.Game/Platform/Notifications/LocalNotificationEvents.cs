/*
 * Joins each RDLocalNotificationEvent record with the schedule it names, for
 * CasualMobileNotifications to turn into reminders. Both ways of making an event go through
 * Available and Build.
 */
namespace Plinkset.Game.Platform.Notifications;

public sealed class LocalNotificationEvents(CasualGame game)
    : DepotController<RDLocalNotificationEvent, LocalNotificationEvent>(game.m_dataStoreController)
{
    /// <summary>One for each record, made afresh, so that each takes its schedule as it is now.</summary>
    public List<LocalNotificationEvent> GetAllEvents()
    {
        if (Available() is { } depot)
            return [.. depot.GetDocuments().Select(Build)];
        Log.Error("LocalNotificationEvent depot is not available");
        return [];
    }

    /// <summary>
    /// Null has two causes: a missing depot, which is logged, and a reference the depot does not
    /// hold, which is not.
    /// </summary>
    protected override LocalNotificationEvent? Create(string reference)
    {
        if (Available() is not { } depot)
        {
            Log.Error("LocalNotificationEvent depot is not available: " + reference);
            return null;
        }
        return depot.Get(reference) is { } record ? Build(record) : null;
    }

    private LocalNotificationEvent Build(RDLocalNotificationEvent record) =>
        new(record, game.m_schedules.Get(record.schedule));

    /// <summary>
    /// The depot is asked for on each call rather than kept; one of another type also counts as
    /// missing.
    /// </summary>
    private DepotEntity<RDLocalNotificationEvent>? Available() =>
        m_dataStoreController.GetBaseStoreData().GetDepotByClass(nameof(RDLocalNotificationEvent))
        as DepotEntity<RDLocalNotificationEvent>;
}
