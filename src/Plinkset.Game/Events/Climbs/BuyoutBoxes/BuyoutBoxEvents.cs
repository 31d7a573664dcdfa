namespace Plinkset.Game.Events.Climbs.BuyoutBoxes;

/// <summary>The prize boxes. An event needs its balance record; one without is left out.</summary>
public sealed class BuyoutBoxEvents(
    EventKit kit,
    InventoryController inventory,
    RewardGroups rewardGroups,
    DynamicRewardGroups dynamicRewardGroups,
    IAPProducts iapProducts,
    ToasterNotifications toasters
) : EventDepotController<RDBuyoutBoxEvent, BuyoutBoxEvent>(kit)
{
    public const string GENERIC_CURRENCY = "buyout_box_generic";

    protected override BuyoutBoxEvent? Build(RDBuyoutBoxEvent record) =>
        Find<RDBuyoutBoxData>(record.balanceData) is { } data
            ? new(record, data, this, inventory, rewardGroups, dynamicRewardGroups, iapProducts, toasters)
            : null;

    protected override void RegisterEventItems() => RegisterEventItem(GENERIC_CURRENCY);

    /// <summary>The generic currency that other features grant becomes the running box's own.</summary>
    public string GetConvertedReward(string itemName) =>
        itemName == GENERIC_CURRENCY && GetActiveEvent() is { } box ? box.Currency : itemName;
}
