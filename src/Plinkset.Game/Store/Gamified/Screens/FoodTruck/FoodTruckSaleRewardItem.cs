using System.Globalization;
using Plinkset.Game.Economy.Screens;

namespace Plinkset.Game.Store.Gamified.Screens.FoodTruck;

/// <summary>What a plate shows: a prize with its amount, or the queue's symbol with the customers it brings.</summary>
public sealed class FoodTruckSaleRewardItem : Behaviour
{
    private ItemVis m_itemVis = null!;
    private PXText m_rewardText = null!;
    private string imagePath = "";

    public string RewardText => m_rewardText.GetTextComponent().Text;

    /// <param name="progressImage">The symbol of a progress item.</param>
    public static Node Build(string progressImage, float size)
    {
        var view = new FoodTruckSaleRewardItem { imagePath = progressImage };
        var node = Ui.Column(
                Space.None,
                ItemVis.Build(size).Into(out view.m_itemVis),
                Kit.Number("", MathF.Max(16, size * 0.36f)).Named("PlateAmount").Into(out view.m_rewardText)
            )
            .With(view);
        // The plate's own line carries the amount, so the picture shows none of its own.
        view.m_itemVis.AmountText.Node.Active = false;
        return node;
    }

    public void UpdatePulledReward(GamifiedSale.PullResult result)
    {
        m_rewardText.SetText(" ", false);
        if (result.m_isProgressItem)
        {
            var amount = result.m_progressAmount.ToString(CultureInfo.InvariantCulture);
            m_itemVis.InternalSetupRewardItemView(imagePath, amount, "");
            m_rewardText.SetText(amount, false);
            return;
        }
        if (result.m_reward is not { } reward)
            return;
        m_itemVis.SetupRewardItemView(reward.ItemName, reward.QuantityMin, ItemVis.SpritePath.SmallImage);
        m_rewardText.SetText(TextHelper.AddThousandsSeperators(reward.QuantityMin), false);
    }

    public void Clear()
    {
        m_rewardText.SetText(" ", false);
        m_itemVis.ClearItemVis();
    }
}
