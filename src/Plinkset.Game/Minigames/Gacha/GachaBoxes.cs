/*
 * Turns gacha box records into usable boxes and keeps those it has made by reference. Get answers
 * from the cache and falls back on Create, which joins a record to its user segments, ad config
 * and free pull metadata. PurchaseGachaBox buys from a box and wraps each grant in a roll result;
 * GachaResultsToDeltas sums such results by item. When the data changes the cache is emptied, so
 * the next Get builds from the new records.
 */
namespace Plinkset.Game.Minigames.Gacha;

/// <summary>The capsule machines, kept once made.</summary>
public sealed class GachaBoxes(
    CasualGame game,
    DataStoreController dataStore,
    UserSegments userSegments,
    UserProfiler userProfiler
) : DepotController(dataStore, typeof(RDGachaBox))
{
    public const string GachaTickets = "gacha_tickets";
    public const string MetadataKey = "gacha_free_pulls";

    private readonly Dictionary<string, GachaBox> m_cachedGachaBoxes = [];

    public GachaBox? Get(string? reference)
    {
        if (string.IsNullOrEmpty(reference))
            return null;
        if (m_cachedGachaBoxes.TryGetValue(reference, out var cached))
            return cached;
        if (Create(reference) is not { } box)
            return null;
        // Failures are not stored, so a reference that gave null is looked up again on the next
        // call.
        m_cachedGachaBoxes[reference] = box;
        return box;
    }

    /// <summary>A box of its own, for a caller that replaces its prizes.</summary>
    public GachaBox? GetHackyGachaClone(string reference) => Create(reference);

    /// <summary>
    /// Null when the record is missing or when one of its segments can't be found: an unknown
    /// segment voids the whole box rather than being skipped. A record with no segment list gives
    /// an empty one. The result bypasses the cache.
    /// </summary>
    public GachaBox? Create(string reference)
    {
        if (GetDepot<RDGachaBox>().Get(reference) is not { } record)
            return null;
        var segments = new List<UserSegment>();
        foreach (var segmentReference in record.userSegments ?? [])
        {
            if (userSegments.Get(segmentReference) is not { } segment)
                return null;
            segments.Add(segment);
        }
        var adConfig = game.m_adConfigs.Get(record.m_adConfig ?? "");
        var metadata = game.m_inventory.IsReadyForUse() ? game.m_inventory.GetItem<MetadataItem>(MetadataKey) : null;
        return new GachaBox(record, metadata, game, segments, userProfiler, adConfig);
    }

    public List<GachaRollResult> PurchaseGachaBox(GachaBox box, out List<FinalizedReward> finalizedRewards)
    {
        finalizedRewards = box.Purchase();
        return
        [
            .. finalizedRewards.Select(granted =>
            {
                var result = new GachaRollResult();
                var line = new Reward(granted.sourceItem?.GetReference(), granted.originalQuantity);
                result.original.Add(line);
                // A clone, so the two lists don't share one Reward object.
                result.rewards.Add(line.Clone());
                return result;
            }),
        ];
    }

    /// <summary>
    /// Adds up QuantityMin per item name: lines of 5 and 3 for the same item give one entry of 8.
    /// Lines without a name are summed under the empty key.
    /// </summary>
    public static Dictionary<string, int> GachaResultsToDeltas(IEnumerable<GachaRollResult> results)
    {
        var deltas = new Dictionary<string, int>();
        foreach (var line in results.SelectMany(result => result.rewards))
            deltas[line.ItemName ?? ""] = deltas.GetValueOrDefault(line.ItemName ?? "") + line.QuantityMin;
        return deltas;
    }

    public override void OnDataUpdated() => m_cachedGachaBoxes.Clear();
}
