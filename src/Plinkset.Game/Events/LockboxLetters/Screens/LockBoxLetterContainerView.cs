/*
 * Runs the row of letters and the animation of claimed sets, and sends letter clicks on to the
 * view. Build fills the row with placeholders, and Setup replaces them with real letters and lets
 * OnUpdate start working. StartAnimateSetCompletion begins a chain that OnUpdate drives by flags
 * and timers: set found, merge, then either a pause and the next set, or the backdrop's exit, a
 * pause and the letters' return. The view's footer and blammo are hidden as a set starts and shown
 * again after the last one.
 */
namespace Plinkset.Game.Events.LockboxLetters.Screens;

/// <summary>
/// The row of five letters. A claimed set plays here: the letters close in over spinning rays and merge, one set
/// after another, before they come back.
/// </summary>
public sealed class LockBoxLetterContainerView : CasualViewItem
{
    private const float SetFoundDuration = 0.5f;
    private const float MergeDuration = 0.7f;

    private Node m_horizontalGroup = null!;
    private readonly List<LockBoxLetter> m_letters = [];
    private LetterMergeBackdrop m_backdrop = null!;
    private Node m_completeSetLabel = null!;
    private Node m_completeSetDetailsLabel = null!;
    private Node m_completeSetCounterLabel = null!;
    private PXText m_completedSetCounterText = null!;
    private LockBoxView m_view = null!;
    private bool m_bIsInitialized;
    private bool m_isAnimating;
    private bool m_isLetterSetFound;
    private bool m_areLettersMerging;
    private bool m_isBackdropAnimating;
    private bool m_isLetterFlowComplete;
    private bool m_isPerformingLetterClickAction;
    /// <summary>
    /// Sets not yet started. It drops as a set begins, so the set now playing is not counted.
    /// </summary>
    private int m_setClaimRepeats;
    private int m_totalSetClaims;
    private int m_currCompletionCount;
    /// <summary>
    /// Seconds left in the current phase. The set-found and merging phases share it, so each must
    /// load its own duration on entry.
    /// </summary>
    private float m_stepTime;
    private bool m_lettersSetDelay;
    private float m_accumulatedLetterSetDelayTime;
    private const float m_letterSetDelayDuration = 1;
    private bool m_lettersSpawnDelay;
    private float m_accumulatedLetterSpawnDelayTime;
    private const float m_letterSpawnDelayDuration = 1;
    private const float m_letterStaggerDelay = 0.15f;
    private const int PlaceholderCount = 5;
    private readonly List<string> m_letterObjectAnimationNames = [];
    /// <summary>
    /// Row pose saved by Merge and put back by RevealLetters. These starting values apply if
    /// RevealLetters is called before any merge.
    /// </summary>
    private Vector2 m_cachedScale = Vector2.One;
    private float m_cachedSpacing = 10;
    private float m_cachedRotation;

    public IReadOnlyList<LockBoxLetter> Letters => m_letters;

    public string CounterText => m_completeSetCounterLabel.Active ? m_completedSetCounterText.localizedTag ?? "" : "";

    public static Node Build()
    {
        var view = new LockBoxLetterContainerView();
        var row = Ui.Row(Space.Medium).Into(out view.m_horizontalGroup);
        // Stand-ins until setup; the letters made then take their names, by which the set animations find them.
        for (var i = 0; i < PlaceholderCount; i++)
        {
            row.AddChild(LockBoxLetter.Build(out var placeholder).Named("Letter " + (i + 1).AsString()));
            view.m_letters.Add(placeholder);
        }
        return Ui.Layers(
                LetterMergeBackdrop.Build().Into(out view.m_backdrop),
                row,
                Kit.Banner("PX#Set Complete!", 54).Into(out view.m_completeSetLabel).At(Anchor.Top, 0, 90),
                Kit.Heading("PX#All five letters found!", 24)
                    .Into(out view.m_completeSetDetailsLabel)
                    .At(Anchor.Top, 0, 26),
                Kit.Frame(Kit.Number("", 30).Into(out view.m_completedSetCounterText))
                    .Into(out view.m_completeSetCounterLabel)
                    .At(Anchor.Bottom, 0, -90)
            )
            .With(view);
    }

    public void Setup(LockBoxView view, IReadOnlyList<Lockbox.Letter> lettersToGenerate)
    {
        m_view = view;
        m_backdrop.Initialize();
        HideLabels();
        // Build's placeholders normally make this false. An empty row, such as one left by an
        // earlier Setup with an empty list, leaves the screen and skips the rest.
        if (m_letters.Count == 0)
        {
            m_view.OnBackButtonClick();
            return;
        }
        ClearLetters();
        GenerateLetters(lettersToGenerate);
        m_bIsInitialized = true;
    }

    /// <summary>
    /// Saves the node names in row order before destroying the letters. GenerateLetters needs them,
    /// so it has to follow this call.
    /// </summary>
    public void ClearLetters()
    {
        m_letterObjectAnimationNames.Clear();
        foreach (var letter in m_letters)
        {
            m_letterObjectAnimationNames.Add(letter.Node.Name);
            letter.Node.Destroy();
        }
        m_letters.Clear();
    }

    public void GenerateLetters(IReadOnlyList<Lockbox.Letter> letters)
    {
        foreach (var letter in letters)
        {
            m_horizontalGroup.AddChild(LockBoxLetter.Build(out var view));
            // Names are matched by the letter's Index, not by its place in the list. An Index
            // outside the saved names leaves the new node's name as it is.
            if (letter.Index >= 0 && letter.Index < m_letterObjectAnimationNames.Count)
                view.Node.Name = m_letterObjectAnimationNames[letter.Index];
            // Staggers the entrance: Index 0 waits 0.15 seconds and Index 4 waits 0.75.
            view.Setup(this, letter, m_letterStaggerDelay * (letter.Index + 1));
            m_letters.Add(view);
        }
        m_letterObjectAnimationNames.Clear();
    }

    /// <summary>
    /// Starts the claimed sets. While some are still pending, the new claimedTimes is ignored and
    /// the earlier totals go on. With zero or fewer claims nothing plays and the flow is complete
    /// at once, so a caller waiting on IsFlowComplete is not held up.
    /// </summary>
    public void StartAnimateSetCompletion(int claimedTimes)
    {
        if (m_setClaimRepeats <= 0)
        {
            m_setClaimRepeats = m_totalSetClaims = claimedTimes;
            m_currCompletionCount = 0;
        }
        if (m_setClaimRepeats > 0)
            AnimateSetCompletion(true);
        else
            m_isLetterFlowComplete = true;
    }

    /// <summary>
    /// Plays the opening of one set; OnUpdate carries it on from there. With two claims the first
    /// call shows "1 of 2" and leaves one pending, and the second shows "2 of 2" and leaves none.
    /// </summary>
    public void AnimateSetCompletion(bool shouldBackdropAnimateIn)
    {
        m_isAnimating = true;
        m_isLetterSetFound = true;
        m_stepTime = SetFoundDuration;
        foreach (var letter in m_letters)
        {
            letter.HideButton();
            letter.HideQuantity();
        }
        // The backdrop stays up between sets, so it is revealed for the first one and the later
        // calls pass false.
        if (shouldBackdropAnimateIn)
        {
            m_backdrop.Reveal();
            m_backdrop.StartPinwheelRotation();
        }
        PlayLabel(m_completeSetLabel, 0);
        PlayLabel(m_completeSetDetailsLabel, 0.15f);
        m_view.HideBlammo();
        m_view.HideFooter();
        foreach (var letter in m_letters)
            TovanAnim
                .Get()
                .Scale(
                    letter.Container,
                    Vector2.One,
                    new(1.15f),
                    SetFoundDuration,
                    null,
                    0,
                    TovanAnimEaseType.EaseOutQuad
                );
        // A single claim shows no counter; its label stays inactive from HideLabels in Setup.
        if (m_totalSetClaims > 1)
        {
            m_currCompletionCount++;
            m_completedSetCounterText.SetText(
                "{0} of {1}"
                    .Replace("{0}", m_currCompletionCount.AsString())
                    .Replace("{1}", m_totalSetClaims.AsString()),
                false
            );
            PlayLabel(m_completeSetCounterLabel, 0.25f);
        }
        // Counted down here, at the start, so that the end of the merge can read directly whether
        // another set is due.
        m_setClaimRepeats--;
        Plinkset.Get().audioManager.FireSoundEvent(PXSoundEvents.EventKey.PostcardAddFull);
    }

    private static void PlayLabel(Node label, float delay)
    {
        label.Active = true;
        // Zeroed by hand so the label does not stand at its old size while the delay runs, which
        // matters when a later set replays it.
        label.Scale = Vector2.Zero;
        TovanAnim.Get().Scale(label, Vector2.Zero, Vector2.One, 0.35f, null, delay, TovanAnimEaseType.BounceOut);
    }

    private void HideLabels()
    {
        foreach (var label in new[] { m_completeSetLabel, m_completeSetDetailsLabel, m_completeSetCounterLabel })
        {
            label.Scale = Vector2.Zero;
            label.Active = false;
        }
    }

    // Each letter slides to the middle of the row and shrinks into the others.
    private void Merge()
    {
        // Saved before the first merge pose, so that RevealLetters can restore the row afterwards.
        var layout = m_horizontalGroup.Get<RowLayout>()!;
        (m_cachedScale, m_cachedSpacing, m_cachedRotation) = (
            m_horizontalGroup.Scale,
            layout.Spacing,
            m_horizontalGroup.Rotation
        );
        m_areLettersMerging = true;
        m_stepTime = MergeDuration;
        PoseMerge(0);
    }

    /// <summary>
    /// Poses the merge at a progress from 0 to 1. Squaring makes it start slowly: progress 0.5
    /// gives 0.25, so the scale is 1.15 - 0.75 × 0.25 = 0.9625. At 0 the scale is 1.15, the size at
    /// which the set-found animation ends, so the two join without a jump.
    /// </summary>
    private void PoseMerge(float progress)
    {
        var eased = progress * progress;
        var middle = (m_letters.Count - 1) / 2f;
        for (var i = 0; i < m_letters.Count; i++)
        {
            var container = m_letters[i].Container;
            // One slot is the letter width plus the spacing Build gives the row, and the two must
            // stay equal for the letters to meet. With five letters the middle is 2: letter 0
            // moves two slots right, letter 2 stays, letter 4 moves two slots left.
            container.Position = new((middle - i) * (LockBoxLetter.Width + Space.Medium) * eased, 0);
            container.Scale = new(1.15f + (0.4f - 1.15f) * eased);
        }
    }

    /// <summary>
    /// Undoes the merge and plays the entrance again. Position and scale are reset before AnimateIn
    /// so that no letter appears in its merged pose. Refresh brings back the counts, and the
    /// buttons return just when asked for, which is not the case between two sets.
    /// </summary>
    public void RevealLetters(bool showLetterButtons)
    {
        SetLettersVisibility(true);
        m_horizontalGroup.Scale = m_cachedScale;
        m_horizontalGroup.Get<RowLayout>()!.Spacing = m_cachedSpacing;
        m_horizontalGroup.Rotation = m_cachedRotation;
        foreach (var letter in m_letters)
        {
            letter.Container.Position = Vector2.Zero;
            letter.Container.Scale = Vector2.One;
            letter.Refresh();
            if (showLetterButtons)
                letter.RevealButton();
            else
                letter.HideButton();
            letter.AnimateIn(m_letterStaggerDelay * (letter.GetLetterData().Index + 1));
        }
        if (showLetterButtons)
            EnableLetterButtons();
    }

    /// <summary>At most one letter click a frame: a missing letter is asked of all friends, a spare one given to one.</summary>
    public void OnLetterClick(Lockbox.Letter letter)
    {
        // OnUpdate clears this flag at the end of each frame, so a second click in the same frame
        // is dropped.
        if (m_isPerformingLetterClickAction)
            return;
        m_isPerformingLetterClickAction = true;
        // Without friends neither asking nor giving can work, so this comes first. A letter that
        // can be neither requested nor traded falls through and nothing happens.
        if (!HasFriends())
            m_view.FailedToConnect(letter);
        else if (letter.CanRequest())
        {
            if (m_view.CanLetterBeRequested(letter))
                m_view.RequestLetter(letter);
            else
                ShowRequestCooldownWindow(letter);
        }
        else if (letter.CanTrade())
            m_view.ShowInboxTradingWindow(letter);
    }

    public void ShowRequestCooldownWindow(Lockbox.Letter letter) =>
        LockBoxRequestWindowController.Open(m_view.GetLetterRequestCooldown(letter));

    public bool HasFriends() => m_view.HasFriends();

    public void EnableLetterButtons()
    {
        foreach (var letter in m_letters)
            letter.EnableButtonInteractivity();
    }

    public void DisableLetterButtons()
    {
        foreach (var letter in m_letters)
            letter.DisableButtonInteractivity();
    }

    public void ReleaseInteractions() => EnableLetterButtons();

    public void LockInteractions() => DisableLetterButtons();

    public void RefreshLetters()
    {
        foreach (var letter in m_letters)
            letter.Refresh();
    }

    public void SetLettersVisibility(bool shown)
    {
        foreach (var letter in m_letters)
            letter.Container.Active = shown;
    }

    public bool IsPlaying() => m_isAnimating;

    /// <summary>
    /// Turns true as the last merge ends, while IsPlaying stays true until the letters return.
    /// Within this class just SetLetterFlowComplete can set it back to false, so a caller must do
    /// that before waiting on another run.
    /// </summary>
    public bool IsFlowComplete() => m_isLetterFlowComplete;

    public void SetLetterFlowComplete(bool complete) => m_isLetterFlowComplete = complete;

    /// <summary>
    /// Tells whether more sets follow the one playing; during the last set it is already false.
    /// </summary>
    public bool HasPendingSets() => m_setClaimRepeats > 0;

    protected override void OnUpdate()
    {
        // Until Setup has succeeded there is no view to call, and the timers and the base update
        // stand still.
        if (!m_bIsInitialized)
            return;
        base.OnUpdate();
        // The subtraction sits behind its flag, so time runs in the active phase alone. The same
        // pattern guards the merge and the two pauses below.
        if (m_isLetterSetFound && (m_stepTime -= Clock.Delta) <= 0)
        {
            m_isLetterSetFound = false;
            Merge();
        }
        else if (m_areLettersMerging && (m_stepTime -= Clock.Delta) > 0)
            PoseMerge(1 - m_stepTime / MergeDuration);
        else if (m_areLettersMerging)
        {
            m_areLettersMerging = false;
            // Zero means that was the last set and the backdrop may leave. Otherwise the letters
            // come back without buttons, and the next set starts after a pause of one second.
            if (m_setClaimRepeats <= 0)
            {
                m_backdrop.StopPinwheelRotation();
                m_backdrop.Hide();
                m_isBackdropAnimating = true;
                m_isLetterFlowComplete = true;
                RefreshLetters();
            }
            else
            {
                RevealLetters(false);
                m_lettersSetDelay = true;
                m_accumulatedLetterSetDelayTime = 0;
            }
        }
        if (m_lettersSetDelay && (m_accumulatedLetterSetDelayTime += Clock.Delta) > m_letterSetDelayDuration)
        {
            m_lettersSetDelay = false;
            AnimateSetCompletion(false);
        }
        // This can be reached in the same frame as Hide above, so IsExitAnimPlaying must be true
        // as soon as Hide returns, or the exit is cut short.
        if (m_isBackdropAnimating && !m_backdrop.IsExitAnimPlaying())
        {
            m_isBackdropAnimating = false;
            m_backdrop.HideBackdrop();
            // The letters are still in their merged pose, so they are hidden for the pause;
            // RevealLetters activates and resets them.
            SetLettersVisibility(false);
            HideLabels();
            m_view.ShowBlammo();
            m_view.ShowFooter();
            m_lettersSpawnDelay = true;
            m_accumulatedLetterSpawnDelayTime = 0;
        }
        // Last step of the chain: IsPlaying turns false and the letters return with working
        // buttons.
        if (m_lettersSpawnDelay && (m_accumulatedLetterSpawnDelayTime += Clock.Delta) > m_letterSpawnDelayDuration)
        {
            m_lettersSpawnDelay = false;
            m_isAnimating = false;
            RevealLetters(true);
        }
        // Cleared last, so that clicks are accepted again from here until the next one is taken.
        m_isPerformingLetterClickAction = false;
    }
}
