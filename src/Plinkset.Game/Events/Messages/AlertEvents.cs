/*
 * Builds an AlertEvent from each RDAlertEvent record, with itself as depot.
 */
namespace Plinkset.Game.Events.Messages;

public sealed class AlertEvents(EventKit kit) : EventDepotController<RDAlertEvent, AlertEvent>(kit)
{
    protected override AlertEvent Build(RDAlertEvent record) => new(record, this);
}
