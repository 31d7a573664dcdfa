using Plinkset.Game.Store.Screens;

namespace Plinkset.Game.Tests.Store.Screens;

/// <summary>The shipped A/B test of the store: its upgraded group opens the upgraded store, everyone else the updated one.</summary>
public sealed class StoreTestGroupTests
{
    [Fact]
    public void Each_player_opens_the_store_of_the_group_drawn_for_them_and_keeps_that_group()
    {
        using var world = new TestWorld();
        world.PinGroup(TestWorld.StoreTest, null);
        HashSet<string> seen = [];
        // Players fall into groups by a hash of their ids, so new ones come until both groups have one.
        for (var players = 0; players < 20 && seen.Count < 2; players++)
        {
            using var game = GameDriver.Boot(new() { World = world });
            var group = game.Root.m_quindo.GetTestGroups()[TestWorld.StoreTest];
            AssertStoreOf(game, group);
            if (seen.Add(group) && seen.Count == 1)
            {
                game.Restart();
                Assert.Equal(group, game.Root.m_quindo.GetTestGroups()[TestWorld.StoreTest]);
                AssertStoreOf(game, group);
            }
        }
        Assert.Equal([TestWorld.UpdatedStoreGroup, TestWorld.UpgradedStoreGroup], seen.Order());
    }

    [Fact]
    public void A_world_deals_the_updated_store_until_a_test_pins_the_upgraded_group_for_the_next_load()
    {
        // A record served ahead of the shipped ones moves every record of the depot along by one.
        using var game = GameDriver.BootWithoutAgeQuestion();
        AssertStoreOf(game, TestWorld.UpdatedStoreGroup);

        game.World.PinGroup(TestWorld.StoreTest, TestWorld.UpgradedStoreGroup);
        game.Reload();

        Assert.Equal(TestWorld.UpgradedStoreGroup, game.Root.m_quindo.GetTestGroups()[TestWorld.StoreTest]);
        Assert.False(game.Root.m_features.GetValue("user_age_check"));
        AssertStoreOf(game, TestWorld.UpgradedStoreGroup);
    }

    private static void AssertStoreOf(GameDriver game, string group)
    {
        game.OpenLobbyAtLevel(5);
        game.TapNamed("StoreButton");
        // The upgraded store shows the banner's picture, the updated one its words.
        if (group == TestWorld.UpgradedStoreGroup)
        {
            var store = game.WaitFor<UpgradedStoreView>();
            game.WaitUntil(() => store.ShowsBanner);
        }
        else
        {
            game.WaitFor<UpdatedStoreView>();
            game.WaitUntil(() => game.FindAll<StoreLiveOpsBannerView>().Count == 1);
        }
        game.Wait(1);
        Assert.Single(game.FindAll<TabbedStoreView>());
        game.PressBack();
        game.WaitForLobby();
    }
}
