namespace Plinkset.Game.Round.Special;

/// <summary>Ninety-ball patterns are written over the number cells only; each ticket has its blanks elsewhere.</summary>
internal static class NinetyBallLayout
{
    public const int BLANK_CELLS_PER_ROW = 4;

    /// <summary>Spreads a pattern's marks over a ticket's cells, given in reading order, stepping over the blanks.</summary>
    public static string Project(string pattern, IEnumerable<bool> isBlank)
    {
        var next = 0;
        return string.Concat(
            isBlank.Select(blank => blank || next >= pattern.Length ? BingoPatternText.MaskUnmarked : pattern[next++])
        );
    }
}
