namespace Plinkset.Game.Round.Screens.Effects;

/// <summary>The glow of a cell that is part of a bingo one daub short.</summary>
public sealed class CellBingoHighlight : Behaviour
{
    private const float WAIT_DURATION_PRECENTAGE = 0.05f;

    private static readonly Color m_clearColor = Color.White.WithAlpha(0);
    private static readonly Plate s_glow = new(Palette.Gold.WithAlpha(0.4f))
    {
        Radius = 12,
        Edge = Color.Hex(0xFF8A1E),
        EdgeWidth = 6,
    };

    private readonly List<TovanAnimBase> m_animList = [];
    private readonly List<TovanAnimBase> m_running = [];
    private float m_fadeDuration;

    private float LitSeconds => m_fadeDuration * (1 - WAIT_DURATION_PRECENTAGE);

    public static Node Build() => Kit.Shape(s_glow).Colored(m_clearColor).Fill(-2).With(new CellBingoHighlight());

    public void AddHighlightAnimation(float duration, float startDelay)
    {
        m_fadeDuration = duration / 2;
        m_animList.Add(
            TovanAnim
                .Get()
                .GenerateChangeColor(
                    Node.Graphic,
                    m_clearColor,
                    Color.White,
                    LitSeconds,
                    FadeEverythingOut,
                    startDelay,
                    TovanAnimEaseType.EaseOutCubic
                )
        );
    }

    public void StartHighlightAnimations()
    {
        m_running.RemoveAll(tween => tween.IsComplete());
        foreach (var flash in m_animList)
            m_running.Add(TovanAnim.Get().AddAnimation(flash));
        m_animList.Clear();
    }

    public void FadeEverythingOut() =>
        m_running.Add(
            TovanAnim
                .Get()
                .ChangeColor(
                    Node.Graphic,
                    Color.White,
                    m_clearColor,
                    m_fadeDuration,
                    null,
                    LitSeconds,
                    TovanAnimEaseType.EaseInCubic
                )
        );

    // The round ends in the middle of its flashes, and tweens outlive their scene.
    protected override void OnDestroy() => m_running.ForEach(tween => tween.Cancel());
}
