namespace Plinkset.Game.Flow.Screens.Summary;

/// <summary>The header's level and experience bar.</summary>
public sealed class DetailedGameSummaryXpBar : Behaviour
{
    private const float animateSpeed = 0.25f;
    private const float LeastFill = 0.01f;

    private PXText xpLabel = null!;
    private Image xpFill = null!;
    private Image m_star = null!;

    public int currentXP { get; private set; }
    public Image Star => m_star;

    private static LevelRequirements Curve => Plinkset.Get().levelRequirements;

    public static Node Build()
    {
        var view = new DetailedGameSummaryXpBar();
        var star = Ui.Box(
            58,
            58,
            Kit.Icon("icon/star", 58).Into(out view.m_star),
            Kit.Heading("", 22).Sized(40, 28).Moved(0, -2).Into(out view.xpLabel)
        );
        return Ui.Row(
                -18,
                Ui.Gap(54),
                Kit.ProgressBar(170, ButtonColor.Blue).Into(out view.xpFill),
                star.At(Anchor.Left)
            )
            .With(view);
    }

    public void UpdateXpUnanimated(int newXp)
    {
        currentXP = newXp;
        xpLabel.SetFigure($"{Curve.GetLevelForXP(newXp)}");
        xpFill.FillAmount = FillFor(newXp);
    }

    public void OnXPChanged(int quantity, int oldQuantity)
    {
        currentXP = quantity;
        var (oldLevel, newLevel) = (Curve.GetLevelForXP(oldQuantity), Curve.GetLevelForXP(quantity));
        xpLabel.SetFigure($"{oldLevel}");
        if (oldLevel < newLevel && Plinkset.Get().userController.StageUnlockedAtLevel(newLevel) is { } room)
            Prefs.SetString(HacksToKill.FOCUS_STAGE, room.reference);
        // A level gained with the bar where it was still animates, or the label would keep the old level.
        if (FillFor(quantity) != xpFill.FillAmount || oldLevel != newLevel)
            AnimateProgressBar(oldLevel, newLevel, xpFill.FillAmount);
    }

    private static float FillFor(int xp)
    {
        var level = Curve.GetLevelForXP(xp);
        return Maths.InverseLerp(Curve.GetXPForLevel(level), Curve.GetXPForLevel(level + 1), xp);
    }

    private void AnimateProgressBar(int currentLevel, int newLevel, float startCutoff)
    {
        if (currentLevel == newLevel)
        {
            var desired = FillFor(currentXP);
            // An empty bar would look as if nothing was won.
            var end = desired == 0 ? LeastFill : desired;
            var from = desired < startCutoff ? 0 : startCutoff;
            Fill(end, end - from, TovanAnimEaseType.EaseOutCubic, () => ShowLevel(newLevel, bounce: true));
            return;
        }
        Fill(
            1,
            1 - startCutoff,
            TovanAnimEaseType.EaseInCubic,
            () =>
            {
                ShowLevel(currentLevel + 1, bounce: false);
                xpFill.FillAmount = 0;
                AnimateProgressBar(newLevel, newLevel, 0);
            }
        );
    }

    /// <param name="distance">The share of the bar that the fill's time is measured by.</param>
    private void Fill(float to, float distance, TovanAnimEaseType ease, Action onComplete) =>
        TovanAnim.Get().FillImage(xpFill, to, MathF.Sqrt(animateSpeed * MathF.Max(0, distance)), onComplete, 0, ease);

    private void ShowLevel(int level, bool bounce) => xpLabel.SetText($"{level}", bNeedsLocalization: false, bounce);
}
