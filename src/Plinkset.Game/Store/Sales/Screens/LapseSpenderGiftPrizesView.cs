namespace Plinkset.Game.Store.Sales.Screens;

/// <summary>The gift's possible prizes in rows of five, and the spotlight that hops over them.</summary>
public sealed class LapseSpenderGiftPrizesView : Behaviour
{
    public const int MaxRowCount = 3;
    public const int MaxItemsPerRow = 5;

    private readonly List<LapseSpenderGiftPrizesRowView> m_allRows = [];
    private LapseSpenderGiftPrizeItemView? m_previousItem;
    private LapseSpenderGiftPrizeItemView? m_currentItem;
    private LapseSpenderGiftPrizeItemView? m_winningItem;
    private int m_winningIndex = -1;
    private int totalItems;

    public bool HasWinningItem => m_winningItem is not null;

    /// <summary>The shown prizes, row after row.</summary>
    public IReadOnlyList<LapseSpenderGiftPrizeItemView> Items => [.. m_allRows.SelectMany(row => row.Items)];

    public static Node Build() => Ui.Column(Space.Small).With(new LapseSpenderGiftPrizesView());

    /// <summary>Up to three rows of five; prizes past the fifteenth are not shown.</summary>
    public void Setup(List<Reward> prizes, int winningIndex)
    {
        (totalItems, m_winningIndex) = (prizes.Count, winningIndex);
        (m_previousItem, m_currentItem, m_winningItem) = (null, null, null);
        Node.DestroyChildren();
        m_allRows.Clear();
        for (var row = 0; row < MaxRowCount; row++)
        {
            var first = row * MaxItemsPerRow;
            if (first >= prizes.Count)
                break;
            var rowView = LapseSpenderGiftPrizesRowView.Build(Node);
            for (var index = first; index < first + MaxItemsPerRow && index < prizes.Count; index++)
            {
                var item = rowView.AddItem(prizes[index], 0.05f * index);
                if (index == m_winningIndex)
                    m_winningItem = item;
            }
            m_allRows.Add(rowView);
        }
    }

    /// <summary>
    /// A row at random among the full rows of all the prizes, shown or not, then a prize at random within it; a row
    /// past the shown ones lights nothing for that jump.
    /// </summary>
    public void Jump()
    {
        m_previousItem = m_currentItem;
        var rows = totalItems / MaxItemsPerRow;
        var row = rows == 0 ? 0 : Rng.Decor.Range(0, rows);
        var inRow = row < m_allRows.Count ? m_allRows[row].Items : [];
        m_currentItem = inRow.Count == 0 ? null : inRow[Rng.Decor.Range(0, inRow.Count)];
        m_previousItem?.SetSpotlight(false);
        m_currentItem?.SetSpotlight(true);
    }

    /// <summary>The spotlight leaves where it was and lights the prize that was granted, when it is among them.</summary>
    public void HighlightWinner()
    {
        m_currentItem?.SetSpotlight(false);
        m_winningItem?.SetSpotlight(true);
    }
}
