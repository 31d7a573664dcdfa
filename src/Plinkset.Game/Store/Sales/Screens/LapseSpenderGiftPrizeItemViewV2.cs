/*
 * Shows one prize of the listed gift on the card that LapseSpenderGiftPrizeItemView.Tile lays out,
 * with a faint sunburst behind it in place of a spotlight that can be switched.
 */
using System.Globalization;

namespace Plinkset.Game.Store.Sales.Screens;

/// <summary>One prize of the gift: its picture and its quantity.</summary>
public sealed class LapseSpenderGiftPrizeItemViewV2 : Behaviour
{
    private PXDynamicImage m_reward = null!;
    private PXText m_text = null!;

    public static Node Build()
    {
        var view = new LapseSpenderGiftPrizeItemViewV2();
        var sunburst = Kit.Sunburst(124, Palette.GoldTop.WithAlpha(0.25f)).Moved(0, 12);
        return LapseSpenderGiftPrizeItemView
            .Tile(124, 118, 64, sunburst, out view.m_reward, out view.m_text)
            .With(view);
    }

    public void Setup(Reward reward)
    {
        m_reward.SetBaseSprite(Plinkset.Get().m_items.Get(reward.ItemName).GetSmallImage());
        // The invariant culture keeps the comma as separator in every locale, so 12500 reads
        // x12,500.
        m_text.SetText("x" + reward.QuantityMin.ToString("N0", CultureInfo.InvariantCulture), false);
    }
}
