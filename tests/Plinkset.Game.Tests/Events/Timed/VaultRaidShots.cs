/*
 * Sets up the vault raid scene for two shots, one with the raid due and one after the vaults have
 * been opened. OpenRaid does the shared work: it makes the raid active now, hands over enough
 * tokens and lets the lobby lead into the scene. Raided then goes on from the controller it
 * returns.
 */
using Plinkset.Game.Events.Timed.Screens;

namespace Plinkset.Game.Tests.Events.Timed;

internal static class VaultRaidShots
{
    private static VaultRaidEventSceneController OpenRaid(GameDriver game)
    {
        // The raid runs from Thursday; the shots' day is a Wednesday.
        var now = DateTimeOffset.FromUnixTimeSeconds(game.Root.GetTime()).UtcDateTime;
        game.PutRecords(
            new RDEventSchedule
            {
                reference = "raid_now",
                timeSlots = [new() { startTimestamp = now.AddHours(-2), endTimestamp = now.AddDays(2) }],
            }
        );
        game.EditRecords<RDVaultRaidEvent>(records => records.ForEach(raid => raid.schedule = "raid_now"));
        // The reload comes after both record changes and before the active event is read, so the
        // raid is found under the new schedule.
        game.Reload();
        game.OpenLobbyAtLevel(5);
        var raid = game.Root.m_vaultRaidEvents.GetActiveEvent()!;
        game.Give(VaultRaidEvent.RaidToken, raid.RaidTokenThreshold + 6);
        // The tokens arrive when the lobby is already open; coming to it again is what opens the
        // raid that is now due.
        game.OpenLobby();
        game.WaitForScene(VaultRaidEventSceneController.SceneName);
        game.Wait(1);
        return game.Find<VaultRaidEventSceneController>()!;
    }

    [Shot("vault-raid")]
    public static void Due(GameDriver game) => OpenRaid(game);

    [Shot("vault-raid-open")]
    public static void Raided(GameDriver game)
    {
        var scene = OpenRaid(game);
        game.TapNamed("RaidButton");
        game.WaitUntil(() => scene.IsRaidOver);
        game.Wait(1);
    }
}
