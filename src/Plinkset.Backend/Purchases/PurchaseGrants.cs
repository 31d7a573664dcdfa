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
    /// Whether a post may take the item at <paramref name="quantity"/> when <paramref name="stored"/> is held: never
    /// less than before without a purchase, and a rise only with one, which it then uses up.
    /// </summary>
    public bool Admit(string userId, string reference, int quantity, int stored)
    {
        if (quantity <= stored)
            return true;
        if (reference.StartsWith(ClaimPrefix, StringComparison.Ordinal))
            return database.Scalar<bool>(
                "SELECT 1 FROM purchases WHERE transaction_id = ?1 AND user_id = ?2",
                reference[ClaimPrefix.Length..],
                userId
            );
        var purchase = database.Scalar<string>(
            """
            SELECT transaction_id FROM purchases p
            WHERE user_id = ?1 AND state <> 'cancelled'
            AND EXISTS (
                SELECT 1 FROM json_each(iif(json_valid(p.custom_payload), p.custom_payload, '{}'), '$.items')
                WHERE key = ?2 AND value > 0)
            AND NOT EXISTS (SELECT 1 FROM purchase_grants g WHERE g.transaction_id = p.transaction_id AND g.reference = ?2)
            ORDER BY registered_at, rowid LIMIT 1
            """,
            userId,
            reference
        );
        if (purchase is null)
            return false;
        database.Execute("INSERT INTO purchase_grants VALUES (?1, ?2)", purchase, reference);
        return true;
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
