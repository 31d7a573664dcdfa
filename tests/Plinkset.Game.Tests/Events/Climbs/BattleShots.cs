/*
 * Brings the game to the pictures of the builders' battle, one for each Shot method, and offers
 * two helpers that the scene tests share. Each shot opens a lobby at level 8 first, since the
 * battle has to be active before its data can be changed or its scene entered. Progress is set on
 * the data before the build scene opens, so the scene is laid out with it.
 */
namespace Plinkset.Game.Tests.Events.Climbs;

public static class BattleShots
{
    /// <summary>
    /// Null if no battle is active, in which case callers fail at their first use of it.
    /// </summary>
    public static Battle Builders(this GameDriver game) => game.Root.m_battles.GetActiveBattle()!;

    public static void OpenBuildScene(this GameDriver game)
    {
        game.OpenLobbyAtLevel(8);
        game.Root.m_featureEvents.OnFeatureClicked(FeatureType.BingoBattle, LobbyController.defaultSceneName);
        game.WaitFor<BingoBattleBuildView>();
    }

    [Shot("battle-help")]
    public static void Help(GameDriver game)
    {
        game.OpenLobbyAtLevel(8);
        game.Root.m_featureEvents.OnFeatureClicked(FeatureType.BingoBattle, LobbyController.defaultSceneName);
        game.WaitFor<BingoBattleBuildView>();
        game.TapNamed("Help");
        game.WaitFor<URLWindowController>();
        game.Wait(2);
    }

    /// <summary>
    /// Waits for the scene but not for BingoBattleBuildView, so the loading screen is still showing
    /// when it stops.
    /// </summary>
    [Shot("battle-loading")]
    public static void Loading(GameDriver game)
    {
        game.OpenLobbyAtLevel(8);
        game.Root.m_featureEvents.OnFeatureClicked(FeatureType.BingoBattle, LobbyController.defaultSceneName);
        game.WaitForScene(BingoBattleSceneControllerBase.BUILD_SCENE_NAME);
    }

    [Shot("battle-lobby-door")]
    public static void LobbyDoor(GameDriver game)
    {
        game.OpenLobbyAtLevel(8);
        game.Give(Battle.MonumentPointCurrency, 100);
        // Opens the lobby again so that it is built with the 100 points already held.
        game.OpenLobby();
        game.Wait(2);
    }

    [Shot("battle-land-complete")]
    public static void LandComplete(GameDriver game)
    {
        game.OpenLobbyAtLevel(8);
        var land = game.Builders().GetUserBattleData();
        // Leaves only the last tier of monument 4 to build: 4 * 5 + 4 = 24 of 25 tiers.
        for (var monument = 0; monument < 5; monument++)
        for (var tier = monument == 4 ? 1 : 0; tier < 5; tier++)
            land.UpgradeMonument(monument);
        game.Give(Battle.MonumentPointCurrency, 300);
        game.OpenBuildScene();
        // Buys the missing tier through the controller rather than on the data, so the land's
        // completion and prize play on screen.
        game.Find<BingoBattleBuildViewController>()!
            .BuildMonument(4, game.Find<BingoBattleBuildViewController>()!.BuildPopup.Row(4)!);
        game.WaitForRewardsSettled();
    }

    [Shot("battle-build")]
    public static void Build(GameDriver game)
    {
        game.OpenLobbyAtLevel(8);
        game.Give(Battle.MonumentPointCurrency, 400);
        var data = game.Builders().GetUserBattleData();
        // Shows a mix of stages: monument 0 at tier 2, monument 2 at tier 1, monument 4 finished,
        // 1 and 3 untouched. Raising tiers on the data spends no points, so all 400 remain.
        data.UpgradeMonument(0);
        data.UpgradeMonument(0);
        data.UpgradeMonument(2);
        for (var tier = 0; tier < 5; tier++)
            data.UpgradeMonument(4);
        game.Root.m_featureEvents.OnFeatureClicked(FeatureType.BingoBattle, LobbyController.defaultSceneName);
        game.WaitFor<BingoBattleBuildView>();
        game.Wait(2);
    }

    [Shot("battle-build-menu")]
    public static void Menu(GameDriver game)
    {
        Build(game);
        game.TapNamedAndSettle("Build");
    }

    [Shot("battle-world-map")]
    public static void WorldMap(GameDriver game)
    {
        game.OpenLobbyAtLevel(8);
        // Moves to the second land, so that the map has a finished land behind the current one.
        game.Builders().SetLand(1);
        game.Root.m_featureEvents.OnFeatureClicked(FeatureType.BingoBattle, LobbyController.defaultSceneName);
        game.WaitFor<BingoBattleBuildView>();
        game.TapNamed("WorldMap");
        game.WaitFor<BingoBattlePlazomundView>();
        game.Wait(1.5f);
    }
}
