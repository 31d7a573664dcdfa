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
}
