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
        ShowLevel(Curve.GetLevelForXP(newXp), bounce: false);
        xpFill.FillAmount = FillFor(newXp);
    }

    public void OnXPChanged(int quantity, int oldQuantity)
    {
        currentXP = quantity;
        var (oldLevel, newLevel) = (Curve.GetLevelForXP(oldQuantity), Curve.GetLevelForXP(quantity));
        ShowLevel(oldLevel, bounce: true);
        if (oldLevel < newLevel && Plinkset.Get().userController.StageUnlockedAtLevel(newLevel) is { } room)
            Prefs.SetString(HacksToKill.FOCUS_STAGE, room.reference);
        if (FillFor(quantity) != xpFill.FillAmount || oldLevel != newLevel)
            AnimateProgressBar(oldLevel, newLevel);
    }

    private static float FillFor(int xp)
    {
        var level = Curve.GetLevelForXP(xp);
        return Maths.InverseLerp(Curve.GetXPForLevel(level), Curve.GetXPForLevel(level + 1), xp);
    }

    private void AnimateProgressBar(int currentLevel, int newLevel)
    {
        if (currentLevel == newLevel)
        {
            Fill(
                // An empty bar would look as if nothing was won.
                FillFor(currentXP) is var fill
                && fill == 0
                    ? LeastFill
                    : fill,
                TovanAnimEaseType.EaseOutCubic,
                () => ShowLevel(newLevel, bounce: true)
            );
            return;
        }
        Fill(
            1,
            TovanAnimEaseType.EaseInCubic,
            () =>
            {
                ShowLevel(currentLevel + 1, bounce: false);
                xpFill.FillAmount = 0;
                AnimateProgressBar(newLevel, newLevel);
            }
        );
    }

    private void Fill(float to, TovanAnimEaseType ease, Action onComplete) =>
        TovanAnim
            .Get()
            .FillImage(xpFill, to, MathF.Sqrt(animateSpeed * MathF.Abs(to - xpFill.FillAmount)), onComplete, 0, ease);

    private void ShowLevel(int level, bool bounce) => xpLabel.SetText($"{level}", bNeedsLocalization: false, bounce);
}
