/*
 * Runs one pull tab from dealing to opening. Initialize links it to the game view, Setup loads
 * three symbols and closes the paper, and Show deals it and then lets the handle take input.
 * Dragging samples the pull clip at the finger's height; release plays that clip on from there.
 * Both end in SetPull, whose m_pull is the one value that symbol reveals, the tearing sound and
 * the opening test read. The handle watches that value after release and calls OnTabOpened, which
 * plays the final clip and tells the game view.
 */
using Plinkset.Engine.Audio;

namespace Plinkset.Game.Minigames.Games.Screens;

/// <summary>One paper tab over three symbols. The paper follows the handle, and tears open by itself once let go.</summary>
public sealed partial class PullTabsMinigamePullTab : Behaviour
{
    public const string PULL_ANIMATION_NAME = "PullTab_Pull";
    public const string WIN_ANIMATION_NAME = "PullTab_Win";
    public const string PULL_FINISH_ANIMATION_NAME = "PullTab_Finish";
    public const string SHOW_ANIMATION_NAME = "PullTab_Show";
    public const string POINTER_IDLE_ANIMATION_NAME = "PullTabPointer_Idle";
    public const string POINTER_HIDE_ANIMATION_NAME = "PullTabPointer_Hide";
    public const float PULL_TO_FINAL_ANIMATION_BLEND_DURATION = 0.3f;
    public const float HANDLE_MOVEMENT_THRESHOLD = 0.001f;
    /// <summary>
    /// Compared with m_pull, so the tab counts as open from 90% of the travel, before the pull clip
    /// has quite ended.
    /// </summary>
    public const float HANDLE_DISTANCE_TOLERANCE_PERCENTAGE = 0.9f;
    public const float HANDLE_AUDIO_TRAVEL_DISTANCE_PREREQUISITE_PERCENTAGE = 0.001f;
    public const float POINTER_ANIMATION_CROSS_FADE_DURATION = 0.3f;

    // Seconds that the paper takes to tear open from closed once let go.
    private const float PullDuration = 0.5f;

    private readonly List<PullTabsMinigameTabSymbol> m_symbols = [];
    private PullTabsMinigamePullTabViewItem m_animatedViewItem = null!;
    private ClipPlayer m_viewItemAnimation = null!;
    private Node m_cover = null!;
    private Node m_pointerImage = null!;
    private ClipPlayer m_pointerAnimation = null!;
    private PullTabsMinigameTabHandle m_handle = null!;
    private PullTabsMinigameGameView m_gameView = null!;
    /// <summary>
    /// How far the paper is open, from 0 to 1. Written only by SetPull, which moves the handle and
    /// cover with it.
    /// </summary>
    private float m_pull;
    private float m_currentPullAnimationNormalizedTime;
    private bool m_isPlayingPullAnimation;
    /// <summary>
    /// Null until the first tearing sound is needed; from then on the same voice is paused and
    /// resumed.
    /// </summary>
    private Voice? m_audioSource;

    // Heights as shares of the handle's travel, 0 at its start.
    private float m_lastHandleVerticalPosition;
    private float m_handleHighestVerticalPosition;
    private bool m_isFinishedShow;
    private bool m_isWinner;
    /// <summary>
    /// True when the middle and lowest symbols match. These are the first two to be uncovered, as
    /// the paper opens from the bottom.
    /// </summary>
    private bool m_isFirstSymbolRepeated;
    private bool m_isShowingHandlePointer;
    private bool m_isOpened;

    public bool IsWinner => m_isWinner;
    public bool IsOpened => m_isOpened;

    /// <summary>Dealt and ready to be pulled.</summary>
    public bool IsFinishedShow => m_isFinishedShow;
    public IReadOnlyList<PullTabsMinigameTabSymbol> Symbols => m_symbols;
    public PullTabsMinigameTabHandle Handle => m_handle;

    public void Initialize(PullTabsMinigameGameView parentView)
    {
        m_gameView = parentView;
        m_animatedViewItem.Initialize(parentView);
        m_handle.Initialize(this);
        // Hidden here, after the view item and handle have been given their links.
        Node.Active = false;
    }

    public void Setup(List<string> symbolSprites, bool isWinner)
    {
        m_isWinner = isWinner;
        m_isFirstSymbolRepeated = symbolSprites.Count == 3 && symbolSprites[1] == symbolSprites[2];
        // Needs the game view from Initialize, which looks up the prize value of each symbol.
        SetupSymbols(symbolSprites);
        SetPull(0);
        m_isFinishedShow = false;
        m_pointerAnimation.Stop();
        m_pointerImage.GetOrAdd<Group>().Alpha = 0;
        m_pointerImage.Active = false;
    }

    public bool IsTearing => m_audioSource is { IsPlaying: true, Paused: false };

    public void SetupSymbols(List<string> imagePaths)
    {
        // A list of the wrong length changes nothing, so the symbols keep what they had.
        if (imagePaths.Count != m_symbols.Count)
            return;
        for (var i = 0; i < m_symbols.Count; i++)
            m_symbols[i].Setup(m_gameView.GetRewardValueForSymbolPath(imagePaths[i]), imagePaths[i], this);
    }

    public void SetOnShowDelay(float delay) => m_animatedViewItem.OnShowDelay = delay;

    public void Show(bool showHandlePointer)
    {
        m_isShowingHandlePointer = showHandlePointer;
        m_animatedViewItem.Show(OnShowComplete);
    }

    // The paper follows the finger along the pull clip.
    public void OnHandleDrag(Vector2 position)
    {
        HideHandlePointer();
        m_currentPullAnimationNormalizedTime = GetPullAt(position);
        var pull = m_viewItemAnimation.Find(PULL_ANIMATION_NAME)!;
        // The pull clip is linear, so sampling it at a share of its length sets m_pull to that
        // same share. An ease on that clip would pull the handle away from the finger.
        pull.Sample(m_currentPullAnimationNormalizedTime * pull.Length);
        RevealSymbols();
    }

    /// <summary>From where it is let go, the tab tears open by itself.</summary>
    public void OnHandleRelease(Vector2 position)
    {
        HideHandlePointer();
        m_currentPullAnimationNormalizedTime = GetPullAt(position);
        m_isPlayingPullAnimation = true;
        // Starting part-way keeps the paper from jumping: let go at 0.4, the clip starts at 0.2 s
        // of its 0.5 s and needs 0.3 s more.
        m_viewItemAnimation.PlayFrom(
            PULL_ANIMATION_NAME,
            m_currentPullAnimationNormalizedTime * m_viewItemAnimation.LengthOf(PULL_ANIMATION_NAME)
        );
    }

    public bool IsTabHandleAtTargetVerticalHeight() => m_pull >= HANDLE_DISTANCE_TOLERANCE_PERCENTAGE;

    /// <summary>Once per tab, when the paper is nearly all the way up.</summary>
    public void OnTabOpened()
    {
        if (m_isOpened)
            return;
        m_isOpened = true;
        if (m_isWinner)
            m_symbols.ForEach(symbol => symbol.FadeGodRaysAlpha(1, 0, 1));
        BlendToFinal(m_isWinner ? WIN_ANIMATION_NAME : PULL_FINISH_ANIMATION_NAME);
        m_gameView.OnTabOpened();
    }

    // One clip plays at a time, so the last move follows the paper that is still to tear instead of blending in.
    private void BlendToFinal(string final)
    {
        // Playing the clip again from its current time changes nothing on screen; it only attaches
        // the callback that starts the final clip at the end. From a pull of 0.9 that is about
        // 0.05 s later.
        if (m_viewItemAnimation is { IsPlaying: true, Current.Name: PULL_ANIMATION_NAME } player)
            player.PlayFrom(PULL_ANIMATION_NAME, player.Time, () => player.Play(final));
        else
            m_viewItemAnimation.Play(final);
    }

    /// <summary>Lights the symbols that could still make three alike, from the lowest up as the paper passes them.</summary>
    private void RevealSymbols()
    {
        for (var i = m_symbols.Count - 1; i >= 0; i--)
        {
            var symbol = m_symbols[i];
            if (symbol.IsRevealed)
                continue;
            // The thresholds from the lowest symbol up are about 0.16, 0.47 and 0.78. If this one
            // isn't reached, those above it aren't either, so the loop can stop. One quick drag
            // may pass several in a single call.
            if (m_pull < RevealPullOf(i))
                break;
            // The lowest symbol lights on every tab, the middle one if it matches the lowest, and
            // the top one only on a winner. On a losing tab with A, B, B from the top, both Bs
            // light and then go dark when A appears.
            var lights = i == m_symbols.Count - 1 || (i == 1 && m_isFirstSymbolRepeated) || m_isWinner;
            symbol.IsDisplayingWinnerVisuals = lights;
            if (lights)
                symbol.FadeGodRaysAlpha(0, 1, PullTabsMinigameTabSymbol.GOD_RAY_FADE_TIME);
            else
            {
                // This symbol ends the chance of three alike, so the lit ones below it are dimmed.
                for (var later = i + 1; later < m_symbols.Count && m_symbols[later].IsDisplayingWinnerVisuals; later++)
                {
                    m_symbols[later].IsDisplayingWinnerVisuals = false;
                    m_symbols[later].FadeGodRaysAlpha(1, 0, PullTabsMinigameTabSymbol.GOD_RAY_FADE_TIME);
                }
            }
            symbol.PlayRevealAnimation();
        }
        // With nothing left to uncover, OnUpdate can stop checking, even though the pull clip may
        // still be running.
        if (m_symbols.TrueForAll(symbol => symbol.IsRevealed))
            m_isPlayingPullAnimation = false;
    }

    private void HideHandlePointer()
    {
        if (!m_isShowingHandlePointer || !m_pointerImage.Exists)
            return;
        // Cleared first, so that the drag calls that follow don't restart the hide clip.
        m_isShowingHandlePointer = false;
        m_pointerAnimation.Play(POINTER_HIDE_ANIMATION_NAME, () => m_pointerImage.Active = false);
    }

    private void OnShowComplete()
    {
        m_lastHandleVerticalPosition = m_pull;
        m_handleHighestVerticalPosition = m_pull - HANDLE_AUDIO_TRAVEL_DISTANCE_PREREQUISITE_PERCENTAGE;
        if (m_isShowingHandlePointer && m_pointerImage.Exists)
        {
            m_pointerImage.Active = true;
            m_pointerAnimation.Play(POINTER_IDLE_ANIMATION_NAME);
        }
        m_handle.PlayIdleAnimation();
        // Input opens only now; a tab still moving into place can't be pulled.
        m_handle.SetRaycastable(true);
        m_isFinishedShow = true;
    }

    protected override void OnUpdate()
    {
        // After release the clip moves the paper without any drag calls, so the symbols have to be
        // checked here on each update.
        if (m_isPlayingPullAnimation)
            RevealSymbols();
        if (m_isFinishedShow && !Plinkset.Get().audioManager.CategoryMuted(SoundCategory.SFX))
            PlayTearSoundEffect();
    }

    protected override void OnDestroy()
    {
        // The voice belongs to the shared mixer and would stay there after the tab is gone.
        if (m_audioSource is not null)
            Host.Current.Mixer.Remove(m_audioSource);
    }

    /// <summary>The paper tears only while the handle moves up into paper not yet torn.</summary>
    private void PlayTearSoundEffect()
    {
        var y = m_pull;
        // Both tests must hold. After a pull to 0.5 and back to 0.3, moving up to 0.45 stays
        // silent, because that paper is already torn; sound returns above 0.5.
        if (
            MathF.Abs(y - m_lastHandleVerticalPosition) >= HANDLE_AUDIO_TRAVEL_DISTANCE_PREREQUISITE_PERCENTAGE
            && y > m_handleHighestVerticalPosition
        )
        {
            m_handleHighestVerticalPosition = y;
            PlayTearLoop();
        }
        else if (m_audioSource is { IsPlaying: true, Paused: false } tearing)
            tearing.Paused = true;
        m_lastHandleVerticalPosition = y;
    }

    private void PlayTearLoop()
    {
        if (m_audioSource is { } source)
        {
            if (!source.IsPlaying)
                source.Play();
            source.Paused = false;
            return;
        }
        // The voice is stored before its clip is loaded, so later calls take the branch above and
        // don't ask for the clip again.
        m_audioSource = Host.Current.Mixer[$"PullTabTear{Node.GetHashCode()}"];
        m_audioSource.Loop = true;
        var voice = m_audioSource;
        Plinkset
            .Get()
            .Resources.LoadAudioClip(
                TearSound,
                (_, clip) =>
                {
                    if (clip is null)
                    {
                        Log.Error($"Failed to load audio clip at: {TearSound}");
                        return;
                    }
                    // The clip may arrive after the tab has been destroyed, so the node is checked
                    // before the voice is touched.
                    if (!Node.Exists || voice.Clip is not null)
                        return;
                    voice.Clip = clip;
                    voice.Play();
                }
            );
    }

    private void SetPull(float pull)
    {
        // Clamped so that neither handle nor cover can pass its end. At 1 the handle is at 144 and
        // the cover keeps 7% of its height.
        m_pull = Math.Clamp(pull, 0, 1);
        m_handle.Node.Position = new(0, HandleStartY + m_pull * Travel);
        m_cover.Scale = new(1, 1 - m_pull * CoverShare);
    }

    /// <summary>
    /// Converts the finger to the space of the handle's parent, where the handle's own position is
    /// set. A local height of 8 gives 1 - 136 / 272 = 0.5.
    /// </summary>
    private float GetPullAt(Vector2 position) =>
        GetNormalizedVerticalHandlePosition(m_handle.Node.Parent!.ToLocal(position).Y);

    /// <summary>0 at the handle's start, 1 at its target; beyond either end it stays there.</summary>
    public static float GetNormalizedVerticalHandlePosition(float y) =>
        Math.Clamp(
            1 - MathF.Abs(HandleStartY + Travel - Math.Clamp(y, HandleStartY, HandleStartY + Travel)) / Travel,
            0,
            1
        );
}
