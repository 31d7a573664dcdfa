/*
 * Builds ad units from their records and picks the first, in the order of GetAll, whose segment
 * accepts the player.
 */
namespace Plinkset.Game.Platform.Ads;

public sealed class AdUnits(DataStoreController dataStore, UserSegments userSegments, UserProfiler userProfiler)
    : DepotController<RDAdUnit, AdUnit>(dataStore)
{
    public AdUnit? GetValidAdUnit() => GetAll().Find(unit => unit.IsValid());

    protected override AdUnit? Create(string reference) =>
        GetDepot().Get(reference) is { } record ? new(record, userSegments, userProfiler) : null;
}
