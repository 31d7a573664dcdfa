using Plinkset.Backend.Storage;

namespace Plinkset.Backend.Purchases;

/// <summary>
/// Items that only a purchase grants: the claim mark of a purchase, and the accesses that the game sells, a reward
/// match's and a season's early room. A player's post may raise one only where a purchase of theirs is on record: a
/// mark names its own purchase, and an access is covered once by each purchase whose payload names it.
/// </summary>
public sealed class PurchaseGrants(Database database)
{
    public const string Tables = """
        CREATE TABLE IF NOT EXISTS purchase_grants (
            transaction_id TEXT NOT NULL REFERENCES purchases ON DELETE CASCADE,
            reference TEXT NOT NULL,
            PRIMARY KEY (transaction_id, reference));
        """;

    public const string ClaimPrefix = "iapclaim_";

    // As the game names them: RewardMatchEvent's access item and SeasonalStageEvent's early-access item.
    private const string RewardMatchAccessPrefix = "reward_match_access_";
    private const string EarlyAccess = "seasonal_stage_early_access";

    public static bool IsPurchaseOnly(string reference) =>
        reference.StartsWith(ClaimPrefix, StringComparison.Ordinal)
        || reference.StartsWith(RewardMatchAccessPrefix, StringComparison.Ordinal)
        || reference == EarlyAccess;

    /// <summary>
    /// The references among <paramref name="items"/> that a post may not take at the quantity posted, with the quantity
    /// held: never less than before without a purchase, and a rise only with one, which it then uses up. The player's
    /// purchases are read once for the whole post: read again for each item, a post of many items that no purchase
    /// names held the one writer for seconds.
    /// </summary>
    public HashSet<string> Refused(string userId, IReadOnlyList<(string Reference, int Quantity, int Stored)> items)
    {
        var rising = items.Where(item => item.Quantity > item.Stored).ToList();
        var accesses = rising
            .Select(item => item.Reference)
            .Where(reference => !reference.StartsWith(ClaimPrefix, StringComparison.Ordinal))
            .ToHashSet();
        // Oldest purchase first for each reference, as a purchase covers each of its items once.
        var covering = (
            accesses.Count == 0
                ? []
                : database.Query(
                    """
                    SELECT p.transaction_id, j.key FROM purchases p,
                        json_each(iif(json_valid(p.custom_payload), p.custom_payload, '{}'), '$.items') j
                    WHERE p.user_id = ?1 AND p.state <> 'cancelled' AND j.value > 0
                    AND j.key IN (SELECT value FROM json_each(?2))
                    AND NOT EXISTS (
                        SELECT 1 FROM purchase_grants g WHERE g.transaction_id = p.transaction_id AND g.reference = j.key)
                    ORDER BY p.registered_at, p.rowid
                    """,
                    row => (Transaction: row.GetString(0), Reference: row.GetString(1)),
                    userId,
                    System.Text.Json.JsonSerializer.Serialize(accesses)
                )
        ).GroupBy(cover => cover.Reference).ToDictionary(group => group.Key, group => new Queue<string>(group.Select(cover => cover.Transaction)));
        HashSet<string> refused = [];
        foreach (var (reference, _, _) in rising)
        {
            if (reference.StartsWith(ClaimPrefix, StringComparison.Ordinal))
            {
                if (
                    !database.Scalar<bool>(
                        "SELECT 1 FROM purchases WHERE transaction_id = ?1 AND user_id = ?2",
                        reference[ClaimPrefix.Length..],
                        userId
                    )
                )
                    refused.Add(reference);
            }
            else if (covering.GetValueOrDefault(reference) is { Count: > 0 } purchases)
                database.Execute("INSERT INTO purchase_grants VALUES (?1, ?2)", purchases.Dequeue(), reference);
            else
                refused.Add(reference);
        }
        return refused;
    }

    /// <summary>
    /// Whether a purchase of the player's covers a new boost of the club, <paramref name="boost"/> the club's boost
    /// item. The game names the club in the payload's reference, "power_hour_{club}_{product}"; each purchase covers
    /// one boost, which this then uses up.
    /// </summary>
    public bool AdmitBoost(string userId, string clubId, string boost)
    {
        var purchase = database.Scalar<string>(
            """
            SELECT transaction_id FROM purchases p
            WHERE user_id = ?1 AND state <> 'cancelled'
            AND substr(json_extract(iif(json_valid(p.custom_payload), p.custom_payload, '{}'), '$.reference'), 1,
                length(?2)) = ?2
            AND NOT EXISTS (SELECT 1 FROM purchase_grants g WHERE g.transaction_id = p.transaction_id AND g.reference = ?3)
            ORDER BY registered_at, rowid LIMIT 1
            """,
            userId,
            BoostPrefix + clubId + "_",
            boost
        );
        if (purchase is null)
            return false;
        database.Execute("INSERT INTO purchase_grants VALUES (?1, ?2)", purchase, boost);
        return true;
    }

    // As LeaguePointBooster names the purchase of a club's boost.
    private const string BoostPrefix = "power_hour_";
}
