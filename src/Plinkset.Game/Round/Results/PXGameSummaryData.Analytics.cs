/*
 * Reports a paid round to analytics, each event with the round's id. PayoutGameWinnings calls the
 * senders after its transaction, with the totals that it paid. The round-end log also updates the
 * profile's lifetime statistics, so leaving it out would lose both.
 */
namespace Plinkset.Game.Round.Results;

public sealed partial class PXGameSummaryData
{
    private void SendAnalyticsLog(
        OrderedDictionary<string, int> rewardCounts,
        OrderedDictionary<EPXRewardType, List<GameRewardSummaryData>> flat
    )
    {
        m_game.m_cvAnalytics.LogRoundEnd(m_lastGameConfig.m_roundIdentifier, CreateRoundEndData(rewardCounts, flat));
        UpdateLifetimeStatistics(rewardCounts);
    }

    private void SendActiveMatchEventsLog()
    {
        IEventDepotController[] depots =
        [
            m_game.m_gameModifierEvents,
            m_game.tileBoosterEvents,
            m_game.m_boosterEvents,
            m_game.m_tileDistributors,
            m_game.m_roundBonuses,
        ];
        foreach (var active in depots.SelectMany(depot => depot.GetActiveGameEvents()))
            m_game.m_analyticsAV2.LogActiveMatchEvent(
                m_lastGameConfig.RoundIdText,
                active.m_reference,
                active.GetResourceType()
            );
    }

    private void SendEarnedVIPPointsLog(VIPController vip)
    {
        if (!vip.IsEnabled())
            return;
        var points = vip.GetVIPPoints();
        // The balance is taken to include this round's points already, so subtracting them gives
        // the tier before the round: with 120 points, 20 of them new, the tiers at 100 and at 120
        // are reported.
        m_game.m_analyticsAV2.LogVIPPointsEarned(
            m_vipPointsEarned,
            vip.GetTierForVIPPoints(points - m_vipPointsEarned, useTierBoost: true),
            vip.GetTierForVIPPoints(points, useTierBoost: true),
            m_lastGameConfig.RoundIdText
        );
    }

    private void SendAssemblyStageEndLog()
    {
        var made = earnedAssemblyRecipes.Values.SelectMany(recipes => recipes).ToLookup(recipe => recipe);
        // A lookup yields an empty group for a recipe that was not made, so recipes 2, 2 and 5
        // give Made(2) = 2 and Made(0) = 0 without a check.
        int Made(int recipe) => made[recipe].Count();
        m_game.m_analyticsAV2.LogAssemblyStageEnd(
            m_lastGameConfig.RoundIdText,
            Made(0),
            Made(1),
            Made(2),
            Made(3),
            Made(4),
            Made(5),
            Made(6),
            Made(7)
        );
    }
}
