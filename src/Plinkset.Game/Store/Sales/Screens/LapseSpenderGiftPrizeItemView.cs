/*
 * Shows one prize as a card whose glow is switched on and off while the gift spins. Build makes
 * the card with the glow hidden, Setup fills in the picture and number, and SetSpotlight toggles
 * the node that IsLit reads. Tile holds the card layout on its own, so the listed form's prize can
 * use it with another size and backdrop.
 */
namespace Plinkset.Game.Store.Sales.Screens;

/// <summary>One possible prize of the spinning gift, which the spotlight lights up.</summary>
public sealed class LapseSpenderGiftPrizeItemView : Behaviour
{
    private PXDynamicImage m_reward = null!;
    private PXText m_text = null!;
    private Node m_spotlight = null!;

    public bool IsLit => m_spotlight.Active;

    public static Node Build()
    {
        // The view comes first because the out arguments write its fields while the tree is being
        // built.
        var view = new LapseSpenderGiftPrizeItemView();
        var spotlight = Kit.Glow(150, Palette.GoldTop.WithAlpha(0.9f)).Hidden().Into(out view.m_spotlight);
        return Tile(104, 104, 56, spotlight, out view.m_reward, out view.m_text).With(view);
    }

    /// <summary>A gift prize's card: a picture over a number, in front of whatever lies behind.</summary>
    internal static Node Tile(
        float width,
        float height,
        float iconSize,
        Node behind,
        out PXDynamicImage picture,
        out PXText amount
    ) =>
        Ui.Box(
                width,
                height,
                behind,
                Ui.Column(Space.Tiny, Kit.Icon(size: iconSize).Into(out picture), Kit.Heading("", 24).Into(out amount))
                    .At(Anchor.Center)
            )
            .OnSurface(Looks.Card with { Radius = 20 })
            .Named("GiftPrize");

    public void Setup(Reward reward)
    {
        m_reward.SetBaseSprite(Plinkset.Get().m_items.Get(reward.ItemName).GetSmallImage());
        // QuantityMin is also the figure that FindWinningIndex compares with the grant.
        m_text.SetText(reward.QuantityMin.AsString(), false);
    }

    public void SetSpotlight(bool lit) => m_spotlight.Active = lit;
}
