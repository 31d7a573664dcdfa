/*
 * Gives GameDriver the steps shared by the options tests and shots, from starting a game in the
 * lobby to filling fields and connecting an account.
 */
namespace Plinkset.Game.Tests.Lobby.Options;

internal static class OptionsDriving
{
    public static GameDriver InLobby(Action<GameDriver>? prepare = null, DriverOptions? options = null)
    {
        var game = new GameDriver(options);
        // Must come before Start, so that the game loads with these settings and records.
        prepare?.Invoke(game);
        game.Start();
        game.OpenLobbyAtLevel(2);
        return game;
    }

    public static void OpenOptions(this GameDriver game)
    {
        game.WaitForLobby();
        game.DismissPopups();
        game.TapNamed("settings");
        game.Wait(1);
    }

    public static void Fill(this GameDriver game, string field, string text)
    {
        game.TapNamed(field);
        // Adds to the text already in the field.
        game.Type(text);
    }

    public static void ConnectSocialNetwork(this GameDriver game)
    {
        game.TapNamed("ConnectSocial");
        game.TapNamed("Connect");
        game.WaitUntil(() => !game.IsWindowOpen);
    }
}
