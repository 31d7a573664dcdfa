/*
 * Looks up the records that hold a reminder's text, offset and id, asking the data store for their
 * depot on each call.
 */
namespace Plinkset.Game.Platform.Notifications;

public sealed class LocalNotifications(DataStoreController dataStore) : DepotController<RDLocalNotification>(dataStore)
{
    /// <summary>
    /// Callers skip a reminder on null; only a missing depot is logged, not an unknown reference.
    /// </summary>
    public RDLocalNotification? Get(string? reference)
    {
        if (Available() is { } depot)
            return depot.Get(reference);
        Log.Error("LocalNotification depot is not available: " + reference);
        return null;
    }

    public List<RDLocalNotification> GetAll()
    {
        if (Available() is { } depot)
            return depot.GetDocuments();
        Log.Error("LocalNotification depot is not available");
        return [];
    }

    private DepotEntity<RDLocalNotification>? Available() =>
        m_dataStoreController.GetBaseStoreData().GetDepotByClass(nameof(RDLocalNotification))
        as DepotEntity<RDLocalNotification>;
}
