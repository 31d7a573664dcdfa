namespace Plinkset.Game.Modes.RushBingo;

/// <summary>One variant of a pattern group. Its string, as configured, is what identifies it.</summary>
public sealed class RBBingoData(
    List<RBBingoDataCell> patternCells,
    string patternString,
    float payoutMultiplier,
    float rake,
    string? name
)
{
    /// <summary>In reading order.</summary>
    public List<RBBingoDataCell> m_patternCells { get; } = patternCells;

    public string m_patternString { get; } = patternString;
    public float m_payoutMultiplier { get; } = payoutMultiplier;
    public float m_rake { get; } = rake;
    public string? m_name { get; } = name;

    public int PatternCellCount() => m_patternCells.Count;

    public bool IsSubsetOf(RBBingoData other) =>
        other.PatternCellCount() >= PatternCellCount() && m_patternCells.TrueForAll(other.m_patternCells.Contains);

    /// <summary>The rows of a pattern string, trimmed, without empty ones.</summary>
    public static string[] RowsOf(string? pattern) =>
        (pattern ?? "").Trim().Split(',', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries);
}
