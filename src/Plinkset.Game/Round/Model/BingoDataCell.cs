/*
 * Names a cell by row and column; the instant flag counts in equality too.
 */
namespace Plinkset.Game.Round.Model;

public readonly record struct BingoDataCell(int m_row, int m_column, bool m_instantBingo = false);
