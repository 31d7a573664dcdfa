namespace Plinkset.Game.Events.Puzzles;

/// <summary>One cell of a <see cref="LayoutGrid{TBlock, TType}"/>; only its type changes while the board lives.</summary>
public abstract class LayoutCell<TSelf, TType>(TType type, int row, int column)
    where TSelf : LayoutCell<TSelf, TType>
    where TType : struct, Enum
{
    public TType m_type = type;
    public readonly int m_row = row;
    public readonly int m_column = column;

    public abstract TSelf Clone();
}
