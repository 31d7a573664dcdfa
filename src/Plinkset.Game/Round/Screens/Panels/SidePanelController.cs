/*
 * Runs the carousel beside the cards and passes round events on to its pages. Configure adds the
 * pages that the room calls for, and UpdateExtraCalls may append the offer later. SidePanelViews
 * holds the page order and activeIndex the current place in it. An arrow press changes the index
 * at once through Turn, while the visible page changes only when the out clip ends and calls
 * AnimSetPanel. OverridePanelIndex is where the pages, arrows, jackpot slot and dots are all
 * brought in line with the index.
 */
using Plinkset.Game.Minigames.Jackpots.Screens;

namespace Plinkset.Game.Round.Screens.Panels;

/// <summary>The column left of the cards: a carousel of panels, which the offer of extra calls joins at the end.</summary>
public sealed partial class SidePanelController : Behaviour
{
    private readonly List<Node> SidePanelViews = [];
    private GameViewController m_gameViewController = null!;
    private JackpotGameSceneBacklight? m_jackpotSign;
    private int activeIndex;
    private bool m_usingRightPanel;
    private bool m_extraCallsActive;
    private bool m_hideWinnersPanel;
    /// <summary>
    /// Stays -1 when the room has no winners page. activeIndex is not negative, so the two then
    /// never match and the jackpot slot stays hidden.
    /// </summary>
    private int m_winnersPanelIndex = -1;
    private bool m_showJackpotView;

    /// <summary>The panel that the carousel shows, or is turning to.</summary>
    public Node ActivePanel => SidePanelViews[activeIndex];

    /// <summary>
    /// Call this before the event methods, since it creates the views they forward to. Pages are
    /// added in carousel order: call board, winners, collection.
    /// </summary>
    public void Configure(GameViewController gameViewController, PXGameLogicConfig gameConfig, bool usingRightPanel)
    {
        m_gameViewController = gameViewController;
        var stage = gameConfig.StageData;
        m_hideWinnersPanel = stage.hideWinnersPanel;
        // Rounds that may call more balls than GameData.MaxBallCallCount get no call board, and
        // OnBallCalled then does nothing.
        if (gameConfig.m_maxBallCallCount <= GameData.MaxBallCallCount)
        {
            AddPanel(CallBoardView.Build().Into(out CallBoardView board));
            (m_callBoardView = board).Configure();
        }
        if (!m_hideWinnersPanel)
        {
            m_winnersPanelIndex = SidePanelViews.Count;
            AddPanel(SidePanelWinners.Build().Into(out m_sidePanelWinners));
        }
        m_sidePanelWinners?.Configure(
            stage.bingoMedalRewards.Any(medal => medal.medalRewardType == EPXMedalType.BingoMedal4To10)
        );

        var collection = SidePanelCollection.Build().Into(out m_sidePanelCollections);
        var rightPanel = gameViewController.m_RightPanel;
        // The collection moves to the right panel only if another page is already here. Otherwise
        // it becomes a page itself, so the carousel has at least one page and the modulo in Turn
        // does not divide by zero.
        m_usingRightPanel = usingRightPanel && SidePanelViews.Count > 0;
        rightPanel.Active = m_usingRightPanel;
        if (m_usingRightPanel)
            rightPanel.AddChild(collection.Padded(Space.Small, Space.Medium).OnSurface(Looks.Panel).Covering());
        else
            AddPanel(collection);
        m_sidePanelCollections.Configure(gameConfig);

        m_showJackpotView = gameConfig.HasJackpot;
        if (m_showJackpotView)
        {
            m_jackpotSlot.AddChild(
                JackpotGameSceneBacklight.Build(gameViewController.CardArea).Into(out JackpotGameSceneBacklight sign)
            );
            sign.Initialize();
            m_jackpotSign = sign;
        }
        // AddPanel leaves pages hidden, so this must follow the last of them. It shows page 0
        // without playing the out clip first.
        AnimSetPanel();
    }

    public void TransitionIn() => m_transitionView.TransitionIn();

    public void TransitionOut() => m_transitionView.TransitionOut();

    public void OnBallCalled(BallData ballData) => m_callBoardView?.OnBallCalled(ballData);

    public void OnWinnersChanged(WinnerData latestWinner)
    {
        if (!m_hideWinnersPanel)
            m_sidePanelWinners?.LatestWinnerChanged(latestWinner);
    }

    public void OnPlayerBingosChanged(PXGameSummaryData summaryData) =>
        m_sidePanelCollections.OnPlayerBingosChanged(summaryData);

    public void OnCellRewarded(List<PXCardCellReward> gameRewards) =>
        m_sidePanelCollections.onCellRewarded(gameRewards);

    /// <summary>The round's jackpot meter, in rooms that have one.</summary>
    public JackpotGameSceneBacklight? JackpotSign => m_jackpotSign;

    public void TreasureChestClicked()
    {
        // In the right panel the collection is already on view and is not in SidePanelViews, so
        // there is nothing to turn to.
        if (!m_usingRightPanel && SidePanelViews.IndexOf(m_sidePanelCollections.Node) is >= 0 and var index)
            OverridePanelIndex(index);
    }

    /// <summary>Adds the offer, once a round.</summary>
    public void UpdateExtraCalls(
        int callCount,
        int potentialBingos,
        int extraCallsCost,
        LegacyStoreItem? extraCallsStoreItem,
        bool freeExtraCalls,
        bool extraCallsByIAP
    )
    {
        // The flag is not cleared when the offer is hidden, so a second call does not bring it
        // back.
        if (m_extraCallsActive)
            return;
        AddPanel(SidePanelExtraCallsView.Build().Into(out m_sidePanelExtraCalls));
        // Configure takes extraCallsByIAP before freeExtraCalls, the reverse of this method's own
        // order. Both are bools, so a mix-up would still compile.
        m_sidePanelExtraCalls!.Configure(
            callCount,
            potentialBingos,
            extraCallsCost,
            extraCallsStoreItem,
            extraCallsByIAP,
            freeExtraCalls,
            m_gameViewController,
            HideMoreCallsPanel
        );
        // The offer was just appended, so the last index is its own. It appears at once, without
        // the out clip.
        OverridePanelIndex(SidePanelViews.Count - 1);
        m_extraCallsActive = true;
    }

    public void UpdateNearBingoCount(int nearBingoCount) => m_sidePanelExtraCalls?.UpdateNearBingoCount(nearBingoCount);

    public void OnExtraCallsPurchased(bool bWasPurchased) =>
        m_sidePanelExtraCalls?.OnExtraCallsPurchased(bWasPurchased);

    public void HideMoreCallsPanel()
    {
        // Remove returns false once the offer has left the list, so a repeated call ends here.
        if (m_sidePanelExtraCalls is not { Node: var offer } || !SidePanelViews.Remove(offer))
            return;
        // OverridePanelIndex only touches pages in the list. The offer has just left it and would
        // stay visible if it were not switched off here.
        offer.Active = false;
        // With three pages and the offer showing at index 2, two remain, and (2 - 1 + 2) % 2 gives
        // 1, the last remaining page.
        Turn(-1, PXSoundEvents.EventKey.OnWindowViewHide);
        m_sidePanelButtons.Active = SidePanelViews.Count > 1;
    }

    private void LeftArrowPressed() => Turn(1, PXSoundEvents.EventKey.OnWindowViewHide);

    private void RightArrowPressed() => Turn(-1, PXSoundEvents.EventKey.OnWindowViewShow);

    private void Turn(int step, PXSoundEvents.EventKey sound)
    {
        // Count is added because % keeps the sign in C#. Stepping back from the first of three
        // pages gives (0 - 1 + 3) % 3 = 2 rather than -1.
        activeIndex = (activeIndex + step + SidePanelViews.Count) % SidePanelViews.Count;
        m_PanelAnimator.SetTrigger("TransitionOut");
        Sfx.Play(sound);
    }

    private void AnimSetPanel()
    {
        OverridePanelIndex(activeIndex);
        m_PanelAnimator.SetTrigger("TransitionIn");
    }

    /// <summary>
    /// activeIndex is set first because ActivePanel, the jackpot slot and the dots all read it.
    /// </summary>
    private void OverridePanelIndex(int newActiveIndex)
    {
        activeIndex = newActiveIndex;
        foreach (var panel in SidePanelViews)
            panel.Active = panel == ActivePanel;
        m_sidePanelButtons.Active = SidePanelViews.Count > 1;
        UpdateJackpotView();
        ShowPageDots();
    }

    // The winners list shares its space with the jackpot meter.
    private void UpdateJackpotView() => m_jackpotSlot.Active = m_showJackpotView && activeIndex == m_winnersPanelIndex;

    /// <summary>
    /// The page stays hidden until the next OverridePanelIndex, so adding one does not disturb the
    /// page on show.
    /// </summary>
    private void AddPanel(Node panel) => SidePanelViews.Add(m_panelParent.AddChild(panel.Hidden()));
}
