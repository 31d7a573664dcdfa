namespace Plinkset.Game.Events.Climbs;

/// <summary>The tower events. Each one needs its data and its art; a tower missing either is left out.</summary>
public sealed class Towers(EventKit kit, DynamicRewardGroups drgs, RewardGroups rewardGroups, IAPProducts iapProducts)
    : EventDepotController<RDTower, Tower>(kit)
{
    protected override void RegisterEventItems() => RegisterEventItem(Tower.BOOSTER_ITEM);

    protected override Tower? Build(RDTower record) =>
        Find<RDTowerData>(record.dataSet) is { } data && Find<RDTowerArt>(record.artSet) is { } art
            ? new(record, data, art, this, drgs, rewardGroups, iapProducts)
            : null;
}
