using System.Security.Cryptography;
using Avro.Generic;
using Newtonsoft.Json.Linq;
using Plinkset.Backend.Inventory;
using Plinkset.Backend.Purchases;
using Plinkset.Engine.Text;
using Plinkset.Game.Core.Files;
using Plinkset.Game.Economy;
using Plinkset.Game.Net.Inventory;
using Plinkset.Game.Store.Screens;

namespace Plinkset.Tools.Play;

/// <summary>Adds up the transactions that the game reports to the collector, and holds every copy of a balance to the sum.</summary>
internal sealed class Ledger(GameDriver game)
{
    // The inventory is saved and sent at most this long after a change.
    private const float SyncSeconds = 6;

    // Each amount is read from its own purse, since other labels (the store button's) sit between them.
    private static readonly (string Item, string Purse)[] s_currencies =
    [
        (ItemConstants.Tokens, "CherryPurse"),
        (ItemConstants.Cash, "CoinPurse"),
    ];

    private const string Opening = "first_grant";

    private readonly HashSet<string> m_readBatches = [];
    private readonly Dictionary<(string Item, string Reason), int> m_sums = [];

    /// <summary>Call it where the wallet is on show.</summary>
    public void Check()
    {
        game.Wait(SyncSeconds);
        ReadNewTransactions();
        var wallet = game.WaitFor<StoreIconView>().Node;
        var saved = ReadSavedQuantities();
        foreach (var (item, purse) in s_currencies)
        {
            // A grant of an item that the player did not hold yet is not reported (the analytics report only items
            // that existed before a transaction), so what the first grant gave is taken from the copies, which must
            // still agree with each other; every later change is held to the reports.
            if (!m_sums.Keys.Any(line => line.Item == item) && saved.GetValueOrDefault(item) > 0)
                m_sums[(item, Opening)] = saved[item];
            var sum = m_sums.Where(line => line.Key.Item == item).Sum(line => line.Value);
            var amount = wallet.SelfAndDescendants().First(node => node.Name == purse).Find<Label>()!;
            var (shown, onDisk) = (amount.PlainText, saved.GetValueOrDefault(item));
            if (sum < 0 || shown != StoreIconView.Format(sum) || onDisk != sum)
                throw new DriverException(
                    $"The transactions of {item} add up to {sum}, with {shown} on screen and {onDisk} on disk."
                );
        }

        // Every payment of the stand-in store was granted and confirmed, and the server knows of the grant.
        var (unconfirmed, ungranted) = (game.Store().UnconfirmedCount, Ungranted());
        if (unconfirmed > 0 || ungranted > 0)
            throw new DriverException(
                $"The stand-in store holds {unconfirmed} paid purchases that the game never confirmed, and the server lists {ungranted} whose grant never arrived."
            );

        // Experience, puzzle pieces and the like report no transactions, but their copies must agree too. A change
        // made during the wait above (an event's new run clears its points) is saved one quiet time later, so a
        // disagreement gets that long to settle.
        if (FirstDisagreement(saved) is null)
            return;
        game.Wait(SyncSeconds);
        if (FirstDisagreement(ReadSavedQuantities()) is { } disagreement)
            throw new DriverException(disagreement);
    }

    private string? FirstDisagreement(Dictionary<string, int> saved)
    {
        var served = game.Backend.Service<InventoryService>().ItemsOf(game.Root.GetUserID());
        foreach (var item in saved.Keys.Union(served.Select(item => item.Reference)))
        {
            var (held, onDisk) = (game.Holds(item), saved.GetValueOrDefault(item));
            var onServer = served.Find(other => other.Reference == item)?.Quantity() ?? 0;
            if (held != onDisk || held != onServer)
                return $"The player holds {held} {item}, with {onDisk} on disk and {onServer} on the server.";
        }
        return null;
    }

    public void Print()
    {
        foreach (var (item, _) in s_currencies)
        {
            var lines = m_sums.Where(line => line.Key.Item == item).OrderByDescending(line => line.Value);
            Console.WriteLine(
                $"{item}: {string.Join(", ", lines.Select(line => $"{line.Key.Reason} {line.Value:+0;-0}"))}"
            );
        }
    }

    private int Ungranted() => game.Backend.Service<PurchaseService>().Unprocessed(game.Root.GetUserID()).Count;

    private Dictionary<string, int> ReadSavedQuantities()
    {
        var file = TovanFile.ReadAllText(InventoryController.GetFilePath(game.Root.GetUserID()));
        var items = JObject.Parse(file ?? "{}")["items"]?.ToObject<List<InventoryData>>() ?? [];
        return items.ToDictionary(item => item.reference, item => item.AsInt(InventoryData.QUANTITY_KEY, 0));
    }

    private void ReadNewTransactions()
    {
        var batches = game.AnalyticsBatches()
            .Where(batch => m_readBatches.Add(Convert.ToHexString(SHA256.HashData(batch))));
        var actions = batches.SelectMany(AnalyticsReader.Records).OfKind("ItemAction");
        foreach (var action in actions.Where(action => action.At("itemDeltas") is not null))
            Add(action);
    }

    private void Add(GenericRecord action)
    {
        foreach (var change in action.Items("itemDeltas"))
        {
            var item = change.Text("resource.resourceId")!;
            var (credits, debits) = ((int)change["credits"], (int)change["debits"]);
            // The first report of an item names the balance it started from: what an unreported first grant gave.
            var before = Convert.ToInt32(change["finalBalance"]) - credits + debits;
            if (!m_sums.Keys.Any(line => line.Item == item) && before > 0)
                m_sums[(item, Opening)] = before;
            var key = (item, action.Text("customData.event_name") ?? "other");
            m_sums[key] = m_sums.GetValueOrDefault(key) + credits - debits;
        }
    }
}
