/*
 * Draws a random card face of a given colour and plays the card's two movements, reporting the end
 * of each to the deck view. Setup must come first, since it stores that deck and lays the card
 * face down. Flip then prepares the face and turns it up, and MoveCardToHistory carries the card
 * to a slot.
 */
namespace Plinkset.Game.Minigames.Games.Screens.Risk;

/// <summary>One card of the deck: flipped to show how a bet came out, then laid on its history slot.</summary>
public sealed class RiskGameCardView : Behaviour
{
    public static readonly Color Red = new(1, 0, 0, 1);
    public static readonly Color Black = new(0, 0, 0, 1);

    private static readonly string[] m_cardRedSuites =
    [
        "Sprites/Minigames/Risk/Hearts",
        "Sprites/Minigames/Risk/Diamonds",
    ];
    private static readonly string[] m_cardBlackSuites =
    [
        "Sprites/Minigames/Risk/Spades",
        "Sprites/Minigames/Risk/Clubs",
    ];
    private const string m_guessCorrect = "Sprites/Minigames/Risk/Correct";
    private const string m_guessIncorrect = "Sprites/Minigames/Risk/Wrong";

    private ClipPlayer m_animator = null!;
    private PXDynamicImage m_suit = null!;
    private PXText m_cardValueText = null!;
    private PXDynamicImage m_guessIndicator = null!;
    private RiskGameDeckView m_parentView = null!;

    public Color Colour { get; private set; }
    public string Value => m_cardValueText.GetTextComponent().Text;
    /// <summary>
    /// Becomes true as the flip starts, not when it ends, and stays so for the life of the card.
    /// </summary>
    public bool IsFlipped { get; private set; }

    public static Node Build()
    {
        var card = new RiskGameCardView();
        var back = Kit.Picture("Sprites/Minigames/Risk/CardBack", 120, 170);
        var face = Ui.Box(
            120,
            170,
            Kit.Picture("Sprites/Minigames/Risk/CardFace", 120, 170),
            Kit.Number(size: 40).At(Anchor.TopLeft, 24, -26).Into(out card.m_cardValueText),
            Kit.Icon(size: 70).Moved(0, -8).Into(out card.m_suit),
            Kit.Icon(size: 44).Moved(40, -66).Into(out card.m_guessIndicator)
        );
        var body = Ui.Layers(back, face);
        // The card narrows to nothing by 0.25 seconds, where back and face change places unseen,
        // and opens again by 0.5. FaceDown has no length, so it sets its state at once.
        card.m_animator = new ClipPlayer(
            new Clip("FlipCard", 0.5f)
                .ScaleX(body, (0, 1), (0.25f, 0), (0.5f, 1, Ease.Back))
                .Show(back, 0, 0.25f)
                .Show(face, 0.25f),
            new Clip("FaceDown", 0).Show(back).Show(face, 1, 1)
        );
        return body.Named("Card").With(card.m_animator).With(card);
    }

    public void Setup(RiskGameDeckView parentView)
    {
        m_parentView = parentView;
        m_animator.Play("FaceDown");
    }

    /// <summary>
    /// The colour decides the suit and text, while isWinningBet decides only the mark. All are set
    /// before the animation, so the face is ready when it comes into view.
    /// </summary>
    public void Flip(Color colour, bool isWinningBet)
    {
        SetCardVisual(colour);
        m_guessIndicator.SetBaseSprite(isWinningBet ? m_guessCorrect : m_guessIncorrect);
        PlayFlipAnimation();
    }

    /// <summary>A suit of the colour, then a value: two draws, in that order.</summary>
    public void SetCardVisual(Color colour)
    {
        Colour = colour;
        // Colours are floats, so a tiny difference still counts as red; any other colour takes a
        // black suit.
        var isRed = Vector4.DistanceSquared(colour.ToVector(), Red.ToVector()) < 1e-10f;
        // The upper bound is left out, so this gives 0 or 1, the two entries of each suit list.
        var suit = Rng.Game.Range(0, 2);
        m_suit.SetBaseSprite((isRed ? m_cardRedSuites : m_cardBlackSuites)[suit]);
        m_cardValueText.SetText(GetRandomCardValue(), false);
        m_cardValueText.SetColor(colour);
    }

    private void PlayFlipAnimation()
    {
        Sfx.Play(PXSoundEvents.EventKey.RiskGameCardFlip);
        IsFlipped = true;
        // The deck hears of the flip only when the clip has ended.
        m_animator.Play("FlipCard", m_parentView.OnCardFlipComplete);
    }

    public void MoveCardToHistory(Node slot)
    {
        Sfx.Play(PXSoundEvents.EventKey.RiskGameMoveToHistory);
        var anim = TovanAnim.Get();
        // Under the slot, so that the card lies on it rather than behind it.
        Node.SetParent(slot, keepWorldPosition: true);
        // Worked out after the move to the new parent, so it is in the slot's space: the card's
        // resting place there, with its present offset taken out.
        var target = Node.LocalPosition - Node.Position;
        anim.Rotate(Node, -6, 0.1f, curveType: TovanAnimEaseType.EaseOutCubic);
        anim.Scale(Node, Node.Scale, new(0.4f), 0.4f, curveType: TovanAnimEaseType.Linear);
        // The three tweens run together, but only this one reports the end; it lasts as long as
        // the scaling, 0.4 seconds.
        anim.Translate(
            Node,
            Node.LocalPosition,
            target,
            0.4f,
            OnMoveToHistoryComplete,
            curveType: TovanAnimEaseType.EaseOutCubic
        );
    }

    private void OnMoveToHistoryComplete()
    {
        Sfx.Play(PXSoundEvents.EventKey.RiskGameMoveToHistoryComplete);
        TovanAnim.Get().Rotate(Node, 6, 0.2f, curveType: TovanAnimEaseType.EaseOutElastic);
        // The deck is told as the 0.2 second turn begins, without waiting for it.
        m_parentView.OnMoveToHistoryComplete();
    }

    /// <summary>
    /// Draws 1 to 13, as 14 is left out: 1 gives "A", 7 gives "7" and 12 gives "Q".
    /// </summary>
    private static string GetRandomCardValue() =>
        Rng.Game.Range(1, 14) switch
        {
            1 => "A",
            11 => "J",
            12 => "Q",
            13 => "K",
            var value => $"{value}",
        };
}
