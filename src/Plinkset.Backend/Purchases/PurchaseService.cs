using System.Text.Json.Nodes;
using Plinkset.Backend.Hosting;

namespace Plinkset.Backend.Purchases;

/// <summary>
/// Keeps the purchases that players start. No store here reports payments, so every registered purchase is listed
/// as unprocessed until the game's inventory shows its claim mark; the game matches that list with what its store
/// has delivered. A purchase whose grant has arrived is never listed again.
/// </summary>
public sealed class PurchaseService(BackendContext context) : IService
{
    private const string Platform = "android";
    private const string ClaimPrefix = PurchaseGrants.ClaimPrefix;
    private const int MaxIdLength = 64;
    private const int MaxVendorLength = 128;
    private const int MaxPayloadLength = 8000;
    private const int MaxCancelled = 100;
    private const int MaxListed = 200;

    // Far more than anyone buys in a day; and no more unresolved than the list shows.
    private const int MaxRegisteredPerDay = 50;

    public string Tables =>
        """
            CREATE TABLE IF NOT EXISTS purchases (
                transaction_id TEXT PRIMARY KEY,
                user_id TEXT NOT NULL REFERENCES users ON DELETE CASCADE,
                vendor_id TEXT NOT NULL,
                custom_payload TEXT NOT NULL,
                registered_at INTEGER NOT NULL,
                state TEXT NOT NULL);
            CREATE INDEX IF NOT EXISTS purchases_by_user ON purchases (user_id, state);
            """ + PurchaseGrants.Tables;

    public void Map(Routes routes)
    {
        routes.Post("/users/{userId}/register_purchase_request", Register, underWriteLimit: true);
        routes.Post("/users/{userId}/cancel_purchase_requests", Cancel);
        routes.Get("/users/{userId}/unclaimed_purchases", List);
    }

    private Reply Register(Call call)
    {
        var transactionID = call.Text("transaction_id", MaxIdLength);
        var vendorID = call.Text("vendor_id", MaxVendorLength);
        var payload = call.Text("custom_payload", MaxPayloadLength);
        var owner = context.Database.Scalar<string>(
            "SELECT user_id FROM purchases WHERE transaction_id = ?1",
            transactionID
        );
        if (owner is not null)
        {
            // A repeated request is answered as the first was; another player's id is not given away.
            call.RequireOwner(owner);
            return Reply.Ok;
        }
        var (today, open) = context
            .Database.Query(
                """
                SELECT count(*) FILTER (WHERE registered_at >= ?2), count(*) FILTER (WHERE state = 'registered')
                FROM purchases WHERE user_id = ?1
                """,
                row => (row.GetInt32(0), row.GetInt32(1)),
                call.UserId,
                context.UnixTime / 86_400 * 86_400
            )
            .First();
        if (today >= MaxRegisteredPerDay || open >= MaxListed)
            throw new ApiException(
                StatusCodes.Status429TooManyRequests,
                "That is more purchases than a day holds. Try again tomorrow."
            );
        context.Database.Execute(
            "INSERT INTO purchases VALUES (?1, ?2, ?3, ?4, ?5, 'registered')",
            transactionID,
            call.UserId,
            vendorID,
            payload,
            context.UnixTime
        );
        return Reply.Ok;
    }

    private Reply Cancel(Call call)
    {
        if (call.Json["transaction_ids"] is not JsonArray ids || ids.Count > MaxCancelled)
            throw ApiException.BadRequest($"\"transaction_ids\" must be a list of at most {MaxCancelled} ids.");
        foreach (var id in ids)
        {
            if (id is not JsonValue value || !value.TryGetValue(out string? transactionID))
                throw ApiException.BadRequest("\"transaction_ids\" must hold texts.");
            context.Database.Execute(
                "UPDATE purchases SET state = 'cancelled' WHERE transaction_id = ?1 AND user_id = ?2 AND state = 'registered'",
                transactionID,
                call.UserId
            );
        }
        return Reply.Ok;
    }

    private Reply List(Call call) =>
        Reply.Json(
            new Dictionary<string, object>
            {
                ["unclaimed_purchases"] = Array.Empty<object>(),
                ["unprocessed_purchases"] = Unprocessed(call.UserId),
            }
        );

    /// <summary>The player's registered purchases whose grant has not arrived, oldest first.</summary>
    public List<Dictionary<string, string>> Unprocessed(string userId)
    {
        MarkGranted(userId);
        return context.Database.Query(
            """
            SELECT transaction_id, vendor_id, custom_payload FROM purchases
            WHERE user_id = ?1 AND state = 'registered' ORDER BY registered_at, rowid LIMIT ?2
            """,
            row => new Dictionary<string, string>
            {
                ["platform"] = Platform,
                ["vendor_id"] = row.GetString(1),
                ["transaction_id"] = row.GetString(0),
                ["custom_payload"] = row.GetString(2),
                ["purchase_type"] = "consumable",
            },
            userId,
            MaxListed
        );
    }

    // The grant reaches the server as the claim mark in the player's inventory.
    private void MarkGranted(string userId) =>
        context.Database.Execute(
            """
            UPDATE purchases SET state = 'granted'
            WHERE user_id = ?1 AND state <> 'granted' AND EXISTS (
                SELECT 1 FROM inventory_items
                WHERE inventory_items.user_id = ?1 AND reference = ?2 || purchases.transaction_id
                AND coalesce(json_extract(item, '$.intTraits.quantity'), 0) > 0)
            """,
            userId,
            ClaimPrefix
        );
}
