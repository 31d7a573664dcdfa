using Plinkset.Game.Lobby.Screens.Popups;
using Plinkset.Game.Store.Offers.Screens;
using static Plinkset.Game.UI.Widgets.PXButtonColor;

namespace Plinkset.Game.Store.Screens;

/// <summary>One sale on the sales tab, drawn as its offer window draws it, and bought the same way.</summary>
public sealed partial class DynamicOfferStoreItemView : Behaviour
{
    private const int MaxItems = 4;
    private const float RefreshInterval = 1;

    private DynamicOffersStoreView? m_parent;
    private DynamicOfferSet? m_offerSet;
    private Sale? m_sale;
    private float m_refreshCountdown;
    private bool m_buying;

    public DynamicOfferSet? OfferSet => m_offerSet;

    public PXUIButton BuyButton => m_buyButton;

    public void Setup(DynamicOffersStoreView parent, DynamicOfferSet offer)
    {
        (m_parent, m_offerSet, m_sale) = (parent, offer, offer.GetCurrentSale());
        if (offer.GetCurrentOffer() is null || m_sale is null)
        {
            Node.Active = false;
            return;
        }
        m_title.SetText(offer.Title);
        m_subtitle.SetText(offer.Subtitle);
        SaleButton.Initialize(m_buyButton, m_sale);
        m_badge.Active = m_sale.ShowsBadge();
        m_badgeText.SetText((LM.Text(m_sale.BadgeTextTop()) + " " + LM.Text(m_sale.BadgeTextBottom())).Trim(), false);
        foreach (var item in m_sale.GetPurchaseItems().Where(item => item.IsVisible()).Take(MaxItems))
        {
            var tile = StandardProductView.Build().Scaled(0.7f).Sized(105, 123);
            tile.Get<StandardProductView>()!.Initialize(item);
            m_items.AddChild(tile);
        }
        ShowTimeRemaining();
        offer.RecordView();
    }

    public void OnBuy()
    {
        if (m_offerSet is null || m_sale is null)
            return;
        m_buyButton.SetState(false, PXButtonColors.Green);
        m_buying = true;
        OfferView.Buy(m_offerSet, m_sale, AlertWindowController.ShowEventTicketAlerts, OnPurchaseComplete);
    }

    protected override void OnUpdate()
    {
        // A purchase counts against the sale while it runs; the countdown stays until the answer comes.
        if ((m_refreshCountdown -= Clock.Delta) > 0 || m_buying)
            return;
        m_refreshCountdown = RefreshInterval;
        ShowTimeRemaining();
    }

    private void OnPurchaseComplete(bool success)
    {
        m_buying = false;
        if (Node.Exists)
            m_buyButton.SetState(true, PXButtonColors.Green);
        m_parent?.OnPurchase(success);
    }

    private void ShowTimeRemaining()
    {
        if (m_offerSet is null)
            return;
        var visible = m_offerSet.IsVisible(Plinkset.Get().GetTime());
        m_timeRow.Active = visible;
        if (visible)
            m_timeRemaining.SetText(OfferView.ConvertTimeToString(m_offerSet.GetTimeRemaining()), false);
    }
}
