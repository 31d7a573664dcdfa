/*
 * Sets up the bet-select picture of stage15 with its child event: the room's schedule is forced
 * open, the records reloaded, and the maze's story marked viewed so it does not open by itself.
 */
using Plinkset.Testing.Rounds;

namespace Plinkset.Game.Tests.Events.Rooms;

internal static class RoomChildEventShots
{
    [Shot("bet-select-child-event")]
    public static void ZenGardenMaze(GameDriver game)
    {
        game.EditRecords<RDStageEvent>(records =>
            records
                .FindAll(room => room.stageReference == "stage15")
                .ForEach(room => room.eventSchedule = "rooms_always_open")
        );
        game.Reload();
        game.OpenLobbyAtLevel(8);
        game.Root.m_helps.Get(nameof(RDLabyrinthEvent))!.SetAsViewed();
        game.OpenBetSelect("stage15");
        game.DismissBetGreetings();
        game.Wait(1);
    }
}
