namespace Plinkset.Game.Store.Sales.Screens;

/// <summary>The tiered sale: its items three to a page; bought ones show their part of a picture, and a page bought
/// up shows the whole of it.</summary>
public sealed partial class TieredSaleView : OrderedSaleBaseView
{
    public const string PrefabPath = "Prefabs/OrderedSale/TieredSaleView";
    public const string BonusPrefabPath = "Prefabs/OrderedSale/TieredSaleBonusView";
    public const int ElementsPerPage = 3;
    public const float m_orderedSaleBoxStaggerDelay = 0.33f;
    private const float CompletedEventSeconds = 4;

    private readonly List<TieredSaleBoxView> m_boxes = [];
    private readonly List<TieredSalePageIndicator> m_indicators = [];
    private int m_currentPageIndex;

    public int PurchasedCount { get; private set; }

    public static int GetMaxNumberOfElementsPerPage() => ElementsPerPage;

    public override void Setup(OrderedSaleViewController viewController)
    {
        base.Setup(viewController);
        m_headerImage.SetBaseSprite(viewController.GetTitleSprite());
        m_timerPrefix.SetText("Remaining Time:", false);
        m_eventTimerDisplay.Initialize(viewController.GetEventEndTimer(), true, "");
        var store = Plinkset.Find();
        m_notice.SetText(store?.StoreNotice, false);
        m_noticeRow.Active = !string.IsNullOrEmpty(store?.StoreNotice);
        var pages = PageCount;
        m_leftArrow.Node.Active = m_rightArrow.Node.Active = m_pageIndicators.Active = pages > 1;
        SetUpPageIndicators(pages);
        CreateBoxes(0);
    }

    public IReadOnlyList<TieredSalePageIndicator> PageIndicators => m_indicators;

    public int CurrentPage => m_currentPageIndex;

    public override void OnPurchased()
    {
        CountPurchases();
        foreach (var box in m_boxes)
            box.Refresh(PurchasedCount);
        if (m_boxes.Count > 0 && m_boxes.TrueForAll(box => box.State == OrderedSaleItem.PurchaseState.Purchased))
            RevealMural();
        if (PurchasedCount >= SaleCount)
            ShowCompletion();
    }

    public void BuySale(OrderedSaleItem item) => m_viewController.BuySale(item);

    public void NextPage() => ChangePage(1);

    public void PreviousPage() => ChangePage(-1);

    public void HideFullMural()
    {
        m_completedMuralContainer.Active = false;
        m_page.Active = true;
        NextPage();
    }

    private int SaleCount => m_viewController.GetSaleCount();

    private int PageCount => (SaleCount + ElementsPerPage - 1) / ElementsPerPage;

    private void OnBackButtonClick() => m_viewController.OnBackButtonClick();

    private void ChangePage(int change)
    {
        var store = Plinkset.Find();
        m_notice.SetText(store?.StoreNotice, false);
        m_noticeRow.Active = !string.IsNullOrEmpty(store?.StoreNotice);
        var pages = PageCount;
        if (pages < 2)
            return;
        m_indicators[m_currentPageIndex].SetSelected(false);
        m_currentPageIndex = (m_currentPageIndex + change + pages) % pages;
        m_indicators[m_currentPageIndex].SetSelected(true);
        CreateBoxes(m_currentPageIndex * ElementsPerPage);
    }

    private void CreateBoxes(int start)
    {
        foreach (var box in m_boxes)
            box.Node.Destroy();
        m_boxes.Clear();
        CountPurchases();
        for (var index = start; index < start + ElementsPerPage; index++)
        {
            if (m_viewController.GetSaleBox(index) is not { } item)
                continue;
            // Each box of the page arrives a little after the one before it.
            var delay = m_orderedSaleBoxStaggerDelay * (m_boxes.Count + 1);
            var node = TieredSaleBoxView.Build(m_boxesShowGenericReward).PoppingIn(delay);
            m_saleBoxContainer.AddChild(node);
            var box = node.Get<TieredSaleBoxView>()!;
            box.Setup(this, index, item, m_viewController.GetMuralSprite(), delay);
            m_boxes.Add(box);
        }
        if (PurchasedCount >= SaleCount)
            ShowCompletion();
    }

    private void SetUpPageIndicators(int pages)
    {
        m_pageIndicators.DestroyChildren();
        m_indicators.Clear();
        if (pages < 2)
            return;
        for (var page = 0; page < pages; page++)
        {
            var node = m_pageIndicators.AddChild(TieredSalePageIndicator.Build());
            var indicator = node.Get<TieredSalePageIndicator>()!;
            indicator.SetSelected(page == m_currentPageIndex);
            m_indicators.Add(indicator);
        }
    }

    private void CountPurchases()
    {
        PurchasedCount = 0;
        for (var index = 0; index < SaleCount; index++)
        {
            if (m_viewController.GetSaleBox(index)?.GetState() == OrderedSaleItem.PurchaseState.Purchased)
                PurchasedCount++;
        }
    }

    /// <summary>Whether the completion message is on screen; it goes once its animation has played.</summary>
    public bool ShowsCompletion => m_completedEvent.Active;

    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (m_completedEvent.Active && !m_completedEventAnimation.IsPlaying())
            m_completedEvent.Active = false;
    }

    private void RevealMural()
    {
        m_completedMural.SetBaseSprite(m_viewController.GetMuralSprite());
        m_page.Active = false;
        m_completedMuralContainer.Active = true;
    }

    private void ShowCompletion()
    {
        m_completedEventMessage.SetText(m_viewController.GetCompletionMessage());
        m_completedEvent.Active = true;
        m_completedEventAnimation.InitializeAndPlay();
        m_pageIndicators.Active = m_leftArrow.Node.Active = m_rightArrow.Node.Active = false;
    }
}
