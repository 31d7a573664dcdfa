/*
 * Shows a level in a star beside a bar filled by the share of that level already earned. Changes
 * come in through SetValue or OnXPChanged, which work out the old and new levels from the
 * experience curve and hand over to AnimateProgressBar. That fills the bar once within a level, or
 * first to its end and then again from empty when a level was gained. The cutoff fields carry the
 * target and start of the fill between these steps.
 */
namespace Plinkset.Game.Flow.Screens.Summary;

/// <summary>The header's level and experience bar.</summary>
public sealed class DetailedGameSummaryXpBar : Behaviour
{
    private const float LeastFill = 0.01f;

    private PXText xpLabel = null!;
    private Image xpFill = null!;
    private Image m_star = null!;

    /// <summary>Scales every fill's time: at 0.25 an empty bar fills in half a second.</summary>
    public float animateSpeed = 0.25f;
    public int currentXP;
    /// <summary>
    /// AnimateProgressBar reads its target from here, not from a parameter, so this must be set
    /// before that call.
    /// </summary>
    public float desiredCutoff;
    public float startCutoff;
    public int newLevel = 1;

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
        newLevel = Curve.GetLevelForXP(newXp);
        xpLabel.SetFigure($"{newLevel}");
        xpFill.FillAmount = FillFor(newXp);
    }

    /// <summary>
    /// Draws whatever currentXP holds at creation, so a value assigned earlier appears without
    /// animation.
    /// </summary>
    protected override void OnCreate() => UpdateXpUnanimated(currentXP);

    public void InitProgressFill() => UpdateXpUnanimated(currentXP);

    public void SetValue(int value, bool animate)
    {
        if (animate)
        {
            // currentXP still holds the old value here; OnXPChanged overwrites it only after both
            // arguments have been passed.
            OnXPChanged(value, currentXP);
            return;
        }
        currentXP = value;
        UpdateXpUnanimated(value);
    }

    public void OnXPChanged(int quantity, int oldQuantity)
    {
        currentXP = quantity;
        var oldLevel = Curve.GetLevelForXP(oldQuantity);
        newLevel = Curve.GetLevelForXP(quantity);
        if (xpFill is not { Exists: true })
        {
            UpdateXpUnanimated(quantity);
            return;
        }
        xpLabel.SetFigure($"{oldLevel}");
        desiredCutoff = FillFor(quantity);
        // Starts from what the bar shows now, which may be the middle of an earlier fill.
        startCutoff = xpFill.FillAmount;
        if (oldLevel < newLevel)
        {
            // Drops any whole part, so a share of exactly 1 counts as an empty bar in the new
            // level.
            desiredCutoff -= MathF.Floor(desiredCutoff);
            if (Plinkset.Get().userController.StageUnlockedAtLevel(newLevel) is { } room)
                Prefs.SetString(HacksToKill.FOCUS_STAGE, room.reference);
        }
        // A level gained with the bar where it was still animates, or the label would keep the old level.
        if (desiredCutoff != startCutoff || oldLevel != newLevel)
            AnimateProgressBar(oldLevel, newLevel, startCutoff);
    }

    /// <summary>
    /// The share of the level's own span: with levels beginning at 100 and 250, 130 experience
    /// gives 30/150, or 0.2.
    /// </summary>
    private static float FillFor(int xp)
    {
        var level = Curve.GetLevelForXP(xp);
        return Maths.InverseLerp(Curve.GetXPForLevel(level), Curve.GetXPForLevel(level + 1), xp);
    }

    public void AnimateProgressBar(float currentLevel, float newLevel, float startCutoff)
    {
        if (xpFill is not { Exists: true })
            return;
        if (currentLevel == newLevel)
        {
            // A target below the start is timed from zero. From 0.6 down to 0.2 the distance is
            // 0.2, where the plain difference of -0.4 would be cut to no time at all.
            var from = desiredCutoff < startCutoff ? 0 : startCutoff;
            // An empty bar would look as if nothing was won.
            desiredCutoff = desiredCutoff == 0 ? LeastFill : desiredCutoff;
            Fill(desiredCutoff, desiredCutoff - from, TovanAnimEaseType.EaseOutCubic, OnFilledWithinLevel);
            return;
        }
        // However many levels were gained, the bar fills to its end only once. From level 3 at 0.6
        // to level 5 at 0.2, it takes about 0.32 seconds to fill, shows 4, empties, and takes
        // about 0.22 seconds to reach 0.2, where the label becomes 5.
        Fill(
            1,
            1 - startCutoff,
            TovanAnimEaseType.EaseInCubic,
            () =>
            {
                ShowLevel((int)currentLevel + 1, bounce: false);
                this.startCutoff = 0;
                xpFill.FillAmount = 0;
                // Passing the new level twice selects the branch above, which ends the recursion.
                AnimateProgressBar(newLevel, newLevel, 0);
            }
        );
    }

    private void OnFilledWithinLevel()
    {
        // This is the field, set by OnXPChanged to the level reached, so it corrects the label
        // after several levels gained at once.
        ShowLevel(newLevel, bounce: true);
        startCutoff = desiredCutoff;
    }

    /// <param name="distance">The share of the bar that the fill's time is measured by.</param>
    private void Fill(float to, float distance, TovanAnimEaseType ease, Action onComplete) =>
        TovanAnim.Get().FillImage(xpFill, to, MathF.Sqrt(animateSpeed * MathF.Max(0, distance)), onComplete, 0, ease);

    private void ShowLevel(int level, bool bounce) => xpLabel.SetText($"{level}", bNeedsLocalization: false, bounce);
}
