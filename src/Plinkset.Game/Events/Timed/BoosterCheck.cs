using Plinkset.Game.RefData.Checks;
using Plinkset.Game.RefData.Records.Events;
using Plinkset.Game.RefData.Records.Presentation;
using static Plinkset.Game.RefData.Records.Events.RDBoosterEvent;

namespace Plinkset.Game.Events.Timed;

/// <summary>A booster multiplies one kind of gain; progress and reward boosters multiply only the events they aim at.</summary>
public sealed class BoosterCheck : EventCheck<RDBoosterEvent>
{
    protected override IEnumerable<string> Faults(RDBoosterEvent booster, ContentCheckContext context)
    {
        // The daily bonus pays the boost beyond 1, so a smaller scale would take coins away.
        if (!(booster.m_scale > 1))
            yield return $"a scale of {booster.m_scale} boosts nothing; a booster multiplies by more than 1";
        if (Dangling<RDAlert>(context, booster.alert, "alert") is { } alert)
            yield return alert;
        if (booster.m_boostType is not (BoostType.EventProgress or BoostType.EventReward))
            yield break;
        if (!IsEventKind(context, booster.m_targetEventDepot))
        {
            yield return $"no kind of event is named \"{booster.m_targetEventDepot}\", so the booster boosts nothing";
            yield break;
        }
        var kind = context.Model.Depots.Values.First(depot => depot.RecordType.Name == booster.m_targetEventDepot);
        foreach (var target in booster.m_targetEventReferences ?? [])
        {
            if (!kind.AllDocuments.Any(record => record.enabled && record.reference == target))
                yield return $"there is no enabled {booster.m_targetEventDepot} \"{target}\" to boost";
        }
    }
}
