/*
 * Draws a level bar with a dot per node, and animates its fill on request. Setup stores the
 * progress and resets the bar without moving it; Play then reads those stored values, so Setup
 * must run first. Play calls its callback on each of its paths, at once where there is nothing to
 * animate, so whatever the caller chains to it still happens.
 */
using System.Globalization;

namespace Plinkset.Game.Store.Sales.Screens;

/// <summary>How far the themed spin sale's current level has come, between this level and the next.</summary>
public sealed class IAPBonusItemUpgradingEventProgressBar : Behaviour
{
    private const float m_barWidth = 420;
    private const float m_startFill = 0;
    private const float m_fillDuration = 1.5f;
    private const float m_fillDelay = 1;
    private const string m_dotTemplate = "Sprites/GamifiedSales/BoardGame/Dot";

    /// <summary>
    /// The fill and the dots share a width of m_barWidth, so a dot's offset matches the same
    /// fraction of the fill.
    /// </summary>
    private Meter m_progressBarFill = null!;
    private Node m_dotAnchor = null!;
    private PXText m_currentLevelText = null!;
    private PXText m_nextLevelText = null!;
    private Node m_completedSaleLayout = null!;
    private float m_levelProgress;
    private int m_numNodesPerLevel;
    private bool m_isGamifiedSaleComplete;

    public static Node Build()
    {
        var view = new IAPBonusItemUpgradingEventProgressBar();
        return Ui.Column(
                Space.Medium,
                Ui.Row(
                    Space.Small,
                    Kit.Chip("", ButtonColor.Purple).Into(out view.m_currentLevelText),
                    Ui.Layers(
                        Kit.ProgressBar(m_barWidth, ButtonColor.Green, null, 30).Into(out view.m_progressBarFill),
                        Ui.Box(m_barWidth, 30).Into(out view.m_dotAnchor)
                    ),
                    Kit.Chip("", ButtonColor.Purple).Into(out view.m_nextLevelText)
                ),
                Kit.Ribbon("PX#The sale is complete!", ButtonColor.Green).Wide(360).Into(out view.m_completedSaleLayout)
            )
            .With(view);
    }

    /// <summary>A dot for each visible node along the bar; full at once for a sale that is complete.</summary>
    public void Setup(int level, int visibleNodesPerLevel, float progress, bool isComplete)
    {
        (m_isGamifiedSaleComplete, m_levelProgress, m_numNodesPerLevel) = (isComplete, progress, visibleNodesPerLevel);
        // An unfinished sale starts empty here, whatever its progress; Play raises the fill later.
        m_progressBarFill.Fraction = isComplete ? 1 : m_startFill;
        // Clears the old dots first, or a second Setup would stack a new set on top of them.
        m_dotAnchor.DestroyChildren();
        // With 4 nodes on the 420 wide bar the dots sit at 105, 210, 315 and 420, so the last
        // marks the end of the level. With 0 nodes the loop does not run and nothing is divided by
        // zero.
        for (var i = 0; i < m_numNodesPerLevel; i++)
            m_dotAnchor.AddChild(
                Kit.Icon(m_dotTemplate, 12).On(Anchor.Left, (i + 1f) / m_numNodesPerLevel * m_barWidth, 0)
            );
        m_currentLevelText.SetText(level.ToString(CultureInfo.InvariantCulture), false);
        m_nextLevelText.SetText((level + 1).ToString(CultureInfo.InvariantCulture), false);
        m_completedSaleLayout.Active = false;
    }

    /// <summary>Once the screen has shown: the completed ribbon, or the fill up to the progress, then the next step.</summary>
    public void Play(Action onFilled)
    {
        // A complete sale has a full bar from Setup already, so only the ribbon is left to show,
        // and the stored progress is ignored.
        if (m_isGamifiedSaleComplete)
        {
            m_completedSaleLayout.Active = true;
            onFilled();
        }
        else if (m_levelProgress <= 0)
            onFilled();
        else
            TovanAnim
                .Get()
                .AnimateFloat(
                    m_startFill,
                    m_levelProgress,
                    m_fillDuration,
                    fill => m_progressBarFill.Fraction = fill,
                    onFilled,
                    m_fillDelay,
                    TovanAnimEaseType.EaseOutCubic
                );
    }
}
