namespace Plinkset.Game.Round.Generation;

/// <summary>The generator's plan for one cell.</summary>
public sealed class CardGeneratorCell(int column, int row)
{
    public const int NoNumber = 0;
    public const int HeldForDaubPowerup = -1;

    public readonly int m_column = column;
    public readonly int m_row = row;
    public int callNumber = NoNumber;
    public int m_bingos;
    public bool m_daubed;
    public bool m_extraCallDaubed;
    public bool m_isFreeCell;

    /// <summary>The key of a cell in a card's table of cells.</summary>
    public static string Key(int column, int row) => column + "_" + row;
}
