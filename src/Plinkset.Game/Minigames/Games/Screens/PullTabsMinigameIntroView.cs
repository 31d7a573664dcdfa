namespace Plinkset.Game.Minigames.Games.Screens;

/// <summary>The title, the six prizes with their symbols, and the button that deals the tabs.</summary>
public sealed class PullTabsMinigameIntroView : CasualView
{
    public const int MAX_NUMBER_OF_PRIZE_PAYOUT_ROWS = 3;
    public const int MAX_NUMBER_OF_PRIZE_PAYOUTS_PER_ROW = 3;
    public const int TOP_PRIZE_PAYOUT_VIEW_INDEX = 1;
    public const string DESCRIPTION_TEXT = "Match 3 symbols and win the corresponding prize";

    private readonly List<PullTabsMinigamePrizePayout> m_prizePayouts = [];
    private PXText m_titleText = null!;
    private PXText m_descriptionText = null!;
    private Node m_prizePayoutRowContainer = null!;
    private PullTabsMinigameViewController m_viewController = null!;
    private int m_payoutHideRequests;
    private bool m_isPlaying;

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

    public void Setup(PullTabsMinigameViewController viewController, string title, List<PullTabReward> rewards)
    {
        m_viewController = viewController;
        m_titleText.SetText(title);
        m_descriptionText.SetText(DESCRIPTION_TEXT, false);
        var (rows, perRow) = CalculateNumberOfRowsAndPayoutsPerRow(rewards.Count);
        m_prizePayouts.ForEach(payout => payout.Node.Destroy());
        m_prizePayouts.Clear();
        foreach (var row in m_prizePayoutRowContainer.Children.ToList())
            row.Destroy();
        for (var r = 0; r < rows; r++)
        {
            var row = Ui.Row(Space.Medium);
            m_prizePayoutRowContainer.AddChild(row);
            for (var c = 0; c < perRow && m_prizePayouts.Count < rewards.Count; c++)
            {
                var node = PullTabsMinigamePrizePayout.Build();
                row.AddChild(node);
                m_prizePayouts.Add(node.Get<PullTabsMinigamePrizePayout>()!);
            }
        }
        SetupPrizePayouts(GetRewardsOrderedByQuantityDescending(rewards));
    }

    public static (int Rows, int PerRow) CalculateNumberOfRowsAndPayoutsPerRow(int numPrizePayouts)
    {
        for (var rows = 1; rows <= MAX_NUMBER_OF_PRIZE_PAYOUT_ROWS; rows++)
        {
            for (var perRow = 1; perRow <= MAX_NUMBER_OF_PRIZE_PAYOUTS_PER_ROW; perRow++)
            {
                if (rows * perRow >= numPrizePayouts)
                    return (rows, perRow);
            }
        }
        return (MAX_NUMBER_OF_PRIZE_PAYOUT_ROWS, MAX_NUMBER_OF_PRIZE_PAYOUTS_PER_ROW);
    }

    public static List<PullTabReward> GetRewardsOrderedByQuantityDescending(
        IReadOnlyList<PullTabReward> possibleRewards
    )
    {
        var ordered = possibleRewards.ToList();
        for (var i = 0; i < ordered.Count; i++)
        {
            for (var j = i + 1; j < ordered.Count; j++)
            {
                if (ordered[i].Qty() < ordered[j].Qty())
                    (ordered[i], ordered[j]) = (ordered[j], ordered[i]);
            }
        }
        return ordered;
    }

    public void ResetIntroView() => m_isPlaying = false;

    public void HidePrizePayouts(Action onPrizePayoutsHideComplete)
    {
        m_payoutHideRequests = m_prizePayouts.Count;
        if (m_payoutHideRequests == 0)
            onPrizePayoutsHideComplete();
        m_prizePayouts.ForEach(payout =>
            payout.Hide(() =>
            {
                if (--m_payoutHideRequests <= 0)
                    onPrizePayoutsHideComplete();
            })
        );
    }

    protected override void OnShowFinished(Action? onShowComplete)
    {
        base.OnShowFinished(onShowComplete);
        m_prizePayouts.ForEach(payout => payout.Show());
    }

    // The top prize stands in the middle of the first row.
    private void SetupPrizePayouts(List<PullTabReward> ordered)
    {
        for (var k = 0; k < m_prizePayouts.Count; k++)
        {
            var shown = k switch
            {
                TOP_PRIZE_PAYOUT_VIEW_INDEX => 0,
                0 when ordered.Count > 1 => 1,
                _ => k,
            };
            m_prizePayouts[k].Setup(ordered[shown], isTopPrize: k == TOP_PRIZE_PAYOUT_VIEW_INDEX);
        }
    }

    private void OnPlayClick()
    {
        if (m_isPlaying)
            return;
        m_isPlaying = true;
        m_viewController.ShowGameView();
    }
}
