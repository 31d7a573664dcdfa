namespace Plinkset.Game.Events.Climbs.Screens;

/// <summary>Covers the land while its pictures arrive, then fades away.</summary>
public sealed class BingoBattleLoadingScreen : Behaviour
{
    private CasualViewItem m_progressBarViewItem = null!;
    private Meter m_progressBarSlider = null!;
    private PXText m_progressText = null!;
    private Node m_backgroundImage = null!;
    private float m_fadeDuration = 0.35f;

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
        return Ui.Layers(
                Kit.Backdrop("Sprites/BingoBattles/MapBackground").Into(out view.m_backgroundImage),
                Ui.Column(Space.Large, Kit.Hero("Sprites/FeatureIcons/bingo_battle", 150).Pulsing(), bar),
                Kit.BackButton(onBack).Named("LoadingBack").At(Anchor.TopLeft, Space.Large, -Space.Medium)
            )
            .Fill()
            .Named("BattleLoading")
            .With(view);
    }

    public void Reset()
    {
        m_progressBarSlider.Fraction = 0;
        m_progressBarViewItem.Node.Active = false;
    }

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
        TovanAnim
            .Get()
            .Fade(
                Node,
                0,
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
