/*
 * Builds the HUD's node tree in code and fills the view's widget fields along the way. The view
 * object is made first, because each Into call writes a child into one of its fields and the
 * button handlers bind to its methods. Texts, the timer and the points stay blank here; Initialize
 * and Setup in the other half of the class fill them later.
 */
namespace Plinkset.Game.Events.Climbs.Screens;

public sealed partial class BingoBattleBuildView
{
    private BingoBattleLevelProgressViewItem m_levelProgressView = null!;
    private BingoBattleMonumentPointsViewItem m_monumentPointsView = null!;
    private BingoBattlePlayerViewItem m_playerViewItem = null!;
    private PrefixedHudTimer m_hudTimer = null!;
    /// <summary>
    /// Holds the whole progress counter, so the flying stars head for that node's position, not for
    /// the small star icon inside it.
    /// </summary>
    private Node m_levelStarIconPositionTransform = null!;
    private ClipPlayer m_buildButtonAnimation = null!;
    private PXUIButton m_buildButton = null!;
    private PXUIButton m_plazomundButton = null!;
    private PXText m_landName = null!;

    public static Node Build()
    {
        var view = new BingoBattleBuildView { ShowAnimationDuration = 0.3f, HideAnimationDuration = 0.2f };
        var progress = BingoBattleLevelProgressViewItem.Build().Into(out view.m_levelProgressView);
        view.m_levelStarIconPositionTransform = progress;
        var build = Kit.Button("PX#Build", ButtonColor.Green, view.OnBuildPressed, "icon/hammer")
            .Named("Build")
            .Into(out view.m_buildButton);
        // The clip needs the button node, so the button is built before it. Both tracks start and
        // end at rest (scale 1, angle 0), so the loop has no jump: the sway is over by 0.55 s and
        // the button stays still until 1.1 s.
        view.m_buildButtonAnimation = new ClipPlayer(
            new Clip(BUILD_BUTTON_ANIMATION_NAME, 1.1f)
                .Scale(build, (0, 1), (0.3f, 1.1f), (0.55f, 1), (1.1f, 1))
                .Rotate(build, (0, 0), (0.15f, 4), (0.3f, -4), (0.45f, 0), (1.1f, 0))
                .Looping()
        );
        var top = Ui.Page(
                Kit.Shape(Looks.Panel with { Radius = 0 }).Fill(new Insets(-8, -8, -8, 0)),
                Ui.Row(
                        Space.Small,
                        Kit.BackButton(view.OnBackPressed),
                        Kit.HelpButton(view.OnHelpPressed),
                        BingoBattlePlayerViewItem.Build().Into(out view.m_playerViewItem)
                    )
                    .At(Anchor.Left, Space.Medium),
                Ui.Column(
                        Space.None,
                        Kit.Banner("", 34).Into(out view.m_landName),
                        PrefixedHudTimer.Build().Into(out view.m_hudTimer)
                    )
                    .At(Anchor.Center),
                Ui.Row(
                        Space.Medium,
                        progress,
                        BingoBattleMonumentPointsViewItem.Build().Into(out view.m_monumentPointsView)
                    )
                    .At(Anchor.Right, -Space.Medium)
            )
            .FillWidth()
            .High(84);
        var bottom = Ui.Row(
                Space.Large,
                Kit.Button("PX#World map", ButtonColor.Blue, view.OnMapPressed, "icon/world-map")
                    .Named("WorldMap")
                    .Into(out view.m_plazomundButton),
                build
            )
            .At(Anchor.Bottom, 0, Space.Large);
        // The view and its clip player are both attached to the root node.
        return Ui.Page(top.At(Anchor.Top).FillWidth(), bottom).With(view).With(view.m_buildButtonAnimation);
    }
}
