/*
 * Plays the builders' battle through its scenes: the build scene with its menu and help, the world
 * map, the loading screen and the ways back to the lobby. Tests open a lobby at level 8, where a
 * battle is active, and enter by the dock icon, the feature click or OpenBuildScene from
 * BattleShots. Progress is prepared on the battle data, after which taps do the step under test
 * and both screen and data are checked. The last test needs no battle and adds two indicators
 * straight to the active scene.
 */
namespace Plinkset.Game.Tests.Events.Climbs;

public sealed class BattleSceneTests : IDisposable
{
    private readonly GameDriver m_game = GameDriver.Boot();

    public void Dispose() => m_game.Dispose();

    /// <summary>
    /// Reads the first label of the progress item, so the build view must already be on screen;
    /// otherwise Find gives null and this throws.
    /// </summary>
    private string LandProgress() =>
        m_game.Find<BingoBattleLevelProgressViewItem>()!.Node.Find<global::Plinkset.Engine.Text.Label>()!.PlainText;

    [Fact]
    public void The_dock_opens_the_build_scene_where_points_raise_a_monument_and_a_star_flies_to_the_counter()
    {
        m_game.OpenLobbyAtLevel(8);
        m_game.Give(Battle.MonumentPointCurrency, 50);
        m_game.TapNamed("bingo_battle");
        m_game.WaitFor<BingoBattleBuildView>();
        Assert.Equal("0", LandProgress());

        m_game.TapNamed("Build");
        m_game.WaitFor<BingoBattleBuildPopupViewItem>();
        m_game.Tap(m_game.Find<BingoBattleBuildViewController>()!.BuildPopup.Row(0)!.Node.Find<PXUIButton>()!);
        // The counter is waited for rather than read at once, because it changes only when the
        // star arrives, after the purchase itself.
        m_game.WaitUntil(() => LandProgress() == "1", 10);

        // The first tier costs 20 on the first land, so 50 points leave 30.
        Assert.Equal(
            (1, 30),
            (m_game.Builders().GetUserBattleData().GetMonumentTier(0), m_game.Holds(Battle.MonumentPointCurrency))
        );
        m_game.PressBack();
        m_game.WaitForScene(LobbyController.defaultSceneName);
    }

    [Fact]
    public void A_monuments_own_build_button_scrolls_the_menu_until_its_row_stands_at_the_top()
    {
        m_game.OpenLobbyAtLevel(8);
        m_game.TapNamed("bingo_battle");
        m_game.WaitFor<BingoBattleBuildView>();
        // Monument 1 has its row below the first, so the list has to scroll to bring it to the
        // top.
        var monument = m_game.Find<BingoBattleBuildViewController>()!.LandView.GetMonument(1)!;
        m_game.Tap(monument.Node.FindAll<PXUIButton>().Single(button => button.Node.Name == "MonumentBuild"));
        var popup = m_game.WaitFor<BingoBattleBuildPopupViewItem>();
        var list = popup.Node.Find<ScrollView>()!;
        var row = popup.Row(1)!.Node;
        // Requiring an offset above zero rules out the moment before the scroll begins, when the
        // list is also at rest.
        m_game.WaitUntil(() => list.Offset > 0 && !list.IsMoving);
        m_game.Wait(0.6f);
        Assert.Equal(list.Node.WorldRect.Top, row.WorldRect.Top, 1f);
    }

    [Fact]
    public void The_help_button_shows_the_help_picture_from_the_server()
    {
        m_game.OpenLobbyAtLevel(8);
        m_game.Root.m_featureEvents.OnFeatureClicked(FeatureType.BingoBattle, LobbyController.defaultSceneName);
        m_game.WaitFor<BingoBattleBuildView>();
        // No window may be open yet, or the wait below would find that one instead of the one the
        // button opens.
        Assert.Null(m_game.Find<URLWindowController>());

        m_game.TapNamed("Help");
        var window = m_game.WaitFor<URLWindowController>();
        // The placeholder is an icon; the picture is drawn the size of the window.
        m_game.WaitUntil(() => window.Node.FindAll<Image>().Any(image => image.Sprite?.Size.X >= 1000));
        m_game.PressBack();
        m_game.WaitUntil(() => m_game.Find<URLWindowController>() is null);
    }

    [Fact]
    public void Finishing_a_land_shows_its_prize_then_the_world_map_which_returns_to_the_next_land()
    {
        m_game.OpenLobbyAtLevel(8);
        var battle = m_game.Builders();
        var land = battle.GetUserBattleData();
        // Raises monuments 0 to 3 by five tiers and monument 4 by four, as its loop starts at 1.
        // That is 24 of 25 tiers, so a single purchase finishes the land.
        for (var monument = 0; monument < 5; monument++)
        for (var tier = monument == 4 ? 1 : 0; tier < 5; tier++)
            land.UpgradeMonument(monument);
        m_game.Give(Battle.MonumentPointCurrency, 300);
        var cash = m_game.Holds("cash");

        m_game.OpenBuildScene();
        m_game.Find<BingoBattleBuildViewController>()!.ShowBuildMenuView(4);
        m_game.Tap(m_game.Find<BingoBattleBuildViewController>()!.BuildPopup.Row(4)!.Node.Find<PXUIButton>()!);
        m_game.WaitFor<RewardScreenView>();
        // The first land has level 0, so its 2000 coins are paid without scaling. They are already
        // held while the prize screen is open, before Collect.
        Assert.Equal(cash + 2000, m_game.Holds("cash"));
        m_game.Tap("Collect");

        m_game.WaitForScene(BingoBattlePlazomundSceneController.PLAZOMUND_SCENE_NAME);
        m_game.WaitForText("2. Coral Coast");
        m_game.WaitForScene(BingoBattleSceneControllerBase.BUILD_SCENE_NAME);
        // The name appears on the map first and then in the build scene, so it is checked once in
        // each.
        m_game.WaitForText("2. Coral Coast");
        Assert.Equal(0, battle.GetProgressCount());
    }

    [Fact]
    public void The_land_and_the_world_map_draw_the_art_that_their_bundles_bring()
    {
        const string Land = "Sprites/BingoBattles/Lands/Meadow";
        const string Icon = "Sprites/BingoBattles/Lands/MeadowIcon";
        var bundles = m_game.Root.m_assetController;
        // Neither picture ships with the game: only the bundles hold them.
        Assert.Equal((null, null), (Art.Find(Land), Art.Find(Icon)));

        m_game.OpenBuildScene();
        // Entering the build scene fetches the land's bundle but not the map's, which arrives only
        // once the map is opened.
        Assert.True(bundles.IsBundleDownloaded("battle_land_meadow"));
        var background = m_game.Find<CasualSceneBackgroundController>()!;
        m_game.WaitUntil(() => background.GetActiveBackground()?.Name == Land);

        Assert.False(bundles.IsBundleDownloaded("battle_world_map"));
        m_game.TapNamed("WorldMap");
        m_game.WaitForScene(BingoBattlePlazomundSceneController.PLAZOMUND_SCENE_NAME);
        m_game.WaitUntil(() =>
            m_game.Find<BingoBattlePlazomundView>()?.Node.FindAll<Image>().Any(image => image.Sprite?.Name == Icon)
            == true
        );
        Assert.True(bundles.IsBundleDownloaded("battle_world_map"));

        // The back key stays on the map; its own arrow leads back to the land.
        m_game.PressBack();
        // One step gives the back key the chance to act before the map is checked to be still
        // there.
        m_game.Step(1);
        Assert.NotNull(m_game.Find<BingoBattlePlazomundView>());
        m_game.TapNamed("Back");
        m_game.WaitForScene(BingoBattleSceneControllerBase.BUILD_SCENE_NAME);
    }

    [Fact]
    public void The_loading_screen_leads_back_before_the_land_has_arrived()
    {
        m_game.OpenLobbyAtLevel(8);
        m_game.Root.m_featureEvents.OnFeatureClicked(FeatureType.BingoBattle, LobbyController.defaultSceneName);
        m_game.WaitForScene(BingoBattleSceneControllerBase.BUILD_SCENE_NAME);
        // Confirms that the land is still on its way, so the tap below lands on the loading screen
        // and not on the finished scene.
        Assert.False(m_game.Root.m_assetController.IsBundleDownloaded("battle_land_meadow"));
        m_game.TapNamed("LoadingBack");
        m_game.WaitForScene(LobbyController.defaultSceneName);
        Assert.Null(m_game.Find<BingoBattleBuildView>());
    }

    [Fact]
    public void The_builders_icon_leads_back_to_the_last_lobby_whatever_scene_its_caller_names()
    {
        m_game.OpenLobbyAtLevel(8);
        // The scene named here is not the lobby, yet the back button must lead to the lobby.
        m_game.Root.m_featureEvents.OnFeatureClicked(FeatureType.BingoBattle, "InboxScene");
        m_game.WaitForScene(BingoBattleSceneControllerBase.BUILD_SCENE_NAME);
        m_game.TapNamed("LoadingBack");
        m_game.WaitForScene(LobbyController.defaultSceneName);
    }

    [Fact]
    public void Without_a_running_battle_the_build_scene_goes_back_to_the_lobby()
    {
        // At level 2 no battle is active. Open is called directly, and the scene must be entered
        // once before it gives up and returns.
        m_game.OpenLobbyAtLevel(2);
        BingoBattleSceneControllerBase.Open(LobbyController.defaultSceneName);
        m_game.WaitForScene(BingoBattleSceneControllerBase.BUILD_SCENE_NAME);
        m_game.WaitForScene(LobbyController.defaultSceneName);
    }

    [Fact]
    public void The_cover_bar_greys_once_its_time_is_up_and_the_shield_icon_without_a_shield()
    {
        var scene = m_game.Host.Scenes.Active;
        var cover = scene.AddChild(BingoBattleCoverIndicatorViewItem.Build()).Get<BingoBattleCoverIndicatorViewItem>()!;
        cover.Node.Active = true;
        var colour = cover.Gradient.Top;
        // The cover ends in 2 seconds. After 1 second the colour is unchanged; after 3.6 in all,
        // the end time has been reset to -1 and the bar is grey.
        cover.Setup(m_game.Root.GetTime() + 2);
        m_game.Wait(1);
        Assert.Equal(colour, cover.Gradient.Top);
        m_game.Wait(2.6f);
        Assert.Equal(-1, cover.CoverEndTime);
        Assert.NotEqual(colour, cover.Gradient.Top);
        Assert.True(m_game.Shows(BingoBattleCoverIndicatorViewItem.NoCoverText));

        var shield = scene
            .AddChild(BingoBattleShieldIndicatorViewItem.Build())
            .Get<BingoBattleShieldIndicatorViewItem>()!;
        shield.Node.Active = true;
        // The arguments are the shields held and the most that can be held: 0 of 3 takes all
        // colour from the icon, 2 of 3 restores it and reads 2/3.
        shield.Setup(0, 3);
        Assert.Equal(1, shield.IconDesaturation);
        shield.Setup(2, 3);
        Assert.Equal(0, shield.IconDesaturation);
        Assert.True(m_game.Shows("2/3"));
    }
}
