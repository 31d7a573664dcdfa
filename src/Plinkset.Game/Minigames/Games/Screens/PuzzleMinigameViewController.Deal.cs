namespace Plinkset.Game.Minigames.Games;

/// <summary>The puzzle each spin lands on, so that only the winning puzzle completes, and on the last spin.</summary>
public static class PuzzleSpinnerDeal
{
    public const int NUM_PUZZLES = 6;

    // One short of every other puzzle makes 19 - winner's pieces spins that can go elsewhere.
    public const int MostSpins = 19;

    public static readonly int[] PiecesPerPuzzle = [3, 3, 4, 4, 5, 5];

    public static List<int> RollNewRoundPuzzleIndices(int winningPuzzleIndex, int spins)
    {
        var winner = Math.Clamp(winningPuzzleIndex, 0, NUM_PUZZLES - 1);
        spins = Math.Min(spins, MostSpins);
        var pool = new List<int>();
        for (var puzzle = 0; puzzle < NUM_PUZZLES; puzzle++)
        {
            if (puzzle != winner)
                pool.AddRange(Enumerable.Repeat(puzzle, PiecesPerPuzzle[puzzle] - 1));
        }
        pool.Shuffle();
        var list = pool.Take(Math.Max(0, spins - PiecesPerPuzzle[winner])).ToList();
        list.AddRange(Enumerable.Repeat(winner, PiecesPerPuzzle[winner] - 1));
        list.Shuffle();
        list.Add(winner);
        return list;
    }
}
