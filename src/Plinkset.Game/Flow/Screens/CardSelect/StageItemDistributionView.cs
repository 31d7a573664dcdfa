namespace Plinkset.Game.Flow.Screens.CardSelect;

/// <summary>A room's prizes at the chosen bet, in pages that also turn by themselves.</summary>
public sealed class StageItemDistributionView : Behaviour
{
    private const int PanelsPerPage = 3;
    private const float m_AutoMoveCount = 10;
    private const float HalfTurn = 0.15f;
    private const float Slide = 50;

    private BaseCardSelectView m_parentView = null!;
    private PXUIButton IncrementButton = null!;
    private PXUIButton DecrementButton = null!;
    private Node m_ItemListCanvasGroup = null!;
    private ClipPlayer m_pageTurn = null!;
    private List<TileDistributionData> m_panelData = [];
    private float m_AutoMoveTimer;

    public int pageOffset { get; private set; }

    private int LastPage => Math.Max(0, m_panelData.Count - 1) / PanelsPerPage;

    public static Node Build()
    {
        var view = new StageItemDistributionView();
        var list = Ui.Row(Space.Medium).Sized(480, 172).Into(out view.m_ItemListCanvasGroup);
        return Ui.Row(
                Space.Medium,
                Kit.IconButton(Signs.Left, ButtonColor.Blue, view.DecrementPage).Into(out view.DecrementButton),
                list,
                Kit.IconButton(Signs.Right, ButtonColor.Blue, view.IncrementPage).Into(out view.IncrementButton)
            )
            .With(new ClipPlayer(Turn("left", Slide), Turn("right", -Slide)), out view.m_pageTurn)
            .With(view);

        Clip Turn(string name, float slide) =>
            new Clip(name, 2 * HalfTurn)
                .Fade(list, (0, 1), (HalfTurn, 0, Ease.Linear), (2 * HalfTurn, 1, Ease.Linear))
                .MoveX(list, (0, 0), (HalfTurn, -slide), (HalfTurn + 0.001f, slide), (2 * HalfTurn, 0))
                .Event(HalfTurn, view.PerformRefresh);
    }

    public void SetupPanels(BaseCardSelectView parentView) => (m_parentView, pageOffset) = (parentView, 0);

    public void RefreshPanelData()
    {
        var (config, stage) = (m_parentView.m_gameConfig, m_parentView.m_stageData);
        m_panelData = stage.GetTileDistributionData(
            config.m_currentBetPerCard,
            config.m_currentBetTier,
            stage.betPerCardIncrements,
            config.m_totalCards
        );
        // Fewer prizes at another bet must not leave the list on a page past its end.
        pageOffset = Math.Min(pageOffset, LastPage);
    }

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

    public void IncrementPage() => TurnTo(Math.Min(pageOffset + 1, LastPage), rightToLeft: true);

    public void DecrementPage() => TurnTo(Math.Max(pageOffset - 1, 0), rightToLeft: false);

    protected override void OnUpdate()
    {
        if ((m_AutoMoveTimer += Clock.Delta) < m_AutoMoveCount)
            return;
        m_AutoMoveTimer = 0;
        TurnTo((pageOffset + 1) % (LastPage + 1), rightToLeft: true);
    }

    private void TurnTo(int page, bool rightToLeft)
    {
        if (page == pageOffset)
            return;
        m_AutoMoveTimer = 0;
        pageOffset = page;
        RefreshVisuals(rightToLeft);
    }

    private void RefreshVisuals(bool rightToLeft)
    {
        IncrementButton.Interactable = DecrementButton.Interactable = false;
        m_pageTurn.Play(rightToLeft ? "left" : "right", UpdatePageButtonState);
    }

    private void PerformRefresh()
    {
        m_ItemListCanvasGroup.DestroyChildren();
        foreach (var tile in m_panelData.Skip(pageOffset * PanelsPerPage).Take(PanelsPerPage))
            m_ItemListCanvasGroup.AddChild(StageItemPanel.Build(tile));
    }

    private void UpdatePageButtonState() =>
        (IncrementButton.Interactable, DecrementButton.Interactable) = (pageOffset < LastPage, pageOffset > 0);
}
