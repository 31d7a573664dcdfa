using Plinkset.Game.Round.Rooms;

namespace Plinkset.Tools.Play;

/// <summary>How the days went: the figures by which the pace of the content is judged.</summary>
internal sealed class Diary(bool isVerbose)
{
    private readonly Dictionary<string, int> m_firstRounds = [];
    private readonly List<string> m_screens = [];
    private readonly List<int> m_screensAfterRounds = [];
    private int m_days;
    private int m_daysCutShort;
    private int m_fewestCherries = int.MaxValue;

    public int Rounds => m_screensAfterRounds.Count;

    public static string Standing(GameDriver game)
    {
        var user = game.Root.userController;
        return $"level {user.Level}, {user.Tokens} cherries, {user.Coins} coins";
    }

    public bool HasPlayedIn(Stage room) => m_firstRounds.ContainsKey(room.reference);

    public void StartCountingScreens() => m_screens.Clear();

    public void NoteScreen(string screen)
    {
        if (!m_screens.Contains(screen))
            m_screens.Add(screen);
    }

    public void NoteRound(GameDriver game, Stage room, int cards, int price)
    {
        m_screensAfterRounds.Add(m_screens.Count);
        m_firstRounds.TryAdd(room.reference, Rounds);
        m_fewestCherries = Math.Min(m_fewestCherries, game.Root.userController.Tokens);
        if (isVerbose)
            Console.WriteLine(
                $"{Rounds, 5} {room.reference, -8} {cards, 2} cards for {price, 4}: {Standing(game)}; {string.Join(", ", m_screens)}"
            );
    }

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
        Console.WriteLine($"ran out on {m_daysCutShort} of {m_days} days; fewest cherries {m_fewestCherries}");
        if (Rounds > 0)
            Console.WriteLine(
                $"screens after a round: {m_screensAfterRounds.Average():0.0} on average, {m_screensAfterRounds.Max()} at most"
            );
    }
}
