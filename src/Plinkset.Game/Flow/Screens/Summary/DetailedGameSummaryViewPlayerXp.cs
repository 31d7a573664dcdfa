/*
 * Shows a level progress bar between two stars and counts it up after a round. Setup must come
 * first, because it stores the game and the baseline that the later methods measure from.
 * OnShowFinished or AnimateXP then builds a segment from the user's present level and experience,
 * and Tick advances it by the frame time until SetAnimationToFinal draws the exact end. Experience
 * in the fields and segments is counted from the start of the level, not from zero.
 */
namespace Plinkset.Game.Flow.Screens.Summary;

/// <summary>The player's way through the level in which the round began, and a glow if it was completed.</summary>
public sealed class DetailedGameSummaryViewPlayerXp : CasualViewItem
{
    private const float Duration = 4;
    private const float RaysFadeIn = 0.5f;

    private Meter m_ProgressFill = null!;
    private PXText m_CurrentLevelText = null!;
    private PXText m_NextLevelText = null!;
    private Node m_GodRays = null!;
    private ClipMachine m_LevelUpTextGlow = null!;
    private Label m_ProgressText = null!;
    private Plinkset m_Game = null!;
    private List<SummaryXPAnimationData> m_AnimationQueue = [];
    /// <summary>
    /// Experience at Setup less the total at which the starting level begins;
    /// PopulateAnimationQueue takes it as the start of the count.
    /// </summary>
    private int m_scaledStartingXP;
    private int m_startingLevel;
    private bool m_animating;
    private int m_animationIndex;
    private float m_animationCounter;
    private int m_shownXP;
    private Color cachedGodrayColor = Color.White;

    public static Node Build()
    {
        // It stands in the window from the start; only its count waits for its show.
        var view = new DetailedGameSummaryViewPlayerXp { ShowAnimationDuration = 0 };
        var bar = Kit.ProgressBar(290, ButtonColor.Blue, height: 30).Into(out view.m_ProgressFill);
        view.m_ProgressText = view.m_ProgressFill.Label;
        var glow = Ui.Layers(Kit.Chip("PX#LEVEL UP!", ButtonColor.Green).Pulsing(0.12f, 0.8f))
            .On(Anchor.Top, 0, 9)
            .Hidden();
        // Setting Visible moves the glow from Hidden to Shown, scaling it up from nothing in 0.35
        // seconds. SetAnimationToFinal does so when the count ends at a full bar.
        view.m_LevelUpTextGlow = new ClipMachine(
            new Clip("Hidden", 0).Show(glow, 1),
            new Clip("Shown", 0.35f).Show(glow, 0).Scale(glow, (0, 0.3f), (0.35f, 1, Ease.Back))
        )
            .When("Visible", true, "Hidden", "Shown")
            .When("Visible", false, "Shown", "Hidden");
        bar.Holding(glow);
        return Ui.Row(
                Space.Tiny,
                Star(null, out view.m_CurrentLevelText),
                bar,
                Star(
                    Ui.Layers(Kit.Sunburst(130), Kit.Glow(100)).Faded(0).Into(out view.m_GodRays),
                    out view.m_NextLevelText
                )
            )
            .With(view.m_LevelUpTextGlow)
            .With(view);

        static Node Star(Node? behind, out PXText level) =>
            Ui.Box(
                60,
                60,
                behind,
                Kit.Icon("icon/star", 60),
                Kit.Heading("", 23).Sized(42, 28).Moved(0, -2).Into(out level)
            );
    }

    /// <summary>
    /// Draws the state before the round's gain. If the level begins at 100 and the next at 250, a
    /// currentXP of 130 shows as 30/150.
    /// </summary>
    public void Setup(int currentLvl, int currentXP, Plinkset game)
    {
        m_startingLevel = currentLvl;
        // Stored before the lines below, because XpFor reads the level curve through it.
        m_Game = game;
        m_scaledStartingXP = currentXP - XpFor(currentLvl);
        var span = XpFor(currentLvl + 1) - XpFor(currentLvl);
        m_CurrentLevelText.SetText($"{currentLvl}", false);
        m_NextLevelText.SetText($"{currentLvl + 1}", false);
        SetGodRayAlpha(0);
        ShowProgress(m_scaledStartingXP, span);
    }

    protected override void OnShowFinished(Action? onShowComplete)
    {
        // The count starts before the callback is passed on, so the callback is not held back for
        // the four seconds of counting.
        PopulateAnimationQueue();
        m_animationIndex = 0;
        BeginNextAnimation();
        base.OnShowFinished(onShowComplete);
    }

    /// <summary>
    /// Starts the same count without waiting for a show to finish. A repeated call rebuilds the
    /// segment and begins again from the Setup baseline.
    /// </summary>
    public void AnimateXP()
    {
        PopulateAnimationQueue();
        m_animationIndex = 0;
        BeginNextAnimation();
    }

    /// <summary>Stepped by the window each frame.</summary>
    public void Tick()
    {
        // This also keeps the lookup below off an empty queue, since the flag is raised only after
        // a segment has been read.
        if (!m_animating)
            return;
        m_animationCounter += Clock.Delta;
        var segment = m_AnimationQueue[m_animationIndex];
        // The count is linear and cut to a whole number: from 30 to 90, one second of four gives
        // 45. The last step can pass the target, but SetAnimationToFinal overwrites it within the
        // same call.
        var shown =
            segment.m_StartingXP
            + (int)(m_animationCounter / segment.m_Duration * (segment.m_TargetXP - segment.m_StartingXP));
        // Redrawn only when the figure moves, so that a steady frame makes no new text.
        if (shown != m_shownXP)
            ShowProgress(shown, segment.m_NextXP);
        if (m_animationCounter < segment.m_Duration)
            return;
        if (m_animationIndex >= m_AnimationQueue.Count - 1)
            SetAnimationToFinal();
        else
        {
            m_animationIndex++;
            BeginNextAnimation();
        }
    }

    // However many levels the round gained, the one segment ends at a full bar of the level it began in.
    private void PopulateAnimationQueue()
    {
        // Read when the count starts rather than in Setup, so the target includes what the user
        // has gained by then.
        var user = m_Game.userController;
        var (currentLevel, xp) = (user.Level, user.Xp);
        // With a span of 150 and a start of 30, gaining two levels gives a count from 30 to 150.
        // With no level gained, it ends at the user's experience within the level.
        var next = XpFor(m_startingLevel + 1) - XpFor(m_startingLevel);
        m_AnimationQueue =
        [
            new SummaryXPAnimationData(
                m_startingLevel,
                m_startingLevel + 1,
                m_scaledStartingXP,
                m_startingLevel < currentLevel ? next : xp - XpFor(currentLevel),
                next,
                Duration
            ),
        ];
    }

    /// <summary>
    /// Draws the segment's start and clears the counter, so that no time carries over from an
    /// earlier count.
    /// </summary>
    private void BeginNextAnimation()
    {
        var segment = m_AnimationQueue[m_animationIndex];
        m_CurrentLevelText.SetText($"{segment.m_StartingLevel}", false);
        m_NextLevelText.SetText($"{segment.m_TargetLevel}", false);
        ShowProgress(segment.m_StartingXP, segment.m_NextXP);
        m_animating = true;
        m_animationCounter = 0;
    }

    private void SetAnimationToFinal()
    {
        var last = m_AnimationQueue[^1];
        m_CurrentLevelText.SetText($"{last.m_StartingLevel}", false);
        m_NextLevelText.SetText($"{last.m_TargetLevel}", false);
        ShowProgress(last.m_TargetXP, m_AnimationQueue[m_animationIndex].m_NextXP);
        // The two are equal when a level was gained, as the segment then ends at the full span.
        // Short of that, the experience stays below the span and neither the glow nor the rays
        // appear.
        if (last.m_TargetXP == last.m_NextXP)
        {
            m_LevelUpTextGlow.SetBool("Visible", true);
            TovanAnim.Get().AnimateFloat(0, 1, RaysFadeIn, SetGodRayAlpha);
        }
        m_animating = false;
    }

    public void SetGodRayAlpha(float alpha)
    {
        // The fade keeps calling this for half a second, and the node may be gone before it ends.
        if (!m_GodRays.Exists)
            return;
        cachedGodrayColor = cachedGodrayColor.WithAlpha(alpha);
        m_GodRays.GetOrAdd<Group>().Alpha = cachedGodrayColor.A;
    }

    private void ShowProgress(int xp, int span)
    {
        // Remembered so that Tick can tell whether the whole figure has moved since the last
        // drawing.
        m_shownXP = xp;
        m_ProgressFill.Fraction = Maths.InverseLerp(0, span, xp);
        m_ProgressText.Text = $"{xp}/{span}";
    }

    /// <summary>
    /// Gives the total at which a level begins, not the amount needed within it; a span is the
    /// difference between two neighbouring levels.
    /// </summary>
    private int XpFor(int level) => m_Game.levelRequirements.GetXPForLevel(level);
}

/// <param name="m_StartingXP">Above the start of <paramref name="m_StartingLevel"/>, as is every experience here.</param>
/// <param name="m_NextXP">The span of <paramref name="m_StartingLevel"/>.</param>
public sealed record SummaryXPAnimationData(
    int m_StartingLevel,
    int m_TargetLevel,
    int m_StartingXP,
    int m_TargetXP,
    int m_NextXP,
    float m_Duration
);
