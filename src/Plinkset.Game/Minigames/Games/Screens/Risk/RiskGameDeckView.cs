namespace Plinkset.Game.Minigames.Games.Screens.Risk;

/// <summary>A face-down card for each tier, and a slot for each beside the deck.</summary>
public sealed class RiskGameDeckView : CasualViewItem
{
    private readonly List<RiskGameCardView> m_cards = [];
    private readonly List<Node> m_historyAnchors = [];
    private Node m_cardAnchor = null!;
    private Node m_historyRow = null!;
    private RiskGameView m_parentView = null!;

    public IReadOnlyList<RiskGameCardView> Cards => m_cards;

    public static Node Build()
    {
        var deck = new RiskGameDeckView();
        return Ui.Column(
                Space.Large,
                Ui.Box(140, 190).Into(out deck.m_cardAnchor),
                Ui.Row(Space.Small).Into(out deck.m_historyRow)
            )
            .With(deck);
    }

    /// <summary>Belongs to the board it was initialised under.</summary>
    public void Setup(int numCards)
    {
        m_parentView = (RiskGameView)m_parent!;
        m_cards.ForEach(card => card.Node.Destroy());
        m_cards.Clear();
        m_historyAnchors.ForEach(slot => slot.Destroy());
        m_historyAnchors.Clear();
        for (var i = 0; i < numCards; i++)
        {
            // Each copy lies a little higher; the last one made is on top and flips first.
            var node = RiskGameCardView.Build().Moved(-i * 1.5f, i * 2.5f);
            m_cardAnchor.AddChild(node);
            var card = node.Get<RiskGameCardView>()!;
            card.Setup(this);
            m_cards.Add(card);
            var slot = Ui.Box(48, 68).OnSurface(Looks.Card with { Radius = 8 });
            m_historyRow.AddChild(slot);
            m_historyAnchors.Add(slot);
        }
        m_cards.Reverse();
    }

    /// <summary>The card is red when a red bet won or a black bet lost.</summary>
    public static Color GetCardColour(RiskGameView.BetColour betColour, bool isGameOver) =>
        (betColour == RiskGameView.BetColour.Red) != isGameOver ? RiskGameCardView.Red : RiskGameCardView.Black;

    public void FlipCard(int tier, RiskGameView.BetColour suiteColour, bool isWinningBet)
    {
        if (tier < m_cards.Count)
            m_cards[tier].Flip(GetCardColour(suiteColour, !isWinningBet), isWinningBet);
    }

    public void MoveCardToHistory(int tier)
    {
        if (tier < m_cards.Count)
            m_cards[tier].MoveCardToHistory(m_historyAnchors[tier]);
    }

    public void OnCardFlipComplete() => m_parentView.CheckIsGameOver();

    public void OnMoveToHistoryComplete() => m_parentView.IncrementTier();
}
