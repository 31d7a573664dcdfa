/*
 * Lays out the VIP window and ties it to its controller. Build creates the controller first,
 * because the buttons need its handlers and the header stores its badges, bar and rays in the
 * controller's fields. Initialize in the other part of the class relies on those fields, so it can
 * only run on a controller that came from Build.
 */
namespace Plinkset.Game.Progression.Vip.Screens;

public sealed partial class VipViewController
{
    /// <summary>
    /// Serves as both the header's height and the table's top inset, so the table starts where the
    /// header ends.
    /// </summary>
    private const float HeaderHeight = 156;

    private CasualView m_rootWindowView = null!;
    private VipTierHeaderIcon m_currentTierIcon = null!;
    private VipTierHeaderIcon m_nextTierIcon = null!;
    private VipTierHeaderIcon m_tierAfterNextIcon = null!;
    private Node m_helpButton = null!;
    private Node m_maxTierRays = null!;
    private Meter m_xpBar = null!;

    public static Node Build()
    {
        var controller = new VipViewController();
        var view = new VipView().SlidingFromTop();
        var table = Ui.Page(VipTierBottomView.Build().Into(out VipTierBottomView tiers))
            .Fill(new Insets(Space.Large, HeaderHeight, Space.Large, Space.Medium))
            .OnSurface(Looks.GoldFrame);
        view.m_childItems.Add(tiers);
        var page = Ui.Page(
                Ui.Page(Header(controller)).High(HeaderHeight).At(Anchor.Top),
                table,
                Kit.BackButton(controller.OnBackButtonClick).At(Anchor.TopLeft, Space.Large, -Space.Medium),
                Kit.HelpButton(controller.OnHelpButtonClicked)
                    .At(Anchor.TopRight, -Space.Large, -Space.Medium)
                    .Into(out controller.m_helpButton)
            )
            .With(controller.m_rootWindowView = view);
        // The view sits on the inner page and the controller on a page around it, so each has its
        // own node.
        return Ui.Page(page).With(controller);
    }

    /// <summary>
    /// Places, from left to right, the current tier, the title with the progress bar, the next tier
    /// and a smaller, faded tier after that.
    /// </summary>
    private static Node Header(VipViewController controller) =>
        Ui.Row(
            Space.Large,
            Ui.Layers(Kit.Glow(190), VipTierHeaderIcon.Build(120).Into(out controller.m_currentTierIcon)),
            Ui.Column(
                Space.Tiny,
                Kit.Banner("PX#VIP Club", 46),
                Kit.ProgressBar(420, height: 34).Into(out controller.m_xpBar),
                Kit.Tag("PX#Cherries won at bingo earn VIP points")
            ),
            Ui.Layers(
                Ui.Layers(Kit.Sunburst(140)).Floating().Into(out controller.m_maxTierRays),
                VipTierHeaderIcon.Build(100).Into(out controller.m_nextTierIcon)
            ),
            VipTierHeaderIcon.Build(68).Faded(0.7f).Into(out controller.m_tierAfterNextIcon)
        );
}
