namespace Plinkset.Game.Platform.Notifications;

public sealed class LocalNotifications(DataStoreController dataStore) : DepotController<RDLocalNotification>(dataStore)
{
    public RDLocalNotification? Get(string? reference) => GetDepot().Get(reference);

    public List<RDLocalNotification> GetAll() => GetDepot().GetDocuments();
}
