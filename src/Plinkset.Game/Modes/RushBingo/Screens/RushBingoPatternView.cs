/*
 * Ties one pattern to the called numbers that would complete it, and to the cards each number
 * would do it on. Setup resets the row for a pattern, and the bet is written separately by
 * OnUpdateBetPerCard. A number stays listed while at least one card waits for it; it goes when the
 * last card is removed or when the number is removed for all cards at once. After each change to
 * the list, LimitVisibleNumbers decides which balls are seen.
 */
namespace Plinkset.Game.Modes.RushBingo.Screens;

/// <summary>One row of the payout table: the pattern's picture, its payout and the numbers that would complete it.</summary>
public sealed class RushBingoPatternView : Behaviour
{
    /// <summary>
    /// Limits what is seen, not what is kept: further numbers stay listed but hidden.
    /// </summary>
    public const int MAX_VISIBLE_NUMBERS = 5;

    private static readonly Color m_payoutColor = Color.White;
    private static readonly Color m_payoutHighlightedColor = Color.Hex(0xFFE27A);

    // In the order the numbers came, which is also the order they stand in.
    private readonly OrderedDictionary<int, WinningNumber> m_winningNumbers = [];
    private BingoPatternImage m_patternImage = null!;
    private PXText m_payout = null!;
    private PXText m_groupName = null!;
    private Node m_overlay = null!;
    private Node m_winningNumberContainer = null!;

    public RushBingoPattern? m_bingoPattern { get; private set; }

    public static Node Build(out RushBingoPatternView view)
    {
        view = new RushBingoPatternView();
        var picture = Ui.Layers(
            // The pattern draws only its marks; this shows the card they stand on.
            Kit.Shape(new Plate(Color.White.WithAlpha(0.2f)) { Radius = 4 }).Sized(54, 34),
            Ui.Of(view.m_patternImage = new BingoPatternImage { Color = Color.Hex(0xFF6B7D) }).Sized(50, 30),
            Kit.Chip("+", ButtonColor.Purple).Scaled(0.6f).At(Anchor.TopRight, 8, 8).Into(out view.m_overlay)
        );
        // The numbers run under the payout too: five of them need the row's whole width.
        return Ui.Row(
                Space.Small,
                picture,
                Ui.Column(
                        0,
                        Ui.Row(
                                Space.Tiny,
                                Kit.Tag("").LeftAligned().Growing().Into(out view.m_groupName),
                                Kit.Number("", 22).Into(out view.m_payout)
                            )
                            .FillWidth(),
                        Ui.Row(2).Into(out view.m_winningNumberContainer).Aligned(Anchor.Left)
                    )
                    .Growing()
            )
            .Padded(6, 3)
            .FillWidth()
            .OnSurface(Looks.Well)
            .With(view)
            .Named("PatternRow");
    }

    /// <summary>
    /// Does not write the payout, so OnUpdateBetPerCard has to follow for a new row.
    /// </summary>
    public void Setup(RushBingoPattern pattern)
    {
        m_bingoPattern = pattern;
        m_winningNumbers.Clear();
        m_winningNumberContainer.DestroyChildren();
        m_payout.SetColor(m_payoutColor);
        // Only the first variant is drawn; the plus sign set below tells that there are more.
        m_patternImage.m_bingoPatternString = pattern.patterns.FirstOrDefault();
        m_groupName.SetText(pattern.name ?? "", false);
        m_overlay.Active = pattern.patterns.Length > 1;
    }

    /// <summary>
    /// Rounded down to whole cherries: a multiplier of 2.5 at a bet of 25 gives 62.5 and shows 62.
    /// Before Setup it shows 0.
    /// </summary>
    public void OnUpdateBetPerCard(int betPerCard) =>
        m_payout.SetText($"{Math.Floor((m_bingoPattern?.payoutMultiplier ?? 0) * betPerCard):N0}", false);

    /// <summary>
    /// A number wanted by several cards gets one ball and a set of card indices, so the same card
    /// reported twice counts once.
    /// </summary>
    public void AddWinningNumber(int callNumber, int cardIndex)
    {
        if (m_winningNumbers.TryGetValue(callNumber, out var listed))
        {
            listed.cardIndices.Add(cardIndex);
            return;
        }
        var numberView = RushBingoPatternNumberView.Build(out var number);
        number.Setup(callNumber);
        m_winningNumberContainer.AddChild(numberView);
        m_winningNumbers[callNumber] = new WinningNumber(callNumber, [cardIndex], numberView);
        m_payout.SetColor(m_payoutHighlightedColor);
        LimitVisibleNumbers();
    }

    /// <summary>
    /// Takes one card off the number. If cards 0 and 2 wait for 17, removing card 0 leaves the ball
    /// in place, and removing card 2 destroys it. Unknown numbers are ignored.
    /// </summary>
    public void RemoveWinningNumber(int callNumber, int cardIndex)
    {
        if (!m_winningNumbers.TryGetValue(callNumber, out var listed))
            return;
        listed.cardIndices.Remove(cardIndex);
        if (listed.cardIndices.Count == 0)
            RemoveWinningNumber(callNumber);
    }

    /// <summary>
    /// Drops the number for all cards; the payout loses its highlight with the last number.
    /// </summary>
    public void RemoveWinningNumber(int callNumber)
    {
        if (!m_winningNumbers.Remove(callNumber, out var listed))
            return;
        listed.numberView.Destroy();
        if (m_winningNumbers.Count == 0)
            m_payout.SetColor(m_payoutColor);
        // Lets a hidden number move up into the freed place.
        LimitVisibleNumbers();
    }

    public void LimitVisibleNumbers()
    {
        var shown = 0;
        foreach (var number in m_winningNumbers.Values)
            number.numberView.Active = shown++ < MAX_VISIBLE_NUMBERS;
    }

    public sealed record WinningNumber(int callNumber, HashSet<int> cardIndices, Node numberView);
}
