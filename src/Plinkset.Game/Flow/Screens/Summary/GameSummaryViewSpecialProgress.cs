/*
 * Fills a bar with the stars earned between two prize tiers, starting over from empty when a tier
 * is crossed. SetPrize must come first, as it loads the tiers and fixes the span; AnimateToTarget
 * then works out where the fill ends, and StartAnimating or enabling the view runs it. FillBar
 * raises OnFillComplete at its end, which is how a second fill follows the first.
 */
using System.Collections;
using System.Globalization;
using Plinkset.Game.Core.Timing;

namespace Plinkset.Game.Flow.Screens.Summary;

/// <summary>A special room's stars towards its next prize.</summary>
/// <remarks>Every text keeps the span of the tier that the bar was set up in, even after a tier is crossed.</remarks>
public sealed class GameSummaryViewSpecialProgress : Behaviour
{
    private const float animationTime = 1;

    private Meter ProgressMeter = null!;
    private Label ProgressText = null!;
    private PXDynamicImage PrizeImage = null!;
    private PXText PrizeText = null!;
    private List<SpecialStageBalanceData.StarTier> starsForReward = [];
    private int savedTargetValue;
    private int StarOffsetValue;
    private float ProgressBarAnimatetarget;
    private Action? OnFillComplete;
    /// <summary>
    /// Holds a star count at first, but a share of the bar once a tier is crossed; only the second
    /// fill reads it, and that runs only in the latter case.
    /// </summary>
    private float ValueToAnimateTo;
    private int ActualStarValue;
    private bool atMax;

    public static Node Build()
    {
        var view = new GameSummaryViewSpecialProgress();
        var bar = Ui.Row(
                Space.Small,
                Kit.ProgressBar(270, ButtonColor.Amber, "icon/tropical-fish", 30).Into(out view.ProgressMeter),
                Kit.Icon(size: 48).Into(out view.PrizeImage),
                Kit.Number("", 26).Into(out view.PrizeText)
            )
            .With(view);
        view.ProgressText = view.ProgressMeter.Label;
        return bar;
    }

    /// <param name="nextReward">The reward level of <paramref name="earned"/>.</param>
    public void SetPrize(int earned, int nextReward, Stage stageData)
    {
        starsForReward = stageData.m_specialStageConfig?.GetStarTiers() ?? [];
        // The tier before the next reward is where the bar begins. With tiers at 10, 25 and 50, 14
        // stars and a reward level of 1, the offset is 10 and the text reads 4/15.
        if (nextReward > 0)
            StarOffsetValue = Threshold(nextReward - 1);
        int origin;
        if (nextReward < starsForReward.Count)
        {
            atMax = false;
            savedTargetValue = Threshold(nextReward) - StarOffsetValue;
            origin = StarOffsetValue;
        }
        else
        {
            // Past the last tier the bar keeps that tier's span: with 50 stars in the same example
            // it shows 25/25. With no tiers at all, every threshold is 0 and Share returns 0.
            atMax = true;
            savedTargetValue = Threshold(nextReward - 1) - Threshold(nextReward - 2);
            origin = Threshold(nextReward - 2);
        }

        ProgressMeter.Fraction = Share(earned - origin);
        ShowProgress(earned - origin);
        PrizeImage.SetBaseSprite(Plinkset.Get().GetImageForItem("dailybonus"));
        PrizeText.SetText(string.Format(CultureInfo.InvariantCulture, "+{0}", 1), false);
    }

    /// <returns>Whether the stars passed a tier that the bar had not passed when it was set up.</returns>
    public bool AnimateToTarget(int newStarValue, int nextReward)
    {
        ValueToAnimateTo = newStarValue;
        // The threshold last passed. If it equals the offset from SetPrize, no tier was crossed
        // and one fill is enough: 20 stars in the example end at 10/15 of the bar.
        var reached = nextReward >= 1 ? Threshold(nextReward - 1) : 0;
        if (nextReward < starsForReward.Count && reached == StarOffsetValue)
        {
            ActualStarValue = newStarValue - reached;
            ProgressBarAnimatetarget = Share(ActualStarValue);
            return false;
        }

        // A tier was crossed or the last one is behind, so the bar first fills to its end.
        ProgressBarAnimatetarget = 1;
        if (nextReward < starsForReward.Count)
        {
            OnFillComplete += TriggerAnimateAgain;
            StarOffsetValue = reached;
            ActualStarValue = newStarValue - reached;
            // The second fill is measured by the new tier's span: 30 stars are 5 past 25, and 5 of
            // 25 gives 0.2. The cast keeps the division from being cut to zero.
            ValueToAnimateTo = (float)(newStarValue - reached) / (Threshold(nextReward) - reached);
            return true;
        }

        ActualStarValue = newStarValue - Threshold(starsForReward.Count - 2);
        // True only when the last tier was crossed since SetPrize, not when it already lay behind.
        return !atMax;
    }

    public void StartAnimating()
    {
        // Until AnimateToTarget has set a target this does nothing, so enabling the view early
        // starts no fill.
        if (ProgressBarAnimatetarget > 0)
            Run(FillBar(ProgressBarAnimatetarget));
    }

    protected override void OnEnable() => StartAnimating();

    private IEnumerator FillBar(float target)
    {
        var (start, elapsed) = (ProgressMeter.Fraction, 0f);
        while (elapsed < animationTime)
        {
            // Moves evenly from where the bar stood: from 0.4 to 1, half the time gives 0.7.
            var fill = start + Math.Clamp(elapsed / animationTime, 0, 1) * (target - start);
            ProgressMeter.Fraction = fill;
            ShowProgress((int)MathF.Round(fill * savedTargetValue, MidpointRounding.ToEven));
            elapsed += Clock.Delta;
            yield return null;
        }

        // The loop stops without drawing its end, so the exact target and star count are set here
        // in place of the rounded ones.
        ProgressMeter.Fraction = target;
        ShowProgress(ActualStarValue);
        OnFillComplete?.Invoke();
    }

    private void TriggerAnimateAgain()
    {
        // Removed before the second fill starts, or that fill's end would start another without
        // end.
        OnFillComplete -= TriggerAnimateAgain;
        ProgressMeter.Fraction = 0;
        Run(FillBar(ValueToAnimateTo));
    }

    // On a bare host, without the game's subroutines, the view steps the fill itself.
    private void Run(IEnumerator fill)
    {
        if (TovanSubroutineController.IsAvailable())
            TovanSubroutineController.StartSubroutine(Guarded(fill));
        else
            StartRoutine(fill);
    }

    // A window closed mid-fill takes its bar with it.
    private IEnumerator Guarded(IEnumerator fill)
    {
        while (Exists && fill.MoveNext())
            yield return fill.Current;
    }

    // Below zero stands for a tier before the first: the bar starts from nothing.
    private int Threshold(int tier) =>
        tier >= 0 && tier < starsForReward.Count ? starsForReward[tier].m_starsForReward : 0;

    /// <summary>
    /// A span of zero gives an empty bar instead of a division by zero.
    /// </summary>
    private float Share(int stars) => savedTargetValue > 0 ? (float)stars / savedTargetValue : 0;

    private void ShowProgress(int progress) =>
        ProgressText.Text = string.Format(CultureInfo.InvariantCulture, "{0}/{1}", progress, savedTargetValue);
}
