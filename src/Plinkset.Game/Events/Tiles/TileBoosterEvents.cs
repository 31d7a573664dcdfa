/*
 * Builds tile booster events, handing each one this controller as its depot.
 */
namespace Plinkset.Game.Events.Tiles;

public sealed class TileBoosterEvents(EventKit kit) : EventDepotController<RDTileBoosterEvent, TileBoosterEvent>(kit)
{
    protected override TileBoosterEvent Build(RDTileBoosterEvent record) => new(record, this);
}
