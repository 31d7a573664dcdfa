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
        offerView.m_plainBackground = true;
        offerView.Setup(offer, parent.OnPurchase, LTOOpenMethod.Store);
        if (!offerView.IsValid())
        {
            frame.Node.Destroy();
            Node.Active = false;
            return;
        }
        LayOutSideBySide(content);
        frame.dialog.ScaledToFit();
        // The border hugs the shrunk window, whatever its width, rather than the slot.
        m_border.SetParent(frame.dialog.Children[0]);
        m_border.SendToBack();
        m_border.Active = true;
        m_offerView = offerView;
        // The frame can show only once it runs, which it does when the tab comes in.
        m_showPending = true;
        Node.Active = true;
    }

    /// <summary>
    /// A sale's window is taller than wide, and the tab is low and wide: its details go beside its button, so that the
    /// shrunk window keeps a readable size.
    /// </summary>
    private static void LayOutSideBySide(Node offer)
    {
        if (offer.SelfAndDescendants().FirstOrDefault(node => node.Name == "Buy") is not { Parent: { } column } buy)
            return;
        var children = column.Children.ToList();
        // The title and its line go over the button, and the time left with the button that it hurries; the badge
        // and the goods stand beside them.
        var (goodsFrom, goodsTo) = (Math.Min(2, children.Count), Math.Max(children.IndexOf(buy) - 1, 0));
        if (goodsFrom >= goodsTo)
            return;
        var (goods, purchase) = (Ui.Column(Space.Medium), Ui.Column(Space.Medium));
        foreach (var (index, child) in children.Index())
            (index >= goodsFrom && index < goodsTo ? goods : purchase).AddChild(child);
        column.AddChild(Ui.Row(Space.Large, goods, purchase));
    }

    protected override void OnUpdate()
    {
        if (!m_showPending || m_nestedWindowView is not { IsRunning: true })
            return;
        m_showPending = false;
        m_offerView?.DownloadAndShow();
    }
}
