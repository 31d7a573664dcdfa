/*
 * Builds tile distributor events, leaving out any record whose item cannot be found.
 */
namespace Plinkset.Game.Events.Tiles;

public sealed class TileDistributors(EventKit kit) : EventDepotController<RDTileDistributor, TileDistributor>(kit)
{
    protected override TileDistributor? Build(RDTileDistributor record) =>
        Find<RDItem>(record.m_itemRef) is { } item ? new(record, item.reference ?? "", this) : null;
}
