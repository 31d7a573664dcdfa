/*
 * Collects what happens during a simulated run and turns it into printed figures and answers for
 * the final verdict. The player's code calls the Note methods as it goes; PlayVerb then asks which
 * rooms, deeds and events were reached, and calls Print. The round number is shared by several
 * records and is simply the length of the list that NoteRound extends, so the order of calls
 * decides which round a note belongs to.
 */
using Plinkset.Game.RefData.Records.Rooms;
using Plinkset.Game.Round.Rooms;

namespace Plinkset.Tools.Play;

/// <summary>How the days went: the figures by which the pace of the content is judged.</summary>
internal sealed class Diary(bool isVerbose)
{
    private readonly Dictionary<string, int> m_firstRounds = [];
    private readonly Dictionary<string, Stage> m_roomsOpened = [];
    private readonly List<string> m_screens = [];
    /// <summary>
    /// One entry a round, holding the number of distinct screens noted before it; its length
    /// doubles as the round counter.
    /// </summary>
    private readonly List<int> m_screensAfterRounds = [];
    private readonly Dictionary<string, int> m_deeds = [];
    private readonly SortedSet<string> m_events = [];
    private readonly SortedSet<string> m_eventsRunning = [];
    private readonly HashSet<(int Round, string Scene)> m_minigames = [];
    private int m_days;
    private int m_daysCutShort;
    /// <summary>
    /// Starts at the largest int so that the first round's balance replaces it.
    /// </summary>
    private int m_fewestCherries = int.MaxValue;

    public int Rounds => m_screensAfterRounds.Count;

    public static string Standing(GameDriver game)
    {
        var user = game.Root.userController;
        return $"level {user.Level}, {user.Tokens} cherries, {user.Coins} coins";
    }

    public bool HasPlayedIn(Stage room) => m_firstRounds.ContainsKey(room.reference);

    /// <summary>A room that the player could have entered; some open on certain days only.</summary>
    public void NoteOpen(Stage room) => m_roomsOpened.TryAdd(room.reference, room);

    /// <summary>
    /// Builds a new list on each call, so PlayVerb can append the seasonal rooms to the event ones
    /// without touching the diary.
    /// </summary>
    public List<Stage> RoomsOpenedIn(RDStage.LobbyKey lobby) =>
        [.. m_roomsOpened.Values.Where(room => room.lobbyKey == lobby)];

    public void StartCountingScreens() => m_screens.Clear();

    public void NoteScreen(string screen)
    {
        // A screen seen twice counts once, and the list keeps the order of first sight for the
        // verbose line.
        if (!m_screens.Contains(screen))
            m_screens.Add(screen);
    }

    public void NoteRound(GameDriver game, Stage room, int cards, int price)
    {
        // This must come before the room is noted, since it raises Rounds: the first round is then
        // recorded as 1, not 0. The screens are not cleared here but by StartCountingScreens.
        m_screensAfterRounds.Add(m_screens.Count);
        m_firstRounds.TryAdd(room.reference, Rounds);
        m_fewestCherries = Math.Min(m_fewestCherries, game.Root.userController.Tokens);
        if (isVerbose)
            Console.WriteLine(
                $"{Rounds, 5} {room.reference, -8} {cards, 2} cards for {price, 4}: {Standing(game)}; {string.Join(", ", m_screens)}"
            );
    }

    /// <summary>Something done outside the rooms: a purchase, a chat line, a gift.</summary>
    public void NoteDeed(string deed) => m_deeds[deed] = m_deeds.GetValueOrDefault(deed) + 1;

    /// <summary>Counts the minigames that rounds lead to, once a round.</summary>
    public void NoteScene(string scene)
    {
        // The pair with the round makes repeats harmless: the same scene noted twice after round 3
        // and once after round 5 counts as 2.
        if (scene.EndsWith("MinigameScene") || scene == "RiskGameScene")
            m_minigames.Add((Rounds, scene));
    }

    /// <summary>
    /// Matches the exact text given to NoteDeed. PlayVerb looks up its required deeds this way, so
    /// a deed renamed in one place only is reported as never reached.
    /// </summary>
    public bool HasDone(string deed) => m_deeds.ContainsKey(deed);

    public void NoteEventRunning(string reference) => m_eventsRunning.Add(reference);

    public void NoteEvent(string reference) => m_events.Add(reference);

    public bool HasPlayed(string eventReference) => m_events.Contains(eventReference);

    /// <summary>Events whose icon showed in the lobby but which the player never got to play.</summary>
    public List<string> MissedEvents => [.. m_eventsRunning.Except(m_events)];

    public void NoteDay(GameDriver game, bool ranOut)
    {
        m_daysCutShort += ranOut ? 1 : 0;
        Console.WriteLine($"day {++m_days}: round {Rounds}, {Standing(game)}{(ranOut ? ", ran out" : "")}");
    }

    public void Print()
    {
        Console.WriteLine(
            $"first round in each room: {string.Join(", ", m_firstRounds.Select(first => $"{first.Key} {first.Value}"))}"
        );
        Console.WriteLine($"done: {string.Join(", ", m_deeds.Select(deed => $"{deed.Key} {deed.Value}"))}");
        var minigames = m_minigames.GroupBy(game => game.Scene).Select(game => $"{game.Key} {game.Count()}");
        Console.WriteLine($"minigames after rounds: {string.Join(", ", minigames)}");
        Console.WriteLine($"{m_events.Count} events played: {string.Join(", ", m_events)}");
        Console.WriteLine($"ran out on {m_daysCutShort} of {m_days} days; fewest cherries {m_fewestCherries}");
        // Average and Max throw on an empty list, so a run that ended before its first round skips
        // this line.
        if (Rounds > 0)
            Console.WriteLine(
                $"screens after a round: {m_screensAfterRounds.Average():0.0} on average, {m_screensAfterRounds.Max()} at most"
            );
    }
}
