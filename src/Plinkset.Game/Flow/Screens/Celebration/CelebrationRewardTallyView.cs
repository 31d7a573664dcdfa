namespace Plinkset.Game.Flow.Screens.Celebration;

/// <summary>Counts out the round's winnings: each one large, then a panel for its category.</summary>
public sealed class CelebrationRewardTallyView : CasualView
{
    private readonly CasualActionQueue m_steps = new();
    private CelebrationBigRewardAnimView m_bigTallyAnim = null!;
    private PXText m_header = null!;
    private Node m_rays = null!;
    private Node m_panelAnchor = null!;
    private Node m_finale = null!;
    private Node m_skipButton = null!;
    private Node m_continueButton = null!;

    private EndRoundCelebrationViewController Controller => (EndRoundCelebrationViewController)m_parentController!;

    public static Node Build()
    {
        var view = new CelebrationRewardTallyView { ShowAnimationDuration = 0.25f };
        var column = Ui.Column(
            Space.Small,
            Ui.Layers(Kit.Banner("", 84).Pulsing(0.04f).Into(out view.m_header)).PoppingIn(),
            Ui.Box(
                760,
                236,
                CelebrationBigRewardAnimView.Build().Into(out view.m_bigTallyAnim),
                Ui.Layers().PoppingIn().Hidden().Into(out view.m_finale)
            ),
            Ui.Row(Space.Large).Into(out view.m_panelAnchor),
            Ui.Box(
                300,
                88,
                Kit.SmallButton("PX#Skip", ButtonColor.Blue, view.OnButtonPressed).Into(out view.m_skipButton),
                Ui.Layers(Kit.Button("PX#Continue", ButtonColor.Green, view.OnButtonPressed, height: 68).Pulsing(0.04f))
                    .PoppingIn()
                    .Hidden()
                    .Into(out view.m_continueButton)
            )
        );
        return Ui.Page(Ui.Layers().Moved(0, 70).Into(out view.m_rays), column.Padded(Space.Small).ScaledToFit())
            .With(view);
    }

    public void OnButtonPressed() => Controller.OnAnimationComplete();

    protected override void OnInitialized()
    {
        var look = CelebrationLook.OfTier(Controller.Tally.GetCelebrationTier());
        m_header.SetText(look.Title);
        m_rays.Holding(Kit.Sunburst(1300, look.Rays.WithAlpha(0.55f)), Kit.Glow(520, look.Rays.WithAlpha(0.6f)));
        m_finale.Holding(Kit.Hero(look.Hero, 200), Kit.Confetti());

        foreach (var category in Controller.Tally.GetCategories())
        {
            foreach (var reward in category.Rewards)
                m_steps.RegisterStep(next => m_bigTallyAnim.Play(reward, next));
            m_panelAnchor.AddChild(CelebrationPanelItem.Build(category).Into(out CelebrationPanelItem panel));
            m_steps.RegisterStep(panel.Show);
        }
        m_steps.RegisterOnComplete(ShowContinueButton);
    }

    protected override void OnShowFinished(Action? onShowComplete)
    {
        base.OnShowFinished(onShowComplete);
        if (Exists)
            m_steps.StartNext();
    }

    private void ShowContinueButton()
    {
        m_skipButton.Active = false;
        m_continueButton.Active = m_finale.Active = true;
        Sfx.Play(PXSoundEvents.EventKey.CelebrationWinSparkle);
    }
}
