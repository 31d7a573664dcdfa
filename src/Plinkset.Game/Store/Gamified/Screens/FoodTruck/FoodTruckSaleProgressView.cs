/*
 * Shows one level's progress twice, as a filling bar and as a queue of customers, next to the
 * level ribbon, the bonus and the head start. UpdateProgress reads the node from the parent view
 * and starts both displays. When the queue has finished moving it calls OnProgressUpdateComplete,
 * which clears the head start and lets the parent show the spin's rewards. The head start
 * lengthens both the progress and the total, so bar and queue have to use the same roll. Setup
 * must run before the other calls, since they read the parent view.
 */
using System.Globalization;
using Plinkset.Game.Economy.Screens;

namespace Plinkset.Game.Store.Gamified.Screens.FoodTruck;

/// <summary>The level, its bonus, the queue and the bar that counts it.</summary>
public sealed class FoodTruckSaleProgressView : Behaviour, IGamifiedSaleProgress
{
    private FoodTruckSaleHeadStartView m_headStartView = null!;
    private FoodTruckSaleProgressLineView m_lineView = null!;
    private PXText m_levelIndicatorText = null!;
    private Node m_levelIndicatorAnchor = null!;
    private Node m_completedTextAnchor = null!;
    private ItemVis m_bonusItemVis = null!;
    private Meter m_progressBarFill = null!;
    private FoodTruckSaleView m_parentView = null!;
    /// <summary>
    /// Extra customers counted into both the progress and the total of the level.
    /// </summary>
    private int m_headStartRoll;
    private bool m_isHeadStartActive;
    private int m_maxNodes;
    /// <summary>
    /// The fill last drawn, from which the next bar animation starts.
    /// </summary>
    private float m_fill;

    public FoodTruckSaleProgressLineView Line => m_lineView;

    public string BarText => m_progressBarFill.Label.Text;

    public string LevelText => m_levelIndicatorText.GetTextComponent().Text;

    public static Node Build()
    {
        var view = new FoodTruckSaleProgressView();
        // The Level and Complete ribbons lie in the same layer; Setup and ShowCompletedState
        // switch them so that one shows at a time.
        return Ui.Row(
                Space.Medium,
                Ui.Column(
                    Space.Tiny,
                    Ui.Layers(
                        Kit.Ribbon("PX#Level", out view.m_levelIndicatorText, ButtonColor.Red)
                            .Wide(150)
                            .Into(out view.m_levelIndicatorAnchor),
                        Kit.Ribbon("PX#Complete!", ButtonColor.Green).Wide(150).Into(out view.m_completedTextAnchor)
                    ),
                    Ui.Row(Space.Small, Kit.Caption("PX#Level bonus"), ItemVis.Build(44).Into(out view.m_bonusItemVis))
                ),
                Ui.Column(
                    Space.Tiny,
                    FoodTruckSaleProgressLineView.Build().Into(out view.m_lineView),
                    Kit.ProgressBar(420, ButtonColor.Amber, "Sprites/GamifiedSales/FoodTruck/Progress", 28)
                        .Named("QueueBar")
                        .Into(out view.m_progressBarFill)
                ),
                FoodTruckSaleHeadStartView.Build().Into(out view.m_headStartView)
            )
            .Padded(new Insets(Space.Small, Space.Medium, Space.Small, Space.Medium))
            .OnSurface(Looks.Panel)
            .With(view);
    }

    public void Setup(FoodTruckSaleView parentView, int headStartRoll)
    {
        m_parentView = parentView;
        m_headStartRoll = headStartRoll;
        UpdateLevelIndicator();
        m_headStartView.Setup(this);
        m_lineView.Setup(this, headStartRoll, headStartRoll + parentView.GetMaxNodesForTier());
        // Must be set before SetBar below, which prints it in the label. A level of 10 nodes with
        // a roll of 3 starts as "0/13".
        m_maxNodes = parentView.GetMaxNodesForTier() + headStartRoll;
        m_levelIndicatorAnchor.Active = true;
        m_completedTextAnchor.Active = false;
        UpdateBonusRewardDisplay();
        SetBar(0, 0);
    }

    public void UpdateProgress(bool immediate)
    {
        var rollover = IsTierRolloverPending();
        // The bar needs the head start added, while the queue adds it by itself. At node 4 with a
        // roll of 3 and a total of 13, shown is 7 and target is 4, and the line also arrives at 7.
        // On a rollover both take the full total, so the level is seen to fill up before it
        // changes.
        var shown = rollover ? m_maxNodes : m_parentView.GetCurrentNode() + m_headStartRoll;
        var target = rollover ? m_maxNodes : m_parentView.GetCurrentNode();
        // Avoids dividing zero by zero, which would give the bar a NaN fill.
        var to = m_maxNodes == 0 ? 0 : (float)shown / m_maxNodes;
        // The fill eases over two seconds, but the label gets the final count from the first step
        // on. The immediate flag reaches only the queue, so the bar animates either way.
        TovanAnim
            .Get()
            .AnimateFloat(m_fill, to, 2f, value => SetBar(value, shown), curveType: TovanAnimEaseType.EaseOutCubic);
        m_lineView.UpdateProgressLine(target, immediate);
    }

    private void SetBar(float fill, int shown)
    {
        m_fill = fill;
        m_progressBarFill.Fraction = fill;
        m_progressBarFill.Label.Text = string.Format(CultureInfo.InvariantCulture, "{0}/{1}", shown, m_maxNodes);
    }

    public void UpdateHeadStartDisplay(bool isFirstVisit, int roll, bool activated)
    {
        // Stays set until the queue has finished moving, when OnProgressUpdateComplete uses it to
        // decide whether to hide the indicator.
        m_isHeadStartActive = activated;
        if (activated)
            m_headStartView.ShowHeadStart(isFirstVisit, roll);
        // A first visit starts the count at 0 and leaves it to later UpdateProgressionCount calls
        // to raise it; otherwise the whole roll shows at once.
        m_headStartView.UpdateProgressionCount(isFirstVisit ? 0 : roll);
    }

    /// <summary>
    /// Clears the flag without touching the indicator, so the next OnProgressUpdateComplete will
    /// not hide it.
    /// </summary>
    public void SetHeadStartInactive() => m_isHeadStartActive = false;

    public void UpdateProgressionCount(int count) => m_headStartView.UpdateProgressionCount(count);

    public void OnProgressUpdateComplete()
    {
        // The head start is tidied away before the rewards are shown, and the flag is cleared so
        // that the hiding happens once per activation.
        m_headStartView.ResetCount();
        if (m_isHeadStartActive)
        {
            m_headStartView.HideHeadStartIndicator();
            m_isHeadStartActive = false;
        }
        m_parentView.ShowSpinRewards();
    }

    public void UpdateLevelIndicator() => m_levelIndicatorText.SetText(m_parentView.GetLevelText(), false);

    public void UpdateBonusRewardDisplay() => m_parentView.ShowVisualizerBonus(m_bonusItemVis);

    public void ShowProgress(bool immediate) => UpdateProgress(immediate);

    public void ResetProgressDisplay()
    {
        UpdateLevelIndicator();
        UpdateBonusRewardDisplay();
        // The bar stays full until the next level's head start runs it down to its own progress.
        m_lineView.ResetProgressLine();
    }

    public void ShowCompletedState()
    {
        // The first call empties the count and the second sends the customers back to the side, so
        // a finished sale shows a full bar over an empty queue.
        m_lineView.ResetProgressLine();
        m_lineView.StopTierCompletedAnimationSequence();
        m_levelIndicatorAnchor.Active = false;
        m_completedTextAnchor.Active = true;
        SetBar(1, m_maxNodes);
    }

    public bool IsTierRolloverPending() => m_parentView.IsTierRolloverPending();

    public int GetCurrentTotalProgression() => m_parentView.GetCurrentTotalProgression();
}
