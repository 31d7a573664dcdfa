/*
 * Shows how many stars a special room has gathered, as a meter with a prize above the place of
 * each tier. Build lays out the empty bar, and SetFishProgressBar fills it from a stage and may be
 * called again, since it replaces the old prizes.
 */
using System.Globalization;

namespace Plinkset.Game.Flow.Screens.Fishing;

/// <summary>All the stars of a special room, with each tier's prize standing over its place.</summary>
public sealed class GoneFishinStarProgressBar : Behaviour
{
    private const int StarsWithoutTiers = 250;

    private const string ProgressStringValue = "{0}/{1}";

    private Meter ProgressBar = null!;
    private Node Prizes = null!;

    public static Node Build(float width)
    {
        var view = new GoneFishinStarProgressBar();
        return Ui.Box(
                width,
                108,
                Kit.ProgressBar(width, ButtonColor.Amber, "icon/star", 30).At(Anchor.Bottom).Into(out view.ProgressBar),
                Ui.Page().Fill(new Insets(0, 0, 0, 32)).Into(out view.Prizes)
            )
            .With(view);
    }

    public void SetFishProgressBar(Stage stageData)
    {
        var tiers = stageData.m_specialStageConfig?.GetStarTiers() ?? [];
        var stars = stageData.m_specialStageConfig?.GetStarCount() ?? 0;
        // The last tier sets the full length, so tiers must come in rising order. The floor of 1
        // keeps the divisions below from dividing by zero.
        var max = Math.Max(1, tiers.LastOrDefault()?.m_starsForReward ?? StarsWithoutTiers);
        // With 300 stars of 250 the meter stays full while the label still reads 300/250.
        ProgressBar.Fraction = Maths.Clamp01((float)stars / max);
        ProgressBar.Label.Text = string.Format(CultureInfo.InvariantCulture, ProgressStringValue, stars, max);

        Prizes.DestroyChildren();
        foreach (var threshold in tiers.Select(tier => tier.m_starsForReward))
        {
            // A threshold of 50 with a maximum of 200 stands a quarter of the way along.
            Prizes.AddChild(
                PrizeDisplay.Build().Into(out PrizeDisplay prize).On(new Vector2((float)threshold / max, 0.5f))
            );
            prize.SetPrizeEarned(stars >= threshold, false);
            prize.SetPrizeState(Plinkset.Get().GetImageForItem("dailybonus"), "+1", $"{threshold}");
        }
    }
}
