/*
 * Builds a RoundBonus for a record, with itself as its depot.
 */
namespace Plinkset.Game.Events.Rooms;

public sealed class RoundBonuses(EventKit kit) : EventDepotController<RDRoundBonus, RoundBonus>(kit)
{
    protected override RoundBonus Build(RDRoundBonus record) => new(record, this);
}
