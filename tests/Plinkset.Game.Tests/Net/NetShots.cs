/*
 * Brings a running game to one network-related screen per method, each under the name in its Shot
 * attribute. A method provokes its screen by a direct call or by spoiling files while the game is
 * shut down, then waits a second before it returns.
 */
using Plinkset.Game.Net.Updates.Screens;

namespace Plinkset.Game.Tests.Net;

public static class NetShots
{
    [Shot("net-social-login")]
    public static void SocialLogin(GameDriver game)
    {
        game.Root.ConnectToFacebook(null);
        game.Wait(1);
    }

    [Shot("net-lost-player")]
    public static void LostPlayer(GameDriver game)
    {
        var credential = game.Root.GetZarnCredentialPath();
        game.Quit();
        // Both copies must be torn, because the game recovers from one bad copy with the help of
        // the other and would not ask about a new player.
        foreach (var copy in (string[])[credential, credential + ".spare"])
            File.WriteAllText(copy, "torn");
        game.Launch();
        game.WaitForText("New player");
        game.Wait(1);
    }

    [Shot("net-save-failed")]
    public static void SaveFailed(GameDriver game)
    {
        var path = Game.Net.Inventory.InventoryController.GetFilePath(game.Root.GetUserID());
        game.Quit();
        File.Delete(path);
        // A directory in the place of the save file makes writing to that path fail.
        Directory.CreateDirectory(path);
        game.ExpectError("InventoryController: ");
        game.Start();
        game.WaitForText("cannot be saved");
        game.Wait(1);
    }

    [Shot("net-consent")]
    public static void Consent(GameDriver game)
    {
        game.Root.m_consent.ShowSecondLayer(_ => { });
        game.Wait(1);
    }

    [Shot("net-logout")]
    public static void Logout(GameDriver game)
    {
        new UpdateScreens(game.Root).ShowLogout(UpdatesController.mutexViolationMessage);
        game.Wait(1);
    }

    [Shot("net-maintenance", "maintenance")]
    [Shot("net-update", "suggested")]
    public static void Notice(GameDriver game, string type)
    {
        // The type is the second field, so one method serves both shots with the other fields
        // unchanged.
        var header = $"99.0.0;{type};https://example.org;New rooms;Back at noon";
        game.Root.updatesController.UpdateAvailable(
            null,
            null,
            new(new Dictionary<string, string> { ["TOVAN-UPDATE-AVAILABLE"] = header }),
            null
        );
        game.Wait(1);
    }
}
