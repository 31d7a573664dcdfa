/*
 * Checks the content of a time-pressure event. BuiltFrom names the art and data records the event
 * needs, and Faults yields one message for each rule its data breaks.
 */
using Plinkset.Game.RefData.Checks;
using Plinkset.Game.RefData.Records.Climbs;
using Plinkset.Game.RefData.Records.Presentation;

namespace Plinkset.Game.Events.Timed;

public sealed class TimePressureCheck : EventCheck<RDTimePressureEvent>
{
    protected override IEnumerable<Need> BuiltFrom(RDTimePressureEvent timed) =>
        [
            Needs<RDTimePressureEventArt>(timed.timePressureEventArt, "time-pressure art"),
            Needs<RDTimePressureEventData>(timed.timePressureData, "time-pressure data"),
        ];

    protected override IEnumerable<string> Faults(RDTimePressureEvent timed, ContentCheckContext context)
    {
        // Read without a null check, so Faults relies on the data record that BuiltFrom lists as a
        // need.
        var data = context.Model.Find<RDTimePressureEventData>(timed.timePressureData)!;
        if (Dangling<RDToasterNotification>(context, data.toasterOnFailure, "toaster") is { } toaster)
            yield return toaster;

        // A missing list counts as empty and gives only the message about having no tiers, since
        // the Exists tests below find nothing in it.
        var tiers = data.tiers ?? [];
        if (tiers.Count == 0)
            yield return "a time-pressure event needs at least one tier";
        if (tiers.Exists(tier => tier.requirement < 1 || tier.minutesToComplete < 1))
            yield return "each tier asks for at least one item in at least one minute";
        if (tiers.Exists(tier => string.IsNullOrEmpty(tier.rewardGroup)))
            yield return "each tier needs a reward";
    }
}
