/*
 * Follows the wallet icon in the lobby: the store tutorial that points at it, the picture its
 * feature switches pick, and the coupon it shows. Feature switches are put before a reload and the
 * lobby is opened after it, so the icon is built from the new values. The coupon test cuts the
 * connection and restores it, waiting each time for the wallet to follow.
 */
using Plinkset.Backend.Hosting;
using Plinkset.Game.Lobby.Screens;
using Plinkset.Game.Store.Catalogue;
using Plinkset.Game.Store.Screens;
using Plinkset.Testing.Rounds;

namespace Plinkset.Game.Tests.Store.Screens;

public sealed class StoreIconTests : IDisposable
{
    private readonly GameDriver m_game = GameDriver.Boot();

    public void Dispose() => m_game.Dispose();

    [Theory]
    [InlineData("StoreButton")]
    [InlineData("CherryPlus")]
    [InlineData("CoinPlus")]
    public void The_store_tutorial_points_at_the_wallet_until_the_store_is_opened_and_then_never_again(string way)
    {
        StoreShots.ReachStoreTutorial(m_game);
        m_game.WaitUntil(() => m_game.Find<TutorialPointerView>() is not null);
        var wallet = m_game.Find<StoreIconView>()!;
        // The pointer has to sit under the wallet's own node, so one pointing elsewhere in the
        // lobby fails.
        Assert.Contains(m_game.Find<TutorialPointerView>()!, wallet.Node.FindAll<TutorialPointerView>());

        m_game.TapNamed(way);
        m_game.WaitFor<UpdatedStoreView>();
        m_game.Wait(1);
        Assert.True(m_game.Root.m_tutorialController.IsTutorialComplete("store_intro"));
        m_game.PressBack();
        // The lobby is visited again because a completed tutorial must also leave no pointer
        // behind there.
        m_game.WaitForLobby();
        m_game.Wait(1);
        Assert.Null(m_game.Find<TutorialPointerView>());
    }

    /// <summary>
    /// The first switch decides alone when it is on: both of its rows expect the cherry bag. The
    /// upgrade switch matters when it is off, choosing between shopping bags and department store.
    /// </summary>
    [Theory]
    [InlineData(true, false, "Sprites/LobbyView/Store/cherryBag")]
    [InlineData(true, true, "Sprites/LobbyView/Store/cherryBag")]
    [InlineData(false, false, "icon/shopping-bags")]
    [InlineData(false, true, "icon/department-store")]
    public void The_lobby_shows_the_store_icon_that_its_switch_picks(bool cherryBag, bool upgraded, string picture)
    {
        m_game.PutFeature(LobbyView.NEW_STORE_ICON_FEATURE_REFERENCE, cherryBag);
        m_game.PutFeature(CasualStores.UpgradeSwitch, upgraded);
        m_game.Reload();
        m_game.OpenLobbyAtLevel(5);
        var wallets = m_game.FindAll<StoreIconView>();

        var wallet = Assert.Single(wallets).Node;
        Assert.Same(m_game.Lobby().Wallet.Node, wallet);
        Assert.Contains(wallet.FindAll<Image>(), image => image.Sprite == Art.Find(picture));
    }

    [Fact]
    public void The_wallets_coupon_goes_with_the_connection_and_comes_back_with_it()
    {
        m_game.OpenLobbyAtLevel(5);
        m_game.Root.m_coupons.GetQueueItem()!.AddToQueue("store_coupon_25", m_game.Root.GetTime() + 3600);
        m_game.OpenLobby();
        m_game.DismissPopups();
        var wallet = m_game.WaitFor<StoreIconView>();
        Assert.True(wallet.ShowsCoupon);

        // The lobby asks after the privacy choices and sends its metrics meanwhile, which fails offline.
        m_game.ExpectError("Error with CCPA query");
        m_game.ExpectError("Error sending metrics");
        m_game.LoseConnection();
        // The game must first notice the loss; the 5 seconds for the coupon to go are counted from
        // then.
        m_game.WaitUntil(() => !m_game.Root.IsOnlineAndTimeValid());
        m_game.WaitUntil(() => !wallet.ShowsCoupon, 5);

        m_game.Backend.Faults.Set(Fault.None);
        // Clearing the fault restores the backend, and the refresh asks the game to check the
        // connection again.
        m_game.Root.RequestNetworkRefresh();
        m_game.WaitUntil(() => wallet.ShowsCoupon, 10);
    }
}
