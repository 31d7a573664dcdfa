namespace Plinkset.Game.Minigames.Games.Screens;

// The puzzle each spin lands on, so that only the winning puzzle completes, and on the last spin.
public sealed partial class PuzzleMinigameViewController
{
    public const int NUM_PUZZLES = 6;

    // One short of every other puzzle makes 19 - winner's pieces spins that can go elsewhere.
    public const int MostSpins = 19;

    public static readonly int[] m_piecesPerPuzzle = [3, 3, 4, 4, 5, 5];

    /// <summary>The spins of this round, as many as the round logic rolled.</summary>
    public List<int> RollNewRoundPuzzleIndices(int winningPuzzleIndex) =>
        RollNewRoundPuzzleIndices(winningPuzzleIndex, m_numActions);

    public static List<int> RollNewRoundPuzzleIndices(int winningPuzzleIndex, int spins)
    {
        var winner = Math.Clamp(winningPuzzleIndex, 0, NUM_PUZZLES - 1);
        spins = Math.Min(spins, MostSpins);
        var pool = new List<int>();
        for (var puzzle = 0; puzzle < NUM_PUZZLES; puzzle++)
        {
            if (puzzle != winner)
                pool.AddRange(Enumerable.Repeat(puzzle, m_piecesPerPuzzle[puzzle] - 1));
        }
        Shuffle(pool);
        var list = pool.Take(Math.Max(0, spins - m_piecesPerPuzzle[winner])).ToList();
        list.AddRange(Enumerable.Repeat(winner, m_piecesPerPuzzle[winner] - 1));
        Shuffle(list);
        list.Add(winner);
        return list;
    }

    public static void Shuffle(List<int> list) => list.Shuffle();
}
