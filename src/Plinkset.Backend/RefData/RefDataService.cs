using System.Security.Cryptography;
using System.Text;
using MessagePack;
using Plinkset.Backend.Hosting;

namespace Plinkset.Backend.RefData;

/// <summary>Serves depot sets, and tells a client whether its cached copies are current.</summary>
public sealed class RefDataService(DepotCatalog catalog) : IService
{
    private const int MaxNames = 1000;

    public DepotCatalog Catalog => catalog;

    public void Map(Routes routes)
    {
        routes.Post("/refdata/compare_checksums", CompareChecksums);
        routes.Post("/refdata/get", call => new Reply(Fetch(call), "application/x-msgpack"));
        routes.Post(
            "/refdata",
            call => new Reply(
                Encoding.UTF8.GetBytes(MessagePackSerializer.ConvertToJson(Fetch(call))),
                "application/json"
            )
        );
    }

    private byte[] Fetch(Call call)
    {
        var request = call.Read<FetchRequest>();
        return Snapshot(request.Depots, request.alt_value_drivers);
    }

    private Reply CompareChecksums(Call call)
    {
        var request = call.Read<CompareRequest>();
        var sets = Require.List(request.depot_sets, MaxNames, "depot_sets");
        var named = Require.List([.. sets.SelectMany(set => set.Depots)], MaxNames, "depots");
        // Each set is packed and hashed whole, so a depot named in set after set would be packed as often; the game's
        // sets share out its depots, one set each.
        if (named.Distinct().Count() < named.Count)
            throw ApiException.BadRequest("A depot is named once, in one set.");
        var statuses =
            from set in sets
            let checksum = Convert.ToHexString(SHA256.HashData(Snapshot(set.Depots, request.alt_value_criteria)))
            select new
            {
                set.depot_set_id,
                checksum,
                needs_update = checksum != set.Checksum,
            };
        return Reply.Json(new { depot_set_statuses = statuses });
    }

    // A player's groups are the values of the drivers; the other drivers, such as the app's version, name no group.
    private byte[] Snapshot(List<string> names, Dictionary<string, string>? drivers) =>
        catalog.Snapshot(
            Require.List(names, MaxNames, "depots"),
            (drivers ?? []).Values.Take(MaxNames).ToHashSet(StringComparer.Ordinal)
        );

    private sealed record FetchRequest(List<string> Depots, Dictionary<string, string>? alt_value_drivers = null);

    private sealed record CompareRequest(
        List<DepotSet> depot_sets,
        Dictionary<string, string>? alt_value_criteria = null
    );

    private sealed record DepotSet(string depot_set_id, List<string> Depots, string? Checksum = null);
}
