namespace Plinkset.Game.Store.Sales.Screens;

public sealed partial class TieredSaleBoxView
{
    private PXUIButton m_purchase = null!;
    private Node m_priceIcon = null!;
    private Node m_lock = null!;
    private Node m_content = null!;
    private Node m_topRow = null!;
    private Node m_bottomRow = null!;
    private PXText m_banner = null!;
    private Node m_muralContainer = null!;
    private PXDynamicImage m_mural = null!;

    public static Node Build()
    {
        var view = new TieredSaleBoxView();
        return Ui.Box(
                230,
                330,
                Ui.Column(
                        Space.Small,
                        Kit.Ribbon("", ButtonColor.Purple).Wide(220).Into(out view.m_banner),
                        Ui.Column(
                                Space.Tiny,
                                Ui.Row(Space.Small).Into(out view.m_topRow),
                                Ui.Row(Space.Small).Into(out view.m_bottomRow)
                            )
                            .Into(out view.m_content),
                        Ui.Layers(Kit.Icon(size: 170).Into(out view.m_mural), Kit.Icon("icon/check-mark-button", 56))
                            .Into(out view.m_muralContainer),
                        Ui.Spacer(),
                        Ui.Row(
                            Space.Tiny,
                            Kit.Icon(size: 30).Into(out view.m_priceIcon),
                            Kit.Button("", ButtonColor.Green, view.BuySale, height: 52)
                                .Wide(170)
                                .Named("BuyTier")
                                .Into(out view.m_purchase)
                        )
                    )
                    .Padded(new Insets(Space.Small, Space.Medium, Space.Small, Space.Medium))
                    .Fill()
                    .OnSurface(Looks.Card with { Radius = 24 }),
                Kit.Icon("icon/locked", 64).At(Anchor.Center, 0, -55).Into(out view.m_lock)
            )
            .Named("TierBox")
            .With(view);
    }
}
