/*
 * Shows XP as a level number and a fill between that level's threshold and the next. Setup must
 * supply the requirements first; UpdateXPAmount then records the player's XP, reports a level-up
 * and fills at once or by animation, while UpdateXPImmediate changes the display and leaves
 * currentXP alone. Both go through Aim, which cancels the running fill and sets newLevel and
 * desiredCutoff, the targets that the animation callbacks read later.
 */
namespace Plinkset.Game.UI.Bars;

/// <summary>Fills towards the next level, and runs over the top at a level-up.</summary>
public class BaseXPProgressBar : Behaviour
{
    public PXText xpLabel = null!;
    public Image xpFill = null!;

    /// <summary>The picture behind the level number; the bar itself never changes it.</summary>
    public PXDynamicImage xpBackground = null!;

    /// <summary>
    /// Stands in for a target of 0 in FillToDesired, so an animated fill ends with a sliver
    /// showing; a fill set without animation can still be 0.
    /// </summary>
    private const float LeastFill = 0.01f;

    private TovanAnimBase? m_filling;

    public float animateSpeed { get; set; } = 1;
    public int currentXP { get; set; }
    public float desiredCutoff { get; private set; }

    /// <summary>The fill at the start of the running animation.</summary>
    public float startCutoff { get; private set; }
    public int newLevel { get; private set; }
    public LevelRequirements? levelRequirements { get; private set; }
    public Action<int>? levelUpCallback { get; private set; }
    public bool initialized => levelRequirements is not null;

    /// <summary>For a template: puts this on a bar with the level on a star.</summary>
    public Node Build(float width = 170, float height = 26) =>
        Kit.ProgressBar(width, ButtonColor.Blue, null, height)
            .Into(out xpFill)
            .Holding(
                Ui.Layers(
                        Kit.Icon("icon/star", height * 2.1f).Into(out xpBackground),
                        Kit.Heading("", height * 0.8f).Wide(height * 1.3f).Moved(0, -2).Into(out xpLabel)
                    )
                    .On(Anchor.Left, 0, 2)
            )
            .With(this);

    /// <summary>
    /// Redraws currentXP under the new requirements. The old and new level are worked out from the
    /// same XP, so this does not call onLevelUp.
    /// </summary>
    public virtual void Setup(LevelRequirements requirements, Action<int>? onLevelUp)
    {
        (levelRequirements, levelUpCallback) = (requirements, onLevelUp);
        (desiredCutoff, startCutoff) = (0, 0);
        UpdateXPAmount(currentXP, false);
    }

    public int LevelForXP(int xp) => levelRequirements?.GetLevelForXP(xp) ?? 0;

    public void UpdateXPAmount(int newXP, bool animated)
    {
        if (levelRequirements is null)
        {
            Log.Error("No level requirements given to " + Name);
            return;
        }

        // Must be read before the next line overwrites currentXP, or no level-up would be seen.
        var oldLevel = LevelForXP(currentXP);
        Aim(currentXP = newXP);
        var isLevelUp = oldLevel < newLevel;
        ShowLevel(animated && isLevelUp ? oldLevel : newLevel, bounce: true);
        // Told before the bar runs, so that a level-up window opens as the fill starts.
        if (isLevelUp)
            levelUpCallback?.Invoke(newLevel);
        if (!animated)
        {
            xpFill.FillAmount = desiredCutoff;
            return;
        }

        // The animation starts from what is on screen, which may be partway through a cancelled
        // fill. If the target lies below that, the distance is counted from 0, because Fill takes
        // its square root and a negative one would give NaN.
        startCutoff = xpFill.FillAmount;
        if (isLevelUp)
            FillUp(oldLevel);
        else if (desiredCutoff != startCutoff)
            FillToDesired(desiredCutoff < startCutoff ? 0 : startCutoff);
    }

    /// <summary>Shows an amount without taking it as the player's.</summary>
    public void UpdateXPImmediate(double newXp)
    {
        if (levelRequirements is null)
            return;
        Aim(newXp);
        ShowLevel(newLevel, bounce: true);
        xpFill.FillAmount = desiredCutoff;
    }

    private void Aim(double xp)
    {
        m_filling?.Cancel();
        newLevel = LevelForXP(TovanMath.ToInt(xp));
        var (low, high) = (levelRequirements!.GetXPForLevel(newLevel), levelRequirements.GetXPForLevel(newLevel + 1));
        // With thresholds of 100 and 300, 150 XP gives 0.25. When the next threshold is not
        // higher, the bar is full.
        desiredCutoff = high > low ? Maths.Clamp01((float)((xp - low) / (high - low))) : 1;
    }

    private void FillUp(int oldLevel) =>
        Fill(
            1,
            1 - startCutoff,
            TovanAnimEaseType.EaseInCubic,
            () =>
            {
                // The bar runs over the top once, however many levels are gained: from level 3 to
                // 6 the label shows 4 here, then 6 when the second fill ends.
                ShowLevel(oldLevel + 1, bounce: false);
                startCutoff = 0;
                FillToDesired(0);
            }
        );

    private void FillToDesired(float from)
    {
        if (desiredCutoff == 0)
            desiredCutoff = LeastFill;
        Fill(
            desiredCutoff,
            desiredCutoff - from,
            TovanAnimEaseType.EaseOutCubic,
            () =>
            {
                ShowLevel(newLevel, bounce: true);
                startCutoff = desiredCutoff;
            }
        );
    }

    /// <summary>
    /// The root makes the value passed on grow more slowly than the distance: at a speed of 1, a
    /// distance of 0.25 gives 0.5. The handle is kept so that Aim can cancel the fill.
    /// </summary>
    private void Fill(float target, float distance, TovanAnimEaseType ease, Action onComplete) =>
        m_filling = TovanAnim.Get().FillImage(xpFill, target, MathF.Sqrt(animateSpeed * distance), onComplete, 0, ease);

    private void ShowLevel(int level, bool bounce) => xpLabel.SetText(level.ToString(), false, bounce);
}
