/*
 * Builds each collection event from its balance, art and reward distributor, and leaves out an
 * event that lacks one of them. Art is either named by the record or picked from a rotation.
 */
namespace Plinkset.Game.Events.Collection;

public sealed class CollectionEvents(EventKit kit, RewardDistributors distributors)
    : EventDepotController<RDCollectionEvent, CollectionEvent>(kit)
{
    public override bool ShouldConsolidateBannersAndIcons() =>
        Kit.Game.m_features.GetValue("condensed_collection_event_hud_icon");

    protected override CollectionEvent? Build(RDCollectionEvent record) =>
        Find<RDCollectionEventData>(record.eventDataSet) is { } balance
        && FindArt(record) is { } art
        && distributors.Get(balance.rewardDistributor) is { } distributor
            ? new(record, balance, art, distributor, this)
            : null;

    /// <summary>An event that names no art set takes its turn among those made for its view, by the day it starts.</summary>
    private RDCollectionEventArt? FindArt(RDCollectionEvent record)
    {
        // A named set that can't be found gives null, which drops the event; the rotation is not a
        // fallback for it.
        if (!string.IsNullOrEmpty(record.eventArtSet))
            return Find<RDCollectionEventArt>(record.eventArtSet);

        // A record without a view prefab can take art made for any view.
        var rotation = GetDepot<RDCollectionEventArt>()
            .GetDocuments()
            .Where(art =>
                !art.excludeFromRotators
                && (string.IsNullOrEmpty(record.viewPrefab) || art.viewPrefab == record.viewPrefab)
            )
            .ToList();
        // The whole day number of the start picks the art, so the choice holds for the entire run:
        // day 20000 with 3 sets gives index 2. A missing schedule counts as day 0. Adding or
        // removing a set shifts the picks.
        int startDay = (Kit.Schedules.Get(record.eventSchedule)?.Start() ?? 0) / Duration.Day;
        return rotation.Count > 0 ? rotation[startDay % rotation.Count] : null;
    }
}
