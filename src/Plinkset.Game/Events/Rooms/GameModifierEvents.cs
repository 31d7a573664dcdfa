/*
 * Builds a GameModifierEvent for a record, handing it the shared modifiers and itself as depot.
 */
namespace Plinkset.Game.Events.Rooms;

public sealed class GameModifierEvents(EventKit kit, GameModifiers modifiers)
    : EventDepotController<RDGameModifierEvent, GameModifierEvent>(kit)
{
    protected override GameModifierEvent Build(RDGameModifierEvent record) => new(record, modifiers, this);
}
