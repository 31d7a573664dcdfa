/*
 * Gives each campaign milestone a method of its own, so that callers never spell an event name.
 * They all pass through LogEvent to the marketing service.
 */
namespace Plinkset.Game.Analytics.Starters;

public sealed class MarketingAnalyticsController(IMarketingAnalytics service) : TovanController
{
    /// <summary>
    /// Sends on each call; nothing here remembers which milestones were already counted, so the
    /// caller must see to it that one is logged once.
    /// </summary>
    public void LogEvent(string eventName) => service.LogEvent(eventName);

    /// <summary>
    /// The only name here without the _client ending.
    /// </summary>
    public void LogLevelUp() => LogEvent("level_up");

    /// <summary>
    /// Levels with an event are 3 and 5, then steps of five up to 40 and steps of ten up to 100,
    /// the same levels as in PXAdjustEvent.
    /// </summary>
    public void LogReachLevel3() => LogEvent("reach_level_3_client");

    public void LogReachLevel5() => LogEvent("reach_level_5_client");

    public void LogReachLevel10() => LogEvent("reach_level_10_client");

    public void LogReachLevel15() => LogEvent("reach_level_15_client");

    public void LogReachLevel20() => LogEvent("reach_level_20_client");

    public void LogReachLevel25() => LogEvent("reach_level_25_client");

    public void LogReachLevel30() => LogEvent("reach_level_30_client");

    public void LogReachLevel35() => LogEvent("reach_level_35_client");

    public void LogReachLevel40() => LogEvent("reach_level_40_client");

    public void LogReachLevel50() => LogEvent("reach_level_50_client");

    public void LogReachLevel60() => LogEvent("reach_level_60_client");

    public void LogReachLevel70() => LogEvent("reach_level_70_client");

    public void LogReachLevel80() => LogEvent("reach_level_80_client");

    public void LogReachLevel90() => LogEvent("reach_level_90_client");

    public void LogReachLevel100() => LogEvent("reach_level_100_client");

    public void LogClubCreate() => LogEvent("club_create_client");

    public void LogClubJoin() => LogEvent("club_join_client");

    public void LogPremiumPowerupSpin() => LogEvent("premium_powerup_spin_client");

    /// <summary>
    /// PXAdjust picks one of these three by the amount of a purchase.
    /// </summary>
    public void LogHighPurchaseValue() => LogEvent("high_purchase_value_client");

    public void LogMidPurchaseValue() => LogEvent("mid_purchase_value_client");

    public void LogLowPurchaseValue() => LogEvent("low_purchase_value_client");
}
