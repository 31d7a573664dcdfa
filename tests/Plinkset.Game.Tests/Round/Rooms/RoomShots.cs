using Plinkset.Testing.Rounds;

namespace Plinkset.Game.Tests.Round.Rooms;

public static class RoomShots
{
    /// <summary>The visiting room's banner, on the Sunday before it opens again.</summary>
    [Shot("lobby-visiting-room")]
    public static void VisitingRoom(GameDriver game)
    {
        SkipTo(game, new DateTimeOffset(2027, 3, 21, 0, 0, 0, TimeSpan.Zero));
        game.OpenLobbyAtLevel(6);
        game.WaitForText("Play The New Stage Early!");
        game.Wait(2);
    }

    /// <summary>The weekend fair at the head of the lobby, in the look of that weekend.</summary>
    [Shot("lobby-weekend-fair")]
    public static void WeekendFair(GameDriver game)
    {
        SkipTo(game, new DateTimeOffset(2027, 3, 13, 15, 0, 0, TimeSpan.Zero));
        game.OpenLobbyAtLevel(3);
        game.WaitUntil(() => game.Root.stages.Get("stage14")?.name is { Length: > 0 } name && game.Shows(name));
        game.Wait(2);
    }

    /// <summary>The weekend's own lobby, chosen from the lobby menu.</summary>
    [Shot("lobby-event")]
    public static void EventLobby(GameDriver game)
    {
        SkipTo(game, new DateTimeOffset(2027, 3, 13, 15, 0, 0, TimeSpan.Zero));
        game.OpenLobbyAtLevel(4);
        game.TapNamed("Lobbies");
        game.Tap("Event Rooms");
        game.WaitUntil(() => game.Root.stages.Get("stage14")?.name is { Length: > 0 } name && game.Shows(name));
        game.Wait(2);
    }

    /// <summary>The lobby menu on a weekend, with the event lobby's countdown.</summary>
    [Shot("lobby-menu-weekend")]
    public static void WeekendMenu(GameDriver game)
    {
        SkipTo(game, new DateTimeOffset(2027, 3, 13, 15, 0, 0, TimeSpan.Zero));
        game.OpenLobbyAtLevel(4);
        game.TapNamed("Lobbies");
        game.Wait(2);
    }

    /// <summary>The fair's bet screen for a player who stood at level six when the weekend began.</summary>
    [Shot("bet-select-weekend-fair")]
    public static void WeekendFairBets(GameDriver game)
    {
        game.ReachLevel(6);
        SkipTo(game, new DateTimeOffset(2027, 3, 13, 15, 0, 0, TimeSpan.Zero));
        game.OpenBetSelect("stage14");
        game.DismissBetGreetings();
        game.TapNamed("RaiseBet");
        game.Wait(1);
    }

    /// <summary>The fair's rules, which close on the season that it wears this weekend.</summary>
    [Shot("rules-weekend-fair")]
    public static void WeekendFairRules(GameDriver game)
    {
        SkipTo(game, new DateTimeOffset(2027, 3, 13, 15, 0, 0, TimeSpan.Zero));
        game.OpenLobbyAtLevel(3);
        game.StartRound(new RoundChoice("stage14", Cards: 2));
        game.TapNamed("Menu");
        game.TapAndSettle("How to play", settle: 1.5f);
    }

    private static void SkipTo(GameDriver game, DateTimeOffset moment) =>
        game.Skip(TimeSpan.FromSeconds(moment.ToUnixTimeSeconds() - game.Root.GetTime()));
}
