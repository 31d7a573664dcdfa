/*
 * Reports gains and losses of items as SDK item actions. Both LogItemAction overloads stop unless
 * m_isInit is set, filter out changes not worth reporting, and pass a list of ItemChange to
 * SendItemAction. That method chooses the kind of action, looks up each item through GetResource,
 * turns it into a BalanceChange and sends one event for the whole list. The batch overload edits
 * the dictionaries it is given, so callers that need them intact must pass copies.
 */
using Corvane.AnalyticsSdk;
using Corvane.AnalyticsSdk.Records;
using ActionKind = Corvane.AnalyticsSdk.Records.Action;

namespace Plinkset.Game.Analytics;

public sealed partial class CVAnalytics
{
    public static bool ShouldIgnoreItem(string itemRef) =>
        itemRef == "balance_points" || itemRef.Contains("stage_leaderboard_group_");

    /// <summary>
    /// The lookup uses the name as given, but the resource carries it in lower case. The caller
    /// must check rejectLog itself, as a resource is returned either way.
    /// </summary>
    public Resource GetResource(string itemName, out bool rejectLog)
    {
        m_game.m_cvGameResources.GetCVAnalyticsInfo(itemName, out var resourceClass, out var usage, out rejectLog);
        return new(itemName.ToLowerInvariant(), resourceClass, usage);
    }

    public void LogItemAction(
        string itemName,
        int previousAmount,
        int delta,
        string? sourceSink,
        string? txSeq,
        string? eventName,
        bool isIAP = false,
        UUID? transactionUUID = null
    )
    {
        if (delta == 0 || !m_isInit || ShouldIgnoreItem(itemName))
            return;
        // Looked up for the flag alone. SendItemAction would skip a rejected item but still send
        // the event, which would then hold no items.
        GetResource(itemName, out var rejectLog);
        if (!rejectLog)
            SendItemAction(
                [new(itemName, previousAmount, delta)],
                sourceSink,
                txSeq,
                eventName,
                isIAP,
                transactionUUID
            );
    }

    /// <summary>The items not reported (new, unchanged or ignored) are removed from both dictionaries.</summary>
    public void LogItemAction(
        Dictionary<string, int> previousAmounts,
        Dictionary<string, int> deltas,
        string? sourceSink,
        string? txSeq,
        string? eventName,
        bool isIAP = false,
        UUID? transactionUUID = null
    )
    {
        if (!m_isInit)
            return;
        // Removing entries during the loop is allowed: Dictionary.Remove does not invalidate a
        // running enumerator on modern .NET, whereas adding one would.
        foreach (var (item, delta) in deltas)
        {
            if (!previousAmounts.ContainsKey(item) || delta == 0 || ShouldIgnoreItem(item))
            {
                deltas.Remove(item);
                previousAmounts.Remove(item);
            }
        }
        if (deltas.Count == 0)
        {
            Log.Warning("CVAnalytics: Trying to send an ItemAction event with no item deltas.");
            return;
        }
        // The indexer cannot miss here, since the loop above removed each delta that has no
        // previous amount.
        SendItemAction(
            [.. deltas.Select(delta => new ItemChange(delta.Key, previousAmounts[delta.Key], delta.Value))],
            sourceSink,
            txSeq,
            eventName,
            isIAP,
            transactionUUID
        );
    }

    /// <summary>
    /// Splits a signed delta into two non-negative sides: 100 with a delta of -30 gives debits 30,
    /// credits 0 and a final balance of 70. Negating as long and saturating turns int.MinValue into
    /// int.MaxValue instead of overflowing.
    /// </summary>
    private static BalanceChange Change(Resource resource, int delta, long finalBalance) =>
        new(
            resource,
            debits: int.CreateSaturating(Math.Max(0, -(long)delta)),
            credits: Math.Max(0, delta),
            int.CreateSaturating(finalBalance)
        );

    private void SendItemAction(
        List<ItemChange> changes,
        string? sourceSink,
        string? txSeq,
        string? eventName,
        bool isIAP,
        UUID? transactionUUID
    ) =>
        SendOrDrop(service =>
        {
            // The kind is settled from all changes before rejected items are skipped, so a
            // rejected item can still influence it.
            var action = isIAP ? ActionKind.BuyWithIAP : KindOf(changes);
            var builder = service.ItemActionEventBuilder(action);
            foreach (var (name, previous, delta) in changes)
            {
                var resource = GetResource(name, out var isRejected);
                if (!isRejected)
                    builder.AddItemDeltas(Change(resource, delta, (long)previous + delta));
            }

            // Bonus is the one kind that carries sourceSink; for the others it is not sent.
            if (action is ActionKind.Bonus)
                builder.ReasonForBonus(sourceSink);
            if (isIAP && transactionUUID is { } purchase)
                builder.TransactionUUID(purchase);
            if (!string.IsNullOrEmpty(txSeq))
                builder.AddCustomData("tx_seq", txSeq);
            if (!string.IsNullOrEmpty(eventName))
                builder.AddCustomData("event_name", eventName);
            builder.Send();
        });

    /// <summary>
    /// The order of the arms matters. A single loss is Use, even of a currency. Coins -50 with
    /// sword +1 is BuyWithGameCurrency if coins are a game currency. Everything else is Bonus, such
    /// as a lone gain.
    /// </summary>
    private ActionKind KindOf(List<ItemChange> changes) =>
        changes switch
        {
            [{ Delta: < 0 }] => ActionKind.Use,
            _ when changes.Exists(change => change.Delta < 0 && IsCurrency(change.Name)) =>
                ActionKind.BuyWithGameCurrency,
            _ => ActionKind.Bonus,
        };

    private bool IsCurrency(string itemName) =>
        itemName == m_game.HardCurrencyName() || itemName == m_game.SoftCurrencyName();

    private readonly record struct ItemChange(string Name, int Previous, int Delta);
}
