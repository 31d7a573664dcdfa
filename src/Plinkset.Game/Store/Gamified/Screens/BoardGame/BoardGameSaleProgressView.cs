/*
 * Lays out the top of the board around a given track and links the sale view, which answers for
 * the progress, the path, which moves the token, and the head-start view, which shows the roll and
 * the count. Setup must run first, since it supplies the sale view that positions and texts are
 * asked from. A move starts in UpdatePlayerPosition; OnPlayerMoveComplete is the step after the
 * walk and asks for the spin rewards.
 */
using Plinkset.Game.Economy.Screens;

namespace Plinkset.Game.Store.Gamified.Screens.BoardGame;

/// <summary>The upper half of a board: the level, the track, the bonus at its end and the head start.</summary>
public sealed class BoardGameSaleProgressView : Behaviour, IGamifiedSaleProgress
{
    private Node m_levelIndicatorContainer = null!;
    private Node m_completedLabelContainer = null!;
    private PXText m_levelIndicatorText = null!;
    private BoardSalePathView m_progressPath = null!;
    private BoardGameSaleHeadStartView m_headStartView = null!;
    private ItemVis m_bonusItemVis = null!;
    private BoardSaleView m_parentView = null!;
    private int m_headStart;
    private bool m_isHeadStartActive;

    public BoardSalePathView Path => m_progressPath;

    public string LevelText => m_levelIndicatorText.GetTextComponent().Text;

    public Node ProgressCount => m_headStartView.ProgressCount;

    /// <summary>The layout every board shares, around its own <paramref name="track"/>.</summary>
    public static Node Build(BoardGameTheme theme, Node track)
    {
        var view = new BoardGameSaleProgressView();
        return Ui.Layers(
                track.Into(out view.m_progressPath),
                Kit.Ribbon("PX#Level", out view.m_levelIndicatorText, ButtonColor.Purple)
                    .Wide(150)
                    .At(Anchor.TopRight, 0, 0)
                    .Into(out view.m_levelIndicatorContainer),
                Kit.Ribbon("PX#Complete!", ButtonColor.Green)
                    .Wide(150)
                    .At(Anchor.TopRight, 0, 0)
                    .Into(out view.m_completedLabelContainer),
                Ui.Column(Space.None, Kit.Caption("PX#Level bonus"), ItemVis.Build(52).Into(out view.m_bonusItemVis))
                    .At(Anchor.TopLeft, 20, 6),
                BoardGameSaleHeadStartView.Build(theme).At(Anchor.Right, -30, -10).Into(out view.m_headStartView)
            )
            .Sized(BoardSalePathView.Width, BoardSalePathView.Height)
            .With(view);
    }

    public void Setup(BoardSaleView parentView, int headStartRoll)
    {
        m_parentView = parentView;
        // The path gets the roll, and the roll plus the level's nodes: 3 and 23 for a roll of 3
        // with 20 nodes. UpdatePlayerPosition aims at the same 23 while a bonus is pending.
        m_progressPath.Setup(this, headStartRoll, headStartRoll + parentView.GetMaxNodesForTier());
        m_headStartView.Setup(this);
        m_headStart = headStartRoll;
        // This label and the level ribbon share one corner, so it stays hidden until
        // ShowCompletedState swaps them.
        m_completedLabelContainer.Active = false;
        UpdateLevelIndicator();
        UpdateBonusRewardDisplay();
    }

    /// <summary>With a level's bonus pending the target lies past the track, so the walk ends on the bonus space.</summary>
    public void UpdatePlayerPosition(bool immediate) =>
        m_progressPath.MovePlayerAvatar(
            m_parentView.IsTierRolloverPending()
                ? m_parentView.GetMaxNodesForTier() + m_headStart
                : m_parentView.GetCurrentNode(),
            immediate
        );

    public void OnPlayerMoveComplete()
    {
        // The count and the head-start die are cleared before the rewards are asked for, so the
        // finished move is no longer on show.
        m_headStartView.ResetProgressView();
        if (m_isHeadStartActive)
            m_isHeadStartActive = false;
        m_parentView.ShowSpinRewards();
    }

    public void UpdateHeadStartDisplay(bool isFirstVisit, int roll, bool activated)
    {
        m_isHeadStartActive = activated;
        if (activated)
            m_headStartView.ShowHeadStart(isFirstVisit, roll);
        // Runs after ShowHeadStart and has the last word on the text: on a first visit the count
        // stays 0 while the dice tumble, later a roll of 4 shows as a signed 4 at once.
        m_headStartView.UpdateProgressionCount(isFirstVisit ? 0 : roll);
    }

    public void SetHeadStartInactive() => m_isHeadStartActive = false;

    public void UpdateProgressionCount(int count) => m_headStartView.UpdateProgressionCount(count);

    /// <summary>
    /// On a first visit the walk waits for the tumble and starts here; on later visits
    /// ShowHeadStart starts it itself.
    /// </summary>
    public void OnHeadStartRollComplete() => UpdatePlayerPosition(false);

    public void ResetPlayerPosition()
    {
        UpdateLevelIndicator();
        m_progressPath.ResetPlayerPosition();
    }

    public void UpdateLevelIndicator() => m_levelIndicatorText.SetText(m_parentView.GetLevelText(), false);

    public void UpdateBonusRewardDisplay() => m_parentView.ShowVisualizerBonus(m_bonusItemVis);

    public void ShowProgress(bool immediate) => UpdatePlayerPosition(immediate);

    public void ResetNodes() => m_progressPath.ResetNodes();

    public void ShowCompletedState()
    {
        m_progressPath.ShowCompletedState();
        m_levelIndicatorContainer.Active = false;
        m_completedLabelContainer.Active = true;
    }

    /// <summary>
    /// This and the three methods below keep no copy: the answer comes from the sale view at each
    /// call, so it follows the level as it changes.
    /// </summary>
    public bool IsTierRolloverPending() => m_parentView.IsTierRolloverPending();

    public int GetCurrentTotalProgression() => m_parentView.GetCurrentTotalProgression();

    public int GetMaxNodesForTier() => m_parentView.GetMaxNodesForTier();

    public int GetCurrentTierIndex() => m_parentView.GetCurrentTierIndex();
}
