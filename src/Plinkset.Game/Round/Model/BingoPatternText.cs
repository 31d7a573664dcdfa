namespace Plinkset.Game.Round.Model;

/// <summary>The text form of a pattern set: ";" between patterns, "," between rows, "X" for a marked cell.</summary>
public static class BingoPatternText
{
    public const char Marked = 'X';
    public const char Unmarked = 'O';

    /// <summary>The rows of each pattern; an empty pattern has none.</summary>
    public static IEnumerable<string[]> Split(string text) =>
        text.Split(';')
            .Select(pattern =>
                pattern.Split(',', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries)
            );
}
