/*
 * Wraps one item picture in a card-styled box; Build creates the picture that Setup then fills
 * with a reward's name and minimum quantity.
 */
using Plinkset.Game.Economy.Screens;

namespace Plinkset.Game.Store.Gamified.Screens;

/// <summary>One prize of the list.</summary>
public sealed class GamifiedSalePrizeItem : Behaviour
{
    private ItemVis m_itemVis = null!;

    public static Node Build()
    {
        var view = new GamifiedSalePrizeItem();
        return Ui.Box(110, 120, ItemVis.Build(72).Into(out view.m_itemVis)).OnSurface(Looks.Card).With(view);
    }

    public void Setup(Reward reward) => m_itemVis.SetupRewardItemView(reward.ItemName, reward.QuantityMin);
}
