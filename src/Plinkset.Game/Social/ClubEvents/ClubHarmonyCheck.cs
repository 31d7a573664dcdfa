/*
 * Checks the content of a harmony record. BuiltFrom names the balance data as a need, and Faults
 * looks up the linked records and yields one message for each rule broken.
 */
using Plinkset.Game.RefData.Checks;
using Plinkset.Game.RefData.Records.Events;
using Plinkset.Game.RefData.Records.Social;

namespace Plinkset.Game.Social.ClubEvents;

/// <summary>The members play the goals of the harmony's goal event, and a share of the club must finish them.</summary>
public sealed class ClubHarmonyCheck : EventCheck<RDClubHarmonyEvent>
{
    protected override IEnumerable<Need> BuiltFrom(RDClubHarmonyEvent harmony) =>
        [Needs<RDClubHarmonyEventData>(harmony.balanceData, "harmony data")];

    protected override IEnumerable<string> Faults(RDClubHarmonyEvent harmony, ContentCheckContext context)
    {
        if (context.Model.Find<RDGoalEvent>(harmony.goalEvent) is null)
            yield return $"there is no enabled goal event \"{harmony.goalEvent}\", so the members have no goals";

        // The null-forgiving mark counts on the balance data being found; it is the record that
        // BuiltFrom declares as a need.
        var data = context.Model.Find<RDClubHarmonyEventData>(harmony.balanceData)!;
        // A share of 1 passes and asks for every place; 0 is refused, as it would require nobody.
        if (data.winPercent is <= 0 or > 1)
            yield return "the share of members that must finish lies above 0 and at most 1";
        if (string.IsNullOrEmpty(data.eventReward))
            yield return "the harmony needs a reward";
    }
}
