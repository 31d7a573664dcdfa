/*
 * Flashes a border and a fill over a cell by tweening their colours from clear to lit and back.
 * Setup must come first, as it reads the lit colours and then clears both pictures.
 * AddHighlightAnimation prepares a pair of tweens, StartHighlightAnimations starts the prepared
 * ones, and the end of the fill's tween calls FadeEverythingOut. Started tweens are held in
 * m_running so that OnDestroy can cancel them.
 */
using Plinkset.Game.Round.Screens.Cards;

namespace Plinkset.Game.Round.Screens.Effects;

/// <summary>The glow of a cell that is part of a bingo one daub short.</summary>
public sealed class CellBingoHighlight : Behaviour
{
    /// <summary>
    /// The share of the fade time that is cut from LitSeconds.
    /// </summary>
    private const float WAIT_DURATION_PRECENTAGE = 0.05f;

    private static readonly Color m_clearColor = Color.White.WithAlpha(0);
    private static readonly Plate s_border = new(Color.Clear)
    {
        Radius = 12,
        Edge = Color.Hex(0xFF8A1E),
        EdgeWidth = 6,
    };
    private static readonly Plate s_fill = new(Palette.Gold) { Radius = 12 };

    /// <summary>
    /// Prepared but not yet started, one group for each AddHighlightAnimation.
    /// </summary>
    private readonly List<TovanAnimBase[]> m_animList = [];
    private readonly List<TovanAnimBase> m_running = [];
    private Graphic m_BorderGlow = null!;
    private Graphic m_WhiteFade = null!;
    private Color m_targetBorder;
    private Color m_targetFade;
    private float m_fadeDuration;

    /// <summary>
    /// Used both for the fade in and for the wait before the fade out. A duration of 2 gives a fade
    /// of 1 s and 0.95 s here, so a flash takes 0.95 + 0.95 + 1 = 2.9 s after its start delay.
    /// </summary>
    private float LitSeconds => m_fadeDuration * (1 - WAIT_DURATION_PRECENTAGE);

    public static Node Build()
    {
        var view = new CellBingoHighlight();
        return Ui.Layers(
                Kit.Shape(s_fill).Colored(Color.White.WithAlpha(0.45f)).Fill(-2).Into(out view.m_WhiteFade),
                Kit.Shape(s_border).Fill(-2).Into(out view.m_BorderGlow)
            )
            .Fill()
            .With(view);
    }

    /// <summary>The lit colours are the ones the pictures were drawn with.</summary>
    public void Setup(CardCellView cardCellView)
    {
        (m_targetFade, m_targetBorder) = (m_WhiteFade.Color, m_BorderGlow.Color);
        // Must follow the reading of the targets above, or the lit colours would be lost.
        m_WhiteFade.Color = m_BorderGlow.Color = m_clearColor;
        m_animList.Clear();
    }

    public void AddHighlightAnimation(float duration, float startDelay)
    {
        // Shared by the whole view: the fade out uses the value of the latest call, whichever
        // group it ends.
        m_fadeDuration = duration * 0.5f;
        var anim = TovanAnim.Get();
        var border = anim.GenerateChangeColor(
            m_BorderGlow,
            m_clearColor,
            m_targetBorder,
            LitSeconds,
            () => Settle(m_BorderGlow, m_targetBorder),
            startDelay,
            TovanAnimEaseType.EaseOutCubic
        );
        var fade = anim.GenerateChangeColor(
            m_WhiteFade,
            m_clearColor,
            m_targetFade,
            LitSeconds,
            () =>
            {
                Settle(m_WhiteFade, m_targetFade);
                // Only the fill's tween leads on to the fade out, which covers both pictures, so
                // each group starts it once.
                FadeEverythingOut();
            },
            startDelay,
            TovanAnimEaseType.EaseOutCubic
        );
        m_animList.Add([border, fade]);
    }

    public void StartHighlightAnimations()
    {
        // Drops the completed tweens, so the list doesn't grow with each flash.
        m_running.RemoveAll(tween => tween.IsComplete());
        foreach (var tween in m_animList.SelectMany(group => group))
            m_running.Add(TovanAnim.Get().AddAnimation(tween));
        // Started groups are not kept: each flash of the cell is asked for anew.
        m_animList.Clear();
    }

    public void FadeEverythingOut()
    {
        foreach (var image in new[] { m_BorderGlow, m_WhiteFade })
        {
            // A completion can arrive after the picture is gone, and then there is nothing to
            // fade.
            if (!image.Exists)
                continue;
            m_running.Add(
                TovanAnim
                    .Get()
                    .ChangeColor(
                        image,
                        image.Color,
                        m_clearColor,
                        m_fadeDuration,
                        () => Settle(image, m_clearColor),
                        LitSeconds,
                        TovanAnimEaseType.EaseInCubic
                    )
            );
        }
    }

    /// <summary>
    /// Puts the exact end colour on the picture once its tween completes, if the picture still
    /// exists.
    /// </summary>
    private static void Settle(Graphic image, Color color)
    {
        if (image.Exists)
            image.Color = color;
    }

    // The round ends in the middle of its flashes, and tweens outlive their scene.
    protected override void OnDestroy() => m_running.ForEach(tween => tween.Cancel());
}
