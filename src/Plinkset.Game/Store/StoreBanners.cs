/*
 * Turns banner records into banners and picks the first whose schedule is active; a banner without
 * one is passed over.
 */
namespace Plinkset.Game.Store;

public sealed class StoreBanners(DataStoreController dataStore, EventSchedules schedules)
    : DepotController<RDStoreBanner, StoreBanner>(dataStore)
{
    public StoreBanner? GetActiveBanner() => GetAll().Find(banner => banner.GetSchedule()?.IsActive() == true);

    protected override StoreBanner? Create(string reference) =>
        GetDepot().Get(reference) is { } record ? new(record, schedules) : null;
}
