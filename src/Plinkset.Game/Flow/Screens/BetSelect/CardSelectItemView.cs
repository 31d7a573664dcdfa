namespace Plinkset.Game.Flow.Screens.BetSelect;

/// <summary>One number of cards with its price. The cards turn gold where the price reaches the jackpot.</summary>
public sealed class CardSelectItemView(bool tickets) : Behaviour
{
    private const string NormalCard = "Sprites/CardSelect/card";
    private const string JackpotCard = "Sprites/CardSelect/cardJackpot";
    private const string NormalTicket = "Sprites/CardSelect/ticket";
    private const string JackpotTicket = "Sprites/CardSelect/ticketJackpot";

    private Node m_cards = null!;
    private PXUIButton m_playButton = null!;
    private PXText m_costText = null!;
    private Node m_currencyIcon = null!;
    private ClipPlayer m_jackpotTileAnimator = null!;
    private PXText m_count = null!;
    private PXText m_unit = null!;
    private CardSelectView m_parentView = null!;

    public int m_numberOfCards { get; private set; }

    /// <param name="tickets">The room plays ninety-ball tickets, which a five-by-five card would misrepresent.</param>
    public static Node Build(ButtonColor color, string currencyIcon, bool tickets = false)
    {
        var view = new CardSelectItemView(tickets);
        var price = Kit.Button("", ButtonColor.Green, view.PlayButtonPressed, currencyIcon, 54)
            .Padded(new Insets(Space.Small, 0, Space.Small, 5))
            .FillWidth()
            .Into(out view.m_playButton)
            .Into(out view.m_costText);
        price.Children[0].AtLeast(0);
        view.m_currencyIcon = price.Children[0].Children[0];
        var tile = Ui.Column(
            Space.Small,
            Kit.Burst(color, 20).Fill(5.5f),
            Ui.Row(Space.Tiny, Kit.Heading("", 42).Into(out view.m_count), Kit.Heading("", 22).Into(out view.m_unit)),
            Ui.Box(0, 0, Kit.Glow(170, Color.White.WithAlpha(0.7f)))
                .FillWidth(Space.Tiny)
                .Growing()
                .Into(out view.m_cards),
            Kit.Chip("PX#JACKPOT", ButtonColor.Amber)
                .High(22)
                .Pulsing(0.1f)
                .Hidden()
                .Into(out view.m_jackpotTileAnimator),
            price
        );
        return Kit.Pressable(
                tile.Padded(new Insets(Space.Medium, Space.Small, Space.Medium, 14)).OnSurface(Looks.GoldFrame).Fill(),
                view.PlayButtonPressed
            )
            .Wide(0)
            .FillHeight()
            .Growing()
            .With(new Group())
            .With(view);
    }

    public void Setup(CardSelectView parentView, int numberOfCards)
    {
        (m_parentView, m_numberOfCards) = (parentView, numberOfCards);
        Node.Active = true;
        m_jackpotTileAnimator.Node.Active = false;
        m_count.SetText($"{numberOfCards}", false);
        m_unit.SetText(numberOfCards == 1 ? "PX#CARD" : "PX#CARDS", true);
        m_cards.AddChild(Cards(numberOfCards, tickets).ScaledToFit(ScaleMode.Contain));
    }

    public void PlayButtonPressed() => m_parentView.Play(m_numberOfCards);

    public PXUIButton GetButton() => m_playButton;

    public void SetCherryCostText(int cost)
    {
        m_currencyIcon.Active = true;
        m_costText.SetFigure($"{cost:n0}");
    }

    /// <summary>A round that costs nothing says so, in place of a price of nought.</summary>
    public void SetFreeText()
    {
        m_currencyIcon.Active = false;
        m_costText.SetText("PX#FREE");
    }

    /// <param name="cardViewIndex">The further right the button, the livelier its jackpot sign.</param>
    public void SetJackpotV3Card(bool jackpotReached, int cardViewIndex)
    {
        m_jackpotTileAnimator.Node.Active = jackpotReached;
        m_jackpotTileAnimator.Speed = 1 + cardViewIndex * 0.2f;
        SetGoldenCards(jackpotReached);
    }

    public void SetGoldenCards(bool jackpotReached)
    {
        foreach (var card in m_cards.FindAll<PXDynamicImage>())
            card.SetBaseSprite(
                tickets ? (jackpotReached ? JackpotTicket : NormalTicket) : (jackpotReached ? JackpotCard : NormalCard)
            );
    }

    /// <summary>With a store to send the player to, a price that is too high is no reason to refuse the tap.</summary>
    public void CheckIfCanSelect(bool impulseStoreAvailable)
    {
        if (!impulseStoreAvailable)
            SetButtonState(m_parentView.CanAffordBet(m_numberOfCards));
    }

    public void SetButtonState(bool isEnabled) => m_playButton.Interactable = Node.Group!.Interactable = isEnabled;

    /// <summary>A few are fanned out like a hand; more lie side by side, wide tickets two to a row.</summary>
    private static Node Cards(int count, bool tickets)
    {
        var size = tickets ? new Vector2(100, 46) : new Vector2(72, 86);
        if (count > 3)
        {
            var columns =
                tickets ? 2
                : count > 8 ? 4
                : (int)MathF.Ceiling(MathF.Sqrt(count));
            return Ui.Grid(columns, 6, [.. Pictures()]);
        }
        var hand = Pictures()
            .Select(
                (card, index) =>
                {
                    var place = index - (count - 1) / 2f;
                    return card.Moved(place * 20, -MathF.Abs(place) * 4).Rotated(place * -14);
                }
            );
        return Ui.Box(size.X + count * 20, size.Y + 14, [.. hand]);

        IEnumerable<Node> Pictures() =>
            Enumerable.Range(0, count).Select(_ => Kit.Picture(tickets ? NormalTicket : NormalCard, size.X, size.Y));
    }
}
