namespace Plinkset.Game.Flow.Screens.Summary;

/// <summary>The player's way through the level in which the round began, and a glow if it was completed.</summary>
public sealed class DetailedGameSummaryViewPlayerXp : Behaviour
{
    private const float Duration = 4;
    private const float RaysFadeIn = 0.5f;

    private Meter m_progress = null!;
    private PXText m_CurrentLevelText = null!;
    private PXText m_NextLevelText = null!;
    private Node m_GodRays = null!;
    private Node m_LevelUpTextGlow = null!;
    private int m_startingLevel;
    private int m_scaledStartingXP;
    private int m_span;
    private int m_shown = -1;

    private static Plinkset Game => Plinkset.Get();
    private int LevelStart => Game.levelRequirements.GetXPForLevel(m_startingLevel);

    public static Node Build()
    {
        var view = new DetailedGameSummaryViewPlayerXp();
        var bar = Kit.ProgressBar(290, ButtonColor.Blue, height: 30).Into(out view.m_progress);
        bar.Holding(
            Ui.Layers(Kit.Chip("PX#LEVEL UP!", ButtonColor.Green).Pulsing(0.12f, 0.8f))
                .On(Anchor.Top, 0, 9)
                .PoppingIn()
                .Hidden()
                .Into(out view.m_LevelUpTextGlow)
        );
        return Ui.Row(
                Space.Tiny,
                Star(null, out view.m_CurrentLevelText),
                bar,
                Star(
                    Ui.Layers(Kit.Sunburst(130), Kit.Glow(100)).Faded(0).Into(out view.m_GodRays),
                    out view.m_NextLevelText
                )
            )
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

    public void Setup(int currentLvl, int currentXP)
    {
        m_startingLevel = currentLvl;
        m_scaledStartingXP = currentXP - LevelStart;
        m_span = Game.levelRequirements.GetXPForLevel(currentLvl + 1) - LevelStart;
        m_CurrentLevelText.SetText($"{currentLvl}");
        m_NextLevelText.SetText($"{currentLvl + 1}");
        SetGodRayAlpha(0);
        ShowProgress(m_scaledStartingXP);
    }

    public void AnimateXP()
    {
        var target = Math.Min(Game.userController.Xp - LevelStart, m_span);
        TovanAnim
            .Get()
            .AnimateFloat(
                m_scaledStartingXP,
                target,
                Duration,
                xp => ShowProgress((int)xp),
                () => SetAnimationToFinal(target)
            );
    }

    private void SetAnimationToFinal(int target)
    {
        if (!Exists)
            return;
        ShowProgress(target);
        if (target < m_span)
            return;
        m_LevelUpTextGlow.Active = true;
        TovanAnim.Get().AnimateFloat(0, 1, RaysFadeIn, SetGodRayAlpha);
    }

    public void SetGodRayAlpha(float alpha)
    {
        if (m_GodRays.Exists)
            m_GodRays.GetOrAdd<Group>().Alpha = alpha;
    }

    private void ShowProgress(int xp)
    {
        if (xp == m_shown)
            return;
        m_shown = xp;
        m_progress.Fraction = Maths.InverseLerp(0, m_span, xp);
        m_progress.Label.Text = $"{xp}/{m_span}";
    }
}
