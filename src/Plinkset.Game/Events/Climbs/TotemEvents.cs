namespace Plinkset.Game.Events.Climbs;

/// <summary>The totem events, which turn the three generic totem items into the running event's own totems.</summary>
public sealed class TotemEvents(EventKit kit, Totems totems, InventoryController inventory)
    : EventDepotController<RDTotemEvent, TotemEvent>(kit)
{
    public const string GENERIC_TOTEM_1 = "generic_totem_1";
    public const string GENERIC_TOTEM_2 = "generic_totem_2";
    public const string GENERIC_TOTEM_3 = "generic_totem_3";

    protected override TotemEvent? Build(RDTotemEvent record) => new(record, this, totems, inventory);

    protected override void RegisterEventItems()
    {
        RegisterEventItem(GENERIC_TOTEM_1);
        RegisterEventItem(GENERIC_TOTEM_2);
        RegisterEventItem(GENERIC_TOTEM_3);
        base.RegisterEventItems();
    }

    /// <summary>A generic totem is worth dropping only while the totem it stands for can still grow.</summary>
    protected override bool AllowItemDistribution(string itemReference, CanAwardItemFilter filter) =>
        ConvertGenericTotemName(itemReference, out var converted)
        && totems.Get(converted) is { } totem
        && !totem.IsMaxLevel()
        && base.AllowItemDistribution(itemReference, CanAwardItemFilter.ExcludeAll);

    public static bool IsGenericTotemItem(string? itemName) =>
        itemName is GENERIC_TOTEM_1 or GENERIC_TOTEM_2 or GENERIC_TOTEM_3;

    /// <summary>Only the first running totem event converts.</summary>
    public bool ConvertGenericTotemName(string genericReference, out string convertedReference)
    {
        convertedReference = "";
        return GetActiveEvent() is { } active && active.ConvertGenericTotem(genericReference, out convertedReference);
    }

    public string GetConvertedReward(string itemName) =>
        ConvertGenericTotemName(itemName, out var converted) ? converted : itemName;
}
