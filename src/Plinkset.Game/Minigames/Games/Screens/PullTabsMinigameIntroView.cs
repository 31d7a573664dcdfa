/*
 * Lays out the prize table and leads from it into the game. Setup picks the table size, builds
 * rows and then cards, and fills the cards with the rewards sorted by quantity. After the view has
 * slid in, OnShowFinished settles the card widths and only then shows the cards. The play button
 * hands over to the controller's ShowGameView, while HidePrizePayouts reports back once the last
 * card is hidden. The row and card lists are shared by these steps, so their order matters.
 */
namespace Plinkset.Game.Minigames.Games.Screens;

/// <summary>The title, the six prizes with their symbols, and the button that deals the tabs.</summary>
public sealed class PullTabsMinigameIntroView : CasualView
{
    public const int MIN_NUMBER_OF_PRIZE_PAYOUT_ROWS = 1;
    public const int MAX_NUMBER_OF_PRIZE_PAYOUT_ROWS = 3;
    public const int MIN_NUMBER_OF_PRIZE_PAYOUTS_PER_ROW = 1;
    public const int MAX_NUMBER_OF_PRIZE_PAYOUTS_PER_ROW = 3;
    public const int TOP_PRIZE_PAYOUT_ROW_INDEX = 0;
    /// <summary>
    /// Position on screen, not in the sorted rewards, where the top prize is at 0. In a row of
    /// three this is the middle card.
    /// </summary>
    public const int TOP_PRIZE_PAYOUT_VIEW_INDEX = 1;
    public const string DESCRIPTION_TEXT = "Match 3 symbols and win the corresponding prize";

    private readonly Func<Node> m_prizePayoutPrefab = PullTabsMinigamePrizePayout.Build;
    private readonly Func<Node> m_prizePayoutRowTemplate = () => Ui.Row(Space.Medium).FillWidth();
    private readonly float m_topPrizeFlexibleWidth = 1.25f;
    private readonly List<Node> m_prizePayoutRows = [];
    private readonly List<PullTabsMinigamePrizePayout> m_prizePayouts = [];
    private PXText m_titleText = null!;
    private PXText m_descriptionText = null!;
    private Node m_prizePayoutRowContainer = null!;
    private PullTabsMinigameViewController m_viewController = null!;
    private int m_numPrizePayoutRows;
    private int m_prizePayoutsPerRow;
    /// <summary>
    /// Cards whose hiding has not finished yet; the callback waits for it to reach zero.
    /// </summary>
    private int m_payoutHideRequests;
    /// <summary>
    /// Set by the first click on play and cleared only by ResetIntroView. Setup leaves it alone, so
    /// the reset is needed before the button works again.
    /// </summary>
    private bool m_isPlaying;

    private readonly PullTabsMinigamePrizePayoutColours m_defaultPrizePayoutColours = new(
        Color.Hex(0x6B3AD0),
        Color.Hex(0xB48CFF),
        Color.Hex(0x3A1A80)
    );

    private readonly PullTabsMinigamePrizePayoutColours m_topPrizePayoutColours = new(
        Color.Hex(0x8A3BE8),
        Palette.GoldTop,
        Palette.GoldBottom
    );

    public PullTabsMinigamePrizePayoutColours DefaultPrizePayoutColours => m_defaultPrizePayoutColours;

    public PullTabsMinigamePrizePayoutColours TopPrizePayoutColours => m_topPrizePayoutColours;

    public IReadOnlyList<PullTabsMinigamePrizePayout> PrizePayouts => m_prizePayouts;

    public static Node Build()
    {
        var view = new PullTabsMinigameIntroView { StartPosition = Offscreen.Top, ShowAnimationDuration = 0.35f };
        return Kit.Panel(
                Kit.Banner(size: 52).Into(out view.m_titleText),
                Kit.Body(DESCRIPTION_TEXT, 24).AtMostWide(820).Into(out view.m_descriptionText),
                Ui.Column(Space.Medium).Into(out view.m_prizePayoutRowContainer),
                Kit.Button("PX#Play", ButtonColor.Green, view.OnPlayClick, height: 64).Named("PlayTabs")
            )
            .Padded(Space.Large)
            .With(view);
    }

    public void Setup(string title, List<PullTabReward> rewards)
    {
        // Requires m_parentController to be set already, as the pull tabs controller.
        m_viewController = (PullTabsMinigameViewController)m_parentController!;
        m_titleText.SetText(title, true);
        m_descriptionText.SetText(DESCRIPTION_TEXT, true);
        // These calls depend on each other: the size decides the rows, the rows hold the cards,
        // and the cards must exist before they can be filled.
        CalculateNumberOfRowsAndPayoutsPerRow(rewards.Count);
        InstantiatePrizePayoutRows();
        InstantiatePrizePayouts(rewards.Count);
        SetupPrizePayouts(GetRewardsOrderedByQuantityDescending(rewards));
    }

    /// <summary>The smallest table, counting rows first, that holds them all.</summary>
    public (int Rows, int PerRow) CalculateNumberOfRowsAndPayoutsPerRow(int numPrizePayouts)
    {
        (m_numPrizePayoutRows, m_prizePayoutsPerRow) = (
            MAX_NUMBER_OF_PRIZE_PAYOUT_ROWS,
            MAX_NUMBER_OF_PRIZE_PAYOUTS_PER_ROW
        );
        // Six prizes give 2 rows of 3, since one row holds at most 3 and 2 by 2 only 4. Four give
        // 2 by 2, and seven give 3 by 3. Zero still gives 1 by 1.
        for (var rows = MIN_NUMBER_OF_PRIZE_PAYOUT_ROWS; rows <= MAX_NUMBER_OF_PRIZE_PAYOUT_ROWS; rows++)
        {
            for (
                var perRow = MIN_NUMBER_OF_PRIZE_PAYOUTS_PER_ROW;
                perRow <= MAX_NUMBER_OF_PRIZE_PAYOUTS_PER_ROW;
                perRow++
            )
            {
                if (rows * perRow >= numPrizePayouts)
                {
                    (m_numPrizePayoutRows, m_prizePayoutsPerRow) = (rows, perRow);
                    return (rows, perRow);
                }
            }
        }
        // Reached with more than nine prizes, where the 3 by 3 set at the start stands.
        return (m_numPrizePayoutRows, m_prizePayoutsPerRow);
    }

    public void InstantiatePrizePayoutRows()
    {
        ClearPrizePayoutRows();
        for (var r = 0; r < m_numPrizePayoutRows; r++)
        {
            var row = m_prizePayoutRowTemplate();
            m_prizePayoutRowContainer.AddChild(row);
            m_prizePayoutRows.Add(row);
        }
    }

    public void InstantiatePrizePayouts(int numPrizePayouts)
    {
        ClearPrizePayouts();
        // Fills row by row, so card k lies in row k / m_prizePayoutsPerRow. Both loops stop once
        // there are enough cards; with ten prizes the rows run out first and nine cards are made,
        // leaving out the last of the sorted rewards.
        for (var r = 0; r < m_prizePayoutRows.Count && m_prizePayouts.Count < numPrizePayouts; r++)
        {
            for (var c = 0; c < m_prizePayoutsPerRow && m_prizePayouts.Count < numPrizePayouts; c++)
            {
                var node = m_prizePayoutPrefab();
                m_prizePayoutRows[r].AddChild(node);
                var payout = node.Get<PullTabsMinigamePrizePayout>()!;
                payout.Initialize(this);
                m_prizePayouts.Add(payout);
            }
        }
    }

    public static List<PullTabReward> GetRewardsOrderedByQuantityDescending(
        IReadOnlyList<PullTabReward> possibleRewards
    )
    {
        // Sorts a copy, so the caller's list keeps its order.
        var ordered = possibleRewards.ToList();
        for (var i = 0; i < ordered.Count; i++)
        {
            for (var j = i + 1; j < ordered.Count; j++)
            {
                // Swapping at a distance can reorder equal quantities: 5a, 5b, 9 becomes 9, 5b,
                // 5a.
                if (ordered[i].Qty() < ordered[j].Qty())
                    (ordered[i], ordered[j]) = (ordered[j], ordered[i]);
            }
        }
        return ordered;
    }

    public void ClearPrizePayoutRows()
    {
        // Cards go first, while their rows still exist; otherwise m_prizePayouts would keep cards
        // whose rows were destroyed.
        ClearPrizePayouts();
        // Walks a copy, so that destroying a row can't disturb the loop over the children.
        foreach (var row in m_prizePayoutRowContainer.Children.ToList())
            row.Destroy();
        m_prizePayoutRows.Clear();
    }

    public void ClearPrizePayouts()
    {
        m_prizePayouts.ForEach(payout => payout.Node.Destroy());
        m_prizePayouts.Clear();
    }

    public void ResetIntroView() => m_isPlaying = false;

    public void ShowPrizePayouts() => m_prizePayouts.ForEach(payout => payout.Show());

    public void HidePrizePayouts(Action onPrizePayoutsHideComplete)
    {
        m_payoutHideRequests = 0;
        if (m_prizePayouts.Count == 0)
        {
            // With no cards there is nobody to report back, so the callback is run from here: the
            // counter drops from 0 to -1 and passes the check.
            OnPayoutHideComplete(onPrizePayoutsHideComplete);
            return;
        }
        // The full count is set before the first Hide. If it grew card by card, a card that
        // finished at once would bring it to zero and run the callback too early.
        m_payoutHideRequests = m_prizePayouts.Count;
        m_prizePayouts.ForEach(payout => payout.Hide(() => OnPayoutHideComplete(onPrizePayoutsHideComplete)));
    }

    public void OnPayoutHideComplete(Action onPrizePayoutsHideComplete)
    {
        if (--m_payoutHideRequests <= 0)
            onPrizePayoutsHideComplete();
    }

    /// <summary>The top prize takes a larger share of its row.</summary>
    public void UpdateTopPrizePayoutLayoutElement()
    {
        // With a single prize there is no card in the top position, and it keeps its ordinary
        // width.
        if (m_prizePayouts.Count <= TOP_PRIZE_PAYOUT_VIEW_INDEX)
            return;
        var top = m_prizePayouts[TOP_PRIZE_PAYOUT_VIEW_INDEX];
        top.SetPreferredWidth(-1);
        top.SetFlexibleWidth(m_topPrizeFlexibleWidth);
    }

    /// <summary>The rows below the first take the width of an ordinary first-row prize.</summary>
    public void UpdateDefaultPrizePayoutLayoutElements()
    {
        if (m_prizePayouts.Count == 0)
            return;
        var width = m_prizePayouts[0].GetCurrentWidth();
        // Starts at the first card of the second row. The flexible share is removed so that a
        // short last row doesn't stretch its cards wider than those above.
        for (var k = m_prizePayoutsPerRow; k < m_prizePayouts.Count; k++)
        {
            // Card 1 lies below the first row only when rows hold one card each.
            if (k == TOP_PRIZE_PAYOUT_VIEW_INDEX)
                continue;
            m_prizePayouts[k].SetFlexibleWidth(0);
            m_prizePayouts[k].SetPreferredWidth(width);
        }
    }

    protected override void OnShowFinished(Action? onShowComplete)
    {
        base.OnShowFinished(onShowComplete);
        UpdateTopPrizePayoutLayoutElement();
        UpdateDefaultPrizePayoutLayoutElements();
        ShowPrizePayouts();
    }

    // The top prize stands in the middle of the first row.
    private void SetupPrizePayouts(List<PullTabReward> ordered)
    {
        for (var k = 0; k < m_prizePayouts.Count; k++)
        {
            // Swaps the first two rewards: six cards show sorted rewards 1, 0, 2, 3, 4, 5. A lone
            // prize stays at 0 and is not marked as top prize.
            var shown = k switch
            {
                TOP_PRIZE_PAYOUT_VIEW_INDEX => 0,
                0 when ordered.Count > 1 => 1,
                _ => k,
            };
            m_prizePayouts[k].Setup(ordered[shown], isTopPrize: k == TOP_PRIZE_PAYOUT_VIEW_INDEX);
        }
        WidenForTopPrize();
    }

    // Room for the top prize's larger share, so that its neighbours keep their natural width.
    private void WidenForTopPrize()
    {
        // Measured after the cards are filled, because their content affects their width. The
        // widest one sets the size for all.
        var natural =
            m_prizePayouts.Count == 0 ? 0 : m_prizePayouts.Max(payout => payout.Node.Measure(float.PositiveInfinity).X);
        // A row of three counts as 2 + 1.25 = 3.25 shares. With a widest card of 200, the
        // container needs at least 650 plus two gaps.
        var shares =
            m_prizePayoutsPerRow
            - 1
            + (m_prizePayouts.Count > TOP_PRIZE_PAYOUT_VIEW_INDEX ? m_topPrizeFlexibleWidth : 1);
        m_prizePayoutRowContainer.AtLeast(natural * shares + Space.Medium * (m_prizePayoutsPerRow - 1));
    }

    private void OnPlayClick()
    {
        if (m_isPlaying)
            return;
        // Set before the switch, so that further clicks during the change of views do nothing.
        m_isPlaying = true;
        m_viewController.ShowGameView();
    }
}
