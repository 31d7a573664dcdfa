/*
 * Builds a Popup from each RDPopup record, with itself as depot.
 */
namespace Plinkset.Game.Events.Messages;

public sealed class Popups(EventKit kit) : EventDepotController<RDPopup, Popup>(kit)
{
    protected override Popup Build(RDPopup record) => new(record, this);
}
