/*
 * Reports content faults in a modifier event record: an empty modifier list, and references to
 * modifiers, an alert or a level gate that the model can't resolve. Faults are yielded one at a
 * time, so a record can report several.
 */
using Plinkset.Game.RefData.Checks;
using Plinkset.Game.RefData.Records.Events;
using Plinkset.Game.RefData.Records.Presentation;
using Plinkset.Game.RefData.Records.Rooms;
using Plinkset.Game.RefData.Records.Targeting;

namespace Plinkset.Game.Events.Rooms;

/// <summary>A modifier event changes the rounds while it runs, by the modifiers that it names.</summary>
public sealed class GameModifierEventCheck : EventCheck<RDGameModifierEvent>
{
    protected override IEnumerable<string> Faults(RDGameModifierEvent modifierEvent, ContentCheckContext context)
    {
        if (modifierEvent.gameModifiers is not { Count: > 0 } modifiers)
            yield return "it names no modifier, so it changes nothing";
        // A null list has already been reported above but still gets here, hence the empty
        // fallback.
        foreach (var modifier in modifierEvent.gameModifiers ?? [])
        {
            if (context.Model.Find<RDGameModifier>(modifier) is null)
                yield return $"there is no enabled modifier \"{modifier}\"";
        }
        if (Dangling<RDAlert>(context, modifierEvent.alertReference, "alert") is { } alert)
            yield return alert;
        if (Dangling<RDLevelGate>(context, modifierEvent.levelGate, "level gate") is { } gate)
            yield return gate;
    }
}
