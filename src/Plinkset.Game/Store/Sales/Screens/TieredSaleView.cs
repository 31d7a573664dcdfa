namespace Plinkset.Game.Store.Sales.Screens;

/// <summary>The tiered sale: its items three to a page; bought ones show their part of a picture, and a page bought
/// up shows the whole of it.</summary>
public sealed partial class TieredSaleView : OrderedSaleBaseView
{
    public const string PrefabPath = "Prefabs/OrderedSale/TieredSaleView";
    public const string BonusPrefabPath = "Prefabs/OrderedSale/TieredSaleBonusView";
    public const int ElementsPerPage = 3;
    private const float CompletedEventSeconds = 4;

    public int PurchasedCount => m_saleBoxContainer.PurchasedCount;

    public static int GetMaxNumberOfElementsPerPage() => ElementsPerPage;

    public override void Setup(OrderedSaleViewController viewController)
    {
        base.Setup(viewController);
        m_headerImage.SetBaseSprite(viewController.GetTitleSprite());
        m_timerPrefix.SetText("Remaining Time:", false);
        m_eventTimerDisplay.Initialize(viewController.GetEventEndTimer(), true, "");
        m_saleBoxContainer.Setup(this, viewController, viewController.GetMuralSprite());
        m_pageManager.Setup(this, viewController.GetSaleCount());
        CreateBoxes(0);
    }

    public IReadOnlyList<TieredSalePageIndicator> PageIndicators => m_pageManager.PageIndicators;

    public int CurrentPage => m_pageManager.CurrentPage;

    public override void OnPurchased() => m_saleBoxContainer.OnPurchased();

    public void HideFullMural()
    {
        m_completedMuralContainer.Active = false;
        m_page.Active = true;
        m_pageManager.NextPage();
    }

    /// <summary>The boxes of the page from <paramref name="start"/>, under the store's note of the moment.</summary>
    public void CreateBoxes(int start)
    {
        var store = Plinkset.Find();
        m_notice.SetText(store?.StoreNotice, false);
        m_noticeRow.Active = !string.IsNullOrEmpty(store?.StoreNotice);
        m_saleBoxContainer.CreateBoxes(start);
    }

    private void OnBackButtonClick() => m_viewController.OnBackButtonClick();

    /// <summary>Whether the completion message is on screen; it goes once its animation has played.</summary>
    public bool ShowsCompletion => m_completedEvent.Active;

    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (m_completedEvent.Active && !m_completedEventAnimation.IsPlaying())
            m_completedEvent.Active = false;
    }

    public void RevealMural()
    {
        m_completedMural.SetBaseSprite(m_viewController.GetMuralSprite());
        m_page.Active = false;
        m_completedMuralContainer.Active = true;
    }

    public void ShowCompletion()
    {
        m_completedEventMessage.SetText(m_viewController.GetCompletionMessage());
        m_completedEvent.Active = true;
        m_completedEventAnimation.InitializeAndPlay();
        m_pageManager.Hide();
    }
}
