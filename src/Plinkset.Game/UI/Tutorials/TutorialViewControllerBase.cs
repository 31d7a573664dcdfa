/*
 * Steps through a list of tutorial steps, showing each one's items, speech and pointers. Build
 * makes the overlay and the Skip button, then Setup collects the items of all steps, so both must
 * come before StartTutorial. GoToNextItem is the one way forward, reached by a click on the
 * overlay, by the timer in OnUpdate or by a direct call. A short input block after each step and
 * the progress block can both refuse it. Running past the last step, or pressing Skip, ends in
 * StopTutorial.
 */
using static Plinkset.Game.UI.Widgets.PXButtonColor;

namespace Plinkset.Game.UI.Tutorials;

/// <summary>Leads through a view step by step. After <see cref="StartTutorial"/>, <see cref="GoToNextItem"/> shows the first step.</summary>
public partial class TutorialViewControllerBase : Behaviour
{
    private readonly List<TutorialPointerView> m_pointerViews = [];
    private List<CasualViewItem> m_allViewItems = [];
    private Node m_inputBlockOverlay = null!;
    private PXUIButton m_skipButton = null!;
    private CasualViewItem m_skipButtonContainer = null!;
    private bool m_tutorialActive;
    private bool m_progressBlocked;
    /// <summary>
    /// Seconds left in which GoToNextItem is refused; it runs on below zero, so test it by sign.
    /// </summary>
    private float m_inputBlockTimer;
    private float m_autoProgressTimer;

    public float m_inputBlockDuration { get; set; } = 0.5f;
    public float m_autoProgressTime { get; set; } = 10;
    /// <summary>
    /// Fill this before Setup, or the items of later additions are neither initialized nor hidden
    /// at the end.
    /// </summary>
    public List<TutorialStep> m_tutorialSteps { get; } = [];
    public TutorialSetInteractiveValue m_setInteractiveValueOnStart { get; set; }
    public TutorialSetInteractiveValue m_setInteractiveValueOnEnd { get; set; }
    /// <summary>
    /// It is -1 before the first step and equals the step count after running past the last.
    /// StopTutorial leaves it as it is, and StartTutorial sets it back.
    /// </summary>
    public int m_currentTutorialIndex { get; private set; } = -1;

    protected TutorialStep? CurrentStep => StepAt(m_currentTutorialIndex);

    /// <summary>For a template: the layer to lay over the view, holding the steps' bubbles and items.</summary>
    public Node Build(params ReadOnlySpan<Node?> items) =>
        Ui.Page(items)
            .Holding(
                Ui.Page().With(new Button(OnTutorialClick)).Hidden().Into(out m_inputBlockOverlay),
                new PXAnimatedViewItem()
                    .Popping(Kit.SmallButton("PX#Skip", ButtonColor.Red, StopTutorial).Into(out m_skipButton))
                    .At(Anchor.BottomRight, -Space.Large, Space.Large)
                    .Into(out m_skipButtonContainer)
            )
            .Floating()
            .With(this);

    /// <summary>For a template whose screen has its own controls in the corner where Skip sits.</summary>
    public Node SkipButtonNode => m_skipButtonContainer.Node;

    public virtual void Setup(CasualViewBase? view)
    {
        m_tutorialActive = false;
        // Steps may share an item, and Distinct keeps it from being initialized twice.
        m_allViewItems = [.. m_tutorialSteps.SelectMany(ItemsOf).Distinct(), m_skipButtonContainer];
        m_allViewItems.ForEach(item => item.Initialize(view));
    }

    public virtual void StartTutorial()
    {
        if (m_tutorialActive)
            return;
        (m_tutorialActive, m_currentTutorialIndex) = (true, -1);
        (m_progressBlocked, m_inputBlockTimer, m_autoProgressTimer) = (false, 0, 0);
        m_skipButton.SetState(true, PXButtonColors.Red);
        m_skipButtonContainer.Show();
    }

    public virtual void GoToNextItem()
    {
        if (!m_tutorialActive || m_inputBlockTimer > 0 || m_progressBlocked)
            return;
        // Null before the first step, which ItemsOf turns into an empty set, so nothing is hidden
        // then.
        var previous = CurrentStep;
        m_currentTutorialIndex++;
        if (CurrentStep is not { } step)
        {
            StopTutorial();
            return;
        }

        m_inputBlockOverlay.Active = true;
        m_inputBlockTimer = m_inputBlockDuration;
        // The timer must not run out during the input block, because GoToNextItem would refuse and
        // OnUpdate does not try again once the timer is at zero. With a time of 0.2 and a block of
        // 0.5 it becomes 0.5.
        m_autoProgressTimer = MathF.Max(m_autoProgressTime, m_inputBlockDuration);
        SwapItems(previous, step);
        m_skipButton.SetState(!step.m_disableSkip, step.m_disableSkip ? PXButtonColors.Grey : PXButtonColors.Red);
        ShowPointers(m_currentTutorialIndex);
        m_progressBlocked = step.m_blockProgress;
    }

    public virtual void StopTutorial()
    {
        if (!m_tutorialActive)
            return;
        // Skip stops reacting at once, while its container is still being hidden.
        m_tutorialActive = m_inputBlockOverlay.Active = m_skipButton.Interactable = false;
        m_allViewItems.ForEach(item => item.Hide());
        ClearPointers();
    }

    public void OnTutorialClick()
    {
        // Tested here as well, so that a click during the block does not reach an override of
        // GoToNextItem.
        if (m_inputBlockTimer <= 0)
            GoToNextItem();
    }

    public bool IsTutorialActive() => m_tutorialActive;

    /// <summary>
    /// While the tutorial runs this clears the block; otherwise the value stays as it is. The
    /// automatic timer stood still during the block and now counts down from where it was.
    /// </summary>
    public void UnblockProgress() => m_progressBlocked &= !m_tutorialActive;

    /// <summary>
    /// An index outside the list leaves the present pointers in place.
    /// </summary>
    public void ShowPointers(int index)
    {
        if (StepAt(index) is not { } step)
            return;
        ClearPointers();
        foreach (var wish in step.m_pointerParameters)
        {
            var pointer = TutorialPointerView.InstantiatePointer(
                wish.m_pointerParent,
                wish.m_pointerAnchoredPosition,
                wish.m_pointerRotation,
                wish.m_pointerScale.X,
                wish.m_pointerScale.Y
            );
            // The position was given relative to the wished parent, so the hand is placed there
            // first and then moved into the tutorial's own layer. From then on it does not follow
            // that parent.
            pointer.Node.SetParent(Node, keepWorldPosition: true);
            m_pointerViews.Add(pointer);
        }
    }

    public void ClearPointers()
    {
        // Each hand fades on its own after this, so old ones can still be visible while the next
        // step's appear.
        m_pointerViews.ForEach(pointer => pointer.Cleanup());
        m_pointerViews.Clear();
    }

    protected override void OnUpdate()
    {
        if (!m_tutorialActive || CurrentStep is not { } step)
            return;
        m_inputBlockTimer -= Clock.Delta;
        // A step with other input gives up the overlay once the block has run out. No overlay
        // click can advance it then, so something else has to call GoToNextItem.
        m_inputBlockOverlay.Active = m_inputBlockTimer > 0 || !step.m_enableOtherInput;
        if (m_autoProgressTimer > 0 && !step.m_enableOtherInput && !m_progressBlocked)
        {
            m_autoProgressTimer -= Clock.Delta;
            if (m_autoProgressTimer <= 0)
                GoToNextItem();
        }
    }

    private static IEnumerable<CasualViewItem> ItemsOf(TutorialStep? step) =>
        step?.m_speechView is { } speech ? [.. step.m_viewItems, speech] : step?.m_viewItems ?? [];

    private static void SwapItems(TutorialStep? previous, TutorialStep step)
    {
        // Only the differences are touched: going from items A and B to B and C shows C, hides A
        // and leaves B undisturbed.
        foreach (var item in ItemsOf(step).Except(ItemsOf(previous)))
            item.Show();
        foreach (var item in ItemsOf(previous).Except(ItemsOf(step)))
            item.Hide();
        // A bubble that stays gets no Show, so it pops to mark the new text. Without a bubble in
        // either step nothing happens.
        if (step.m_speechView == previous?.m_speechView)
            step.m_speechView?.PopAnimation();
        step.m_speechView?.SetMessage(step.m_text);
    }

    /// <summary>
    /// The cast turns -1 into 4294967295, so one comparison rejects negative indexes as well as
    /// those past the end.
    /// </summary>
    private TutorialStep? StepAt(int index) => (uint)index < m_tutorialSteps.Count ? m_tutorialSteps[index] : null;
}
