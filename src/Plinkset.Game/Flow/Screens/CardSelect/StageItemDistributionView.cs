/*
 * Pages a room's list of prizes through a fixed number of slots. SetupPanels must come first, then
 * RefreshPanelData to fetch the entries for the current bet, then RefreshPanels to draw them. The
 * data lives on in m_panelData, while the StageItemPanels are destroyed and rebuilt for each page.
 * An animated turn plays a clip that calls PerformRefresh at its midpoint and updates the arrows
 * at its end. The arrows and the timer in OnUpdate both change pageOffset and then start such a
 * turn.
 */
using Plinkset.Game.Flow.Screens.BetSelect.Payouts;

namespace Plinkset.Game.Flow.Screens.CardSelect;

/// <summary>A room's prizes at the chosen bet, in pages that also turn by themselves.</summary>
public sealed class StageItemDistributionView : Behaviour
{
    private const float HalfTurn = 0.15f;
    private const float Slide = 50;

    private readonly List<Node> m_PanelParents = [];
    private readonly List<StageRewardPanel> m_panelData = [];
    private readonly List<StageItemPanel> m_Panels = [];
    private BaseCardSelectView m_parentView = null!;
    private Stage m_stage = null!;
    private PXUIButton IncrementButton = null!;
    private PXUIButton DecrementButton = null!;
    private Node m_ItemListCanvasGroup = null!;
    private ClipPlayer m_pageTurn = null!;
    /// <summary>
    /// Seconds without a page turn by hand before the list turns itself.
    /// </summary>
    private readonly float m_AutoMoveCount = 10;
    private float m_AutoMoveTimer;

    /// <summary>
    /// Counts pages from 0, not prizes: with 3 slots, page 2 starts at prize 6.
    /// </summary>
    public int pageOffset { get; private set; }
    public int minimumVisibleID { get; private set; }
    /// <summary>
    /// The last index the page has room for, which may lie past the end of the list: 7 prizes in 3
    /// slots give 6 to 8 on the last page. Both ends change only in PerformRefresh, so they trail
    /// pageOffset during the first half of a turn.
    /// </summary>
    public int maximumVisibleID { get; private set; }
    public int totalPanelCount { get; private set; }

    public IReadOnlyList<StageItemPanel> Panels => m_Panels;

    private int PanelsPerPage => m_PanelParents.Count;

    /// <summary>
    /// With 7 prizes in 3 slots, page 1 has a later page (6 &lt; 7) and page 2 has none (9 &lt; 7
    /// fails).
    /// </summary>
    private bool HasLaterPage => (pageOffset + 1) * PanelsPerPage < totalPanelCount;

    public static Node Build(int slots = 3)
    {
        var view = new StageItemDistributionView();
        var list = Ui.Row(Space.Medium).Sized(480, 172).Into(out view.m_ItemListCanvasGroup);
        for (var slot = 0; slot < slots; slot++)
            view.m_PanelParents.Add(
                list.AddChild(Ui.Box(BetSelectPayoutItemPanel.Size.X, BetSelectPayoutItemPanel.Size.Y))
            );
        return Ui.Row(
                Space.Medium,
                Kit.IconButton(Signs.Left, ButtonColor.Blue, view.DecrementPage).Into(out view.DecrementButton),
                list,
                Kit.IconButton(Signs.Right, ButtonColor.Blue, view.IncrementPage).Into(out view.IncrementButton)
            )
            .With(new ClipPlayer(Turn("left", Slide), Turn("right", -Slide)), out view.m_pageTurn)
            .With(view);

        // The row fades out while sliding one way, jumps to the opposite side at the midpoint and
        // fades in as it slides back to 0. The swap of panels is tied to that midpoint, where the
        // row is invisible; at another time it would be seen.
        Clip Turn(string name, float slide) =>
            new Clip(name, 2 * HalfTurn)
                .Fade(list, (0, 1), (HalfTurn, 0, Ease.Linear), (2 * HalfTurn, 1, Ease.Linear))
                .MoveX(list, (0, 0), (HalfTurn, -slide), (HalfTurn + 0.001f, slide), (2 * HalfTurn, 0))
                .Event(HalfTurn, view.PerformRefresh);
    }

    public void SetupPanels(BaseCardSelectView parentView)
    {
        (m_parentView, m_stage) = (parentView, parentView.m_stageData);
        (totalPanelCount, pageOffset) = (0, 0);
    }

    public void RefreshPanelData()
    {
        var config = m_parentView.m_gameConfig;
        m_panelData.Clear();
        m_panelData.AddRange(
            m_stage
                .GetTileDistributionData(
                    config.m_currentBetPerCard,
                    config.m_currentBetTier,
                    m_stage.betPerCardIncrements,
                    config.m_totalCards
                )
                .Select(tile => new StageRewardPanel(tile))
        );
        // PerformRefresh indexes m_panelData up to this count, so the two must agree. It also
        // bounds the page: 4 prizes in 3 slots make (4 - 1) / 3 = 1 the last page, and an empty
        // list gives page 0.
        totalPanelCount = m_panelData.Count;
        // Fewer prizes at another bet must not leave the list on an empty page past its end.
        pageOffset = Math.Min(pageOffset, Math.Max(0, totalPanelCount - 1) / Math.Max(1, PanelsPerPage));
    }

    /// <summary>
    /// The animated path keeps the old panels until the clip's midpoint. The direct one must redraw
    /// before it sets the arrows, as they depend on the range that the redraw works out.
    /// </summary>
    public void RefreshPanels(bool animateStageItems, bool rightToLeft)
    {
        if (animateStageItems)
        {
            RefreshVisuals(rightToLeft);
            return;
        }
        PerformRefresh();
        UpdatePageButtonState();
    }

    public void IncrementPage()
    {
        if (!HasLaterPage)
            return;
        // Restarts the wait, so the list does not turn by itself right after a press.
        m_AutoMoveTimer = 0;
        pageOffset++;
        RefreshVisuals(rightToLeft: true);
    }

    public void DecrementPage()
    {
        if (pageOffset <= 0)
            return;
        m_AutoMoveTimer = 0;
        pageOffset--;
        RefreshVisuals(rightToLeft: false);
    }

    protected override void OnUpdate()
    {
        if ((m_AutoMoveTimer += Clock.Delta) < m_AutoMoveCount)
            return;
        m_AutoMoveTimer = 0;
        // Past the last page it goes back to the first, still sliding left. A list that fits on
        // one page stays still.
        if (HasLaterPage)
            pageOffset++;
        else if (pageOffset > 0)
            pageOffset = 0;
        else
            return;
        RefreshVisuals(rightToLeft: true);
    }

    private void RefreshVisuals(bool rightToLeft)
    {
        // Both arrows stay off until the clip ends, so a press cannot start another turn in the
        // middle of this one.
        IncrementButton.Interactable = DecrementButton.Interactable = false;
        m_pageTurn.Play(rightToLeft ? "left" : "right", UpdatePageButtonState);
    }

    private void UpdateVisibleRange() =>
        (minimumVisibleID, maximumVisibleID) = (
            pageOffset * PanelsPerPage,
            pageOffset * PanelsPerPage + PanelsPerPage - 1
        );

    private void PerformRefresh()
    {
        for (var index = m_Panels.Count - 1; index >= 0; index--)
            m_Panels[index].Node.Destroy();
        m_Panels.Clear();
        UpdateVisibleRange();
        // Stops at the slots or at the end of the list, whichever comes first, so a short last
        // page leaves slots empty.
        for (var slot = 0; slot < PanelsPerPage && minimumVisibleID + slot < totalPanelCount; slot++)
        {
            m_PanelParents[slot].AddChild(StageItemPanel.Build()).Into(out StageItemPanel panel);
            // StageItemPanel.Build returns a hidden node, and this setup is what shows it.
            m_panelData[minimumVisibleID + slot].AddRewardPanelSetup(panel);
            m_Panels.Add(panel);
        }
    }

    /// <summary>
    /// With 3 slots and page 1 showing 3 to 5, the right arrow is on for 7 prizes (5 &lt; 6) and
    /// off for 6 (5 &lt; 5 fails).
    /// </summary>
    private void UpdatePageButtonState() =>
        (IncrementButton.Interactable, DecrementButton.Interactable) = (
            maximumVisibleID < totalPanelCount - 1,
            minimumVisibleID > 0
        );
}
