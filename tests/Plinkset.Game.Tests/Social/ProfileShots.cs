using Plinkset.Game.Social.Leaderboards.Screens;
using Plinkset.Game.Social.Profiles.Screens;

namespace Plinkset.Game.Tests.Social;

public static class ProfileShots
{
    [Shot("profile-own")]
    public static void Own(GameDriver game)
    {
        game.OpenLobbyAtLevel(6);
        game.TapNamed("Profile");
        game.WaitForScene(UserProfileSceneController.sceneName);
        game.WaitForText("Level");
        game.Wait(1);
    }

    [Shot("profile-daubers")]
    public static void Daubers(GameDriver game)
    {
        Own(game);
        game.Tap("Daubers");
        game.Wait(1);
    }

    [Shot("profile-dauber-store")]
    public static void DauberStore(GameDriver game)
    {
        Own(game);
        game.Tap("Dauber Store");
        game.Wait(1);
    }

    [Shot("profile-other")]
    public static void Other(GameDriver game)
    {
        OpenComputerPlayer(game);
        game.Wait(1);
    }

    /// <summary>Opens a computer player's profile from a row of a leaderboard.</summary>
    public static void OpenComputerPlayer(GameDriver game)
    {
        LeaderboardShots.Open(game, 150);
        game.WaitForText("computer player");
        var row = game.FindAll<LeaderboardEntityView>()
            .First(view => view.Node.SelfAndDescendants().Any(node => node.Name == "ComputerPlayer" && node.Active));
        game.Tap(row);
        game.WaitForScene(UserProfileSceneController.sceneName);
        game.WaitForText("computer player");
    }
}
