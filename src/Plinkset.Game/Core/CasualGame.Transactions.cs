/*
 * Grants reward groups to the player. The shorter Transaction overloads fill in defaults and pass
 * the call down to the longest one, which gathers the permitted lines in a RewardGrant and applies
 * them together. The name and image methods give plain defaults that a subclass may override.
 */
using UUID = Corvane.AnalyticsSdk.Records.UUID;

namespace Plinkset.Game.Core;

public partial class CasualGame
{
    private const string LoyaltyStamps = "loyalty_stamps";

    /// <summary>The name under which an item is granted; a running event may replace a generic item by its own.</summary>
    public virtual string GetConvertedReward(string itemName) => itemName;

    /// <summary>
    /// The quantity is ignored here; an override may choose a name by it.
    /// </summary>
    public virtual string GetInventoryItemName(string reference, int quantity) => reference;

    public virtual string GetImageForItem(string inventoryItem) => "";

    public void Transaction(RewardGroup rewards, string event_name, string source_sink) =>
        Transaction(rewards, event_name, source_sink, out _);

    public virtual void Transaction(
        RewardGroup rewards,
        string event_name,
        string source_sink,
        out List<FinalizedReward> finalizedRewards
    ) => Transaction(rewards, event_name, source_sink, null, out finalizedRewards);

    /// <summary>
    /// Calls that come this way count as not from a purchase, so they never grant loyalty stamps.
    /// </summary>
    public virtual void Transaction(
        RewardGroup rewards,
        string event_name,
        string source_sink,
        string? tx_seq,
        out List<FinalizedReward> finalizedRewards
    ) => Transaction(rewards, event_name, source_sink, tx_seq, out finalizedRewards, false, null);

    /// <summary>Draws a reward group and grants it.</summary>
    /// <param name="finalizedRewards">What each line became, for the reward screens.</param>
    public virtual void Transaction(
        RewardGroup rewards,
        string event_name,
        string source_sink,
        string? tx_seq,
        out List<FinalizedReward> finalizedRewards,
        bool isFromIAP,
        UUID? cvAnalyticsTransactionUUID
    )
    {
        // Stamps need both a purchase and the loyalty_card feature. With either missing, a group
        // of coins and loyalty_stamps grants only the coins.
        var grantsStamps = isFromIAP && m_features.GetValue("loyalty_card");
        var grant = new RewardGrant(this, event_name, source_sink, tx_seq, isFromIAP, cvAnalyticsTransactionUUID);
        foreach (var line in rewards.GetRewards().Where(line => grantsStamps || line.ItemName != LoyaltyStamps))
            grant.Add(line);
        // Apply comes after the loop, so the list covers the whole group; a dropped stamp line
        // does not appear in it.
        finalizedRewards = grant.Apply();
    }
}
