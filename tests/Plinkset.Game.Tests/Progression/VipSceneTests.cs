/*
 * Plays the VIP scene as a player meets it: opened from the lobby, from an event icon or by a
 * newly reached tier, and closed by the back button or a lost connection. The tests change points,
 * clock or connection through GameDriver, then wait for a scene, text or window to appear. Where
 * something must not happen, they wait a while first and then check the scene name.
 */
using Plinkset.Game.Tests.Economy;

namespace Plinkset.Game.Tests.Progression;

public sealed class VipSceneTests : IDisposable
{
    private readonly GameDriver m_game = GameDriver.Boot();

    public void Dispose() => m_game.Dispose();

    [Theory]
    [InlineData(2000, "500 / 2,500", "Gold")]
    [InlineData(70_000, "COMPLETED!", "Diamond")]
    public void The_scene_shows_the_way_to_the_next_tier_and_scrolls_to_the_current_one(
        int points,
        string progress,
        string tier
    )
    {
        // With 2,000 points the bar reads 500 of 2,500, so it counts from the start of the current
        // tier and not from zero. At 70,000 no next tier is left to count towards.
        m_game.OpenVip(points);

        Assert.All([progress, tier, "Daily Spinner Rewards"], text => Assert.True(m_game.Shows(text), text));
    }

    [Fact]
    public void On_a_VIP_Sunday_every_tier_is_a_step_up_and_its_icon_shows_the_boosted_row()
    {
        // The shipped boost runs one Sunday in four; this is one of them.
        using var world = new TestWorld(new DateTimeOffset(2027, 3, 28, 12, 0, 0, TimeSpan.Zero));
        // The boost depends on the date, so this test boots a game on the dated world and leaves
        // m_game alone.
        using var game = GameDriver.Boot(new DriverOptions { World = world });
        game.OpenLobbyAtLevel(10);
        var vip = game.Root.m_vipController;
        Assert.Equal((2, 1), (vip.GetCurrentVIPTier(true)?.Tier, vip.GetCurrentVIPTier(false)?.Tier));

        game.TapEventIcon("vip_sunday");
        game.WaitForScene(VipSceneController.sceneName);
        game.WaitForText("VIP Boost Event");

        // One day on it is Monday, and the tier has to fall back to 1 without a restart.
        game.Skip(TimeSpan.FromDays(1));
        game.WaitUntil(() => vip.GetCurrentVIPTier(true)?.Tier == 1, timeout: 10);
    }

    [Fact]
    public void The_lobby_opens_the_scene_once_for_a_new_tier()
    {
        m_game.OpenLobbyAtLevel(2);
        m_game.Root.m_vipController.AddVIPPoints(500, "test");
        m_game.OpenLobby();
        m_game.WaitForScene(VipSceneController.sceneName);
        m_game.Wait(1);

        m_game.TapNamed("Back");
        m_game.WaitForLobby();
        // Gives a wrongly repeated opening time to show before the scene is checked.
        m_game.Wait(3);

        Assert.Equal(LobbyController.defaultSceneName, m_game.SceneName);
    }

    [Fact]
    public void A_tier_reached_while_a_store_window_is_open_opens_the_scene_once_the_window_closes()
    {
        m_game.OpenLobbyAtLevel(2);
        m_game.TapNamed("CherryPlus");
        m_game.WaitFor<UpdatedStoreView>();
        m_game.Wait(0.5f);
        m_game.Root.m_vipController.AddVIPPoints(500, "test");
        m_game.Wait(1);
        Assert.Equal(LobbyController.defaultSceneName, m_game.SceneName);

        m_game.PressBack();
        m_game.WaitForScene(VipSceneController.sceneName);
    }

    [Fact]
    public void The_help_button_shows_the_help_picture_from_the_server()
    {
        m_game.OpenVip(0);

        m_game.TapNamed("Help");
        var window = m_game.WaitFor<URLWindowController>();
        // The width of 1,000 or more tells the loaded help picture from the smaller images in the
        // window.
        m_game.WaitUntil(() => window.Node.FindAll<Image>().Any(image => image.Sprite?.Size.X >= 1000));
    }

    [Fact]
    public void Losing_the_connection_closes_the_scene()
    {
        m_game.OpenVip(0);
        m_game.LoseConnection();

        m_game.WaitForScene(LobbyController.defaultSceneName, 120);
    }
}
