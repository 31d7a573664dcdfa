/*
 * Reports round bonus records that could not pay as intended: a reward group, scale set or stage
 * that can't be found, or an undefined goal. Each check stands alone, so one record can yield
 * several faults.
 */
using Plinkset.Game.RefData.Checks;
using Plinkset.Game.RefData.Records.Economy;
using Plinkset.Game.RefData.Records.Events;
using Plinkset.Game.RefData.Records.Rooms;

namespace Plinkset.Game.Events.Rooms;

/// <summary>A round bonus pays its reward for a round that reaches its goal, in one room or in all.</summary>
public sealed class RoundBonusCheck : EventCheck<RDRoundBonus>
{
    protected override IEnumerable<string> Faults(RDRoundBonus bonus, ContentCheckContext context)
    {
        if (context.Model.Find<RDRewardGroup>(bonus.rewardGroup) is null)
            yield return $"there is no enabled reward group \"{bonus.rewardGroup}\", so the bonus pays nothing";
        if (Dangling<RDScaleSet>(context, bonus.rewardScaleSet, "scale set") is { } scale)
            yield return scale;
        if (Dangling<RDStage>(context, bonus.stage, "room") is { } room)
            yield return $"{room}, so no round can earn the bonus";
        // A number outside the enum would fall to the default case of RoundBonus.HasTriggered,
        // which is false for any round.
        if (!Enum.IsDefined(bonus.roundAction))
            yield return $"the goal {(int)bonus.roundAction} is none that a round reaches";
    }
}
