/*
 * Stages two lobby scenes in which a room is still shut but about to open. Each method drives the
 * game it is given and ends on a wait, so the scene has settled when it returns. The first writes
 * its own schedule and sets a stage up for early entry; the second relies on the shipped records
 * and moves the clock.
 */
using Plinkset.Game.Lobby.Screens.DynamicViews;

namespace Plinkset.Game.Tests.Lobby;

public static class EarlyAccessShots
{
    [Shot("early-access-popup")]
    public static void Popup(GameDriver game)
    {
        var tomorrow = game.Root.GetTime() + 86_400;
        game.PutRecords(
            new RDEventSchedule
            {
                reference = "opening",
                timeSlots =
                [
                    new()
                    {
                        startTimestamp = DateTimeOffset.FromUnixTimeSeconds(tomorrow).UtcDateTime,
                        endTimestamp = DateTimeOffset.FromUnixTimeSeconds(tomorrow + 9 * 86_400).UtcDateTime,
                    },
                ],
            }
        );
        game.EditRecords<RDStage>(rooms =>
        {
            // The opening is one day, or 1440 minutes, away, which lies between the 2880 and the
            // 60 set here.
            var room = rooms.Find(room => room.reference == "stage5")!;
            (room.scheduleReference, room.earlyReleaseStartMinutes, room.earlyReleaseEndMinutes) = (
                "opening",
                2880,
                60
            );
            room.earlyReleaseIAPCost = (RDIAPProduct.CurrencyCost)199;
        });
        game.Reload();
        game.OpenLobbyAtLevel(10);
        var stage = game.Root.stages.Get("stage5")!;
        game.Root.m_lobbyBannerNavController.OnClick(stage, LobbyController.defaultSceneName);
        game.WaitFor<EarlyStageReleasePopupView>();
        game.Wait(1);
    }

    /// <summary>The shipped visiting room's banner, on the Sunday before it opens again.</summary>
    [Shot("lobby-visiting-room")]
    public static void VisitingRoom(GameDriver game)
    {
        var opening = new DateTimeOffset(2027, 3, 22, 0, 0, 0, TimeSpan.Zero).ToUnixTimeSeconds();
        // Skip takes a span, not a moment, so the present time is subtracted and the clock lands
        // on 21 March at 00:00 UTC.
        game.Skip(TimeSpan.FromSeconds(opening - 86_400 - game.Root.GetTime()));
        game.OpenLobbyAtLevel(6);
        game.WaitForText("Play The New Stage Early!");
        game.Wait(2);
    }
}
