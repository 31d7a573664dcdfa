/*
 * Boots two games in one world for each start time and notes every player's id with their A/B
 * groups. Equal starts must give equal lists in the same order, while a start one minute later
 * must share no id with them.
 */
namespace Plinkset.Game.Tests.RefData;

/// <summary>A run on a virtual clock repeats only if the backend deals the same ids, since an A/B group hangs on one.</summary>
public sealed class DealtGroupTests
{
    [Fact]
    public void Worlds_that_start_alike_deal_the_same_players_and_groups_and_another_start_deals_others()
    {
        var start = TestWorld.DefaultStart.AddDays(3);
        var (first, again, other) = (Players(start), Players(start), Players(start.AddMinutes(1)));

        Assert.Equal(first, again);
        Assert.Equal(2, first.Select(player => player.Id).Distinct().Count());
        // Compares ids alone, since different players may well land in the same groups.
        Assert.Empty(first.Select(player => player.Id).Intersect(other.Select(player => player.Id)));
        Assert.All(first, player => Assert.True(Guid.TryParse(player.Id, out _)));
    }

    private static List<(string Id, string Groups)> Players(DateTimeOffset start)
    {
        using var world = new TestWorld(start);
        // Building the list runs the lazy query to its end while the world is still open.
        return
        [
            .. Enumerable
                .Range(0, 2)
                .Select(_ =>
                {
                    using var game = GameDriver.Boot(new() { World = world });
                    // Sorted by test name, so the joined text does not depend on dictionary order.
                    var groups = game
                        .Root.m_quindo.GetTestGroups()
                        .OrderBy(test => test.Key)
                        .Select(test => $"{test.Key}={test.Value}");
                    return (game.Root.GetUserID(), string.Join(",", groups));
                }),
        ];
    }
}
