/*
 * Builds a reel slot with two displays in one box: an item picture, and a column of progress icon
 * and number. Both are stored in the view, whose UpdateReward shows one and hides the other.
 */
using Plinkset.Game.Economy.Screens;

namespace Plinkset.Game.Store.Gamified.Screens;

public sealed partial class GamifiedSaleRewardItem
{
    public static Node Build(float size = 64)
    {
        var view = new GamifiedSaleRewardItem();
        return Ui.Box(
                size + 24,
                size + 30,
                ItemVis.Build(size).Into(out view.m_itemVis),
                Ui.Column(
                        Space.None,
                        Kit.Icon(size: size).Into(out view.m_progressIcon),
                        Kit.Number("", MathF.Max(16, size * 0.36f)).Into(out view.m_progressAmount)
                    )
                    .Into(out view.m_progressItemVis)
            )
            .With(view);
    }
}
