/*
 * Holds one number of a card and daubs itself when that number is called, then tells its card,
 * which passes the news up to the bingo check.
 */
namespace Plinkset.Game.Modes.RushBingo;

/// <summary>One cell of a Rush Bingo card. Row 0 is the top row.</summary>
public sealed class RBCardCellData(RBCardData card, int column, int row, int callNumber)
{
    public enum CellState
    {
        Blank = 0,
        Daubbed = 1,
        Bingo = 4,
    }

    public int m_column { get; } = column;
    public int m_row { get; } = row;
    public int m_callNumber { get; } = callNumber;
    public CellState m_cellState { get; private set; }
    public RBCardData m_cardData { get; } = card;
    public int m_cardIndex => m_cardData.m_cardIndex;

    public void OnBallCalled(RBBallData ball)
    {
        if (ball.m_callNumber == m_callNumber && m_cellState == CellState.Blank)
            SetState(CellState.Daubbed);
    }

    public void SetState(CellState state)
    {
        // Stored before the card is told, since the near-bingo update that follows reads the cell
        // states.
        m_cellState = state;
        m_cardData.OnCellStateChanged(this);
    }
}
