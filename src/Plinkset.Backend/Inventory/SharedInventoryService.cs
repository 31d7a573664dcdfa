using System.Text.Json.Nodes;
using Plinkset.Backend.Clubs;
using Plinkset.Backend.Hosting;
using Plinkset.Backend.Purchases;
using Plinkset.Backend.Rewards;
using Plinkset.Backend.Simulation;

namespace Plinkset.Backend.Inventory;

/// <summary>Keeps each club's items. An update must name the version it was computed from, and applies whole or not at all.</summary>
public sealed class SharedInventoryService(BackendContext context, SimulatedPlayers players, RewardContent served)
    : IService
{
    private const int Ok = 0;
    private const int OutdatedToken = 1000;
    private const int InvalidItem = 1002;
    private const int MaxItems = 1000;
    private const int ItemsPerWrite = 100;

    // The club's league boost, as the game names it; every member's rounds multiply their league points by it.
    private const string BoosterPrefix = "league_booster_";

    // The game stamps a boost by the server's clock, which a client follows to within a few seconds.
    private const long BoosterSlack = 300;

    private readonly ClubContent m_content = new(context.Options.ContentFolder);
    private readonly PurchaseGrants m_grants = new(context.Database);

    public ClubMembers Members { get; } = new(context.Database);

    private ClubEventPlay Play { get; } = new(context, players);

    public string Tables =>
        ClubMembers.Tables
        + """
            CREATE TABLE IF NOT EXISTS club_items (
                club_id TEXT NOT NULL,
                reference TEXT NOT NULL,
                item TEXT NOT NULL,
                PRIMARY KEY (club_id, reference));
            """;

    public void Map(Routes routes)
    {
        routes.Get(
            "/shared-inventory/api/inventory/CLUB/{clubId}",
            call => Answer(Ok, PlayedItemsOf(Members.RequireMember(call)))
        );
        routes.Post("/shared-inventory/api/items/CLUB/{clubId}", FetchSome);
        routes.Post("/shared-inventory/api/inventory/CLUB/{clubId}", call => Read(routes, call), Update);
    }

    private static Reply Answer(int status_code, IEnumerable<Item> items) => ItemJson.Reply(new { status_code, items });

    private List<Item> ItemsOf(string clubId) =>
        context.Database.Query(
            "SELECT item FROM club_items WHERE club_id = ?1",
            row => ItemJson.Read<Item>(row.GetString(0)),
            clubId
        );

    private List<Item> PlayedItemsOf(string clubId) => Play.Play(clubId, ItemsOf(clubId));

    private Reply FetchSome(Call call)
    {
        var items = PlayedItemsOf(Members.RequireMember(call));
        var wanted = Require.List(call.Read<FetchRequest>().item_refs, MaxItems, "item_refs");
        return Answer(Ok, items.IntersectBy(wanted, item => item.Reference));
    }

    // Off the writer. A commit of a few items, as the game makes, costs no write; rewriting a whole club's does.
    private static List<Item> Read(Routes routes, Call call)
    {
        var updates = Require.List(call.Read<UpdateRequest>().Updates, MaxItems, "updates");
        foreach (var item in updates)
            ItemBounds.Check(item.Reference, item.int_traits, item.float_traits, item.string_traits, item.bool_traits);
        routes.AdmitWrites(call.UserId, updates.Count / ItemsPerWrite);
        return updates;
    }

    private Reply Update(Call call, List<Item> updates)
    {
        var clubId = Members.RequireMember(call);
        var references = updates.Select(item => item.Reference).ToHashSet();
        if (references.Count < updates.Count)
            return Answer(InvalidItem, []);
        // Only the items named are read: reading a full club's on each commit held the one writer for each of them.
        var stored = context
            .Database.Query(
                "SELECT item FROM club_items WHERE club_id = ?1 AND reference IN (SELECT value FROM json_each(?2))",
                row => ItemJson.Read<Item>(row.GetString(0)),
                clubId,
                System.Text.Json.JsonSerializer.Serialize(references)
            )
            .ToDictionary(item => item.Reference);
        var held = context.Database.Scalar<long>("SELECT count(*) FROM club_items WHERE club_id = ?1", clubId);
        if (held + references.Count - stored.Count > MaxItems)
            return Answer(InvalidItem, []);
        if (updates.Any(item => stored.TryGetValue(item.Reference, out var current) && current.Token != item.Token))
            return Answer(OutdatedToken, stored.Values.IntersectBy(references, item => item.Reference));

        if (
            updates.Any(item =>
                item.Reference == BoosterPrefix + clubId && !IsBoughtBoost(call.UserId, clubId, item, stored)
            )
        )
            return Answer(InvalidItem, []);

        var accepted = updates.ConvertAll(item => item with { Token = Guid.NewGuid().ToString() });
        foreach (var item in accepted)
            context.Database.Execute(
                "INSERT OR REPLACE INTO club_items VALUES (?1, ?2, ?3)",
                clubId,
                item.Reference,
                ItemBounds.Stored(item.Reference, ItemJson.Write(item))
            );
        var bytes = context.Database.Scalar<long>(
            "SELECT sum(octet_length(item)) FROM club_items WHERE club_id = ?1",
            clubId
        );
        if (bytes > ItemBounds.MaxClubBytes)
            throw ApiException.TooLarge($"A club's items may take {ItemBounds.MaxClubBytes} bytes.");
        return Answer(Ok, accepted);
    }

    /// <summary>
    /// Whether a change of the club's boost is one that the game makes when a member buys one: once the last one's
    /// cooldown is over, for the configured time, multiplier and cooldown at most, and where the store sells it, with
    /// a purchase of the member's that names the club and has covered no boost before. A member who wrote a boost of
    /// their own would raise every member's league points, for as long as they liked.
    /// </summary>
    private bool IsBoughtBoost(string userId, string clubId, Item item, Dictionary<string, Item> stored)
    {
        var current = stored.GetValueOrDefault(item.Reference);
        static (int End, int Cooldown, float Multiplier) Boost(Item? item) =>
            (
                item?.int_traits?.GetValueOrDefault("booster_end_time") ?? 0,
                item?.int_traits?.GetValueOrDefault("cooldown_end_time") ?? 0,
                item?.float_traits?.GetValueOrDefault("multiplier") ?? 0
            );
        var (end, cooldown, multiplier) = Boost(item);
        var was = Boost(current);
        if ((end, cooldown, multiplier) == was)
            return true;
        if (m_content.LeagueBooster is not { } config)
            return false;
        var now = context.UnixTime;
        return now >= was.Cooldown
            && multiplier <= config.Multiplier
            && end <= now + config.Boost + BoosterSlack
            && cooldown >= (long)end + config.Cooldown - BoosterSlack
            && (!IsSoldInStore() || m_grants.AdmitBoost(userId, clubId, item.Reference));
    }

    // As served, since the game pays as the served configuration says; the game's enum writes IAP as 0.
    private bool IsSoldInStore() =>
        served
            .Find(ClubContent.ConfigurationDepot, ClubContent.ConfigurationReference)
            ?["leagueBooster"]?["purchaseType"]
            is not JsonValue type
        || type.TryGetValue(out int number) && number == 0
        || type.TryGetValue(out string? name) && name == "IAP";

    private sealed record FetchRequest(List<string> item_refs);

    private sealed record UpdateRequest(List<Item> Updates);

    internal sealed record Item(
        string Reference,
        string? Token = null,
        int expiry_time = 0,
        Dictionary<string, int>? int_traits = null,
        Dictionary<string, float>? float_traits = null,
        Dictionary<string, string?>? string_traits = null,
        Dictionary<string, bool>? bool_traits = null
    );
}
