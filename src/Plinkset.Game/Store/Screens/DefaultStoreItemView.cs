/*
 * Shows a pack with the base class's setup, then keeps the spacing at the bottom only if the pack
 * has no extra rewards.
 */
namespace Plinkset.Game.Store.Screens;

/// <summary>A pack in a scrolling panel.</summary>
public sealed class DefaultStoreItemView : UpdatedStoreItemView
{
    public static Node Build() => Build(new DefaultStoreItemView());

    public override void Initialize(
        Plinkset game,
        OfferSetItem storeItem,
        BaseStorePanelView parentView,
        string storeReference
    )
    {
        base.Initialize(game, storeItem, parentView, storeReference);
        m_contentBottomSpacing.Active = storeItem.GetExtraRewards().Count == 0;
    }
}
