/*
 * Shows the bonus reward beside a progress bar and a count such as 3/20. Setup draws the reward
 * and empties the bar, then UpdateCompletionProgress sets the count at once and lets the bar catch
 * up after a delay. The count the bar last finished at is kept between calls, so the next run
 * starts there and not from zero.
 */
using Plinkset.Game.Economy.Screens;

namespace Plinkset.Game.Events.Climbs.BuyoutBoxes.Screens;

/// <summary>The bonus for emptying the box, with how many prizes have come out of how many.</summary>
public sealed class BuyoutBoxEventBonusRewardView : PXAnimatedViewItem
{
    private ItemVis m_bonusRewardVis = null!;
    private Meter m_progressSlider = null!;
    private PXText m_progressText = null!;
    private PXText m_prizesCollectedText = null!;
    private int m_numPrizesCollected;
    private int m_previousNumPrizesCollected;
    private int m_total;

    public float m_progressUpdateDuration { get; set; } = 0.8f;
    public TovanAnimEaseType m_progressUpdateEaseType { get; set; } = TovanAnimEaseType.EaseOutQuad;

    public static Node Build(out BuyoutBoxEventBonusRewardView view)
    {
        view = new BuyoutBoxEventBonusRewardView();
        return Ui.Column(
                Space.Small,
                Kit.Heading("PX#Empty the box to win", 20),
                Ui.Row(
                    Space.Medium,
                    ItemVis.Build(72).Into(out view.m_bonusRewardVis),
                    Ui.Column(
                        Space.Tiny,
                        Kit.ProgressBar(200, ButtonColor.Amber).Into(out view.m_progressSlider),
                        Kit.Heading("", 20).Into(out view.m_progressText)
                    )
                ),
                Kit.Caption().Colored(Palette.GoldTop).Into(out view.m_prizesCollectedText)
            )
            .With(view);
    }

    public void Setup(RewardGroup? bonusReward, int prizesCollected, int totalNumberOfPrizes)
    {
        m_total = totalNumberOfPrizes;
        // The reward's picture is hidden when there is no bonus or the bonus holds no rewards;
        // otherwise the first reward stands for the whole group.
        m_bonusRewardVis.m_VisParent.Active = bonusReward?.Rewards.FirstOrDefault() is not null;
        if (bonusReward?.Rewards.FirstOrDefault() is { } first)
            m_bonusRewardVis.SetupRewardItemView(first.ItemName, first.QuantityMin, useLargeImage: true);
        m_progressSlider.Fraction = 0;
        m_progressText.SetText(m_numPrizesCollected.AsString() + "/" + totalNumberOfPrizes.AsString(), false);
        m_prizesCollectedText.Node.Active = false;
    }

    public void UpdateCompletionProgress(int prizesCollected, int totalNumberOfPrizes, float startDelay)
    {
        m_numPrizesCollected = prizesCollected;
        m_total = totalNumberOfPrizes;
        m_progressText.SetText(prizesCollected.AsString() + "/" + totalNumberOfPrizes.AsString(), false, true);
        // Copied before the animation, so that the start of the run stays fixed while it plays.
        // Going from 3 to 5 prizes, the bar stands at 4 when t is 0.5, which is a fifth of a box
        // of 20. Clamping t keeps an ease that overshoots from pushing the bar past the new count.
        var previous = m_previousNumPrizesCollected;
        tovanAnim.AnimateFloat(
            0,
            1,
            m_progressUpdateDuration,
            t => SetBar(previous + Math.Clamp(t, 0, 1) * (prizesCollected - previous)),
            () =>
            {
                // Ends on the exact count, and only now moves the starting point for the next run.
                SetBar(prizesCollected);
                m_previousNumPrizesCollected = prizesCollected;
            },
            startDelay,
            m_progressUpdateEaseType
        );
        if (prizesCollected >= totalNumberOfPrizes)
        {
            m_prizesCollectedText.SetText("PX#All Prizes Collected!");
            m_prizesCollectedText.Node.Active = true;
        }
    }

    /// <summary>
    /// An empty box shows an empty bar, as dividing by a total of 0 would give no usable fraction.
    /// </summary>
    private void SetBar(float collected) => m_progressSlider.Fraction = m_total > 0 ? collected / m_total : 0;
}
