namespace Plinkset.Game.Flow.Screens.BetSelect;

/// <summary>The row of buttons that start the round, one for each number of cards that the room offers.</summary>
public sealed class CardSelectView(Action<int> play) : Behaviour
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
    private BetSelectReworkSceneController m_scene = null!;
    private Node m_row = null!;
    private bool m_isLocked;

    public static Node Build(Action<int> play)
    {
        var view = new CardSelectView(play);
        return Ui.Column(
                Space.Small,
                Kit.Heading("PX#Pick your cards to play!", 32),
                Ui.Row(Space.Medium).Aligned(Anchor.Center).FillWidth().Growing().Into(out view.m_row)
            )
            .With(view);
    }

    public void Setup(BetSelectReworkSceneController scene)
    {
        m_scene = scene;
        var options = scene.Room.GetListOfCardOptions();
        foreach (var (place, cards) in options.Index())
        {
            var color = s_colors[place % s_colors.Length];
            var button = CardSelectItemView.Build(
                cards,
                color,
                scene.Room.GetCardCostCurrencyImagePath(),
                play,
                tickets: scene.Room.GetGameMode() == RDMode.GameMode.NinetyBall
            );
            // A lone option keeps the size of one among several rather than spanning the row.
            if (options.Count == 1)
                button.Wide(LoneTileWidth).Growing(0);
            m_row.AddChild(button.Into(out CardSelectItemView item));
            m_currentCards.Add(item);
        }
    }

    public void UpdateCosts()
    {
        var costs = m_scene.GetCardCosts();
        var free = m_scene.Room.GetFreeBingoRound() is not null;
        foreach (var (position, item) in m_currentCards.Index())
        {
            if (free)
                item.SetFreeText();
            else
                item.SetCherryCostText(m_scene.GetCharge(item.m_numberOfCards));
            if (m_scene.IsJackpotV3Active())
                item.SetJackpotV3Card(m_scene.IsJackpotV3Eligible(costs[position]), position);

            if (!m_isLocked)
                item.CheckIfCanSelect(m_scene.IsImpulseStoreAvailable(), m_scene.CanAffordBet(item.m_numberOfCards));
        }
    }

    /// <summary>Switched off, the buttons stay off through later price changes: the room has closed.</summary>
    public void SetAllButtonStates(bool enabled)
    {
        m_isLocked = !enabled;
        m_currentCards.ForEach(item => item.SetButtonState(enabled));
    }

    public CardSelectItemView? GetLowestActiveCardOption() => m_currentCards.FirstOrDefault();

    public CardSelectItemView? Find(int cards) => m_currentCards.Find(item => item.m_numberOfCards == cards);
}
