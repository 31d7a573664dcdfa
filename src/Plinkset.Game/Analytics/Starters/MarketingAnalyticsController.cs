namespace Plinkset.Game.Analytics.Starters;

public sealed class MarketingAnalyticsController(IMarketingAnalytics service) : TovanController
{
    private static readonly int[] s_milestoneLevels = [3, 5, 10, 15, 20, 25, 30, 35, 40, 50, 60, 70, 80, 90, 100];

    public void LogEvent(string eventName) => service.LogEvent(eventName);

    /// <summary>Reports one rise, and every milestone that it reached or passed.</summary>
    public void LogLevelUp(int before, int after)
    {
        LogEvent("level_up");
        foreach (var level in s_milestoneLevels.Where(level => before < level && level <= after))
            LogEvent($"reach_level_{level}_client");
    }

    public void LogClubCreate() => LogEvent("club_create_client");

    public void LogClubJoin() => LogEvent("club_join_client");

    public void LogPremiumPowerupSpin() => LogEvent("premium_powerup_spin_client");

    public void LogHighPurchaseValue() => LogEvent("high_purchase_value_client");

    public void LogMidPurchaseValue() => LogEvent("mid_purchase_value_client");

    public void LogLowPurchaseValue() => LogEvent("low_purchase_value_client");
}
