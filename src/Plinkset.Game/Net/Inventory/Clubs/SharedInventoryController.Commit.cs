/*
 * Sends pending changes of shared items to the server and settles them by its answer.
 * CommitChanges takes a snapshot of each item, sends the merged records and handles the reply in
 * OnAnswer. A good reply goes to Confirm, which removes the changes that were sent and logs any
 * change in quantity. A conflict may lead to another CommitChanges call, with recurseDepth
 * counting the attempts. Changes made while a request is under way are not in its snapshot, so
 * they stay pending.
 */
using static Plinkset.Game.Net.Inventory.Clubs.SharedInventoryResponse;

namespace Plinkset.Game.Net.Inventory.Clubs;

public sealed partial class SharedInventoryController
{
    public void CommitChanges<T>(
        T? item,
        string event_name,
        string source_sink,
        string? tx_seq,
        Action<bool, T?>? onComplete,
        int recurseDepth = 0
    )
        where T : SharedItem
    {
        // A missing item counts as a failure; a single item is committed as a list of one.
        if (item is null)
            onComplete?.Invoke(false, null);
        else
            CommitChanges<T>(
                [item],
                event_name,
                source_sink,
                tx_seq,
                (success, _) => onComplete?.Invoke(success, item),
                recurseDepth
            );
    }

    /// <summary>
    /// Sends the items' pending changes, again on a conflict while they are only additions. After a failure the additions
    /// stay pending for the next commit, and the overwrites are dropped.
    /// </summary>
    public void CommitChanges<T>(
        List<T> items,
        string event_name,
        string source_sink,
        string? tx_seq,
        Action<bool, List<T>>? onComplete,
        int recurseDepth = 0
    )
        where T : SharedItem
    {
        // With nothing pending, a usable controller reports success without a request, while one
        // that is not ready reports failure and leaves the changes pending.
        if (!IsReadyForUse() || !items.Any(item => item.PendingChanges()))
        {
            onComplete?.Invoke(IsReadyForUse(), items);
            return;
        }

        // Several of the given items can share one underlying item, which must be sent once.
        // ToList takes the snapshots now; left lazy, they would be taken when the answer is read,
        // and would include later changes.
        var sent = items.Select(item => item.m_inventoryItem).Distinct().Select(item => new SentItem(item)).ToList();
        m_webInterface(
            new SharedInventoryUpdate(
                m_GetEntityID(),
                sent.ConvertAll(entry => entry.Item.GetFinalizedData()),
                OnAnswer
            )
        );

        void OnAnswer(SharedInventoryResponse answer)
        {
            // This runs before the status is looked at, for failures too, so that a retry builds
            // on whatever records the answer brought. The returned references tell Confirm which
            // items were covered.
            var received = UpdateBaseInventory(answer.items);
            OnQueryResponse(answer.GetStatus());

            if (answer.GetStatus() == Code.OK)
            {
                // Count calls Confirm for each entry, whereas All would stop at the first failure
                // and leave the rest unsettled. One unconfirmed item makes the whole commit report
                // false.
                var confirmed = sent.Count(entry => Confirm(entry, received, event_name, source_sink, tx_seq));
                onComplete?.Invoke(confirmed == sent.Count, items);
            }
            else if (CanRetry(answer.GetStatus(), sent, recurseDepth))
            {
                // The new call takes fresh snapshots, so additions made in the meantime go along.
                // It also takes over onComplete, which is thus called once, by the last attempt.
                CommitChanges(items, event_name, source_sink, tx_seq, onComplete, recurseDepth + 1);
            }
            else
            {
                // Only the overwrites that this request carried are removed; one made since then
                // stays.
                foreach (var entry in sent)
                    entry.Item.Remove(entry.Changes.Where(change => change.IsOverwrite));
                onComplete?.Invoke(false, items);
            }
        }
    }

    /// <summary>
    /// An overwrite among the sent changes rules a retry out, since it might replace a value that
    /// another member has just set. Depth starts at 0, so a limit of n allows n retries after the
    /// first send.
    /// </summary>
    private static bool CanRetry(Code code, List<SentItem> sent, int recurseDepth) =>
        code is Code.OUTDATED_TOKEN or Code.SERVER_BUSY
        && !sent.Any(entry => entry.Changes.Any(change => change.IsOverwrite))
        && recurseDepth < RetryLimit;

    private bool Confirm(
        SentItem entry,
        HashSet<string> received,
        string event_name,
        string source_sink,
        string? tx_seq
    )
    {
        var reference = entry.Item.m_reference;
        // An item missing from the answer keeps its changes pending, and nothing is logged for it.
        if (!received.Contains(reference))
        {
            Log.Error("Error non-updated item found in SharedInventoryUpdate response: " + reference);
            return false;
        }
        entry.Item.Remove(entry.Changes);
        // Compares the quantities as they stood at sending: 10 in the base and 15 merged logs a
        // change of 5 from 10. A commit that touched only other traits gives 0 and is not logged.
        if (entry.NewQuantity - entry.OldQuantity is not 0 and var change)
            LogTransaction(reference, change, entry.OldQuantity, event_name, source_sink, tx_seq);
        return true;
    }

    /// <summary>Reports a committed change of the item's quantity, from <paramref name="oldQuantity"/> to what it holds now.</summary>
    public void LogTransaction(
        SharedItem item,
        int oldQuantity,
        string event_name,
        string source_sink,
        string? tx_seq
    ) =>
        LogTransaction(
            item.m_reference,
            item.GetQuantity() - oldQuantity,
            oldQuantity,
            event_name,
            source_sink,
            tx_seq
        );

    /// <summary>
    /// Nothing is reported when no game instance is found.
    /// </summary>
    private void LogTransaction(
        string reference,
        int change,
        int oldQuantity,
        string event_name,
        string source_sink,
        string? tx_seq
    ) =>
        CasualGame
            .Find()
            ?.m_cvAnalytics.LogSharedItemTransaction(
                event_name,
                reference,
                change,
                oldQuantity,
                source_sink,
                tx_seq,
                GetEntityType(),
                m_GetEntityID()
            );

    /// <summary>An item as it stood when a request left.</summary>
    private sealed record SentItem(BaseSharedInventoryItem Item)
    {
        /// <summary>
        /// Pending is the item's live list, so it is copied here; otherwise Confirm would also
        /// remove changes that were never sent.
        /// </summary>
        public PendingChange[] Changes { get; } = [.. Item.Pending];
        public int OldQuantity { get; } = Item.GetBaseQuantity();
        public int NewQuantity { get; } = Item.m_quantity;
    }
}
