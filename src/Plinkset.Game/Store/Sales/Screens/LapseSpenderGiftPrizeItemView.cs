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
        var view = new LapseSpenderGiftPrizeItemView();
        return Ui.Box(
                104,
                104,
                Kit.Glow(150, Palette.GoldTop.WithAlpha(0.9f)).Hidden().Into(out view.m_spotlight),
                Ui.Column(
                        Space.None,
                        Kit.Icon(size: 56).Into(out view.m_reward),
                        Kit.Heading("", 22).Into(out view.m_text)
                    )
                    .At(Anchor.Center)
            )
            .OnSurface(Looks.Card with { Radius = 20 })
            .Named("GiftPrize")
            .With(view);
    }

    public void Setup(Reward reward)
    {
        m_reward.SetBaseSprite(Plinkset.Get().m_items.Get(reward.ItemName).GetSmallImage());
        m_text.SetText(TextHelper.AddThousandsSeperators(reward.QuantityMin), false);
    }

    public void SetSpotlight(bool lit) => m_spotlight.Active = lit;
}
