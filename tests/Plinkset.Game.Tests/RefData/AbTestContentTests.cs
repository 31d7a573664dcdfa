namespace Plinkset.Game.Tests.RefData;

/// <summary>The shipped A/B test: the backend deals its groups out and serves each group its own copy of the store.</summary>
public sealed class AbTestContentTests
{
    private const string Test = "store_banner_copy";

    private static readonly Dictionary<string, string> TextOfGroup = new()
    {
        ["store_banner_copy_value"] = "The bigger the pack, the more you get for each price!",
        ["store_banner_copy_cherries"] = "Big packs hold the most for their price!",
    };

    [Fact]
    public void Each_group_of_the_store_banner_test_reads_its_own_banner_and_the_assignment_outlives_a_restart()
    {
        using var world = new TestWorld();
        HashSet<string> seen = [];
        // Players fall into groups by a hash of their ids, so new ones come until both groups have one.
        for (var players = 0; players < 12 && seen.Count < TextOfGroup.Count; players++)
        {
            using var game = GameDriver.Boot(new() { World = world });
            var group = game.Root.m_quindo.GetTestGroups()[Test];
            Assert.Equal(TextOfGroup[group], game.Root.m_storeBanners.Get("bigger_packs")!.DisplayText);
            Assert.Contains(game.Root.m_quindo.GetABTestGroups(), assigned => assigned.groupName == group);
            if (seen.Add(group) && seen.Count == 1)
            {
                game.Restart();
                Assert.Equal(group, game.Root.m_quindo.GetTestGroups()[Test]);
                Assert.Equal(TextOfGroup[group], game.Root.m_storeBanners.Get("bigger_packs")!.DisplayText);
            }
        }
        Assert.Equal(TextOfGroup.Keys.Order(), seen.Order());
    }
}
