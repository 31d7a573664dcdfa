namespace Plinkset.Game.Modes.RushBingo;

/// <summary>One cell of a pattern; row 0 at the top.</summary>
public readonly record struct RBBingoDataCell(int m_row, int m_column);
