/*
 * Builds the node tree of the chest window and hands its parts to the view. The two template
 * delegates stored here are what SetupViews later calls once per chest, parenting the results to
 * m_viewAnchor and m_iconAnchor. The dimmed backdrop and the skip button lead to the view's two
 * skip methods.
 */
namespace Plinkset.Game.Economy.Screens.ChestRewards;

public sealed partial class ChestRewardScreenWrapperView
{
    [Template(TemplatePath)]
    private static Node Build(ChestRewardScreenWrapperView view)
    {
        // Leaving is up to the view: OnAllViewsComplete hides the window after the last chest or a
        // skip.
        view.UseFrame(WindowView.Style.Empty, canClose: false);
        view.m_chestRewardScreenTemplate = ChestRewardScreenView.Build;
        view.m_additonalChestIconsTemplate = ChestRewardIconView.Build;
        var icons = Ui.Row(Space.Medium).Into(out view.m_iconAnchor);
        // The icon row's show and hide go through this item, which the view drives from
        // OnShowComplete and OnChestRewardViewComplete.
        var pool = new CasualViewItem { StartPosition = new(-300, 0), ShowAnimationDuration = 0.3f };
        return Ui.Page(
            // A tap anywhere but on the skip button hurries the chest on screen.
            Kit.Dim()
                .Colored(Palette.PanelBottom.WithAlpha(0.88f))
                .Named("SkipChest")
                .With(new Button(view.SkipCurrentChestOpeningAnimation)),
            Kit.Sunburst(1100, Palette.GoldTop.WithAlpha(0.35f)),
            Ui.Page().Into(out view.m_viewAnchor),
            Ui.Column(Space.Tiny, Kit.Heading("PX#Still to open", 18), icons)
                .Padded(new Insets(Space.Large, Space.Small, Space.Large, Space.Small))
                .OnSurface(Looks.Panel)
                .At(Anchor.BottomLeft, Space.Large, Space.Large)
                .With(pool, out view.m_chestIconPoolViewItem),
            Kit.SmallButton("PX#Skip", ButtonColor.Blue, view.SkipRemainingChestAnimations)
                .At(Anchor.BottomRight, -Space.Large, Space.Large)
                .Hidden()
                .Into(out view.m_skipButton)
        );
    }
}
