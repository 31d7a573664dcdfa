/*
 * Fills one row with item views made from the price points of several offer sets.
 * RefreshStoreItems destroys the old views, refreshes the store events, then adds and initializes
 * a node for each usable item; views that report themselves available go into m_ActiveStoreItems.
 * Build has to run first, because it sets the row that the new nodes join.
 */
namespace Plinkset.Game.Store.Screens;

/// <summary>Featured packs: the first three price points of each offer set, each while its drawn rewards stand.</summary>
public sealed class FeaturedStoreView : BaseStorePanelView
{
    private const int ItemsPerOfferSet = 3;

    private readonly Func<Node> m_FeaturedStoreItemTemplate = FeaturedStoreItemView.Build;
    private readonly List<UpdatedStoreItemView> m_ActiveStoreItems = [];
    private Node m_ContentParent = null!;

    public override IReadOnlyList<UpdatedStoreItemView> Items() => m_ActiveStoreItems;

    public static Node Build()
    {
        var view = new FeaturedStoreView
        {
            StartPosition = new(0, -40),
            HidePosition = new(0, -40),
            ShowAnimationDuration = 0.2f,
            HideAnimationDuration = 0.15f,
        };
        return Ui.Page(Ui.Row(Space.Large).Into(out view.m_ContentParent)).With(view);
    }

    public override void ClearItems()
    {
        foreach (var item in m_ActiveStoreItems)
            item.Node.Destroy();
        m_ActiveStoreItems.Clear();
    }

    public override void RefreshStoreItems(bool fromPurchase)
    {
        if (m_offerSet is null)
            return;
        ClearItems();
        m_offerSet.RefreshStoreEvents();
        foreach (var offerSet in m_offerSet.m_offerSets)
        foreach (var cost in offerSet.GetAvailableCosts().Take(ItemsPerOfferSet))
        {
            // A skipped price point still uses up one of the three places, since Take runs first:
            // with costs A, B, C, D and no rewards on B, the set shows A and C but not D.
            if (offerSet.GetStoreItem(cost) is not { } item || item.GetRewards().Count == 0)
                continue;
            var node = m_FeaturedStoreItemTemplate();
            m_ContentParent.AddChild(node);
            var view = node.Get<FeaturedStoreItemView>()!;
            view.Initialize(m_game, item, this, offerSet.reference);
            // The node is already in the row here, and ClearItems reaches only listed views, so a
            // rejected one must be destroyed at once.
            if (view.IsAvailable())
                m_ActiveStoreItems.Add(view);
            else
                node.Destroy();
        }
    }
}
