/*
 * Reports content faults of a tower. BuiltFrom names the data and art records it depends on, and
 * Faults goes through the floors, the protection and the products of both offers. An empty floor
 * list ends the check early; otherwise every test runs and several faults can be reported
 * together.
 */
using Plinkset.Game.RefData.Checks;
using Plinkset.Game.RefData.Records.Climbs;

namespace Plinkset.Game.Events.Climbs;

public sealed class TowerCheck : EventCheck<RDTower>
{
    protected override IEnumerable<Need> BuiltFrom(RDTower tower) =>
        [Needs<RDTowerData>(tower.dataSet, "tower data"), Needs<RDTowerArt>(tower.artSet, "tower art")];

    protected override IEnumerable<string> Faults(RDTower tower, ContentCheckContext context)
    {
        // The ! takes the data record as present; BuiltFrom lists it as a need.
        var data = context.Model.Find<RDTowerData>(tower.dataSet)!;
        var floors = data.tiers ?? [];
        if (floors.Count == 0)
        {
            yield return "a tower needs at least one floor";
            yield break;
        }
        if (floors.Exists(floor => floor.quantityRequirement < 1 || floor.roundRequirement < 1))
            yield return "each floor asks for at least one item and gives at least one round for it";
        // Joining two nulls gives an empty string, so a floor fails only if it has neither kind of
        // reward.
        if (floors.Exists(floor => string.IsNullOrEmpty(floor.rewardGroup + floor.dynamicRewardGroup)))
            yield return "each floor needs a reward";
        // Floors count from 0, so 5 floors allow an unlock floor of 4 at most.
        if (data.protection is { } protection && protection.unlockTier >= floors.Count)
            yield return "the protection unlocks on a floor that the tower does not have";
        if (data.booster is { } booster && NotForSale(context, booster.cost, "the booster") is { } boosterPrice)
            yield return boosterPrice;
        if (data.protection is { } shield && NotForSale(context, shield.cost, "the protection") is { } shieldPrice)
            yield return shieldPrice;
    }
}
