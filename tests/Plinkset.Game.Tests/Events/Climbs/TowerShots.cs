/*
 * Stages the tower event for pictures and gives the game driver helpers for reaching a tower. The
 * shots open the lobby at level 5 first. Where a climb or fall is wanted, they feed winnings
 * straight to the Tower model instead of playing rounds, and only then open the scene, so that it
 * has something to react to on entry. The closing waits let the screen come to rest.
 */
namespace Plinkset.Game.Tests.Events.Climbs;

public static class TowerShots
{
    public static Tower SkyTower(this GameDriver game) => game.Root.m_towers.GetAll()[0];

    public static void OpenTower(this GameDriver game) => game.OpenTower(game.SkyTower());

    public static void OpenTower(this GameDriver game, Tower tower)
    {
        game.Root.m_eventsNavigationController.OpenEvent(tower, LobbyController.defaultSceneName);
        game.WaitForScene(TowerSceneController.SCENE_NAME);
    }

    /// <summary>The fortnight after the Sky Tower's, when the Cloud Castle, which loops, runs in its place.</summary>
    public static Tower CloudCastle(this GameDriver game)
    {
        game.Skip(TimeSpan.FromDays(14));
        // Single throws if no tower, or more than one, is running after the skip.
        return game.Root.m_towers.GetActiveEvents().Single();
    }

    /// <summary>Climbs the castle to its third floor, seen, and then in one round over its top into the next loop.</summary>
    public static Tower WrapCloudCastle(this GameDriver game)
    {
        var castle = game.CloudCastle();
        castle.RecordWinnings(180, "a");
        // Paying out here settles the first climb, so just the 1000-cherry round is pending when
        // the scene opens.
        castle.AwardPendingRewards(out _);
        castle.RecordWinnings(1000, "b");
        return castle;
    }

    [Shot("tower-looped")]
    public static void Looped(GameDriver game)
    {
        game.OpenLobbyAtLevel(5);
        game.OpenTower(game.WrapCloudCastle());
        game.WaitForRewardsSettled();
    }

    [Shot("tower-climb")]
    public static void Climb(GameDriver game)
    {
        game.OpenLobbyAtLevel(5);
        game.SkyTower().RecordWinnings(120, "round");
        game.OpenTower();
        game.WaitForRewardsSettled();
    }

    [Shot("tower-floor")]
    public static void Floor(GameDriver game)
    {
        game.OpenLobbyAtLevel(5);
        game.SkyTower().RecordWinnings(120, "round");
        game.OpenTower();
        game.WaitForRewardsSettled();
        game.TapAndSettle("Collect", settle: 3);
    }

    [Shot("tower-castle-foot")]
    public static void CastleFoot(GameDriver game)
    {
        Looped(game);
        // Collecting brings up the booster offer, which has to be declined before the wait for the
        // first floor's goal.
        game.Tap("Collect");
        game.WaitFor<TowerBoosterIAPPopup>();
        game.Tap("No thanks");
        game.WaitForText("Earn 80 Cherries in 3 Bingo rounds");
        game.Wait(2);
    }

    [Shot("tower-booster")]
    public static void Booster(GameDriver game)
    {
        game.OpenLobbyAtLevel(5);
        game.OpenTower();
        game.WaitFor<TowerBoosterIAPPopup>();
        game.Wait(1);
    }

    [Shot("tower-fall-protection")]
    public static void FallProtection(GameDriver game)
    {
        game.OpenLobbyAtLevel(5);
        var tower = game.SkyTower();
        tower.RecordWinnings(50, "a");
        tower.RecordWinnings(40, "b");
        tower.AwardPendingRewards(out _);
        // The two rounds above climb and are paid out. These four, at one cherry a round, use up
        // the rounds of the floor reached, and the fall brings the protection offer when the tower
        // opens.
        for (var round = 0; round < 4; round++)
            tower.RecordWinnings(1, "c");
        game.OpenTower();
        game.WaitFor<TowerFallProtectionPopup>();
        game.Wait(1);
    }

    /// <summary>Runs out of rounds on the second floor, too low for protection: back to the first, cooling down.</summary>
    public static void FallWithoutProtection(GameDriver game)
    {
        var tower = game.SkyTower();
        tower.RecordWinnings(50, "a");
        tower.AwardPendingRewards(out _);
        for (var round = 0; round < 3; round++)
            tower.RecordWinnings(1, "b");
    }

    [Shot("tower-cooldown")]
    public static void Cooldown(GameDriver game)
    {
        game.OpenLobbyAtLevel(5);
        // The fall has to happen before the tower opens, so that the scene is entered during the
        // cooldown.
        FallWithoutProtection(game);
        game.OpenTower();
        game.WaitForText("Taking a breather", 30);
        game.Wait(1);
    }

    [Shot("tower-lobby-window")]
    public static void LobbyWindow(GameDriver game)
    {
        game.OpenLobbyAtLevel(5);
        TowerLobbyWindowController.Open(game.SkyTower());
        game.WaitFor<TowerLobbyWindowController>();
        game.Wait(1);
    }
}
