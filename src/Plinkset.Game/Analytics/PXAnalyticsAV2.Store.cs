namespace Plinkset.Game.Analytics;

public sealed partial class PXAnalyticsAV2
{
    public void LogStoreOpen(string? storeTitle, string? storeReference) =>
        m_analytics.Interaction("open", "store", "", ("store_title", storeTitle), ("store_reference", storeReference));

    public void LogStoreCoupon(float percent) =>
        m_analytics.Interaction("use", "store", "store_coupon_use", ("coupon_percentage_bonus", percent));

    public void LogStoreBonus(bool success, string? transactionID, string? itemReference, int itemQuantity) =>
        m_analytics.Interaction(
            success ? "played" : "failed",
            "store",
            "store_bonus",
            ("transaction_id", transactionID),
            ("item", itemReference),
            ("quantity", itemQuantity)
        );

    public void LogEarlyAccessStagePurchasePopup(string? stageRef) =>
        m_analytics.Interaction("open", "purchase_popup", stageRef + "_early_access");

    public void LogLTOOpen(
        string? ltoName,
        string? durationString,
        double durationInMinutes,
        string? triggerSource,
        string? virtualCurrency,
        int virtualCost,
        string? item1,
        string? item2,
        string? item3,
        string? item4,
        string? item5,
        int amount1,
        int amount2,
        int amount3,
        int amount4,
        int amount5,
        LTOOpenMethod openMethod
    ) =>
        m_analytics.Interaction(
            "open",
            "limited_offer",
            "",
            ("lto_name", ltoName),
            ("duration", durationString),
            ("durationInMinutes", durationInMinutes),
            ("trigger_source", triggerSource),
            ("virtual_currency", virtualCurrency),
            ("virtual_cost", virtualCost),
            ("item_1", item1),
            ("item_2", item2),
            ("item_3", item3),
            ("item_4", item4),
            ("item_5", item5),
            ("amount_1", amount1),
            ("amount_2", amount2),
            ("amount_3", amount3),
            ("amount_4", amount4),
            ("amount_5", amount5),
            ("open_method", (int)openMethod)
        );

    public void LogOrderedSalePurchase(string? reference, string? purchaseType, int tier, int totalCherries) =>
        m_analytics.Interaction(
            "purchase",
            "tiered_sale",
            reference,
            ("purchaseType", purchaseType),
            ("tier", tier),
            ("totalCherries", totalCherries)
        );

    public void LogGamifiedSaleIAPs(List<CVGamifiedSaleIAPLog> logs) => logs.ForEach(SendLog);

    public void LogDailyBonusCollect(string? tx_seq, int cherriesCollected, int maximumBonus, float percent) =>
        m_analytics.Custom(
            "daily_bonus_report",
            ("tx_seq", tx_seq),
            ("collected", cherriesCollected),
            ("max", maximumBonus),
            ("percent", percent)
        );

    public void LogRewardCalendar(int iteration, string? rewardReference, int rewardQuantity) =>
        m_analytics.Interaction(
            "collect",
            "reward_calendar",
            "",
            ("iteration_number", iteration),
            ("reward_name", rewardReference),
            ("reward_quantity", rewardQuantity)
        );
}
