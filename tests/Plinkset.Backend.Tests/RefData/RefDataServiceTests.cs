/*
 * Exercises the checksum comparison route against a backend of its own, using sets of depots built
 * by a local helper. One request spreads different depots over its sets and is answered; the
 * others name a depot twice and must be turned away.
 */
namespace Plinkset.Backend.Tests.RefData;

public sealed class RefDataServiceTests : IDisposable
{
    private readonly TestBackend m_backend = new(options => options with { SimulatedPlayers = false });

    public void Dispose() => m_backend.Dispose();

    [Fact]
    public async Task Checksums_are_worked_out_for_sets_that_share_out_the_depots_and_refused_for_a_depot_named_again()
    {
        var player = await m_backend.SignIn();
        Task<Answer> Compare(params string[][] sets) =>
            player.Post(
                "/refdata/compare_checksums",
                new
                {
                    depot_sets = sets.Select(
                        (depots, index) =>
                            new
                            {
                                depot_set_id = $"set{index}",
                                depots,
                                checksum = "",
                            }
                    ),
                }
            );

        // Three different depots over two sets: nothing repeats, so the request is accepted and
        // each set gets a status.
        var shared = await Compare(["M28_Alerts"], ["LobbyBanners_5_0", "GachaBoxes"]);
        Assert.Equal(200, shared.Status);
        Assert.All(shared.Json["depot_set_statuses"]!.AsArray(), set => Assert.True((bool)set!["needs_update"]!));

        // One large depot in set after set is packed and hashed for each: a small body, a great deal of work.
        var again = Enumerable.Range(0, 500).Select(_ => new[] { "M27_RewardGroups" }).ToArray();
        // Here the repeat lies across sets: 500 sets of one depot each, all the same depot.
        Assert.Equal(400, (await Compare(again)).Status);
        // A repeat inside one set is refused as well, so the rule covers the whole request and not
        // just pairs of sets.
        Assert.Equal(400, (await Compare(["M28_Alerts", "M28_Alerts"])).Status);
    }
}
