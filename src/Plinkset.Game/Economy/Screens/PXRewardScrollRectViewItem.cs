/*
 * Builds one card of a reward row inside a fixed slot of 100 by 112, so that SetHidden can scale
 * the card to nothing while GetWidth still reports the slot's full width to the row's layout.
 */
namespace Plinkset.Game.Economy.Screens;

public sealed class PXRewardScrollRectViewItem : PXAnimatedViewItem
{
    private ItemVis m_itemVis = null!;

    /// <summary>Keeps the item's place in the row while the item is hidden.</summary>
    public Node Slot => Node.Parent!;

    public static Node Build()
    {
        var view = new PXRewardScrollRectViewItem();
        return Ui.Box(
            100,
            112,
            view.Popping(Ui.Page(ItemVis.Build(66).Into(out view.m_itemVis)).OnSurface(Looks.Card))
        );
    }

    public void Setup(Reward reward) => m_itemVis.SetupRewardItemView(reward.ItemName, reward.QuantityMin);

    public void SetHidden() => Node.Scale = Vector2.Zero;

    public float GetWidth() => Slot.Size.X;
}
