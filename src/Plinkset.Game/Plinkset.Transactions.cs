/*
 * Adjusts rewards on their way to the inventory and tells other features what a transaction
 * changed. Transaction caps daily-bonus lines and marks items as new, lets the base class carry
 * out the grant, then reports balances and rewrites how daily-bonus rewards are shown. That order
 * matters, because the first steps read the inventory as it was before the grant and the last ones
 * need its outcome. The scoreboard methods send points to leagues or headlines and keep the last
 * result time on an inventory item.
 */
using UUID = Corvane.AnalyticsSdk.Records.UUID;

namespace Plinkset.Game;

public sealed partial class Plinkset
{
    public override void Transaction(
        RewardGroup rewards,
        string event_name,
        string source_sink,
        string? tx_seq,
        out List<FinalizedReward> finalizedRewards,
        bool isFromIAP,
        UUID? cvAnalyticsTransactionUUID
    )
    {
        List<Reward> lines = [];
        foreach (var line in rewards.GetRewards())
        {
            // The lines accepted so far go along because the inventory does not hold them yet; a
            // null answer drops the line from the grant.
            if (WithinDailyBonusCap(line, lines) is { } allowed)
                lines.Add(allowed);

            // Asked ahead of the base call, since afterwards the quantity could no longer show
            // that the player had none. The name is converted first, so that the mark lands on the
            // converted item.
            var item = GetConvertedReward(line.ItemName ?? "");
            if (m_inventory.QuantityOfItem(item) <= 0)
                m_items.SetItemAsNew(item);
        }

        base.Transaction(
            RewardGroup.OfDrawn(lines),
            event_name,
            source_sink,
            tx_seq,
            out finalizedRewards,
            isFromIAP,
            cvAnalyticsTransactionUUID
        );
        // Follows the base call so that the triggers get the balances the transaction left behind.
        ReportBalanceTriggers();
        finalizedRewards.ForEach(ShowAsPotCherries);
    }

    protected override void SaveScoreboardData(ScoreboardSaveData data)
    {
        // The result time is kept on the metadata item, where LoadScoreboardData looks for it, and
        // not under this preference key.
        Prefs.Delete("SBDATA");
        if (m_inventory.GetItem<MetadataItem>(ItemConstants.ScoreboardResultMetaData) is { } item)
            item.SetLastClaimedAt(data.m_lastResultTime);
        else
            Log.Error("Cannot create scoreboard result item");
    }

    /// <summary>
    /// Only the last result time is restored; a missing item and a negative claim time both give 0.
    /// </summary>
    protected override ScoreboardSaveData LoadScoreboardData() =>
        new()
        {
            m_lastResultTime =
                m_inventory.HasItem(ItemConstants.ScoreboardResultMetaData)
                && m_inventory.GetItem<MetadataItem>(ItemConstants.ScoreboardResultMetaData) is { } item
                && item.LastClaimTime() >= 0
                    ? item.LastClaimTime()
                    : 0,
        };

    public override bool ProcessForScoreboard(
        string reference,
        int delta,
        string? event_name,
        string? source_sink,
        string? tx_seq,
        out string? entityID
    )
    {
        if (reference == Leagues.LEAGUE_POINTS_ITEM)
        {
            m_leagues.PostScore(delta, event_name);
            entityID = GetClubID();
            return true;
        }
        if (reference == Headlines.STAR_POINTS_ITEM)
        {
            // With no active headline the delta is posted nowhere, but the call still answers true
            // and names the player as the entity.
            m_headlines.GetActiveHeadline()?.PostScore(delta);
            entityID = GetUserID();
            return true;
        }
        return base.ProcessForScoreboard(reference, delta, event_name, source_sink, tx_seq, out entityID);
    }

    /// <summary>The player's entity text on boards: social-network id and the dauber in use.</summary>
    public override string GetScoreboardUserData() =>
        new UserScoreboardData(m_facebook.GetFacebookId(), userController.GetActiveDauberName()).Serialize();

    private void ReportBalanceTriggers()
    {
        float cherries = m_inventory.QuantityOfItem(ItemConstants.Tokens);
        float coins = m_inventory.QuantityOfItem(ItemConstants.Cash);
        m_TSOs.ReportTrigger(RDGameTrigger.GameTriggerType.HardCurrencyLessThan, cherries, cherries);
        m_TSOs.ReportTrigger(RDGameTrigger.GameTriggerType.SoftCurrencyLessThan, coins, coins);
        m_TSOs.ReportTrigger(RDGameTrigger.GameTriggerType.RoundsLeftLessThan, cherries, cherries);
        if (m_battles.GetActiveBattle() is not null)
        {
            float points = m_inventory.QuantityOfItem(Battle.MonumentPointCurrency);
            m_TSOs.ReportTrigger(RDGameTrigger.GameTriggerType.MonumentPointsLessThan, points, points);
        }
    }

    /// <summary>Counts a finished purchase towards the tickets that spending earns; one that failed spent nothing.</summary>
    public void OnPurchaseComplete(TovanPurchaseResult result, float usdCost)
    {
        // Counted in floats, so 4.99 comes to 498 cents.
        float cents = usdCost * 100f;
        if (result is TovanPurchaseResult.Success)
            m_eventTicketDistributors.OnRealMoneySpent((int)MathF.Floor(cents));
    }

    /// <summary>Reward screens show a daily-bonus item as the cherries that it adds to the pot.</summary>
    private void ShowAsPotCherries(FinalizedReward reward)
    {
        if (m_dailyBonusItems.Get(reward.sourceItem?.GetReference()) is not { } item)
            return;
        // The worth of one item times the quantity: an item worth 5 cherries, granted 3 times, is
        // shown as 15.
        var cherries = userController.dailyBonusData.GetDailyBonusTokenQuantity(item) * reward.originalQuantity;
        reward.finalRewards = [new(RewardSource.Generic, RewardGroup.OfDrawn([new Reward(item.reference, cherries)]))];
    }

    /// <returns>The line, cut down to what a daily-bonus item has room for; null when it has none.</returns>
    private Reward? WithinDailyBonusCap(Reward line, List<Reward> earlierLines)
    {
        if (m_dailyBonusItems.Get(line.ItemName) is not { } item)
            return line;

        // Counts what the player holds plus what earlier lines of the same group will add. With a
        // maximum of 10 and 7 held, a line of 2 passes whole; a following line of 4 then finds 9
        // held and is cut to 1, and a third gets null.
        var held =
            m_inventory.QuantityOfItem(item.reference)
            + earlierLines.Where(earlier => earlier.ItemName == item.reference).Sum(earlier => earlier.QuantityMin);
        return Math.Min(line.QuantityMin, item.maxQuantity - held) is > 0 and var quantity
            ? new Reward(item.reference, quantity)
            : null;
    }
}
