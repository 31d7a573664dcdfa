namespace Plinkset.Game.Social.ClubEvents.Screens;

public sealed partial class ClubHarmonyEventSceneController
{
    private Node m_loadingView = null!;
    private Node m_eventView = null!;
    private PXText m_header = null!;
    private HudTimer m_timer = null!;
    private Meter m_progress = null!;
    private PXText m_progressText = null!;
    private Node m_prizeItem = null!;
    private Node m_prizeCollected = null!;
    private ItemCycler m_prizeCycler = null!;
    private Node m_pageView = null!;
    private Node m_pageIndicators = null!;
    private Node m_leftButton = null!;
    private Node m_rightButton = null!;
    private Node m_emptyNotice = null!;
    private readonly List<ClubHarmonyFriendView> m_friendViews = [];
    private Node m_eventCompleteView = null!;
    private Node m_claimPanel = null!;
    private Node m_eventCompletePanel = null!;
    private ItemCycler m_finalRewardCycler = null!;
    private HudTimer m_goalTimer = null!;
    private PXText m_goalCount = null!;
    private Node m_goalItemView = null!;
    private Image m_goalIcon = null!;
    private PXText m_goalDescription = null!;
    private Meter m_goalProgress = null!;
    private Node m_goalClaimButton = null!;
    private Node m_allGoalsCompleteView = null!;
    private Node m_personalEventEndedView = null!;

    [Template(SceneTree.TemplateFolder + SCENE_NAME)]
    private static Node Build(ClubHarmonyEventSceneController scene)
    {
        var rows = Ui.Column(Space.Small);
        for (var row = 0; row < NUM_ROWS; row++)
        {
            var line = Ui.Row(Space.Small);
            for (var item = 0; item < NUM_ITEMS_PER_ROW; item++)
            {
                var member = ClubHarmonyFriendView.Create();
                scene.m_friendViews.Add(member);
                line.AddChild(member.Node);
            }
            rows.AddChild(line);
        }

        var pages = Ui.Column(
                Space.Small,
                Kit.Heading("PX#Your club", 24),
                Ui.Row(
                    Space.Small,
                    Kit.IconButton(Signs.Left, ButtonColor.Blue, scene.PreviousPage)
                        .Named("Previous")
                        .Into(out scene.m_leftButton),
                    Ui.Layers(rows, Kit.Body("PX#Nobody in the club yet.").Hidden().Into(out scene.m_emptyNotice))
                        .Sized(NUM_ITEMS_PER_ROW * 142, NUM_ROWS * 156),
                    Kit.IconButton(Signs.Right, ButtonColor.Blue, scene.NextPage)
                        .Named("Next")
                        .Into(out scene.m_rightButton)
                ),
                Ui.Row(Space.Tiny).Into(out scene.m_pageIndicators)
            )
            .Into(out scene.m_pageView);

        var complete = Ui.Layers(
                Ui.Column(
                        Space.Medium,
                        Kit.Banner("PX#Your club did it!", 44),
                        ItemCycler.Build(96).Into(out scene.m_finalRewardCycler),
                        Kit.Button("PX#Claim", ButtonColor.Green, scene.OnClaimEventReward).Named("ClaimPrize")
                    )
                    .Into(out scene.m_claimPanel),
                Ui.Column(
                        Space.Medium,
                        Kit.Hero("Sprites/ClubEvents/HarmonyHelpPrize", 130),
                        Kit.Banner("PX#Event complete!", 44),
                        Kit.Body("PX#Your prize is in your wallet. Well played, club!")
                    )
                    .Into(out scene.m_eventCompletePanel)
            )
            .Into(out scene.m_eventCompleteView);

        var goal = Kit.Frame(
                Kit.Heading("PX#Personal Goal", 22).Into(out scene.m_goalCount),
                HudTimer.Build().Into(out scene.m_goalTimer),
                Ui.Column(
                        Space.Small,
                        Kit.Icon("", 70).Into(out scene.m_goalIcon),
                        Kit.Body("", 18).AtMostWide(250).Into(out scene.m_goalDescription),
                        Kit.ProgressBar(240, ButtonColor.Green).Into(out scene.m_goalProgress),
                        Kit.Button("PX#Claim", ButtonColor.Green, scene.OnGoalClaimClicked)
                            .Named("ClaimGoal")
                            .Into(out scene.m_goalClaimButton)
                    )
                    .Into(out scene.m_goalItemView),
                Ui.Column(
                        Space.Small,
                        Kit.Icon("Sprites/ClubEvents/HarmonyDone", 80),
                        Kit.Heading("PX#All goals done!", 24),
                        Kit.Body("PX#Your part is played. Cheer your club on!", 18).AtMostWide(250)
                    )
                    .Hidden()
                    .Into(out scene.m_allGoalsCompleteView),
                Ui.Column(
                        Space.Small,
                        Kit.Icon("icon/hourglass-done", 70),
                        Kit.Heading("PX#Time is up for your goals", 22).AtMostWide(250)
                    )
                    .Hidden()
                    .Into(out scene.m_personalEventEndedView)
            )
            .Wide(300)
            .FillHeight();

        var prize = Ui.Row(
            Space.Medium,
            Kit.Heading("PX#Club prize", 22),
            ItemCycler.Build(60).Into(out scene.m_prizeCycler).Into(out scene.m_prizeItem),
            Kit.Tick(48).Hidden().Into(out scene.m_prizeCollected)
        );

        var progress = Kit.Panel(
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
                        )
                    ),
                    prize
                ),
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
