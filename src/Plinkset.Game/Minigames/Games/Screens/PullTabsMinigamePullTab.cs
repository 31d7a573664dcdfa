namespace Plinkset.Game.Minigames.Games.Screens;

/// <summary>One paper tab over three symbols. The paper follows the handle, and tears open by itself once let go.</summary>
public sealed partial class PullTabsMinigamePullTab : Behaviour
{
    public const string WIN_ANIMATION_NAME = "PullTab_Win";
    public const string PULL_FINISH_ANIMATION_NAME = "PullTab_Finish";
    public const string SHOW_ANIMATION_NAME = "PullTab_Show";
    public const float HANDLE_MOVEMENT_THRESHOLD = 0.001f;
    public const float HANDLE_DISTANCE_TOLERANCE_PERCENTAGE = 0.9f;

    // Seconds that the paper takes to tear open from closed once let go.
    private const float PullDuration = 0.5f;

    private readonly List<PullTabsMinigameTabSymbol> m_symbols = [];
    private ClipPlayer m_viewItemAnimation = null!;
    private Node m_cover = null!;
    private Node m_pointerImage = null!;
    private PullTabsMinigameTabHandle m_handle = null!;
    private PullTabsMinigameGameView m_gameView = null!;
    private float m_pull;
    private float m_highestPull;
    private bool m_isWinner;
    private bool m_isFirstSymbolRepeated;
    private bool m_isShowingHandlePointer;
    private bool m_isOpened;

    public bool IsWinner => m_isWinner;
    public bool IsOpened => m_isOpened;
    public IReadOnlyList<PullTabsMinigameTabSymbol> Symbols => m_symbols;
    public PullTabsMinigameTabHandle Handle => m_handle;

    public void Initialize(PullTabsMinigameGameView parentView)
    {
        m_gameView = parentView;
        m_handle.Initialize(this);
        Node.Active = false;
    }

    public void Setup(List<string> symbolSprites, bool isWinner)
    {
        m_isWinner = isWinner;
        m_isFirstSymbolRepeated = symbolSprites.Count == 3 && symbolSprites[1] == symbolSprites[2];
        if (symbolSprites.Count == m_symbols.Count)
        {
            for (var i = 0; i < m_symbols.Count; i++)
                m_symbols[i].Setup(m_gameView.GetRewardValueForSymbolPath(symbolSprites[i]), symbolSprites[i]);
        }
        SetPull(0);
        m_highestPull = 0;
        m_pointerImage.Active = false;
    }

    public void Show(float delay, bool showHandlePointer)
    {
        m_isShowingHandlePointer = showHandlePointer;
        Invoke(
            () =>
            {
                Node.Active = true;
                m_viewItemAnimation.Play(SHOW_ANIMATION_NAME, OnShowComplete);
            },
            delay
        );
    }

    public void OnHandleDrag(Vector2 position)
    {
        HideHandlePointer();
        SetPull(GetPullAt(position));
        RevealSymbols();
    }

    public void OnHandleRelease(Vector2 position)
    {
        HideHandlePointer();
        var from = GetPullAt(position);
        SetPull(from);
        TovanAnim
            .Get()
            .AnimateFloat(
                from,
                1,
                PullDuration * (1 - from),
                pull =>
                {
                    SetPull(pull);
                    RevealSymbols();
                },
                () =>
                {
                    SetPull(1);
                    RevealSymbols();
                },
                curveType: TovanAnimEaseType.EaseOutQuad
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
        {
            Sfx.Play(PXSoundEvents.EventKey.PullTabsWinningTab);
            m_viewItemAnimation.Play(WIN_ANIMATION_NAME);
            m_symbols.ForEach(symbol => symbol.FadeGodRaysAlpha(1, 0, 1));
        }
        else
            m_viewItemAnimation.Play(PULL_FINISH_ANIMATION_NAME);
        m_gameView.OnTabOpened();
    }

    /// <summary>Lights the symbols that could still make three alike, from the lowest up as the paper passes them.</summary>
    private void RevealSymbols()
    {
        for (var i = m_symbols.Count - 1; i >= 0; i--)
        {
            var symbol = m_symbols[i];
            if (symbol.IsRevealed)
                continue;
            if (m_pull < RevealPullOf(i))
                break;
            var lights = i == m_symbols.Count - 1 || (i == 1 && m_isFirstSymbolRepeated) || m_isWinner;
            symbol.IsDisplayingWinnerVisuals = lights;
            if (lights)
                symbol.FadeGodRaysAlpha(0, 1, PullTabsMinigameTabSymbol.GOD_RAY_FADE_TIME);
            else
            {
                for (var later = i + 1; later < m_symbols.Count && m_symbols[later].IsDisplayingWinnerVisuals; later++)
                {
                    m_symbols[later].IsDisplayingWinnerVisuals = false;
                    m_symbols[later].FadeGodRaysAlpha(1, 0, PullTabsMinigameTabSymbol.GOD_RAY_FADE_TIME);
                }
            }
            symbol.PlayRevealAnimation();
        }
    }

    private void HideHandlePointer()
    {
        if (!m_isShowingHandlePointer)
            return;
        m_isShowingHandlePointer = false;
        m_pointerImage.Active = false;
    }

    private void OnShowComplete()
    {
        if (m_isShowingHandlePointer)
            m_pointerImage.Active = true;
        m_handle.PlayIdleAnimation();
        m_handle.SetRaycastable(true);
    }

    private void SetPull(float pull)
    {
        m_pull = Math.Clamp(pull, 0, 1);
        m_handle.Node.Position = new(0, HandleStartY + m_pull * Travel);
        m_cover.Scale = new(1, 1 - m_pull * CoverShare);
        // The paper tears only while the handle moves into paper not yet torn.
        if (m_pull - m_highestPull >= HANDLE_MOVEMENT_THRESHOLD * 20)
        {
            m_highestPull = m_pull;
            Sfx.Play(TearSound);
        }
    }

    private float GetPullAt(Vector2 position) =>
        Math.Clamp((m_handle.Node.Parent!.ToLocal(position).Y - HandleStartY) / Travel, 0, 1);
}
