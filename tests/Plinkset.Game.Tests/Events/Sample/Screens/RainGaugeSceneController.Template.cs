/*
 * Lays out the gauge's scene as a tree of nodes and hands the parts that change to the controller.
 * Build fills the fields below while it puts the tree together, so it has to run before Initialize
 * and Refresh write the title, timer, prize, fill and status into them.
 */
namespace Plinkset.Game.Tests.Events.Sample.Screens;

public sealed partial class RainGaugeSceneController
{
    private PXText m_title = null!;
    private HudTimer m_timer = null!;
    private Meter m_meter = null!;
    private Image m_prizeIcon = null!;
    private PXText m_prizeAmount = null!;
    private PXText m_status = null!;

    /// <summary>
    /// The path ends in SceneName, the name that Open also passes on, so a rename has to keep both
    /// in step.
    /// </summary>
    [Template(SceneTree.TemplateFolder + SceneName)]
    internal static Node Build(RainGaugeSceneController scene) =>
        Ui.Page(
            CasualSceneBackgroundController.Build(),
            Kit.EventTitle(out scene.m_title, out scene.m_timer),
            Kit.BackButton(scene.HandleBackButtonPress).At(Anchor.TopLeft, Space.Large, -Space.Medium),
            Kit.Panel(
                    Kit.Hero(RainGaugeContent.Icon),
                    Kit.ProgressBar(420, ButtonColor.Blue, "icon/cherries", 40).Into(out scene.m_meter),
                    Ui.Row(
                        Space.Small,
                        Kit.Heading("Fill it to win"),
                        Kit.Icon("", 56).Into(out scene.m_prizeIcon),
                        Kit.Number("0", 40).Into(out scene.m_prizeAmount)
                    ),
                    Kit.Body("", 22).Wide(520).Into(out scene.m_status)
                )
                .At(Anchor.Center, 0, -40)
        );
}
