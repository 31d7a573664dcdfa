/*
 * Plays the chest opening screens in a booted game, reached once through a store purchase and
 * otherwise through OpenChests, which grants the chests and shows the reward window. The wrapper
 * view holds one screen per chest and moves through them by CurrentView, so the tests wait on that
 * index before they check timing, taps or layout. Each sequence ends when "Collect" can be tapped.
 */
using Plinkset.Game.Economy.Screens.ChestRewards;
using Plinkset.Game.Store.Screens;
using Plinkset.StandIns.Store;
using static Plinkset.Game.Tests.Economy.Screens.RewardShots;

namespace Plinkset.Game.Tests.Economy.Screens;

public sealed class ChestRewardTests : IDisposable
{
    private readonly GameDriver m_game = GameDriver.Boot();

    public void Dispose() => m_game.Dispose();

    [Fact]
    public void Chests_bought_in_the_store_open_one_by_one_before_their_contents_are_listed()
    {
        m_game.OpenLobbyAtLevel(5);
        m_game.TapNamed("CherryPlus");
        var store = m_game.WaitFor<UpdatedStoreView>();
        m_game.Wait(1);
        m_game.TapNamed(TabbedStoreView.LEGACY_BOOSTER_STORE_REFERENCE);
        // The pack is looked up anew on each poll, because the active panel changes after the tab
        // is tapped.
        m_game.WaitUntil(() => ChestPack(store) is { Node.Active: true });
        m_game.Wait(1);
        var pack = ChestPack(store)!;

        m_game.Tap(pack.PurchaseButton);
        m_game.WaitForText(LocalStore.Title);
        m_game.Tap("Get");
        var chests = m_game.WaitFor<ChestRewardScreenWrapperView>();
        m_game.WaitUntil(() => chests.CurrentView == 0);

        Assert.Equal(3, chests.Screens.Count);
        // The chests are no longer held although their screens have only begun to play.
        Assert.Equal(0, m_game.Holds("capsule_chest"));
        m_game.WaitUntil(() => chests.IconRowShown);
        m_game.WaitUntil(() => chests.CurrentView == 2, timeout: 30);
        m_game.Wait(0.5f);
        // The icon row is there while chests are still to come and goes once the last one, index
        // 2, is on screen.
        Assert.False(chests.IconRowShown);
        m_game.WaitUntil(() => m_game.CanTap("Collect"), timeout: 30);
    }

    [Fact]
    public void A_chest_opens_on_time_and_lays_its_contents_on_a_ring()
    {
        var chests = OpenChests(1);
        var screen = chests.Screens[0];
        var n = screen.Items.Count;
        Assert.InRange(n, 1, 8);
        // Each item adds 0.05, so four items give 0.75 + 2.5 + 0.2 + 0.5 = 3.95.
        Assert.Equal(0.75f + 2.5f + n * 0.05f + 0.5f, screen.ExitTime, 3);
        Assert.False(chests.IconRowShown);

        m_game.WaitUntil(() => screen.m_currentState == ViewState.Visible);
        // The two waits bracket the opening: still Default at 1.9 seconds after becoming visible,
        // and changed by 2.1.
        m_game.Wait(1.9f);
        Assert.Equal(ChestRewardViewStates.Default, screen.CurrentViewState);
        m_game.Wait(0.2f);
        Assert.NotEqual(ChestRewardViewStates.Default, screen.CurrentViewState);

        // The last point of each trail is where its item comes to rest; the first item must lie to
        // the right, close to the horizontal axis.
        var ring = screen.Items.Select(item => item.Node.Find<ChestRewardItemTrailView>()!.Positions[^1]).ToList();
        var first = ring[0];
        Assert.True(first.X > 0 && MathF.Abs(first.Y) < 25, $"first item at {first}");
        m_game.WaitUntil(() => m_game.CanTap("Collect"), timeout: 10);
    }

    [Fact]
    public void A_tap_hurries_the_chest_on_screen_and_skip_leaves_the_others_unopened()
    {
        var chests = OpenChests(3);
        m_game.Wait(0.5f);
        m_game.TapNamed("SkipChest");
        // By the sum in the test above even a single item gives an ExitTime of 3.8, more than the
        // 0.5 waited plus the 3 allowed here.
        m_game.WaitUntil(() => chests.CurrentView == 1, timeout: 3);
        m_game.Wait(0.5f);
        m_game.Tap("Skip");

        m_game.WaitUntil(() => m_game.CanTap("Collect"), timeout: 5);
        m_game.WaitUntil(() => !chests.Node.Exists || !chests.Node.IsActiveInTree, timeout: 3);
    }

    /// <summary>
    /// Gives null until the active panel lists the pack; the first reward and the price tier must
    /// both match.
    /// </summary>
    private static UpdatedStoreItemView? ChestPack(UpdatedStoreView store) =>
        store
            .ActivePanel.Items()
            .FirstOrDefault(item =>
                item.StoreItem.GetRewards().FirstOrDefault()?.m_itemName == "capsule_chest"
                && item.StoreItem.CostTier == RDIAPProduct.CurrencyCost.usd_07_99
            );

    /// <summary>
    /// Returns only when the first chest is current, so callers can count their waits from there.
    /// </summary>
    private ChestRewardScreenWrapperView OpenChests(int count)
    {
        m_game.OpenLobbyAtLevel(5);
        RewardScreenView.InstantiateWindowView(Grant(m_game, new Reward("capsule_chest", count))).Show();
        var chests = m_game.WaitFor<ChestRewardScreenWrapperView>();
        m_game.WaitUntil(() => chests.CurrentView == 0);
        return chests;
    }
}
