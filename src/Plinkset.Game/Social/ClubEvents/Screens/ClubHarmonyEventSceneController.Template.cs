namespace Plinkset.Game.Social.ClubEvents.Screens;

public sealed partial class ClubHarmonyEventSceneController
{
    private Node m_loadingView = null!;
    private Node m_eventView = null!;
    private PXText m_header = null!;
    private HudTimer m_timer = null!;
    private Meter m_progress = null!;
    private PXText m_progressText = null!;
    private PXText m_placesText = null!;
    private ClubHarmonyPrizeView m_eventPrizeView = null!;
    private ClubHarmonyPageView m_pageView = null!;
    private ClubHarmonyEventCompleteView m_eventCompleteView = null!;
    private ClubHarmonyGoalEventView m_personalEventView = null!;

    [Template(SceneTree.TemplateFolder + SCENE_NAME)]
    private static Node Build(ClubHarmonyEventSceneController scene)
    {
        var pages = ClubHarmonyPageView.Build(out scene.m_pageView);

        var complete = ClubHarmonyEventCompleteView.Build(out scene.m_eventCompleteView);

        var goal = ClubHarmonyGoalEventView.Build(out scene.m_personalEventView);

        var prize = ClubHarmonyPrizeView.Build(out scene.m_eventPrizeView);

        var progress = Kit.Panel(
                // A narrow panel shrinks the bar, its count and the prize together rather than squeezing the count.
                Ui.Row(
                        Space.Large,
                        Ui.Column(
                            Space.Small,
                            Kit.Heading("PX#Members finished", 22),
                            Ui.Row(
                                Space.Small,
                                Kit.ProgressBar(420, ButtonColor.Purple, "Sprites/ClubEvents/HarmonyIcon", 34)
                                    .Into(out scene.m_progress),
                                Kit.Number("", 30).Into(out scene.m_progressText)
                            ),
                            Kit.Body("", 17).Into(out scene.m_placesText)
                        ),
                        prize
                    )
                    .ScaledToFit(),
                Ui.Layers(pages, complete).Growing().FillWidth()
            )
            .Growing()
            .FillHeight();

        var eventView = Ui.Row(Space.Large, goal, progress)
            .Fill(new Insets(Space.Huge, 84, Space.Huge, Space.Medium))
            .Into(out scene.m_eventView);

        return Ui.Page(
            CasualSceneBackgroundController.Build(),
            Kit.Sparkles(),
            Kit.Busy("PX#Asking your club...").At(Anchor.Center).Into(out scene.m_loadingView),
            eventView,
            Kit.TopBar(
                Kit.BackButton(scene.HandleBackButtonPress),
                Kit.Title("").Into(out scene.m_header),
                Kit.HelpButton(scene.ShowHelp),
                Ui.Spacer(),
                HudTimer.Build().Into(out scene.m_timer)
            )
        );
    }
}
