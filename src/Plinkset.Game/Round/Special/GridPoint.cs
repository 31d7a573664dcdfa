namespace Plinkset.Game.Round.Special;

/// <summary>A place in a path-finding grid. On a card, x is the row and y the column.</summary>
public readonly record struct GridPoint(int x, int y)
{
    public static GridPoint CenterOf(IBingoValidatorInterface card) =>
        new(card.GetRowCount() / 2, card.GetColumnCount() / 2);
}
