/*
 * Brings the game to the profile screens that the Shot attributes name, for the player's own
 * profile and for a computer player's. Own is the base for the tabs, and OpenComputerPlayer, which
 * goes through a leaderboard, is the base for the profile of someone else. Both are also called by
 * ProfileTests, so a change to where they stop moves the starting point of those tests as well.
 */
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

    [Shot("profile-record")]
    public static void Record(GameDriver game)
    {
        game.OpenLobbyAtLevel(12);
        // The statistics are set while the lobby is still open, so the profile finds them when it
        // is built. A statistic at zero gets no tile, so the awaited "Best Cherry Win" depends on
        // max_cherry_win being set here.
        var profile = game.Root.localProfile;
        profile.total_single_bingos_won = 148;
        profile.total_double_bingos_won = 37;
        profile.total_triple_bingos_won = 6;
        profile.total_daubs = 9_412;
        profile.total_power_ups_used = 211;
        profile.total_coins_earned = 1_284_500;
        profile.total_cherries_earned = 18_760;
        profile.max_cherry_win = 1_250;
        profile.matches_played = 402;
        game.TapNamed("Profile");
        game.WaitForScene(UserProfileSceneController.sceneName);
        game.WaitForText("Best Cherry Win");
        game.Wait(1);
    }

    [Shot("profile-friends")]
    public static void Friends(GameDriver game)
    {
        Own(game);
        game.TapAndSettle("Friends", "To add a friend");
    }

    [Shot("profile-friends-help")]
    public static void FriendsHelp(GameDriver game)
    {
        Friends(game);
        game.TapNamedAndSettle("Help");
    }

    [Shot("profile-daubers")]
    public static void Daubers(GameDriver game)
    {
        Own(game);
        game.TapAndSettle("Daubers");
    }

    [Shot("profile-daubers-owned")]
    public static void OwnedDaubers(GameDriver game)
    {
        game.OpenLobbyAtLevel(6);
        // Given before the profile is opened, so that the Daubers tab finds it among the owned
        // ones.
        game.Give("dauber_mushroom", 1);
        game.TapNamed("Profile");
        game.WaitForScene(UserProfileSceneController.sceneName);
        game.TapAndSettle("Daubers", "Mushroom Dauber");
    }

    [Shot("profile-dauber-store")]
    public static void DauberStore(GameDriver game)
    {
        // Starts from the lobby by way of Own, so a caller who wants to see the store tab again
        // has to leave the profile first.
        Own(game);
        game.TapAndSettle("Dauber Store");
    }

    [Shot("profile-other")]
    public static void Other(GameDriver game)
    {
        OpenComputerPlayer(game);
        game.Wait(1);
    }

    [Shot("profile-block-question")]
    public static void BlockQuestion(GameDriver game)
    {
        // Stops with the question still open, so the player is not blocked yet.
        OpenComputerPlayer(game);
        game.Tap("Block Friend Requests");
        game.WaitForText("Are you sure you want to block this user?");
        game.Wait(1);
    }

    /// <summary>Opens a computer player's profile from a row of a leaderboard.</summary>
    public static void OpenComputerPlayer(GameDriver game)
    {
        LeaderboardShots.Open(game, 150);
        game.WaitForText("computer player");
        // The row is chosen by its active ComputerPlayer node, not by its place, since the
        // player's own row may stand anywhere. First throws if there is none, so the wait for the
        // text has to come before it.
        var row = game.FindAll<LeaderboardEntityView>()
            .First(view => view.Node.SelfAndDescendants().Any(node => node.Name == "ComputerPlayer" && node.Active));
        game.Tap(row);
        // The leaderboard shows the text "computer player" too, so the scene has to change before
        // that text can tell that the profile is filled.
        game.WaitForScene(UserProfileSceneController.sceneName);
        game.WaitForText("computer player");
    }
}
