namespace Plinkset.Game.Social.TeamEvents;

public sealed class EventTeamConfigs(DataStoreController dataStore) : DepotController<RDEventTeamConfig>(dataStore)
{
    /// <summary>A fresh view of the record at each call, so that a change of reference data is seen at once.</summary>
    public EventTeamConfig? Get(string? reference) =>
        string.IsNullOrEmpty(reference) ? null
        : GetDepot().Get(reference) is { } record ? new(record)
        : null;
}
