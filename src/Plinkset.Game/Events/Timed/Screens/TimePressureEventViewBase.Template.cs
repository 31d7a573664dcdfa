/*
 * Builds the node tree that themes share and fills the view's widget fields. A theme passes its
 * own stage, and perhaps its own help popup, to Compose, which joins them with the buttons, goal
 * panel and popups in one page. Fields are filled while the tree is built, so order counts: the
 * dynamic view must exist before the narrative and pictures register with it, and the goal panel
 * before the tutorial points at its claim button. Texts, pictures and visibility come later, from
 * Setup and Refresh.
 */
using Plinkset.Game.Economy.Screens;

namespace Plinkset.Game.Events.Timed.Screens;

public abstract partial class TimePressureEventViewBase
{
    protected PXText m_title = null!;
    protected PXText m_instructionsText = null!;
    protected PrefixedHudTimer m_eventTimer = null!;
    protected HudTimer m_levelTimer = null!;
    protected Meter m_progressBar = null!;
    protected PXText m_levelIndicator = null!;
    protected ItemCycler m_rewardBlammo = null!;
    /// <summary>
    /// The claim button's own node: Setup hides it, CheckWinCondition shows it, and the tutorial
    /// points at it.
    /// </summary>
    protected Node m_claimContainer = null!;
    protected TimePressureEventInputPopup m_inputPopup = null!;
    protected Node m_completePopup = null!;
    /// <summary>
    /// Filled by Compose only when the theme passes no help popup; otherwise the theme must assign
    /// it before Setup, which reads its collector and calls it.
    /// </summary>
    protected TimePressureEventBaseHelpPopup m_helpPopup = null!;
    protected Node m_tierIndicatorParent = null!;
    protected Node m_rewardIndicatorParent = null!;
    /// <summary>
    /// The same node as m_instructionsText, so switching it off hides the text.
    /// </summary>
    protected Node m_actionIndicatorParent = null!;
    protected PXUIButton m_backButton = null!;
    protected PXUIButton m_helpButton = null!;
    protected internal TimePressureEventDynamicView m_dynamicView = null!;
    protected Node m_goalPanel = null!;

    /// <summary>The frame that every theme shares, around the theme's own stage.</summary>
    protected static Node Compose(
        TimePressureEventViewBase view,
        Node stage,
        ButtonColor accent,
        Node? helpPopup = null
    )
    {
        // Until this line the field is null, so a theme can register its collector and collectible
        // pictures only once the object exists. A picture left null is skipped with a warning when
        // the art loads.
        view.m_dynamicView = new TimePressureEventDynamicView();
        view.StartPosition = Offscreen.Top;
        view.HidePosition = Offscreen.Top;
        view.ShowAnimationDuration = 0.35f;
        view.HideAnimationDuration = 0.25f;
        // The tier, action and prize rows are kept as separate nodes because Refresh switches them
        // apart from the frame, which m_goalPanel covers as a whole.
        var goal = Kit.Frame(
                Ui.Column(
                        Space.Tiny,
                        Ui.Row(
                            Space.Tiny,
                            Kit.Heading("PX#Tier", 24),
                            Kit.Heading("", 24).Named("Tier").Into(out view.m_levelIndicator)
                        ),
                        HudTimer.Build().Into(out view.m_levelTimer)
                    )
                    .Into(out view.m_tierIndicatorParent),
                Kit.Body("", 19)
                    .AtMostWide(250)
                    .Into(out view.m_instructionsText)
                    .Into(out view.m_actionIndicatorParent),
                Kit.ProgressBar(250, accent, "icon/cherries").Into(out view.m_progressBar),
                Ui.Column(
                        Space.Tiny,
                        Kit.Heading("PX#Tier prize", 18),
                        ItemCycler.Build(64).Into(out view.m_rewardBlammo)
                    )
                    .Into(out view.m_rewardIndicatorParent),
                Kit.Button("PX#Claim", ButtonColor.Green, view.RedeemRewards)
                    .Named("Claim")
                    .Into(out view.m_claimContainer)
            )
            .Wide(300)
            .At(Anchor.Right, -40, -30)
            .Into(out view.m_goalPanel);
        return Ui.Page(
                Kit.Cover()
                    .Named("Background")
                    .Set<PXDynamicImage>(image => view.m_dynamicView.m_backgroundImage = image),
                stage,
                Kit.BackButton(view.OnBackClick)
                    .At(Anchor.TopLeft, Space.Large, -Space.Medium)
                    .Into(out view.m_backButton),
                Kit.HelpButton(view.ShowHelpPopup)
                    .At(Anchor.TopRight, -Space.Large, -Space.Medium)
                    .Into(out view.m_helpButton),
                Ui.Column(
                        Space.Tiny,
                        Kit.Banner("", 46).Into(out view.m_title),
                        PrefixedHudTimer.Build().Into(out view.m_eventTimer)
                    )
                    .At(Anchor.Top, 0, -Space.Small),
                goal,
                TimePressureEventNarrative.Build(view),
                TimePressureEventInputPopup.Build(out view.m_inputPopup),
                CompletePopup(view),
                helpPopup ?? TimePressureEventBaseHelpPopup.Build(out view.m_helpPopup, view),
                BuildTutorial(view)
            )
            .With(view.m_dynamicView)
            .With(view);
    }

    /// <summary>Four steps: the goal, the first tier's cherries as a gift, its claim, and what the next tiers ask.</summary>
    private static Node BuildTutorial(TimePressureEventViewBase view)
    {
        // The interactive values reach the view through SetInteractiveForTutorial, which sets
        // m_isAnimating: the walk begins with the tier's animation held and gives it back at the
        // end.
        var tutorial = new TimePressureEventTutorialViewController
        {
            m_setInteractiveValueOnStart = TutorialViewControllerBase.TutorialSetInteractiveValue.False,
            m_setInteractiveValueOnEnd = TutorialViewControllerBase.TutorialSetInteractiveValue.True,
        };
        var speech = TutorialSpeechView.Build(400).At(Anchor.Bottom, -170, Space.Large);
        var guide = speech.Get<TutorialSpeechView>();
        // The second step lets the animation run and blocks progress until CheckWinCondition calls
        // UnblockProgress. The third cannot be skipped and leaves other input open for the Claim
        // button; closing the reward screen then calls GoToNextItem, which leads to the fourth.
        // Adding or moving a step means checking those two calls as well.
        tutorial.m_tutorialSteps.AddRange([
            new()
            {
                m_text = "PX#Win cherries in bingo rounds to fill each tier before its timer runs out.",
                m_speechView = guide,
            },
            new()
            {
                m_text = "PX#Here are the cherries for your first tier, on us!",
                m_speechView = guide,
                m_blockProgress = true,
                m_setInteractiveValue = TutorialViewControllerBase.TutorialSetInteractiveValue.True,
            },
            new()
            {
                m_text = "PX#Your first tier is already full. Tap Claim for its prize!",
                m_speechView = guide,
                m_enableOtherInput = true,
                m_disableSkip = true,
                m_pointerParameters = [new(view.m_claimContainer, new(0, -24))],
            },
            new()
            {
                m_text =
                    "PX#Each new tier asks for more cherries. Run out of time and you can pay to keep them, or start the tier again.",
                m_speechView = guide,
            },
        ]);
        view.m_tutorialViewController = tutorial;
        return tutorial.Build(speech);
    }

    /// <summary>
    /// A plain node with no behaviour of its own, so the view switches m_completePopup directly.
    /// Its icon is registered with the dynamic view, which loads the collector's picture into it,
    /// and its button leaves the scene.
    /// </summary>
    private static Node CompletePopup(TimePressureEventViewBase view) =>
        Ui.Page(
                Kit.Dim(),
                Kit.Window(
                    "PX#Event complete!",
                    null,
                    Kit.Hero("", 120)
                        .Named("CompleteIcon")
                        .Set<PXDynamicImage>(image => view.m_dynamicView.m_completeIcon = image),
                    Kit.Body("PX#Every tier of this event is done. Well played!").AtMostWide(380),
                    Kit.Button("PX#Close", ButtonColor.Green, view.OnCompletePopupCloseButtonClick)
                        .Named("CloseComplete")
                )
            )
            .Into(out view.m_completePopup);
}
