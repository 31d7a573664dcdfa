using Plinkset.Game.Store.Offers.Screens;

namespace Plinkset.Game.Store.Screens;

/// <summary>One sale on the sales tab: the sale's own offer window, framed and shrunk to the tab's size.</summary>
public sealed partial class DynamicOfferStoreItemView : Behaviour
{
    private DynamicOffersStoreView? m_parent;
    private DynamicOfferSet? m_offerSet;
    private NestedWindowView? m_nestedWindowView;
    private StandardOfferView? m_offerView;
    private bool m_showPending;

    public DynamicOfferSet? OfferSet => m_offerSet;

    public StandardOfferView? OfferView => m_offerView;

    public void Setup(DynamicOffersStoreView parent, DynamicOfferSet offer)
    {
        (m_parent, m_offerSet) = (parent, offer);
        if (Templates.Create(offer.PrefabPath) is not { } content)
        {
            Node.Active = false;
            return;
        }
        if (content.Get<StandardOfferView>() is not { } offerView)
        {
            content.Destroy();
            Node.Active = false;
            return;
        }
        if (Templates.Create<NestedWindowView>(NestedWindowView.TemplatePath, m_offerContainer) is not { } frame)
        {
            content.Destroy();
            Node.Active = false;
            return;
        }
        frame.SetController(offerView);
        m_nestedWindowView = frame;
        // A sale on the tab opens with the store, which has made its own sound.
        offerView.bDisableSoundEvents = true;
        offerView.Setup(offer, parent.OnPurchase, LTOOpenMethod.Store);
        if (!offerView.IsValid())
        {
            frame.Node.Destroy();
            Node.Active = false;
            return;
        }
        frame.dialog.ScaledToFit();
        m_border.Active = true;
        m_offerView = offerView;
        // The frame can show only once it runs, which it does when the tab comes in.
        m_showPending = true;
        Node.Active = true;
    }

    protected override void OnUpdate()
    {
        if (!m_showPending || m_nestedWindowView is not { IsRunning: true })
            return;
        m_showPending = false;
        m_offerView?.DownloadAndShow();
    }
}
