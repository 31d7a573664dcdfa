namespace Plinkset.Game.Modes.RushBingo.Screens;

/// <summary>The four cards of the screen, two by two; what the game reports goes to the card it concerns.</summary>
public sealed class RushBingoCardAreaView : Behaviour
{
    private readonly List<RushBingoCardView> m_cardViews = [];

    public static Node Build(out RushBingoCardAreaView view)
    {
        view = new RushBingoCardAreaView();
        var cards = Ui.Grid(2, Space.Medium);
        for (var k = 0; k < RushBingoGameLogicConfig.NUM_CARDS; k++)
        {
            // The two cards of the top row flip first, each a little after the one before.
            cards.AddChild(RushBingoCardView.Build(k * 0.15f, out var card));
            view.m_cardViews.Add(card);
        }
        return cards.With(view).Named("RushCards");
    }

    public void Initialize(RushBingoGameLogicConfig config, DauberStyle dauberStyle) =>
        m_cardViews.ForEach(card => card.Initialize(config.m_rows, config.m_columns, dauberStyle));

    public void Setup(List<RBCardData> cards)
    {
        for (var k = 0; k < Math.Min(cards.Count, m_cardViews.Count); k++)
            m_cardViews[k].Setup(cards[k]);
        Plinkset.Get().audioManager.FireSoundEvent(PXSoundEvents.EventKey.RushShuffle, 0);
    }

    public void OnCardStateChanged(RBCardData card) => CardOf(card.m_cardIndex)?.PlayBingoAnimation(card.m_validBingos);

    public void OnCellStateChanged(RBCardCellData cell) => CardOf(cell.m_cardIndex)?.OnCellStateChanged(cell);

    public void OnNearBingoAdded(RBCardCellData cell, RBBingoData nearBingo) =>
        CardOf(cell.m_cardIndex)?.OnNearBingoAdded(cell, nearBingo);

    private RushBingoCardView? CardOf(int cardIndex) => m_cardViews.Find(view => view.m_cardIndex == cardIndex);
}
