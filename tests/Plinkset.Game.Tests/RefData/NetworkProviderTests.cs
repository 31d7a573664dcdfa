/*
 * Drives a PXDataStore through its network provider with a fake sender in place of the network.
 * StoreOn wires the two together; a test then either collects the requests in a list, which keeps
 * a query running until the test completes it, or answers them at once. The host gets a temporary
 * folder that each test has to itself, since xUnit builds a new instance per test and Dispose
 * deletes the folder.
 */
using Newtonsoft.Json;
using Plinkset.Game.RefData;
using Plinkset.Game.RefData.Providers;

namespace Plinkset.Game.Tests.RefData;

public sealed class NetworkProviderTests : IDisposable
{
    private readonly string m_folder = Directory.CreateTempSubdirectory("plinkset-refdata").FullName;
    /// <summary>
    /// A valid snapshot without records, enough for a fetch to succeed.
    /// </summary>
    private readonly byte[] m_snapshot = SnapshotCodec.Encode(new PXDataStoreModel());

    public void Dispose() => Directory.Delete(m_folder, recursive: true);

    private static PXDataStore StoreOn(
        Action<WebRequest> send,
        bool enableChecksum = true,
        bool enableMessagePack = true
    )
    {
        var store = new PXDataStore();
        store.SetNetworkProvider(
            new NetworkProvider("svc", "svc/get", "svc/compare_checksums", send, enableChecksum, enableMessagePack)
        );
        return store;
    }

    [Fact]
    public void A_query_refused_while_another_runs_leaves_its_narrowed_depots_to_the_next()
    {
        using var host = new Host(new HostOptions(m_folder));
        List<WebRequest> held = [];
        // Adding to a list answers nothing, so the first query is still running when the second
        // one starts.
        var store = StoreOn(held.Add);
        store.QueryNetwork(_ => { });
        var depot = ((List<DepotSet>)held[0].m_parameters["depot_sets"]!)[0].depots[0];
        // Narrows the next query to one depot. The refused call must not use this up, or the third
        // query would ask for everything.
        store.GetBaseStoreData().SetOverrideQueryDepots([depot]);
        bool? refused = null;

        store.QueryNetwork(success => refused = success);
        // Fails the held request, which ends the first query and lets another start. The list is
        // then cleared so that it holds just the third query's request.
        held[0].OnComplete!(new(false, null, []), held[0]);
        held.Clear();
        store.QueryNetwork(_ => { });

        Assert.False(refused);
        var request = Assert.Single(held);
        Assert.Equal([depot], (IReadOnlyList<string>)request.m_parameters["depots"]!);
    }

    [Theory]
    [InlineData(true, "svc/get", "application/x-msgpack")]
    [InlineData(false, "svc", null)]
    public void Sets_are_asked_for_at_the_depot_address_of_their_format_and_a_second_query_waits(
        bool enableMessagePack,
        string endpoint,
        string? accept
    )
    {
        using var host = new Host(new HostOptions(m_folder));
        List<WebRequest> held = [];
        // Without checksums the store asks for the sets straight away, so the one held request is
        // the fetch itself.
        var store = StoreOn(held.Add, enableChecksum: false, enableMessagePack);

        store.QueryNetwork(_ => { });
        bool? second = null;
        store.QueryNetwork(success => second = success);

        // The refusal arrives before QueryNetwork returns and sends nothing, so a single request
        // is held.
        Assert.False(second);
        var request = Assert.Single(held);
        Assert.Equal(endpoint, request.endpointUrl);
        Assert.Equal(accept, request.m_headers.GetValueOrDefault("Accept"));
    }

    [Fact]
    public void A_set_that_the_service_leaves_out_of_its_answer_is_fetched_but_not_cached()
    {
        using var host = new Host(new HostOptions(m_folder));
        List<DepotSet> sets = [];
        var store = StoreOn(Answer);
        bool? loaded = null;

        store.QueryNetwork(success => loaded = success);

        Assert.True(loaded);
        // A set without a checksum in the answer has nothing to be checked against later, so it
        // must leave no data file behind, and no temporary one either.
        Assert.False(File.Exists(CacheProvider.GetDataPath(sets[0].depot_set_id)));
        Assert.Empty(Directory.GetFiles(m_folder, "refds_*_temp", SearchOption.AllDirectories));
        Assert.All(
            sets.Skip(1),
            set => Assert.Equal("first", FileEncryption.LoadEncrypted(CacheProvider.GetChecksumPath(set.depot_set_id)))
        );

        // Plays the service within the send call, so the query is finished when QueryNetwork
        // returns. Checksum requests get two statuses for each set but the first; other requests
        // get the snapshot.
        void Answer(WebRequest request)
        {
            if (!request.endpointUrl.EndsWith("/compare_checksums", StringComparison.Ordinal))
            {
                request.OnComplete!(new(true, null, m_snapshot), request);
                return;
            }
            sets = (List<DepotSet>)request.m_parameters["depot_sets"]!;
            // The first answer for a set counts; the first set has none.
            var statuses = sets.Skip(1)
                .SelectMany(set =>
                    new[] { ("first", true), ("second", false) }.Select(status => new DepotSetStatus(
                        set.depot_set_id,
                        status.Item1,
                        status.Item2
                    ))
                );
            var answer = JsonConvert.SerializeObject(new CompareChecksumsResponse([.. statuses]));
            request.OnComplete!(new(true, answer, []), request);
        }
    }
}
