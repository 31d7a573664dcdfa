/*
 * Collects the lines of one reward through Add, then posts them to the inventory through Apply.
 * Add resolves a catalogued line through its item, converts names and gathers what goals will see,
 * but changes no inventory. Apply posts each non-generic source as its own transaction and the
 * generic parts together as a last one, then signals goals and user analytics. Add the lines first
 * and call Apply once: the lists are not cleared, so a second Apply would grant them again.
 */
using UUID = Corvane.AnalyticsSdk.Records.UUID;

namespace Plinkset.Game.Core;

/// <summary>One reward transaction: resolves lines into inventory changes, then applies them.</summary>
internal sealed class RewardGrant(
    CasualGame game,
    string eventName,
    string sourceSink,
    string? txSeq,
    bool isFromIAP,
    UUID? transactionId
)
{
    private readonly List<FinalizedReward> m_finalized = [];

    // What goals see. A converted line counts under both of its names.
    private readonly List<Reward> m_earned = [];

    // Lines of items that the catalogue does not know: granted as they are, and shown together at the end.
    private readonly List<Reward> m_uncatalogued = [];

    public void Add(Reward asked)
    {
        // Works on a clone because the name is rewritten below, and the caller's reward must keep
        // the name it asked for.
        var line = asked.Clone();
        if (!game.m_items.Knows(line.ItemName))
        {
            Convert(line, line.QuantityMin);
            m_earned.Add(line.Clone());
            m_uncatalogued.Add(line.Clone());
            return;
        }

        var finalized = game.m_items.Get(line.ItemName).GetFinalRewards(line.QuantityMin);
        foreach (var source in finalized.finalRewards)
        {
            foreach (var part in source.m_reward.GetRawRewards())
            {
                Convert(part, line.QuantityMin);
                // A generic part is not added here, since the asked line itself is added below
                // under its converted name.
                if (source.m_source is not RewardSource.Generic)
                    m_earned.Add(part);
            }
        }

        m_finalized.Add(finalized);
        line.ItemName = game.GetConvertedReward(line.ItemName ?? "");
        m_earned.Add(line);
    }

    public List<FinalizedReward> Apply()
    {
        // The uncatalogued lines count in the order they came, before the catalogue's generic parts.
        List<Reward> generic = [.. m_uncatalogued];
        foreach (var finalized in m_finalized)
        {
            foreach (var source in finalized.finalRewards)
            {
                if (source.m_source is RewardSource.Generic)
                    generic.AddRange(source.m_reward.GetRawRewards());
                else
                    Grant(source.m_reward.GetRawRewards(), finalized.sourceItem?.Reference, $"item_{source.m_source}");
            }
        }

        if (m_uncatalogued.Count > 0)
        {
            // Added only after the loop above, because these lines are already in the generic list
            // and would otherwise be granted twice.
            m_finalized.Add(
                new FinalizedReward
                {
                    finalRewards = [new(RewardSource.Generic, RewardGroup.OfDrawn([.. m_uncatalogued]))],
                }
            );
        }

        var deltas = Grant(generic, eventName, sourceSink);
        game.m_goalEvents.SignalGoals(new RewardGroupEarnedSignal(m_earned));
        game.m_userAnalytics.OnTransaction(deltas);
        return m_finalized;
    }

    /// <summary>
    /// Renames the line in place and records a clone under the old name first. If A converts to B,
    /// goals get A from here and B from the caller. A name that converts to itself is neither
    /// logged nor recorded.
    /// </summary>
    private void Convert(Reward line, int quantityAsked)
    {
        var converted = game.GetConvertedReward(line.ItemName ?? "");
        if (converted == line.ItemName)
            return;

        game.m_cvAnalytics.LogGenericItemConversion(eventName, line.ItemName, quantityAsked, sourceSink, txSeq);
        m_earned.Add(line.Clone());
        line.ItemName = converted;
    }

    private Dictionary<string, int> Grant(List<Reward> lines, string? event_name, string source_sink)
    {
        // Lines of the same item become one delta. The sum is taken in long and then clamped, so
        // two lines of 2,000,000,000 give 2,147,483,647 instead of overflowing.
        var deltas = lines
            .GroupBy(line => line.ItemName ?? "")
            .ToDictionary(same => same.Key, same => int.CreateSaturating(same.Sum(line => (long)line.QuantityMin)));
        game.m_inventory.Transaction(deltas, event_name, source_sink, txSeq, isFromIAP, transactionId);
        game.OnItemsGranted(deltas);
        return deltas;
    }
}
