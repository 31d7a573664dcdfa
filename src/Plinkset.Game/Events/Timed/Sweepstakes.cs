/*
 * Wraps each sweepstake record in a Sweepstake that has this depot as its controller.
 */
namespace Plinkset.Game.Events.Timed;

public sealed class Sweepstakes(EventKit kit) : EventDepotController<RDSweepstake, Sweepstake>(kit)
{
    protected override Sweepstake Build(RDSweepstake record) => new(record, this);
}
