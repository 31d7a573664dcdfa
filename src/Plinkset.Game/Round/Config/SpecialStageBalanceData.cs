/*
 * Turns the raw balance record of a collection room into lookups for star rolls and rewards.
 * Payout groups are resolved once, at construction, and kept by rarity; star tiers are built then
 * too. Lists missing from the record read as empty, so a lookup finds no payout instead of
 * failing.
 */
namespace Plinkset.Game.Round.Config;

/// <summary>The odds, payouts and star tiers of a collection room.</summary>
public sealed class SpecialStageBalanceData(
    RDSpecialStageBalanceData data,
    IEnumerable<RDDailyBonusItem?> tierPayouts,
    RewardGroups rewardGroups
)
{
    private readonly Dictionary<SpecialObjectRarity, List<RarityStarPayout>> m_setPayouts = (
        data.m_setPayouts ?? []
    ).ToDictionary(
        set => set.Key,
        set =>
            (set.Value ?? []).ConvertAll(payout => new RarityStarPayout(
                payout.m_starRating,
                rewardGroups.Get(payout.m_rewardGroup)
            ))
    );

    /// <summary>
    /// Zip pairs by position and stops at the shorter list: three thresholds with two payout items
    /// give two tiers.
    /// </summary>
    public List<StarTier> m_starTiers { get; } =
    [.. (data.m_starsPerTier ?? []).Zip(tierPayouts, (stars, item) => new StarTier(stars, item))];
    public IReadOnlyList<RDSpecialStageBalanceData.Bait> m_baitOptions => data.m_baitOptions ?? [];
    public float m_noBingoSpecialCellDaubRate => data.noBingoSpecialCellDaubRate;
    public IReadOnlyList<float> m_specialObjectStarWeights => data.specialObjectStarWeights ?? [];

    /// <summary>The star rating of an object that was saved with a weight from 0 to 1.</summary>
    // The star values that older saves kept as a share of the full rating.
    public static readonly IReadOnlyList<float> LEGACY_STAR_RATING_MAP_REMOVE_IN_5_8 = [0.3f, 0.5f, 0.7f, 0.9f, 1.0f];

    public static int GetLegacyStarCountFromValue(float weight)
    {
        for (int i = 0; i < LEGACY_STAR_RATING_MAP_REMOVE_IN_5_8.Count; i++)
        {
            // The first step that reaches the weight wins, so the steps must ascend: 0.6 passes
            // 0.3 and 0.5, stops at 0.7 and gives 3 stars.
            if (LEGACY_STAR_RATING_MAP_REMOVE_IN_5_8[i] >= weight)
                return i + 1;
        }
        // A weight above 1 reaches no step and gets the top rating, 5.
        return LEGACY_STAR_RATING_MAP_REMOVE_IN_5_8.Count;
    }

    public int RollStarValue()
    {
        int index = WeightedDraw.Index(m_specialObjectStarWeights, weight => weight);
        // Index 1 becomes 2 stars; a negative index gives the highest rating, which is 0 when
        // there are no weights.
        return index < 0 ? m_specialObjectStarWeights.Count : index + 1;
    }

    public List<RarityStarPayout> GetItemPayoutsForRarity(SpecialObjectRarity rarity) =>
        m_setPayouts.GetValueOrDefault(rarity) ?? [];

    /// <summary>
    /// Null both when no entry has this star count and when the entry found has no group.
    /// </summary>
    public RewardGroup? GetRarityStarPayout(SpecialObjectRarity rarity, int starValue) =>
        GetItemPayoutsForRarity(rarity).Find(payout => payout.m_starCount == starValue)?.m_rewardGroup;

    public sealed record StarTier(int m_starsForReward, RDDailyBonusItem? m_tierPayoutItem);

    public sealed record RarityStarPayout(int m_starCount, RewardGroup? m_rewardGroup);
}
