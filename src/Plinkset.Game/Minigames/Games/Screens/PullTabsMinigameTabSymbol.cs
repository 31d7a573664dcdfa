/*
 * Shows one symbol of a tab with its prize value and a glow. Setup resets it for a new deal with
 * the value and glow hidden, and the tab then calls PlayRevealAnimation as the paper passes. The
 * tab also decides when the glow fades in or out; this class only stores that choice and runs the
 * fades.
 */
namespace Plinkset.Game.Minigames.Games.Screens;

/// <summary>One symbol under a tab's paper, with the prize it stands for.</summary>
public sealed class PullTabsMinigameTabSymbol : Behaviour
{
    public const float GOD_RAY_FADE_TIME = 0.1f;
    public const string REVEAL_ANIMATION_NAME = "Symbol_Reveal";

    private ClipPlayer m_animation = null!;
    private PXDynamicImage m_symbolImage = null!;
    private PXText m_valueText = null!;
    private Node m_godRays = null!;
    private PullTabsMinigamePullTab m_pullTab = null!;

    public bool IsRevealed { get; private set; }
    /// <summary>
    /// Set by the tab and only stored here; changing it doesn't touch the glow, so the caller must
    /// also start the fade.
    /// </summary>
    public bool IsDisplayingWinnerVisuals { get; set; }
    public string SymbolPath { get; private set; } = "";

    public static Node Build()
    {
        var symbol = new PullTabsMinigameTabSymbol();
        var rays = Kit.Glow(110, Palette.GoldTop.WithAlpha(0.9f)).Floating().Into(out symbol.m_godRays);
        var picture = Kit.Icon(size: 54).Moved(0, 8).Into(out symbol.m_symbolImage);
        var value = Kit.Number(size: 20).Moved(0, -26).Into(out symbol.m_valueText);
        var reveal = new Clip(REVEAL_ANIMATION_NAME, 0.3f)
            .Scale(picture, (0, 0.4f), (0.3f, 1, Ease.Back))
            .Fade(value, (0, 0), (0.3f, 1));
        symbol.m_animation = new ClipPlayer(reveal);
        return Ui.Box(92, 76, rays, picture, value).With(symbol.m_animation).With(symbol);
    }

    public PullTabsMinigamePullTab PullTab => m_pullTab;

    public void Setup(int prizeValue, string imgpath, PullTabsMinigamePullTab pullTab)
    {
        m_pullTab = pullTab;
        SymbolPath = imgpath;
        IsRevealed = false;
        IsDisplayingWinnerVisuals = false;
        m_symbolImage.SetBaseSprite(imgpath);
        // A negative value means there is no prize to show, so the text is left blank; zero is
        // still written.
        m_valueText.SetText(prizeValue < 0 ? "" : TextHelper.AddThousandsSeperators(prizeValue), false);
        m_valueText.SetColor(Color.White);
        // Hides the value until the reveal clip fades it in.
        m_valueText.Node.GetOrAdd<Group>().Alpha = 0;
        m_godRays.Active = false;
    }

    public void PlayRevealAnimation()
    {
        // Set as the clip starts, not when it ends, so that the tab's next check skips this symbol
        // and doesn't restart the clip.
        IsRevealed = true;
        m_animation.Play(REVEAL_ANIMATION_NAME);
    }

    public void FadeGodRaysAlpha(float startAlpha, float targetAlpha, float duration)
    {
        // Applied before the node is switched on, so the glow never appears with the alpha left by
        // an earlier fade. The fade starts from the given alpha, not from the current one.
        m_godRays.GetOrAdd<Group>().Alpha = startAlpha;
        m_godRays.Active = true;
        TovanAnim
            .Get()
            .AnimateFloat(
                startAlpha,
                targetAlpha,
                duration,
                alpha => m_godRays.GetOrAdd<Group>().Alpha = alpha,
                () =>
                {
                    m_godRays.GetOrAdd<Group>().Alpha = targetAlpha;
                    // A fade to 0 also switches the node off, while one to 1 leaves the glow on.
                    m_godRays.Active = targetAlpha > 0;
                },
                curveType: TovanAnimEaseType.Linear
            );
    }
}
