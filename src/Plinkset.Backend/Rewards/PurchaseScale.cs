using System.Text.Json.Nodes;
using Plinkset.Backend.Hosting;
using Plinkset.Backend.Inventory;

namespace Plinkset.Backend.Rewards;

/// <summary>
/// The factor on a bought quantity of an item, worked out as the game works it out, from the player's synced items
/// and the content: the multiplier of the VIP tier that the player's points reach, raised by a running tier boost, for
/// the currencies; times the land factor of a running battle for monument points.
/// </summary>
public sealed class PurchaseScale(BackendContext context, RewardContent content, InventoryService inventory)
{
    public const string MonumentPoints = "monument_points";
    private const string VipPoints = "vip_points_resettable";
    private const string BattleItemPrefix = "battleData_";
    private const float DefaultLandScalar = 0.0012f;
    private static readonly HashSet<string> s_vipScaled = ["tokens", "cash", MonumentPoints];

    /// <summary>The scale of each item, read once for one player.</summary>
    public Func<string, float> For(string userId)
    {
        var items = inventory.ItemsOf(userId).ToDictionary(item => item.Reference);
        var now = context.UnixTime;
        var vip = VipMultiplier(items, now);
        var land = LandFactor(items, now);
        return item => (s_vipScaled.Contains(item) ? vip : 1) * (item == MonumentPoints ? land : 1);
    }

    /// <summary>A line's quantity times the scale, in single precision as the game reckons it, halves to even.</summary>
    public static int Scaled(int quantity, float scale) =>
        int.CreateSaturating(Math.Round(scale * quantity, MidpointRounding.ToEven));

    private float VipMultiplier(Dictionary<string, PlayerItem> items, long now)
    {
        var system = content
            .All("VIPSystem_8_3")
            .FirstOrDefault(record =>
                content.CurrentIteration(RewardContent.Text(record, "m_vipSchedule"), now) is not null
            );
        var tiers = RewardContent
            .Texts(system, "m_tiers")
            .Select(reference => content.Find("VIPSystemTiers_8_3", reference))
            .OfType<JsonObject>()
            .Select(tier => (Number: Int(tier, "Tier"), Required: Int(tier, "RequiredVIPPoints"), Record: tier))
            .OrderBy(tier => tier.Number)
            .ToList();
        if (tiers.Count == 0)
            return 1;

        var points = items.GetValueOrDefault(VipPoints)?.Quantity() ?? 0;
        var reached = tiers.Where(tier => tier.Required <= points).Select(tier => tier.Number).DefaultIfEmpty(0).Max();
        var boost = content
            .All("VIPTierBoostEvents_5_4")
            .Where(record => content.CurrentIteration(RewardContent.Text(record, "schedule"), now) is not null)
            .Select(record => Int(record, "vipTierBoost"))
            .Where(tiersUp => tiersUp >= 0)
            .DefaultIfEmpty(0)
            .Max();
        var tierNumber = Math.Clamp(reached + boost, tiers[0].Number, Math.Max(0, tiers[^1].Number));
        return tiers.FirstOrDefault(tier => tier.Number == tierNumber).Record is { } found
            ? Float(found, "PurchaseScaleMultiplier", 1)
            : 1;
    }

    private float LandFactor(Dictionary<string, PlayerItem> items, long now)
    {
        var battle = content
            .All("Battles_9_13")
            .FirstOrDefault(record =>
                content.CurrentIteration(RewardContent.Text(record, "schedule"), now) is not null
            );
        if (battle is null)
            return 1;
        var saved = items.GetValueOrDefault(BattleItemPrefix + RewardContent.Text(battle, "reference"));
        var landLevel = saved?.IntTraits?.GetValueOrDefault("land_level") ?? 0;
        return Float(battle, "monumentPointsLandScalar", DefaultLandScalar) * landLevel + 1;
    }

    private static int Int(JsonObject? document, string name) =>
        document?[name] is JsonValue value && value.TryGetValue(out int number) ? number : 0;

    private static float Float(JsonObject? document, string name, float fallback) =>
        document?[name] is JsonValue value && value.TryGetValue(out double number) ? (float)number : fallback;
}
