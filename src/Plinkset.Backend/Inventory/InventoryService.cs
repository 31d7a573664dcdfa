using Plinkset.Backend.Hosting;
using Plinkset.Backend.Purchases;
using Plinkset.Backend.Storage;

namespace Plinkset.Backend.Inventory;

/// <summary>
/// Keeps each player's items. A fetch hands out a new token and nothing else changes it, so the token names the one
/// device whose items continue the server's copy. Posts carry whole items, so a repeated post does no harm; each also
/// carries its device's rising sequence number, so that one delivered late never overwrites a newer one.
/// </summary>
public sealed class InventoryService(BackendContext context, RoundSpending spending) : IService
{
    private const string Route = "/inventory2/api/inventory";
    private const int Ok = 0;
    private const int BadToken = 7000;
    private const int Stale = 7002;
    private const int MaxItems = 20_000;
    private const int ItemsPerWrite = 1_000;

    // The game numbers its posts by its clock in milliseconds, which stays far below this.
    private const long MaxSequence = 1L << 53;

    private readonly Database m_database = context.Database;
    private readonly PurchaseGrants m_grants = new(context.Database);

    public string Tables =>
        """
            CREATE TABLE IF NOT EXISTS inventories (
                user_id TEXT PRIMARY KEY REFERENCES users ON DELETE CASCADE,
                token TEXT NOT NULL);
            CREATE TABLE IF NOT EXISTS inventory_items (
                user_id TEXT NOT NULL REFERENCES users ON DELETE CASCADE,
                reference TEXT NOT NULL,
                expiry_time INTEGER NOT NULL,
                item TEXT NOT NULL,
                PRIMARY KEY (user_id, reference));
            CREATE TABLE IF NOT EXISTS inventory_posts (
                user_id TEXT PRIMARY KEY REFERENCES users ON DELETE CASCADE,
                token TEXT NOT NULL,
                sequence INTEGER NOT NULL);
            CREATE TABLE IF NOT EXISTS inventory_sizes (
                user_id TEXT PRIMARY KEY REFERENCES users ON DELETE CASCADE,
                items INTEGER NOT NULL,
                bytes INTEGER NOT NULL);
            INSERT INTO inventory_sizes
                SELECT user_id, count(*), sum(octet_length(item)) FROM inventory_items
                WHERE NOT EXISTS (SELECT 1 FROM sqlite_schema WHERE name = 'inventory_item_added')
                GROUP BY user_id;
            CREATE TRIGGER IF NOT EXISTS inventory_item_added AFTER INSERT ON inventory_items BEGIN
                INSERT INTO inventory_sizes VALUES (NEW.user_id, 1, octet_length(NEW.item))
                ON CONFLICT DO UPDATE SET items = items + 1, bytes = bytes + excluded.bytes;
            END;
            CREATE TRIGGER IF NOT EXISTS inventory_item_changed AFTER UPDATE OF item ON inventory_items BEGIN
                UPDATE inventory_sizes SET bytes = bytes - octet_length(OLD.item) + octet_length(NEW.item)
                WHERE user_id = NEW.user_id;
            END;
            CREATE TRIGGER IF NOT EXISTS inventory_item_removed AFTER DELETE ON inventory_items BEGIN
                UPDATE inventory_sizes SET items = items - 1, bytes = bytes - octet_length(OLD.item)
                WHERE user_id = OLD.user_id;
            END;
            """
        + PlayedTables
        + RoundSpending.Tables;

    // Marks an account the first time its experience reaches the server, and never takes the mark back: what the
    // player writes of its xp later, zero included, does not make it new again. The look for a mark is in the WHEN: a
    // trigger's OR IGNORE gives way to the conflict clause of the upsert that fires it.
    private const string PlayedTables = """
        CREATE TABLE IF NOT EXISTS played_accounts (user_id TEXT PRIMARY KEY REFERENCES users ON DELETE CASCADE);
        INSERT OR IGNORE INTO played_accounts
            SELECT user_id FROM inventory_items
            WHERE reference = 'xp' AND coalesce(json_extract(item, '$.intTraits.quantity'), 0) >= 1
            AND NOT EXISTS (SELECT 1 FROM sqlite_schema WHERE name = 'xp_first_added');
        CREATE TRIGGER IF NOT EXISTS xp_first_added AFTER INSERT ON inventory_items
        WHEN NEW.reference = 'xp' AND coalesce(json_extract(NEW.item, '$.intTraits.quantity'), 0) >= 1
        AND NOT EXISTS (SELECT 1 FROM played_accounts WHERE user_id = NEW.user_id) BEGIN
            INSERT INTO played_accounts VALUES (NEW.user_id);
        END;
        CREATE TRIGGER IF NOT EXISTS xp_first_changed AFTER UPDATE OF item ON inventory_items
        WHEN NEW.reference = 'xp' AND coalesce(json_extract(NEW.item, '$.intTraits.quantity'), 0) >= 1
        AND NOT EXISTS (SELECT 1 FROM played_accounts WHERE user_id = NEW.user_id) BEGIN
            INSERT INTO played_accounts VALUES (NEW.user_id);
        END;
        """;

    /// <summary>Whether the player's experience has ever reached the server, whatever its items say now.</summary>
    public bool HasPlayed(string userId) =>
        m_database.Scalar<bool>("SELECT 1 FROM played_accounts WHERE user_id = ?1", userId);

    public void Map(Routes routes)
    {
        routes.Post(Route + "/checkToken", call => Status(IsCurrent(call, call.OptionalText("token")) ? Ok : BadToken));
        routes.Get(Route, call => Fetch(routes, call));
        routes.Post(Route, call => Read(routes, call), Store, maxBody: Routes.MaxBody);
    }

    public List<PlayerItem> ItemsOf(string userId) =>
        m_database.Query(
            "SELECT item FROM inventory_items WHERE user_id = ?1 ORDER BY reference",
            row => ItemJson.Read<PlayerItem>(row.GetString(0)),
            userId
        );

    // Made once: a post's answer is one of these, and every post is answered on the writer.
    private static readonly Dictionary<int, Reply> s_statuses = new[] { Ok, BadToken, Stale }.ToDictionary(
        code => code,
        code => Reply.Json(new { statusCode = code })
    );

    private static Reply Status(int statusCode) => s_statuses[statusCode];

    private bool IsCurrent(Call call, string? token) =>
        m_database.Scalar<bool>("SELECT 1 FROM inventories WHERE user_id = ?1 AND token = ?2", call.UserId, token);

    private Reply Fetch(Routes routes, Call call)
    {
        // Clients never report deletions, so expired items are dropped here too.
        m_database.Execute(
            "DELETE FROM inventory_items WHERE user_id = ?1 AND expiry_time BETWEEN 1 AND ?2",
            call.UserId,
            context.UnixTime
        );
        // Taken after the first write, which the writer runs once: a huge inventory is as costly to hand out as to take.
        routes.AdmitWrites(
            call.UserId,
            (int)(
                m_database.Scalar<long>("SELECT items FROM inventory_sizes WHERE user_id = ?1", call.UserId)
                / ItemsPerWrite
            )
        );
        var token = Guid.NewGuid().ToString();
        m_database.Execute("INSERT OR REPLACE INTO inventories VALUES (?1, ?2)", call.UserId, token);
        return ItemJson.Reply(
            new
            {
                statusCode = Ok,
                items = ItemsOf(call.UserId),
                token,
            }
        );
    }

    // The items' stored form is made and checked before the transaction, off the writer.
    private static Prepared Read(Routes routes, Call call)
    {
        var post = call.Read<Post>();
        if (post.Sequence is < 0 or > MaxSequence)
            throw ApiException.BadRequest($"\"sequence\" must be 0 to {MaxSequence}.");
        // A post of thousands of items holds the one writer for a good part of a second, so those cost writes. The
        // game's own, a few hundred items even when it rebaselines, cost nothing.
        routes.AdmitWrites(call.UserId, (post.Items?.Count ?? 0) / ItemsPerWrite);
        // What is too long or holds an empty entry is refused in the transaction, in its place among the checks.
        return new(
            post,
            post.Items is { Count: <= MaxItems } items && !items.Contains(null!) ? [.. items.Select(Stored)] : null
        );
    }

    private static string Stored(PlayerItem item)
    {
        ItemBounds.Check(item.Reference, item.IntTraits, item.FloatTraits, item.StringTraits, item.BoolTraits);
        return ItemBounds.Stored(item.Reference, ItemJson.Write(item));
    }

    private Reply Store(Call call, Prepared prepared)
    {
        var post = prepared.Post;
        if (!IsCurrent(call, post.Token))
            return Status(BadToken);
        if (!TakeSequence(call.UserId, post.Token!, post.Sequence))
            return Status(Stale);

        var items = Require.List(post.Items, MaxItems, "items");
        spending.Record(call.UserId, items);
        // What only a purchase grants stays as the server holds it unless a purchase covers it.
        var kept = m_grants.Refused(
            call.UserId,
            [
                .. items
                    .Where(item => PurchaseGrants.IsPurchaseOnly(item.Reference))
                    .Select(item => (item.Reference, item.Quantity(), StoredQuantity(call.UserId, item.Reference))),
            ]
        );
        if (post.Rebaseline)
            m_database.Execute(
                "DELETE FROM inventory_items WHERE user_id = ?1 AND reference NOT IN (SELECT value FROM json_each(?2))",
                call.UserId,
                System.Text.Json.JsonSerializer.Serialize(kept)
            );
        for (var i = 0; i < items.Count; i++)
        {
            if (kept.Contains(items[i].Reference))
                continue;
            m_database.Execute(
                // In place, and not at all when it is as it was: a replace deletes and inserts the row and its key.
                """
                INSERT INTO inventory_items VALUES (?1, ?2, ?3, ?4)
                ON CONFLICT DO UPDATE SET expiry_time = excluded.expiry_time, item = excluded.item
                WHERE expiry_time != excluded.expiry_time OR item != excluded.item
                """,
                call.UserId,
                items[i].Reference,
                items[i].ExpiryTime,
                prepared.Stored?[i] ?? Stored(items[i])
            );
        }
        var (count, bytes) = m_database
            .Query(
                "SELECT items, bytes FROM inventory_sizes WHERE user_id = ?1",
                row => (row.GetInt64(0), row.GetInt64(1)),
                call.UserId
            )
            .FirstOrDefault();
        if (count > MaxItems)
            throw ApiException.TooLarge($"An inventory may hold {MaxItems} items.");
        if (bytes > ItemBounds.MaxAccountBytes)
            throw ApiException.TooLarge($"An inventory may take {ItemBounds.MaxAccountBytes} bytes.");
        return Status(Ok);
    }

    private int StoredQuantity(string userId, string reference) =>
        m_database.Scalar<int>(
            "SELECT coalesce(json_extract(item, '$.intTraits.quantity'), 0) FROM inventory_items WHERE user_id = ?1 AND reference = ?2",
            userId,
            reference
        );

    // Builds that send no sequence post as 0, which still orders them before every numbered post. One statement
    // both compares and takes: a post older than the last under the same token changes nothing.
    private bool TakeSequence(string userId, string token, long sequence) =>
        m_database.Execute(
            """
            INSERT INTO inventory_posts VALUES (?1, ?2, ?3)
            ON CONFLICT DO UPDATE SET token = excluded.token, sequence = excluded.sequence
            WHERE token != excluded.token OR sequence <= excluded.sequence
            """,
            userId,
            token,
            sequence
        ) > 0;

    private sealed record Prepared(Post Post, string[]? Stored);

    private sealed record Post(
        List<PlayerItem> Items,
        bool Rebaseline = false,
        string? Token = null,
        long Sequence = 0
    );
}
