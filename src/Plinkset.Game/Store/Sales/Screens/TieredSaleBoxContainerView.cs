namespace Plinkset.Game.Store.Sales.Screens;

/// <summary>The boxes of one page of a tiered sale, each arriving a little after the one before it.</summary>
public sealed class TieredSaleBoxContainerView : Behaviour
{
    public const float m_orderedSaleBoxStaggerDelay = 0.33f;

    private readonly List<TieredSaleBoxView> m_boxes = [];
    private Node m_horizontalGroup = null!;
    private TieredSaleView m_parentView = null!;
    private OrderedSaleViewController m_viewController = null!;
    private string m_muralSource = "";
    private bool m_boxesShowGenericReward;
    private int m_purchasedSales;

    public int PurchasedCount => m_purchasedSales;

    public IReadOnlyList<TieredSaleBoxView> Boxes => m_boxes;

    /// <param name="showsGenericReward">Whether each box closes with a cell that promises bonus items.</param>
    public static Node Build(bool showsGenericReward)
    {
        var view = new TieredSaleBoxContainerView { m_boxesShowGenericReward = showsGenericReward };
        return Ui.Row(Space.Medium).Into(out view.m_horizontalGroup).With(view);
    }

    /// <param name="muralPath">The whole mural, of which each box shows its own part once bought.</param>
    public void Setup(TieredSaleView parentView, OrderedSaleViewController viewController, string muralPath) =>
        (m_parentView, m_viewController, m_muralSource) = (parentView, viewController, muralPath);

    private int SaleCount => m_viewController.GetSaleCount();

    public bool IsSaleComplete => m_purchasedSales >= SaleCount;

    /// <summary>The boxes of the page that starts at <paramref name="start"/>.</summary>
    public void CreateBoxes(int start)
    {
        foreach (var box in m_boxes)
            box.Node.Destroy();
        m_boxes.Clear();
        CountPurchases();
        if (IsSaleComplete)
            m_parentView.ShowCompletion();
        for (var index = start; index < start + TieredSaleView.GetMaxNumberOfElementsPerPage(); index++)
        {
            if (m_viewController.GetSaleBox(index) is not { } item)
                continue;
            var delay = m_orderedSaleBoxStaggerDelay * (m_boxes.Count + 1);
            var node = m_horizontalGroup.AddChild(TieredSaleBoxView.Build(m_boxesShowGenericReward).PoppingIn(delay));
            var box = node.Get<TieredSaleBoxView>()!;
            box.Setup(this, index, item, m_muralSource, delay);
            m_boxes.Add(box);
        }
    }

    /// <summary>
    /// Counted before the boxes refresh: with the count from before the purchase the box after next would still read
    /// "Claim Later".
    /// </summary>
    public void OnPurchased()
    {
        CountPurchases();
        foreach (var box in m_boxes)
            box.Refresh(m_purchasedSales);
        if (m_boxes.Count > 0 && m_boxes.TrueForAll(box => box.State == OrderedSaleItem.PurchaseState.Purchased))
            m_parentView.RevealMural();
        if (IsSaleComplete)
            m_parentView.ShowCompletion();
    }

    public void BuySale(OrderedSaleItem item) => m_viewController.BuySale(item);

    private void CountPurchases()
    {
        m_purchasedSales = 0;
        for (var index = 0; index < SaleCount; index++)
        {
            if (m_viewController.GetSaleBox(index)?.GetState() == OrderedSaleItem.PurchaseState.Purchased)
                m_purchasedSales++;
        }
    }
}
