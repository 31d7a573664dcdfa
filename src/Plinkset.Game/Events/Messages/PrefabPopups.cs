/*
 * Builds a PrefabPopup from each RDPrefabPopup record, with itself as depot.
 */
namespace Plinkset.Game.Events.Messages;

public sealed class PrefabPopups(EventKit kit) : EventDepotController<RDPrefabPopup, PrefabPopup>(kit)
{
    protected override PrefabPopup Build(RDPrefabPopup record) => new(record, this);
}
