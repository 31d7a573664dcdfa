/*
 * Lays cards out row by row over a fixed number of columns. Build makes the columns, FitCards
 * finds a card size, Configure fills the seats with placeholders, and AddCard puts a card in and
 * hides the placeholder of the same index.
 */
using Plinkset.Game.Round.Screens.Cards;

namespace Plinkset.Game.Round.Screens.Layouts;

/// <summary>Deals cards across columns, with placeholders in the places that stay empty.</summary>
public class BasicColumnLayoutView(int columnCount, int minimumCardCount) : CardLayoutView
{
    private const float Gap = 18;

    private readonly Node[] Columns =
    [
        .. Enumerable.Range(0, columnCount).Select(_ => Ui.Column(Gap).Aligned(Anchor.Top)),
    ];
    private readonly List<Node> DeadCards = [];

    public int MinimumCardCount { get; } = minimumCardCount;

    /// <summary>The room that all the cards share.</summary>
    protected virtual Vector2 Room => Node.Rect.Size;

    public override Node Build() => Ui.Page(BuildColumns());

    public override Vector2 FitCards(int cardCount, CardShape shape)
    {
        var rows = RowsFor(cardCount);
        var height = rows * (shape.Height + Gap) - Gap;
        // Finds the width at which the grid has the room's proportions. With 2 rows of height 300
        // the grid is 618 high; in a 2:1 room with 2 columns that gives (1236 + 18) / 2 - 18 =
        // 609.
        var width = (Room.X / Room.Y * height + Gap) / Columns.Length - Gap;
        return shape.SizeFor(width, mayBeWide: rows > 1);
    }

    public override void Configure(Func<Node> deadCard, bool useDeadCards)
    {
        for (var i = 0; useDeadCards && i < MinimumCardCount; i++)
            DeadCards.Add(Columns[i % Columns.Length].AddChild(deadCard()));
    }

    public override void AddCard(Node card, int index)
    {
        // With 4 columns, index 5 goes to column 1 at sibling place 1, ahead of the placeholders
        // still in that column.
        Columns[index % Columns.Length].AddChild(card).SiblingIndex = index / Columns.Length;
        if (index < DeadCards.Count)
            DeadCards[index].Active = false;
    }

    /// <summary>
    /// Rounds up: 5 cards in 4 columns give (5 + 3) / 4 = 2 rows.
    /// </summary>
    protected virtual int RowsFor(int cardCount) => (cardCount + Columns.Length - 1) / Columns.Length;

    protected Node BuildColumns() => Ui.Row(Gap, Columns).Aligned(Anchor.Top).ScaledToFit(ScaleMode.Contain);
}
