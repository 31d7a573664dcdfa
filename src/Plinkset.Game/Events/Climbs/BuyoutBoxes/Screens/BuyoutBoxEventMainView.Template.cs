using Plinkset.Game.Events.Climbs.Screens;

namespace Plinkset.Game.Events.Climbs.BuyoutBoxes.Screens;

public sealed partial class BuyoutBoxEventMainView
{
    public const string CurrencyIcon = "Sprites/BuyoutBox/Currency";

    private BuyoutBoxEventPrizePoolView m_prizePoolView = null!;
    private BuyoutBoxEventBonusRewardView m_bonusRewardView = null!;
    private PXText m_titleText = null!;
    private PrefixedHudTimer m_hudTimer = null!;
    private PXText m_eventCurrencyAmount = null!;
    private Node m_iapViewContainer = null!;
    private BuyoutBoxEventOpenBoxView m_openBoxView = null!;
    private BuyoutBoxEventPrizePullView m_pullView = null!;
    private PXText m_priceLabel = null!;
    private PXText m_notice = null!;

    public static Node Build()
    {
        var view = new BuyoutBoxEventMainView().SlidingFromTop();
        var pool = Kit.Frame(BuyoutBoxEventPrizePoolView.Build(out view.m_prizePoolView));
        var box = Ui.Layers(
            Kit.Sunburst(200, Palette.GoldTop.WithAlpha(0.45f)),
            Kit.Hero("Sprites/BuyoutBox/Box", 130).Swaying(4, 2),
            Kit.Pill(CurrencyIcon, "", 150)
                .Named("Currency")
                .At(Anchor.Bottom, 0, -6)
                .Into(out view.m_eventCurrencyAmount)
        );
        // The toys stand in the layout beside the box, where no panel can cover them at any window shape.
        var side = Ui.Column(
            Space.Small,
            Ui.Row(
                Space.None,
                Kit.Icon("Sprites/BuyoutBox/YoYo", 84).Swaying(10, 2.6f).Named("Toy"),
                box,
                Kit.Icon("Sprites/BuyoutBox/Robot", 92).Bobbing(5, 3).Named("Toy")
            ),
            Kit.Frame(BuyoutBoxEventBonusRewardView.Build(out view.m_bonusRewardView)).Wide(420),
            Ui.Row(
                Space.Small,
                Ui.Row(Space.Small).Into(out view.m_iapViewContainer),
                BuyoutBoxEventOpenBoxView.Build(out view.m_openBoxView)
            ),
            TowerStoreNotice
                .Build(out view.m_priceLabel, out view.m_notice)
                .Padded(Space.Medium, Space.Tiny)
                .OnSurface(Looks.Well)
        );
        return Ui.Page(
                Kit.BackButton(view.OnBackButtonPress).At(Anchor.TopLeft, Space.Large, -Space.Medium),
                Kit.HelpButton(view.OnHelpButtonPress).At(Anchor.TopRight, -Space.Large, -Space.Medium),
                Ui.Column(
                        Space.Tiny,
                        Kit.Banner("", 46).Into(out view.m_titleText),
                        PrefixedHudTimer.Build().Into(out view.m_hudTimer)
                    )
                    .At(Anchor.Top, 0, -Space.Small),
                // Side by side under the heading; a narrow window shrinks the pair instead of overlapping them.
                Ui.Page(Ui.Row(Space.Huge, pool, side).ScaledToFit())
                    .Fill(new Insets(Space.Large, 96, Space.Large, Space.Small)),
                BuyoutBoxEventPrizePullView.Build(out view.m_pullView).Floating()
            )
            .With(view);
    }
}
