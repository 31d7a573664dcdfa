namespace Plinkset.Game.Flow.Screens.BetSelect;

/// <summary>The row of buttons that start the round, one for each number of cards that the room offers.</summary>
public sealed class CardSelectView : Behaviour
{
    private static readonly ButtonColor[] s_colors =
    [
        ButtonColor.Purple,
        ButtonColor.Pink,
        ButtonColor.Amber,
        ButtonColor.Blue,
    ];

    private const float LoneTileWidth = 280;

    private readonly List<CardSelectItemView> m_currentCards = [];
    private BetSelectMainView m_parentView = null!;
    private Node m_row = null!;
    private bool m_isImpulseStoreAvailable;
    private bool m_isLocked;

    public static Node Build()
    {
        var view = new CardSelectView();
        return Ui.Column(
                Space.Small,
                Kit.Heading("PX#Pick your cards to play!", 32),
                Ui.Row(Space.Medium).Aligned(Anchor.Center).FillWidth().Growing().Into(out view.m_row)
            )
            .With(view);
    }

    public void Setup(
        BetSelectMainView parentView,
        List<int> cardCost,
        List<int> cardOptions,
        bool isImpulseStoreAvailable
    )
    {
        (m_parentView, m_isImpulseStoreAvailable) = (parentView, isImpulseStoreAvailable);
        HideCards();
        ShowCardOptions(cardOptions);
        UpdateCosts(cardCost);
    }

    public void HideCards() => m_row.Active = false;

    public void ShowCardOptions(List<int> cards)
    {
        var tickets = m_parentView.GetGameMode() == RDMode.GameMode.NinetyBall;
        foreach (var (place, count) in cards.Index())
        {
            var button = CardSelectItemView.Build(
                s_colors[place % s_colors.Length],
                GetCardCostCurrencyImagePath(),
                tickets
            );
            // A lone option keeps the size of one among several rather than spanning the row.
            if (cards.Count == 1)
                button.Wide(LoneTileWidth).Growing(0);
            m_row.AddChild(button.Into(out CardSelectItemView item));
            item.Setup(this, count);
            m_currentCards.Add(item);
        }
        m_row.Active = true;
    }

    public void UpdateCosts(List<int> costs)
    {
        var free = m_parentView.IsFreeRound();
        foreach (var (position, item) in m_currentCards.Index())
        {
            // A free round or a free room charges less than the cards' price, and the button shows what is paid.
            if (free)
                item.SetFreeText();
            else
                item.SetCherryCostText(m_parentView.GetCharge(item.m_numberOfCards));
            if (m_parentView.IsJackpotV3Active())
                item.SetJackpotV3Card(m_parentView.IsJackpotV3Eligible(costs[position]), position);

            if (!m_isLocked)
                item.CheckIfCanSelect(m_isImpulseStoreAvailable);
        }
    }

    public void Play(int numberOfCards) => m_parentView.Play(numberOfCards);

    public bool CanAffordBet(int cards) => m_parentView.CanAffordBet(cards);

    public string GetCardCostCurrencyImagePath() => m_parentView.GetCardCostCurrencyImagePath();

    /// <summary>Switched off, the buttons stay off through later price changes: the room has closed.</summary>
    public void SetAllButtonStates(bool enabled)
    {
        m_isLocked = !enabled;
        m_currentCards.ForEach(item => item.SetButtonState(enabled));
    }

    public CardSelectItemView? GetLowestActiveCardOption() => m_currentCards.FirstOrDefault();

    public CardSelectItemView? Find(int cards) => m_currentCards.Find(item => item.m_numberOfCards == cards);
}
