/*
 * Splits a list of depot names into the sets that are requested and cached together. Each name is
 * given a set size from the two tables, names of equal size are grouped, and each group is cut
 * into chunks of that size.
 */
using System.Collections.Frozen;

namespace Plinkset.Game.RefData.Providers;

/// <summary>Groups depots so that no answer of the service gets very large. The grouping names the cache files.</summary>
public static class DepotSets
{
    /// <summary>
    /// The sizes also serve as group keys, so two classes given the same number would merge into
    /// one group.
    /// </summary>
    private const int g_largeDepotsPerRequestHack = 1;
    private const int g_mediumDepotsPerRequestHack = 5;
    private const int g_defaultDepotsPerRequestHack = 30;

    private static readonly FrozenSet<string> m_largeDepotsHack =
    [
        "M27_RewardGroups",
        "Localizations_4_10",
        "Items",
        "M25_SaleItems",
        "StoreItems_4_10",
        "Stages_4_11",
    ];

    private static readonly FrozenSet<string> m_mediumDepotsHack =
    [
        "M28_Products",
        "M25_ScaleSets",
        "M25_DynamicSaleItems",
        "SpecialStageConfigs_4_10",
        "M25_RemoteBundles",
        "Goals_4_11",
        "Schedules",
        "M25_HudIcons",
        "DauberItems_4_6",
        "StageArt_4_11",
        "Sales_5_0",
        "M25_DailyBonusItems",
        "PurchaseItems_5_0",
        "DynamicOffers_5_0",
        "M25_UserSegments",
        "M25_CollectionEventArtSets",
        "LobbyBanners_5_0",
        "SpecialObjectItems_5_7",
        "M27_Modes",
        "M29_PetItems",
        "M27_RewardDistributors",
        "GachaBoxes",
        "DynamicOfferSets_5_0",
        "CollectionEvents_4_11",
        "M28_Alerts",
    ];

    /// <summary>
    /// Smaller sizes come first, and names keep their input order within a size: 8 medium depots
    /// give sets of 5 and 3, and 62 unlisted ones give 30, 30 and 2. The id joins the names in that
    /// order, so reordering or adding a depot changes ids and leaves the cached copies under the
    /// old ones unmatched.
    /// </summary>
    public static List<DepotSet> GetDepotSets(IEnumerable<string> depots, Func<string, string> checksumOf) =>
        [
            .. from sameSize in depots.GroupBy(DepotsPerRequest).OrderBy(sameSize => sameSize.Key)
            from names in sameSize.Chunk(sameSize.Key)
            let id = string.Concat(names)
            select new DepotSet(id, checksumOf(id), names),
        ];

    /// <summary>
    /// Names must match exactly, version suffix included; a depot renamed without updating the
    /// tables falls into the sets of thirty.
    /// </summary>
    private static int DepotsPerRequest(string depot) =>
        m_largeDepotsHack.Contains(depot) ? g_largeDepotsPerRequestHack
        : m_mediumDepotsHack.Contains(depot) ? g_mediumDepotsPerRequestHack
        : g_defaultDepotsPerRequestHack;
}
