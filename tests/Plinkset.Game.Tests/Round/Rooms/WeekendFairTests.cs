/*
 * Boots a game on a clock set to a Saturday and follows the weekend room through its look, bet
 * steps and event lobby. Each of these tests opens the lobby at a chosen level, moves time on with
 * Advance and then reads the same Stage object again, so a change shows that the game updated the
 * room in place. The last test needs no calendar and boots a RoomGame whose room has only a pool
 * of looks.
 */
using Plinkset.Game.Lobby.Screens.Rooms;
using Plinkset.Game.Tests.Events;
using Plinkset.Testing.Rounds;

namespace Plinkset.Game.Tests.Round.Rooms;

/// <summary>The shipped room event: a fair that opens each weekend in a look drawn from its pool.</summary>
public sealed class WeekendFairTests
{
    private const string Fair = "stage14";
    private static readonly string[] Looks = ["stage14_spring", "stage14_harvest", "stage14_frost"];

    // A Saturday afternoon.
    private static readonly DateTimeOffset Saturday = new(2027, 3, 13, 15, 0, 0, TimeSpan.Zero);

    private static string LookFor(int weekendStart) => Looks[(int)Math.Floor(weekendStart / 84_600d) % Looks.Length];

    [Fact]
    public void The_fair_joins_the_lobby_at_weekends_in_a_new_look_and_starts_its_postcards_afresh()
    {
        using var game = GameDriver.Boot(new DriverOptions { World = new TestWorld(Saturday) });
        game.OpenLobbyAtLevel(3);
        var stages = game.Root.stages;
        var fair = stages.Get(Fair)!;
        // Kept from before the clock moves: the end time and the looks of this weekend and the
        // next are worked out from this start, in seconds.
        int weekend = game.Root.m_stageEvents.GetStageEventForStage(Fair)!.Start();

        Assert.Contains(fair, game.Root.m_lobbies.GetCurrent()!.GetStages());
        Assert.Equal(LookFor(weekend), fair.artReference);
        game.WaitForText(fair.name);
        Assert.Equal(weekend + 2 * 86_400, fair.StageEventEndTime());
        // Four pieces in hand make the zero at the end prove a reset and not a count that never
        // rose.
        game.Give(fair.UnmergedPuzzleName, 4);

        // Saturday 15:00 plus 48 hours is Monday 15:00, past the event's end.
        game.Advance(minutes: 2 * 24 * 60);
        Assert.DoesNotContain(fair, game.Root.m_lobbies.GetCurrent()!.GetStages());
        Assert.DoesNotContain(fair, stages.GetEnabledStages());

        // Five more days make seven in all, so it is Saturday 15:00 again.
        game.Advance(minutes: 5 * 24 * 60);
        Assert.Equal(LookFor(weekend + 7 * 86_400), fair.artReference);
        Assert.NotEqual(LookFor(weekend), fair.artReference);
        Assert.Equal(0, fair.GetUnmergedPuzzlePieceCount());
    }

    [Fact]
    public void Seasoned_players_get_more_and_larger_bet_steps_at_the_fair_as_they_stood_when_the_weekend_began()
    {
        using var game = GameDriver.Boot(new DriverOptions { World = new TestWorld(Saturday) });
        game.OpenLobbyAtLevel(3);
        var fair = game.Root.stages.Get(Fair)!;
        Assert.Equal((3, 2), Steps(fair));

        // The level rises while the event is running, and the steps must hold until the next
        // weekend begins.
        game.ReachLevel(6);
        Assert.Equal((3, 2), Steps(fair));

        game.Advance(minutes: 7 * 24 * 60);
        Assert.Equal((5, 3), Steps(fair));

        // The step is the rise in cost per card from the first bet to the second.
        static (int Tiers, int Step) Steps(Stage room) =>
            (room.betPerCardIncrements, room.CostPerCard(1) - room.CostPerCard(0));
    }

    [Fact]
    public void The_event_lobby_is_offered_for_the_weekend_and_hands_the_player_back_to_the_hall_after_it()
    {
        using var game = GameDriver.Boot(new DriverOptions { World = new TestWorld(Saturday) });
        game.OpenLobbyAtLevel(4);
        var fair = game.Root.stages.Get(Fair)!;
        game.TapNamed("Lobbies");
        game.Tap("Event Rooms");
        game.WaitForText(fair.name);
        Assert.Equal(RDStage.LobbyKey.Event, game.Root.m_lobbies.GetCurrent()!.m_key);
        Assert.Equal([Fair], game.FindAll<StageView>().Select(tile => tile.stageKey));

        // The event ends while its lobby is still the current one, so the restart has to fall back
        // to the hall and save that choice.
        game.Advance(minutes: 2 * 24 * 60);
        game.Restart();
        game.DismissPopups();
        Assert.Equal("bingo_common", game.Root.m_lobbies.GetCurrent()!.m_reference);
        Assert.Equal("bingo_common", game.Root.m_lobbies.GetSavedLobby());
        game.TapNamed("Lobbies");
        game.WaitForText("Bingo Hall");
        Assert.False(game.Shows("Event Rooms"));
    }

    [Fact]
    public void A_room_with_a_pool_of_looks_wears_the_first_until_its_event_dresses_it()
    {
        using var game = RoomGame.Boot(new() { m_rotatorArtPool = ["stage1", "stage2"] }, new());
        Assert.Equal(("stage1", "Coconut Cove"), (game.Room().artReference, game.Room().name));
    }
}
