namespace Plinkset.Game.Flow.Screens.Summary;

/// <summary>A special room's stars towards its next prize.</summary>
public sealed class GameSummaryViewSpecialProgress : Behaviour
{
    private const float animationTime = 1;

    private Meter ProgressMeter = null!;
    private PXDynamicImage PrizeImage = null!;
    private SpecialStageConfig m_collection = null!;
    private int m_startingStars;

    public static Node Build()
    {
        var view = new GameSummaryViewSpecialProgress();
        return Ui.Row(
                Space.Small,
                Kit.ProgressBar(270, ButtonColor.Amber, "icon/tropical-fish", 30).Into(out view.ProgressMeter),
                Kit.Icon(size: 48).Into(out view.PrizeImage),
                Kit.Number("+1", 26)
            )
            .With(view);
    }

    /// <summary>For a collection that has at least one tier.</summary>
    public void SetPrize(int earned, SpecialStageConfig collection)
    {
        (m_startingStars, m_collection) = (earned, collection);
        PrizeImage.SetBaseSprite(Plinkset.Get().GetImageForItem("dailybonus"));
        Show(earned, TierOf(earned));
    }

    /// <returns>Whether a tier was reached on the way.</returns>
    public bool AnimateToTarget(int newStarValue)
    {
        var (from, to) = (TierOf(m_startingStars), TierOf(newStarValue));
        if (from == to)
            FillBar(m_startingStars, newStarValue, to);
        else
            FillBar(m_startingStars, from.End, from, () => FillBar(to.Start, newStarValue, to));
        return m_collection.GetRewardLevelForStarCount(newStarValue)
            > m_collection.GetRewardLevelForStarCount(m_startingStars);
    }

    /// <summary>Beyond the last tier, the last.</summary>
    private (int Start, int End) TierOf(int stars)
    {
        var tiers = m_collection.GetStarTiers();
        var index = Math.Min(m_collection.GetRewardLevelForStarCount(stars), tiers.Count - 1);
        return (index > 0 ? tiers[index - 1].m_starsForReward : 0, tiers[index].m_starsForReward);
    }

    private void FillBar(int from, int to, (int Start, int End) tier, Action? onFillComplete = null) =>
        TovanAnim
            .Get()
            .AnimateFloat(
                from,
                to,
                animationTime,
                stars => Show(stars, tier),
                () =>
                {
                    Show(to, tier);
                    onFillComplete?.Invoke();
                }
            );

    private void Show(float stars, (int Start, int End) tier)
    {
        ProgressMeter.Fraction = Maths.InverseLerp(tier.Start, tier.End, stars);
        ProgressMeter.Label.Text = $"{Maths.RoundToInt(stars - tier.Start)}/{tier.End - tier.Start}";
    }
}
