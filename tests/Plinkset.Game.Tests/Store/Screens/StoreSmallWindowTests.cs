/*
 * Tests two small store pieces without going through the store: the window that pays for a watched
 * video, and the VIP banner. Each is created directly over the lobby, then used as a player would.
 */
using Plinkset.Game.Progression.Vip.Screens;
using Plinkset.Game.Store.Screens;

namespace Plinkset.Game.Tests.Store.Screens;

public sealed class StoreSmallWindowTests : IDisposable
{
    private readonly GameDriver m_game = GameDriver.Boot();

    public void Dispose() => m_game.Dispose();

    [Theory]
    [InlineData("tokens", 1, "Collect your reward of 1 Cherry")]
    [InlineData("tokens", 2, "Collect your reward of 2 Cherries")]
    [InlineData("cash", 1, "Collect your reward of 1 Coins")]
    public void A_watched_video_pays_once_however_often_continue_is_tapped(string currency, int amount, string message)
    {
        m_game.OpenLobby();
        var before = m_game.Root.m_inventory.QuantityOfItem(currency);
        var window = VideoAdConfirmationWindowView.InstantiateWindowView(currency, amount, null)!;
        window.Show();
        m_game.WaitForText(message);

        // The handler is called twice in a row, before the window has time to close, so a second
        // payout would show up in the balance.
        window.OnContinueClicked();
        window.OnContinueClicked();
        m_game.WaitUntil(() => !window.Exists);

        Assert.Equal(before + amount, m_game.Root.m_inventory.QuantityOfItem(currency));
    }

    [Fact]
    public void The_vip_banner_shows_the_tier_bonus_and_leads_to_the_vip_screen()
    {
        m_game.OpenLobby();
        var node = CasualSceneManager.GetCanvas().AddChild(StoreVipBannerView.Build().At(Anchor.Center, 0, 0));
        var banner = node.Get<StoreVipBannerView>()!;
        // A multiplier of 1.25 is shown as the part above 1, so the banner reads 25%.
        banner.Setup(m_game.Root, 1.25f);
        m_game.Wait(0.1f);
        Assert.True(m_game.Shows("25%"));

        m_game.TapNamed("VipBanner");
        m_game.WaitForScene(VipSceneController.sceneName);
    }
}
