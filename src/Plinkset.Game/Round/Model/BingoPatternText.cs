namespace Plinkset.Game.Round.Model;

/// <summary>The text form of a pattern set: ";" between patterns, "," between rows, "X" for a marked cell.</summary>
public static class BingoPatternText
{
    public const char Marked = 'X';
    public const char Unmarked = 'O';

    // The generator reads a pattern as a base-2 cell mask, so it spells the marks as bits.
    public const char MaskMarked = '1';
    public const char MaskUnmarked = '0';

    /// <summary>
    /// A pattern's joined rows in the generator's bit spelling. Any mark but "X" is a cell outside the pattern, as the
    /// validator reads it, so a stray "1" in a room's text cannot make the two disagree.
    /// </summary>
    public static string ToMaskText(IEnumerable<string> rows) =>
        string.Concat(string.Concat(rows).Select(mark => mark == Marked ? MaskMarked : MaskUnmarked));

    /// <summary>The rows of each pattern; an empty pattern has none.</summary>
    public static IEnumerable<string[]> Split(string text) =>
        text.Split(';')
            .Select(pattern =>
                pattern.Split(',', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries)
            );
}
