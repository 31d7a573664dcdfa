namespace Plinkset.Game.Events.Timed;

public sealed class GachaEvents(EventKit kit) : EventDepotController<RDGachaEvent, GachaEvent>(kit)
{
    protected override GachaEvent? Build(RDGachaEvent record) =>
        Find<RDGachaBox>(record.GachaBoxReference) is { } box ? new(record, box, this) : null;
}
