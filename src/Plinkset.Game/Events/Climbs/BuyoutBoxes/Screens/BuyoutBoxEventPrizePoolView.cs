/*
 * Lays out the box's prizes as a scrolling grid in which a tile's place in m_prizePoolItems equals
 * its prize's index in the list given to Setup. Setup discards the old rows and tiles and builds
 * new ones, which stay hidden until OnShow brings them in. After a pull, UpdatePrizePoolItems uses
 * those same indices to ask the main view for each prize's present state, so Initialize must have
 * run with that view as parent.
 */
namespace Plinkset.Game.Events.Climbs.BuyoutBoxes.Screens;

/// <summary>The box's prizes in rows, coming in by diagonals from the top left.</summary>
public sealed class BuyoutBoxEventPrizePoolView : PXAnimatedViewItem
{
    private readonly List<Node> m_rowLayoutGroups = [];
    private readonly List<BuyoutBoxEventPrizePoolItem> m_prizePoolItems = [];
    private BuyoutBoxEventMainView m_mainView = null!;
    private Node m_content = null!;
    private ScrollView m_scrollRect = null!;

    public int m_itemsPerRow { get; set; } = 5;
    public float m_prizePoolItemShowInterval { get; set; } = 0.06f;

    public static Node Build(out BuyoutBoxEventPrizePoolView view)
    {
        view = new BuyoutBoxEventPrizePoolView();
        var scroller = Kit.Scroller(Ui.Column(Space.Small).Into(out view.m_content)).Sized(560, 360);
        view.m_scrollRect = scroller.Get<ScrollView>()!;
        return Ui.Column(Space.Small, Kit.Heading("PX#Prizes in the box", 24), scroller).With(view);
    }

    public override void Initialize(CasualViewBase? parentView)
    {
        base.Initialize(parentView);
        m_mainView = (BuyoutBoxEventMainView)parentView!;
    }

    public void Setup(List<BuyoutBoxPrize> allPrizes) => SetupPrizePoolItems(allPrizes);

    public void SetupPrizePoolItems(List<BuyoutBoxPrize> allPrizes)
    {
        // The nodes and both lists go together; a tile left in m_prizePoolItems would shift the
        // prize indices that later updates rely on.
        m_content.DestroyChildren();
        m_rowLayoutGroups.Clear();
        m_prizePoolItems.Clear();
        // Rounds up so that a part-filled last row counts: 12 prizes at 5 a row give (12 + 4) / 5
        // = 3 rows, the last with 2 tiles, and no prizes give 0 rows. m_itemsPerRow must be above
        // zero.
        var rows = (allPrizes.Count + m_itemsPerRow - 1) / m_itemsPerRow;
        for (var row = 0; row < rows; row++)
        {
            var group = CreateRowLayoutGroup(row);
            for (var index = row * m_itemsPerRow; index < Math.Min(allPrizes.Count, (row + 1) * m_itemsPerRow); index++)
                CreatePrizePoolItem(index, group, allPrizes[index]);
        }
    }

    public Node CreateRowLayoutGroup(int rowIndex)
    {
        var row = Ui.Row(Space.Small).Named("Row_" + rowIndex.AsString());
        m_content.AddChild(row);
        m_rowLayoutGroups.Add(row);
        return row;
    }

    public BuyoutBoxEventPrizePoolItem CreatePrizePoolItem(int prizeIndex, Node row, BuyoutBoxPrize prize)
    {
        var node = BuyoutBoxEventPrizePoolItem.Build(out var item).Named("PrizePoolItem_" + prizeIndex.AsString());
        row.AddChild(node);
        item.Initialize(this);
        item.Setup(prize);
        item.SetVisualsHidden();
        m_prizePoolItems.Add(item);
        return item;
    }

    /// <summary>Spreads a full row's tiles over the pool's width, so that every row lines up with the first.</summary>
    public void UpdateContentLayout()
    {
        if (m_rowLayoutGroups.Count == 0 || m_prizePoolItems.Count == 0)
            return;
        var first = m_rowLayoutGroups[0].Get<RowLayout>()!;
        var margins = first.Padding.Left + first.Padding.Right;
        var tileWidth = m_prizePoolItems[0].Node.Rect.Width;
        var width = m_scrollRect.Node.Rect.Width;
        // Widths of zero mean there is nothing to measure yet, so the rows keep their present
        // spacing.
        if (tileWidth <= 0 || width <= 0)
            return;
        // The free width is shared out per tile, not per gap: a width of 560 with five tiles of
        // 100 and margins of 10 gives 50 / 5 = 10. Tiles too wide for the row give 0, not a
        // negative spacing.
        var spacing = Math.Max(0, (width - tileWidth * m_itemsPerRow - margins) / m_itemsPerRow);
        foreach (var row in m_rowLayoutGroups)
            row.Get<RowLayout>()!.Spacing = spacing;
    }

    /// <summary>Updates the tiles of the kinds just pulled, to what the box holds now.</summary>
    public void UpdatePrizePoolItems(List<int> prizeIndices)
    {
        foreach (var index in prizeIndices)
            if (index >= 0 && index < m_prizePoolItems.Count && m_mainView.GetPrize(index) is { } prize)
                m_prizePoolItems[index].UpdateVisuals(prize);
    }

    protected override void OnShow(Action? onShowComplete)
    {
        base.OnShow(onShowComplete);
        m_scrollRect.JumpTo(0);
        for (var i = 0; i < m_prizePoolItems.Count; i++)
        {
            // The delay grows with row plus column, so tiles on one diagonal appear together: at 5
            // a row, index 7 (row 1, column 2) and index 3 (row 0, column 3) both wait 3 * 0.06 =
            // 0.18 seconds.
            m_prizePoolItems[i].OnShowDelay = m_prizePoolItemShowInterval * (i / m_itemsPerRow + i % m_itemsPerRow);
            m_prizePoolItems[i].Show();
        }
    }

    protected override void OnHide(Action? onHideComplete)
    {
        // Tiles hide together without a stagger, and the completion callback goes to the base view
        // alone.
        foreach (var item in m_prizePoolItems)
            item.Hide();
        base.OnHide(onHideComplete);
    }
}
