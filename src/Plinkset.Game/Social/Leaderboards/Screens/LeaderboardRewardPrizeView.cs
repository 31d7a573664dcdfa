/*
 * Shows a reward's QuantityMin with the current culture's digit grouping, so 1500 reads 1,500 in
 * US English, beside the small image looked up from the item's name.
 */
using System.Globalization;

namespace Plinkset.Game.Social.Leaderboards.Screens;

/// <summary>One prize of a reward row: the item's picture and its amount.</summary>
public sealed class LeaderboardRewardPrizeView : Behaviour
{
    private PXText m_quantity = null!;
    private PXDynamicImage m_icon = null!;

    public static Node Build(out LeaderboardRewardPrizeView slot)
    {
        var view = slot = new LeaderboardRewardPrizeView();
        return Ui.Row(
                Space.Tiny,
                Kit.Icon(size: 34).Into(out view.m_icon),
                Kit.Number("", 22).Into(out view.m_quantity)
            )
            .With(view);
    }

    public void Setup(Reward reward)
    {
        m_quantity.SetText(string.Format(CultureInfo.CurrentCulture, "{0:n0}", reward.QuantityMin), false);
        // A reward without an item name skips the lookup and gets an empty path, which hides the
        // icon and leaves the amount alone.
        var path = string.IsNullOrEmpty(reward.ItemName) ? "" : Plinkset.Get().m_items.Get(reward.ItemName).SmallImage;
        m_icon.Node.Active = !string.IsNullOrEmpty(path);
        if (m_icon.Node.Active)
            m_icon.SetBaseSprite(path);
        Node.Active = true;
    }
}
