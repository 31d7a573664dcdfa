/*
 * Exposes fields of the private user profile as facts for segments and qualifiers. Nearly all pass
 * a field through unchanged, so windows such as 7d or 30d are computed before the data gets here.
 * MinutesSinceInstall instead derives its answer from the install date, using the shared
 * MinutesSince.
 */
namespace Plinkset.Game.Core.Targeting;

public partial class UserProfiler
{
    /// <summary>
    /// Fetched on each access and not kept here, so a profile that is replaced is seen at the next
    /// call. RecordIAP and RecordLoginTimestamp also write through it.
    /// </summary>
    private PrivateUserProfile m_privateUserProfile => game.m_userAnalytics.GetPrivateProfile();

    /// <returns>-1 while it is unknown.</returns>
    public float MinutesSinceInstall() => MinutesSince(InstallDateSecondsSinceEpoch());

    /// <summary>
    /// Covers seven days, going by the field, though the method's name does not say so.
    /// </summary>
    public int NumberOfDaysWithMatch() => m_privateUserProfile.num_days_with_match_7d;

    public int NumberOfPurchases7Day() => m_privateUserProfile.num_purchases_7d;

    public float TotalSpend7Day() => m_privateUserProfile.total_spend_7d;

    public float TotalSpend30Day() => m_privateUserProfile.total_spend_30d;

    public float TotalSpend90Day() => m_privateUserProfile.total_spend_90d;

    public float AverageSpend7Day() => m_privateUserProfile.average_spend_7d;

    public float AverageSpend14Day() => m_privateUserProfile.average_spend_14d;

    public float AverageSpend30Day() => m_privateUserProfile.average_spend_30d;

    public float AverageSpend60Day() => m_privateUserProfile.average_spend_60d;

    /// <summary>
    /// Seconds since 1970; a negative value makes MinutesSinceInstall report -1.
    /// </summary>
    public int InstallDateSecondsSinceEpoch() => m_privateUserProfile.install_date;

    public bool InLiveOpsBucket() => m_privateUserProfile.live_ops_bucket;

    public int BalanceCluster() => m_privateUserProfile.balance_cluster;

    public bool IsLapsed() => m_privateUserProfile.IsLapsed();

    public float DepressedRateOfSpending() => m_privateUserProfile.depressed_rate_of_spending;

    public float LapseProbability() => m_privateUserProfile.lapse_probability;

    public int SpenderRank7Day() => m_privateUserProfile.spender_rank_7d;

    public int UserConfidence() => m_privateUserProfile.user_confidence;

    /// <summary>
    /// A seven-day server figure, unlike AverageHardCurrencySpentPerRound, which divides lifetime
    /// counters from the inventory.
    /// </summary>
    public float AverageCherryRoundSpend7Day() => m_privateUserProfile.avg_cherry_round_spend_7d;

    public float AverageHardCurrencyBetPerDay7Day() => m_privateUserProfile.avg_hard_currency_bet_per_day_7d;

    public float AverageHardCurrencyBetPerDay14Day() => m_privateUserProfile.avg_hard_currency_bet_per_day_14d;

    public float AverageHardCurrencyBetPerDay30Day() => m_privateUserProfile.avg_hard_currency_bet_per_day_30d;
}
