/*
 * Builds the layout of the prize sequence scene and stores the parts that change in fields. The
 * texts, icons and day row start empty, and Initialize in the controller's other half fills them
 * from the event. The claim button, the countdown and the closing line share one layered slot,
 * where Refresh switches them on and off.
 */
namespace Plinkset.Game.Events.Timed.Screens;

public sealed partial class PrizeSequenceEventSceneController
{
    /// <summary>
    /// Build assigns these through out parameters and Into, so they must not be read before it has
    /// run.
    /// </summary>
    private PXText m_title = null!;
    private HudTimer m_timer = null!;
    /// <summary>
    /// Empty after Build; Initialize adds one PrizeDayView for each daily reward.
    /// </summary>
    private Node m_dayRow = null!;
    /// <summary>
    /// The whole bonus column, label included, so that hiding it leaves no trace when there is no
    /// completion reward.
    /// </summary>
    private Node m_finale = null!;
    private Image m_finaleIcon = null!;
    private PXText m_finaleAmount = null!;
    private PXUIButton m_claim = null!;
    private HudTimer m_next = null!;
    /// <summary>
    /// Holds both the label and the countdown, and shows only while there is nothing to claim and
    /// the sequence is not complete.
    /// </summary>
    private Node m_wait = null!;
    private Node m_done = null!;

    /// <summary>
    /// Uses the same SceneName constant that Open loads, so the two stay in step if the name
    /// changes.
    /// </summary>
    [Template("Scenes/" + SceneName)]
    private static Node Build(PrizeSequenceEventSceneController scene) =>
        Ui.Page(
            CasualSceneBackgroundController.Build(),
            Kit.EventTitle(out scene.m_title, out scene.m_timer),
            Kit.CornerBack(scene.HandleBackButtonPress),
            Kit.Panel(
                    Kit.Body("PX#Come back every day for the next prize. The last one brings a big bonus!", 22)
                        .Wide(820),
                    Ui.Row(
                            Space.Large,
                            Ui.Row(Space.Small).Into(out scene.m_dayRow),
                            Ui.Column(
                                    Space.Tiny,
                                    Kit.Chip("PX#Bonus", ButtonColor.Amber),
                                    Ui.Box(
                                            140,
                                            140,
                                            Kit.Sunburst(190).Spinning(),
                                            Kit.Icon("", 96).Moved(0, 12).Into(out scene.m_finaleIcon),
                                            Kit.Number("", 28).At(Anchor.Bottom, 0, 6).Into(out scene.m_finaleAmount)
                                        )
                                        .OnSurface(Looks.Card)
                                )
                                .Into(out scene.m_finale)
                        )
                        .ScaledToFit()
                        .Wide(900),
                    Ui.Layers(
                            Kit.Button(ClaimText, ButtonColor.Green, scene.OnClaim, height: 64)
                                .Named("Claim")
                                .Into(out scene.m_claim),
                            Ui.Column(Space.Tiny, Kit.Tag("PX#Next prize in"), HudTimer.Build().Into(out scene.m_next))
                                .Into(out scene.m_wait),
                            Kit.Heading(CompleteText, 30).Into(out scene.m_done)
                        )
                        .High(70)
                )
                .At(Anchor.Center, 0, -40)
        );
}
