namespace Plinkset.Game.Store.Sales.Screens;

/// <summary>One page of bonus items, which fades in and then lets its items come in one after the other.</summary>
public sealed class IAPBonusItemsPanelView : CasualViewFadeItem
{
    private const float m_itemDelay = 0.05f;

    private readonly List<IAPBonusItemView> m_bonusItemViews = [];
    private Node m_bonusItemsLayout = null!;
    private IAPBonusItemsView m_parentView = null!;
    private List<ItemView> m_bonusItems = [];
    private int m_maxItemsPerPage;
    private bool m_showItems;
    private bool m_showComplete;
    private int m_numShownItems;
    private float m_currentInterval;

    /// <summary>The cells of the page whose icons have come in so far.</summary>
    public int ShownItems => m_numShownItems;

    /// <summary>The cells that hold an item on this page.</summary>
    public int CellsOnPage => ShownCells().Count;

    public static Node Build(int maxItemsPerPage)
    {
        var view = new IAPBonusItemsPanelView
        {
            m_maxItemsPerPage = maxItemsPerPage,
            ShowAnimationDuration = 0.2f,
            HideAnimationDuration = 0.15f,
        };
        var layout = Ui.Row(Space.Medium).Into(out view.m_bonusItemsLayout);
        for (var i = 0; i < maxItemsPerPage; i++)
        {
            var cell = IAPBonusItemView.Build();
            view.m_bonusItemViews.Add(cell.Get<IAPBonusItemView>()!);
            layout.AddChild(cell);
        }
        return layout.With(view);
    }

    public void Setup(IAPBonusItemsView parentView, List<ItemView> bonusItems)
    {
        (m_parentView, m_bonusItems) = (parentView, bonusItems);
        Initialize(null);
    }

    /// <summary>Cell i holds item page x per-page + i where there is one, and is hidden where there is none.</summary>
    public void ShowPage(int page)
    {
        (m_showItems, m_showComplete, m_numShownItems, m_currentInterval) = (false, false, 0, 0);
        for (var i = 0; i < m_bonusItemViews.Count; i++)
        {
            var index = page * m_maxItemsPerPage + i;
            var cell = m_bonusItemViews[i];
            cell.Node.Active = index < m_bonusItems.Count;
            if (index < m_bonusItems.Count)
                cell.Setup(m_bonusItems[index]);
        }
    }

    public void PulseIcons() => ShownCells().ForEach(cell => cell.Pulse());

    protected override void OnShowFinished(Action? onShowComplete)
    {
        base.OnShowFinished(onShowComplete);
        (m_showItems, m_showComplete, m_numShownItems, m_currentInterval) = (true, false, 0, 0);
    }

    protected override void OnUpdate()
    {
        if (!m_showItems || (m_currentInterval += Clock.Delta) <= m_itemDelay)
            return;
        m_currentInterval = 0;
        var cells = ShownCells();
        if (m_numShownItems < cells.Count)
            cells[m_numShownItems++].ShowIcon();
        if (m_numShownItems < cells.Count)
            return;
        (m_showItems, m_showComplete) = (false, true);
        m_parentView.SetArrowsActive(true);
    }

    private List<IAPBonusItemView> ShownCells() => m_bonusItemViews.FindAll(cell => cell.Node.Active);
}
