/*
 * Shows one reel result, either as an item or as the theme's progress symbol with a count. Setup
 * stores the symbol's picture path and must come before UpdateReward, which picks one of the two
 * displays for each result. Clear empties the item and the number but leaves the visible display
 * as it is.
 */
using System.Globalization;
using Plinkset.Game.Economy.Screens;

namespace Plinkset.Game.Store.Gamified.Screens;

/// <summary>One slot of a reel: a prize with its amount, or the theme's progress symbol with its nodes.</summary>
public sealed partial class GamifiedSaleRewardItem : Behaviour
{
    private ItemVis m_itemVis = null!;
    private Node m_progressItemVis = null!;
    private PXDynamicImage m_progressIcon = null!;
    private PXText m_progressAmount = null!;
    private string m_progressImagePath = "";

    public void Setup(string progressImagePath)
    {
        m_progressImagePath = progressImagePath;
        m_progressIcon.SetBaseSprite(progressImagePath);
    }

    public void UpdateReward(GamifiedSale.PullResult result)
    {
        // A result that is not marked as progress but carries no reward fails this pattern too,
        // and is drawn as the progress symbol with its amount.
        if (result is { m_isProgressItem: false, m_reward: { } reward })
        {
            m_progressItemVis.Active = false;
            m_itemVis.Node.Active = true;
            m_itemVis.SetupRewardItemView(reward.ItemName, reward.QuantityMin);
            return;
        }
        m_itemVis.Node.Active = false;
        m_progressItemVis.Active = true;
        m_progressIcon.SetBaseSprite(m_progressImagePath);
        m_progressAmount.SetText(result.m_progressAmount.ToString(CultureInfo.InvariantCulture), false);
    }

    public void Clear()
    {
        m_itemVis.ClearItemVis();
        m_progressAmount.SetText("", false);
    }

    /// <summary>A sign on every count but zero.</summary>
    public static string Signed(int count) => count.ToString("+#;-#;0", CultureInfo.InvariantCulture);
}
