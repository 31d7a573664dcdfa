/*
 * Reports content faults of a totem event: an empty totem list ends the check at once, otherwise
 * each listed totem is looked up and tested.
 */
using Plinkset.Game.RefData.Checks;
using Plinkset.Game.RefData.Records.Climbs;

namespace Plinkset.Game.Events.Climbs;

public sealed class TotemCheck : EventCheck<RDTotemEvent>
{
    protected override IEnumerable<string> Faults(RDTotemEvent totemEvent, ContentCheckContext context)
    {
        if (totemEvent.totems is not { Count: > 0 } names)
        {
            yield return "a totem event needs at least one totem";
            yield break;
        }
        foreach (var name in names)
        {
            // The tests form one chain, so a totem yields its first fault only, and a missing one
            // does not stop the rest from being checked.
            if (context.Model.Find<RDTotem>(name) is not { } totem)
                yield return $"there is no enabled totem \"{name}\", so the event goes without it";
            else if (string.IsNullOrEmpty(totem.rewards))
                yield return $"the totem \"{name}\" gives no reward";
            else if (string.IsNullOrEmpty(totem.totemSpritePath))
                yield return $"the totem \"{name}\" has no picture";
        }
    }
}
