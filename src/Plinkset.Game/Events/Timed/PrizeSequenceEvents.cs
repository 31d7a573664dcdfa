/*
 * Turns a prize sequence record into its event and gives it this depot.
 */
namespace Plinkset.Game.Events.Timed;

public sealed class PrizeSequenceEvents(EventKit kit)
    : EventDepotController<RDPrizeSequenceEvent, PrizeSequenceEvent>(kit)
{
    protected override PrizeSequenceEvent Build(RDPrizeSequenceEvent record) => new(record, this);
}
