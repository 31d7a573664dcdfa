/*
 * Presents a banner record with missing texts as empty strings, and finds its schedule by the
 * record's reference.
 */
namespace Plinkset.Game.Store;

public sealed class StoreBanner(RDStoreBanner data, EventSchedules schedules)
{
    public string DisplayText => data.displayText ?? "";
    public string PrefabPath => data.prefabPath ?? "";
    public string URLPath => data.URLPath ?? "";
    public bool UseURLBanner => URLPath.Length > 0;

    public EventSchedule? GetSchedule() => schedules.Get(data.schedule);
}
