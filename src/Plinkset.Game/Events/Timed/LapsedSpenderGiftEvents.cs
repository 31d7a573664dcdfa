namespace Plinkset.Game.Events.Timed;

public sealed class LapsedSpenderGiftEvents(EventKit kit)
    : EventDepotController<RDLapsedSpenderGiftEvent, LapsedSpenderGiftEvent>(kit)
{
    protected override LapsedSpenderGiftEvent Build(RDLapsedSpenderGiftEvent record) => new(record, this);
}
