/*
 * Owns the card views of a round and stands between the screen and the cards. CreateCards picks a
 * layout from the number of cards, configures the side panel, sizes the cards for the room left
 * over and adds a view for every card that is not hidden. Later events go to the matching view, to
 * all views, or to the side panel. UpdateStagger is driven by the screen and reveals the first
 * rewards. Build must come before CreateCards, and CreateCards before the events.
 */
using Plinkset.Game.Round.Screens.Cards;
using Plinkset.Game.Round.Screens.Effects;
using Plinkset.Game.Round.Screens.Panels;

namespace Plinkset.Game.Round.Screens.Layouts;

/// <summary>The card area: lays the round's cards out and passes the round's events to them.</summary>
public partial class CardLayoutController : Behaviour
{
    private const float m_perCardRewardSpawnDelay = 0.1f;

    private SidePanelController sidePanelController = null!;
    private float m_perCardRewardSpawnCounter;
    /// <summary>
    /// The next card to reveal; it equals the number of cards already revealed since the last
    /// restart.
    /// </summary>
    private int m_rewardSpawnCardIndex;

    public List<CardView> BingoCards { get; } = [];

    public GameViewController m_gameViewController { get; private set; } = null!;

    public CardLayoutView activeLayoutView { get; private set; } = null!;

    /// <summary>Whether the right panel is wanted too; the carousel on the left always shows.</summary>
    public bool m_UsingSidePanel { get; protected set; }

    /// <summary>Whether a cell lights up while its automatic daub is on its way.</summary>
    public bool ShowAutoDaubVisuals
    {
        get => m_ShowAutoDaubVisuals;
        // The marker is combined with &=, so this can switch it off but not on: after false, a
        // later true lights the cards' highlights again while the marker stays off. CreateCards is
        // what turns it on.
        set
        {
            m_ShowAutoDaubVisuals = value;
            autodaubStatusObject.Active &= value;
            foreach (var card in BingoCards)
                card.SetShowHighlight(value);
        }
    }

    private bool m_ShowAutoDaubVisuals = true;

    protected bool UsesDeadCards { get; private set; }

    public void CreateCards(
        List<CardData> cards,
        GameViewController screen,
        ParticleGameViewController particles,
        CardView.CellClickedCallback onCellClick,
        PXGameLogicConfig config,
        SidePanelController sidePanel
    )
    {
        (m_gameViewController, sidePanelController) = (screen, sidePanel);
        // Hidden cards take part in the round but get no view, so BingoCards can be shorter than
        // the list passed in.
        var shown = cards.OfType<PXCardData>().Where(card => !card.m_isHiddenCard).ToList();
        // Uses the full count, hidden cards included, whereas FitCards below gets the number
        // shown. It comes first because it sets both activeLayoutView and m_UsingSidePanel, which
        // the next steps read.
        SetActiveCardLayout(cards.Count);
        // The panels come first, because the cards take the shape of the room that is left.
        sidePanel.Configure(screen, config, m_UsingSidePanel);
        var size = activeLayoutView.FitCards(shown.Count, new CardShape(config));
        // Placeholders take the size just worked out for the cards, so an empty seat matches a
        // taken one. They must exist before AddCard, which hides them one by one.
        activeLayoutView.Configure(() => DeadCardObject(size), UsesDeadCards);

        autodaubStatusObject.Active = ShowAutoDaubVisuals && config.UseAutoDaub();
        fastCallStatusObject.Active = config.StageData.IsFastCall(config.m_totalCards, config.UseAutoDaub());

        // With automatic daubing, an interval of 5 seconds and 4 cards, the wait is 2.5 and the
        // step 1.5 / 4 = 0.375, so index 3 daubs after 3.625 seconds. Without it the delay is 0.
        var delays = new GameAutoDaubDelay(config.m_callInterval, config.m_totalCards, config.UseAutoDaub());
        foreach (var (index, card) in shown.Index())
        {
            // The index is the place among the shown cards, which also fixes the seat and the daub
            // delay. It is not read from the card's own m_cardIndex.
            activeLayoutView.AddCard(CardView.Build(new CardShape(config), size).Into(out CardView view), index);
            view.ConfigureCard(
                this,
                card,
                particles,
                onCellClick,
                config,
                delays.GetDaubDelayForIndex(index),
                config.m_gameDauber
            );
            view.SetShowHighlight(m_ShowAutoDaubVisuals);
            BingoCards.Add(view);
        }
    }

    /// <summary>Reveals the first rewards one card at a time; true once every card has.</summary>
    public bool UpdateStagger(float dt)
    {
        // The counter grows only while cards remain, and a call reveals at most one. At 0.05
        // seconds a frame, a card follows every second frame; time beyond the delay is dropped, so
        // a long frame does not reveal several at once. With no cards the result is true at once.
        if (
            m_rewardSpawnCardIndex < BingoCards.Count
            && (m_perCardRewardSpawnCounter += dt) >= m_perCardRewardSpawnDelay
        )
        {
            m_perCardRewardSpawnCounter = 0;
            BingoCards[m_rewardSpawnCardIndex++].SpawnInitialRewards();
        }

        return m_rewardSpawnCardIndex >= BingoCards.Count;
    }

    /// <summary>Reveals the first rewards again from the first card.</summary>
    public void BeginSpawningRewards() => (m_rewardSpawnCardIndex, m_perCardRewardSpawnCounter) = (0, 0);

    public void OnBallCalled(BallData ball)
    {
        foreach (var card in BingoCards)
        {
            card.HighlightCard();
            card.OnBallCalled(ball);
        }

        sidePanelController.OnBallCalled(ball);
    }

    public void OnCellStateChanged(CardCellData cell)
    {
        // A card without a view falls through to the branch below, where the rewards of a daubed
        // cell go straight to the side panel, as there is no picture to wait for.
        if (FindCard(cell.m_cardIndex) is { } card)
            card.OnCellStateChanged(cell);
        // A hidden card's cell that turns into a bingo was counted when it was daubed.
        else if (
            cell is PXCardCellData
            {
                m_cellState: CardCellData.CellState.Daubbed
                    or CardCellData.CellState.FreeDaub
                    or CardCellData.CellState.PowerupDaub,
            } hidden
        )
            OnCellRewardsVisualized(hidden.GetCellRewards());
    }

    /// <summary>
    /// Does nothing when no view has this index, as with a hidden card.
    /// </summary>
    public void OnCardStateChanged(CardData card) => FindCard(card.m_cardIndex)?.OnCardStateChanged(card);

    public void OnCellRewardsVisualized(List<PXCardCellReward> rewards) => sidePanelController.OnCellRewarded(rewards);

    public void OnPlayerBingosChanged(PXGameSummaryData summary) => sidePanelController.OnPlayerBingosChanged(summary);

    public void OnWinnersChanged(WinnerData winner) => sidePanelController.OnWinnersChanged(winner);

    public void OnTreasureChestClicked() => sidePanelController.TreasureChestClicked();

    /// <summary>By the view's place: hidden cards come after every shown one, and have no walk to show.</summary>
    public void OnCharacterPathsMade(int cardIndex, List<Stack<AStar.Node>> paths)
    {
        // An index outside the list is ignored, so paths for a card without a view are dropped
        // instead of throwing.
        if (cardIndex >= 0 && cardIndex < BingoCards.Count)
            BingoCards[cardIndex].TryToStartAgentMovement(paths);
    }

    public void TriggerNearBingoHighlights() => BingoCards.ForEach(card => card.StartExtraCallsHighlightAnimations());

    public void OnMoreCallsTriggered() => BingoCards.ForEach(card => card.OnMoreCallsTriggered());

    public DauberStyle? GetCharacterStageDauberStyle() => m_gameViewController.GetCharacterStageDauberStyle();

    public string? GetCellPathHighlightPrefab() => m_gameViewController.GetCellPathHighlightPrefab();

    public GameSceneController RoundScene => m_gameViewController.RoundScene;

    public void PlayJackpotCardShine() => BingoCards.ForEach(card => card.PlayJackpotShine());

    /// <summary>
    /// The side panel is not a child of this area's node, so it has to be moved along separately.
    /// </summary>
    public virtual void TransitionIn()
    {
        sidePanelController.TransitionIn();
        m_transitionView.TransitionIn();
    }

    public virtual void TransitionOut()
    {
        sidePanelController.TransitionOut();
        m_transitionView.TransitionOut();
    }

    protected virtual void SetActiveCardLayout(int cardCount)
    {
        // The arms are tried from the top. After 1 and 5 or more are taken, the third arm catches
        // 2, and 3 or 4 are left for the last two, where the device decides between the static and
        // the scrolling view.
        var layout = cardCount switch
        {
            1 => SingleColumnView(),
            >= 5 => TwelveCardStaticView(),
            <= 2 => FourCardStaticView(),
            _ when LayoutHelper.IsTablet() || LayoutHelper.ShouldUseSingleFourCardView() => FourCardStaticView(),
            _ => FourCardScrollingView(),
        };
        // Three cards in the static four-card view leave one placeholder visible; one or two cards
        // get none.
        Activate(layout, useDeadCards: cardCount > 2);
        // Four cards use the right panel on a tablet but not on a phone, and five or more the
        // other way round. A single card uses it on both.
        m_UsingSidePanel = LayoutHelper.GetScreenLayout() switch
        {
            LayoutHelper.Layout.Tablet => cardCount is 1 or 4,
            LayoutHelper.Layout.Phone => cardCount is 1 or >= 5,
            _ => true,
        };
    }

    protected void Activate(CardLayoutView layout, bool useDeadCards)
    {
        (activeLayoutView, UsesDeadCards) = (layout, useDeadCards);
        // The layout joins the tree here, before CreateCards calls FitCards, because
        // BasicColumnLayoutView measures its room from its own node.
        Node.AddChild(layout.Build().With(layout));
    }

    /// <summary>
    /// Matches the card's own index, not its place in the list, and gives null when no view has it.
    /// </summary>
    private CardView? FindCard(int cardIndex) => BingoCards.Find(card => card.m_cardIndex == cardIndex);
}
