namespace Plinkset.Game.Events.Timed;

public sealed class LapsedSpenderGiftEvents(EventKit kit)
    : EventDepotController<RDLapsedSpenderGiftEvent, LapsedSpenderGiftEvent>(kit)
{
    // The box is the prize whenever "lapsed_gifts_v2" is off, so an event without one is left out.
    protected override LapsedSpenderGiftEvent? Build(RDLapsedSpenderGiftEvent record) =>
        Find<RDGachaBox>(record.gachaBoxRef) is not null ? new(record, this) : null;
}
