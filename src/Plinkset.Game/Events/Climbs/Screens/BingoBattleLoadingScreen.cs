/*
 * Covers the scene with a picture, a progress bar and a back button while the land loads. Reset
 * empties and hides the bar, the first UpdateProgress brings it back, and Hide fades the whole
 * cover out before switching its node off.
 */
namespace Plinkset.Game.Events.Climbs.Screens;

/// <summary>Covers the land while its pictures arrive, then fades away.</summary>
public sealed class BingoBattleLoadingScreen : Behaviour
{
    /// <summary>
    /// Attached to the column that holds the bar and its text, so that switching its node hides
    /// both together.
    /// </summary>
    private CasualViewItem m_progressBarViewItem = null!;
    private Meter m_progressBarSlider = null!;
    private PXText m_progressText = null!;
    private Image m_backgroundImage = null!;
    private Node m_foreground = null!;
    private float m_fadeDuration = 0.35f;
    /// <summary>
    /// White with no opacity: the backdrop keeps its own colours while it fades.
    /// </summary>
    private Color m_fadeTargetColour = Color.White.WithAlpha(0);

    /// <param name="onBack">The way out while the land is still loading.</param>
    public static Node Build(Action onBack)
    {
        var view = new BingoBattleLoadingScreen();
        var bar = Ui.Column(
                Space.Small,
                Kit.ProgressBar(360, ButtonColor.Green).Into(out view.m_progressBarSlider),
                Kit.Heading("", 24).Into(out view.m_progressText)
            )
            .With(view.m_progressBarViewItem = new CasualViewItem());
        // The back button sits in the foreground with the bar, so the player can leave during
        // loading and both fade together in Hide.
        var foreground = Ui.Layers(
                Ui.Column(Space.Large, Kit.Hero("Sprites/FeatureIcons/bingo_battle", 150).Pulsing(), bar),
                Kit.BackButton(onBack).Named("LoadingBack").At(Anchor.TopLeft, Space.Large, -Space.Medium)
            )
            .Fill()
            .Into(out view.m_foreground);
        return Ui.Layers(
                Kit.Backdrop("Sprites/BingoBattles/MapBackground").Into(out view.m_backgroundImage),
                foreground
            )
            .Fill()
            .Named("BattleLoading")
            .With(view);
    }

    /// <summary>
    /// The text isn't cleared, but it is hidden with the bar, and UpdateProgress writes a new one
    /// as it shows the bar again.
    /// </summary>
    public void Reset()
    {
        m_progressBarSlider.Fraction = 0;
        m_progressBarViewItem.Node.Active = false;
    }

    /// <summary>
    /// Takes a fraction from 0 to 1. The bar is woken by the first call after Reset; a call after
    /// Hide would wake it too, so progress reports should end before that.
    /// </summary>
    public void UpdateProgress(float progress)
    {
        if (!m_progressBarViewItem.Node.Active)
        {
            m_progressBarViewItem.Initialize(null);
            m_progressBarViewItem.Node.Active = true;
        }
        m_progressBarSlider.Fraction = progress;
        // Cut, not rounded: 0.579 reads 57%.
        m_progressText.SetText($"{((int)MathF.Floor(progress * 100)).AsString()}%", false);
    }

    public void Hide()
    {
        if (m_progressBarViewItem.Node.Active)
            m_progressBarViewItem.Node.Active = false;
        var anim = TovanAnim.Get();
        // The picture and its way back go with the background, so nothing is left standing on the land.
        anim.Fade(m_foreground, 0, m_fadeDuration, curveType: TovanAnimEaseType.Linear);
        // The node is switched off when the colour change ends, not at once, or the fade would
        // never be seen. Both fades share one duration, so the foreground is clear by then as
        // well.
        anim.ChangeColor(
            m_backgroundImage,
            m_fadeTargetColour,
            m_fadeDuration,
            () =>
            {
                if (Exists)
                    Node.Active = false;
            },
            curveType: TovanAnimEaseType.Linear
        );
    }
}
