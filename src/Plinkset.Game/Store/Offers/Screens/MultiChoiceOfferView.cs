namespace Plinkset.Game.Store.Offers.Screens;

/// <summary>Several offers of one set side by side; choosing one opens it in the standard window.</summary>
public sealed partial class MultiChoiceOfferView : OfferView
{
    public const string PrefabPath = "Prefabs/Sales2019/MultiChoiceOfferPrefab";

    private readonly List<(DynamicOffer Offer, Sale Sale)> m_choices = [];
    private bool m_standardViewOpen;

    public IReadOnlyList<MultiChoiceSalesView> Panels => m_salesViews;

    public override void Setup(DynamicOfferSet offerSet, Action<bool>? onPurchaseComplete, LTOOpenMethod openMethod)
    {
        base.Setup(offerSet, onPurchaseComplete, openMethod);
        m_choices.Clear();
        foreach (var offer in offerSet.GetAllOffers())
        {
            if (m_choices.Count >= m_salesViews.Count)
                break;
            if (offer.GetCurrentSale() is { } sale)
                m_choices.Add((offer, sale));
        }
    }

    public override bool IsValid() => m_choices.Count >= m_salesViews.Count;

    // The panel at half the count, rounded up, stands for the window: the last of two, the third of three.
    protected override (DynamicOffer Offer, Sale Sale)? ShownOffer =>
        m_choices.ElementAtOrDefault((m_salesViews.Count + 1) / 2) is ({ } offer, { } sale) ? (offer, sale) : null;

    public override void Initialize()
    {
        base.Initialize();
        SetTitle(m_offerSet.Title, true);
        m_subtitle.SetText(m_offerSet.Subtitle);
        m_subtitle.Node.Active = m_offerSet.Subtitle.Length > 0;
        ShowTimeRemaining(m_offerSet.IsVisible(Plinkset.Get().GetTime()));
        var store = Plinkset.Find();
        m_priceLabel.SetText(store?.PriceLabel, false);
        m_priceLabel.Node.Active = !string.IsNullOrEmpty(store?.PriceLabel);
        m_notice.SetText(store?.StoreNotice, false);
        m_noticeRow.Active = !string.IsNullOrEmpty(store?.StoreNotice);
        for (var index = 0; index < m_salesViews.Count && index < m_choices.Count; index++)
            m_salesViews[index].Setup(this, m_choices[index].Offer, m_choices[index].Sale, ImageCacher);
    }

    /// <summary>Opens the chosen offer in the standard window, one at a time.</summary>
    public void ShowStandardLTOView(DynamicOffer offer, Sale sale)
    {
        if (m_standardViewOpen)
            return;
        if (InstantiateWindowController<StandardOfferView>(DynamicOfferSet.StandardPrefabPath) is not { } window)
            return;
        window.Setup(m_offerSet, offer, sale, OnStandardViewPurchase, m_openMethod);
        window.SetOnHide(() => m_standardViewOpen = false);
        m_standardViewOpen = true;
        window.DownloadAndShow(m_offerSet.Reference);
    }

    // Once the sale has ended the choice is gone, wherever the window was opened.
    protected override bool StaysOpenInStore => false;

    protected override void ShowTimeRemaining(bool visible) =>
        ShowTimeRemaining(visible, m_timeRow, m_timeRemaining, m_timeDescription);

    protected override void EnableCloseAndBuyButtons(bool enabled)
    {
        base.EnableCloseAndBuyButtons(enabled);
        m_salesViews.ForEach(panel => panel.SetInteractable(enabled));
    }

    private void OnStandardViewPurchase(bool success)
    {
        // The refresh tick may have closed this window while the purchase ran: the sale looked bought up.
        if (Exists)
            EnableCloseAndBuyButtons(true);
        NotifyPurchaseComplete(success);
    }
}
