/*
 * Checks the event that runs inside stage15: where it shows, how its tiles enter the prize list,
 * how the bet screen leads to it, and when the room's puzzle pieces expire. Each test first calls
 * OpenGarden, which forces the room's schedule open, reloads the records and only then enters the
 * lobby. Later room lookups go through the same running game.
 */
using Plinkset.Game.Events.Labyrinth.Screens;
using Plinkset.Testing.Rounds;

namespace Plinkset.Game.Tests.Events.Rooms;

public sealed class RoomChildEventTests : IDisposable
{
    private const string Garden = "stage15";

    private readonly GameDriver m_game = GameDriver.Boot();

    public void Dispose() => m_game.Dispose();

    private Stage Room(string reference) => m_game.Root.stages.Get(reference)!;

    /// <summary>The shipped maze, which runs inside Zen Garden only, on the room event's hours.</summary>
    private LabyrinthEvent OpenGarden()
    {
        // It runs from Thursday to Sunday; the tests' day is a Wednesday.
        m_game.EditRecords<RDStageEvent>(records =>
            records
                .FindAll(room => room.stageReference == Garden)
                .ForEach(room => room.eventSchedule = "rooms_always_open")
        );
        m_game.Reload();
        // The maze opens at level 6.
        m_game.OpenLobbyAtLevel(8);
        return Assert.IsType<LabyrinthEvent>(Room(Garden).GetChildGameEvent());
    }

    [Fact]
    public void The_rooms_child_runs_in_that_room_only_and_its_tiles_lead_the_prizes_once()
    {
        var maze = OpenGarden();
        var room = Room(Garden);

        Assert.True(maze.IsActive());
        Assert.Null(Room("stage1").GetChildGameEvent());
        Assert.Null(maze.GetTileData("stage1", Room("stage1").modeKey));
        var own = maze.GetTileData(Garden, room.modeKey)![0];
        var prizes = room.GetTileDistributionData(room.CostPerCard(0), 0, room.betPerCardIncrements, 4);
        Assert.Equal(own.m_itemToDistribute.SmallImage, prizes[0].m_icon);
        Assert.Single(prizes, entry => entry.m_icon == prizes[0].m_icon);
        // Garden's card cost and bet steps are passed for stage1 too, so the room is the only
        // thing that differs between the two prize lists.
        Assert.DoesNotContain(
            Room("stage1").GetTileDistributionData(room.CostPerCard(0), 0, room.betPerCardIncrements, 4),
            entry => entry.m_icon == prizes[0].m_icon
        );
    }

    [Fact]
    public void The_bet_screen_shows_the_child_in_its_side_panel_which_opens_it()
    {
        var maze = OpenGarden();
        // A child whose story the player has not read yet opens by itself at the first visit.
        m_game.Root.m_helps.Get(nameof(RDLabyrinthEvent))!.SetAsViewed();
        m_game.OpenBetSelect(Garden);
        m_game.DismissBetGreetings();

        var title = maze.GetTitle().Replace("PX#", "").ToUpperInvariant();
        m_game.WaitForText(title);
        m_game.Tap(title);
        m_game.WaitForScene(LabyrinthSceneController.SCENE_NAME);
    }

    [Fact]
    public void Zen_Gardens_postcards_last_until_the_fourth_Monday_turns_and_then_start_afresh()
    {
        OpenGarden();
        const string pieces = "puzzle_stage15_unmerged";
        m_game.Give(pieces, 5);
        int turn = m_game.Root.m_schedules.Get("events_four_weekly")!.End();

        // The division drops spare seconds, so this stops 60 to 119 seconds before the turn, and
        // the two minutes below always cross it. With 3,599 seconds left it advances 59 - 1 = 58
        // minutes, leaving 119 seconds; the next 120 end one second past the turn.
        m_game.Advance(minutes: (turn - m_game.Root.GetTime()) / 60 - 1);
        Assert.Equal(5, m_game.Holds(pieces));

        m_game.Advance(minutes: 2);
        Assert.Equal(0, m_game.Holds(pieces));
    }
}
