/*
 * Lays out the reward cards in a grid, waits while they pop in, then starts the tally of the
 * totals. The owner calls Setup and AddRewards before Show, because Show builds the cards once
 * from what has been gathered. Show also starts two timers that OnUpdate runs down: one leads to
 * Reveal, the other to Hide if the panel makes way for another. The slide's end is reported only
 * through IsComplete, which the owner polls in order to destroy the panel.
 */
namespace Plinkset.Game.Flow.Screens.Summary;

/// <summary>The summary's cards, dealt out one after another, and the count of the totals once they are all down.</summary>
public sealed class DetailedGameSummaryViewIconPanel : Behaviour
{
    private const int MostColumns = 6;
    private const float Width = 906;
    private const float Height = 292;
    private const float WidestCard = 222;
    private const float RevealDelay = 0.5f;

    /// <summary>
    /// Seconds from Show to the automatic hide, so the reveal delay is part of it.
    /// </summary>
    public float Lifetime = 5;
    public float HideDuration = 1;

    private Node m_grid = null!;
    private DetailedGameSummaryView? m_gameSummaryView;
    private readonly List<DetailedGameSummaryViewIcon> m_visibleIcons = [];
    private readonly SummaryRewards m_rewardsToShow = new([]);
    /// <summary>
    /// Both timers run only while above zero. Show replaces this starting value, with -1 for a
    /// panel that stays.
    /// </summary>
    private float m_timeUntilHide = 999;
    private Vector2 m_hidePosition;
    private bool m_bHideCompleted;
    private DetailedGameSummaryViewTotals? m_totalsBar;
    /// <summary>
    /// Negative until Show, so an update before that does not reveal anything.
    /// </summary>
    private float m_revealDelay = -1;
    private Action? onPanelRevealed;
    private Action? onTallyComplete;

    public static Node Build()
    {
        var view = new DetailedGameSummaryViewIconPanel();
        return Kit.Scroller(Ui.Grid(MostColumns, Space.Small).Aligned(Anchor.Top).Into(out view.m_grid))
            .Sized(Width + 14, Height + 14)
            .With(view);
    }

    /// <summary>What the panel shows, gathered into its entries and totals.</summary>
    public SummaryRewards Rewards => m_rewardsToShow;

    /// <summary>
    /// Needed before Show, which asks this view for the cherry multiplier; without a view no card
    /// gets one.
    /// </summary>
    public void Setup(DetailedGameSummaryView view) => m_gameSummaryView = view;

    public void AddRewards(OrderedDictionary<EPXRewardType, List<PXCardCellReward>> rewards) =>
        m_rewardsToShow.AddRewards(rewards.Values.SelectMany(list => list));

    public void AddReward(PXCardCellReward cellReward) => m_rewardsToShow.AddReward(cellReward);

    /// <returns>-1 where any number of the rewards may be counted.</returns>
    public static int GetMaxRewardCount(EPXRewardType type) => RewardKinds.Medals.Contains(type) ? 1 : -1;

    public bool IsComplete() => m_bHideCompleted;

    /// <param name="autoHide">Whether the panel makes way by itself for others still waiting.</param>
    public void Show(
        Vector2 hidePosition,
        bool autoHide,
        DetailedGameSummaryViewTotals? totalsBar,
        Action? panelRevealedCallback,
        Action? tallyCompleteCallback
    )
    {
        (m_totalsBar, onPanelRevealed, onTallyComplete) = (totalsBar, panelRevealedCallback, tallyCompleteCallback);
        m_timeUntilHide = autoHide ? Lifetime : -1;
        m_bHideCompleted = false;
        m_hidePosition = hidePosition;

        var entries = m_rewardsToShow.GetEntries();
        // Up to 6 entries share one row. More are split over two, rounding up: 7 entries give (7 +
        // 1) / 2 = 4 columns. No entries would give 0, which the clamp lifts to 1 so that Share
        // does not divide by zero. From 13 entries the clamp holds at 6 columns, so the grid
        // outgrows two rows and relies on the scroller.
        var rows = entries.Count <= MostColumns ? 1 : 2;
        var columns = Math.Clamp((entries.Count + rows - 1) / rows, 1, MostColumns);
        var size = new Vector2(MathF.Min(WidestCard, Share(Width, columns)), Share(Height, rows));
        m_grid.Set<GridLayout>(grid => grid.Columns = columns);
        var cherryMultiplier = m_gameSummaryView?.GetRoundCherryMultiplier()?.m_cherryMultiplier;
        foreach (var entry in entries)
        {
            // Only the cherry multiplier's own card shows the value; -1 tells the others to show
            // none.
            var multiplier =
                entry.Look.Kind == EPXRewardType.RoundCherryMultiplier && cherryMultiplier is { } value ? value : -1;
            var icon = DetailedGameSummaryViewIcon.Build(size).Get<DetailedGameSummaryViewIcon>()!;
            icon.Setup(entry.Look, entry.Members, entry.Winnings, multiplier);
            m_visibleIcons.Add(icon);
        }
        // Sorted once all cards know their sortOrder; equal ones keep the order of the entries.
        // The starts are spread over the reveal delay: 4 cards begin at 0, 0.125, 0.25 and 0.375
        // s.
        foreach (var (index, icon) in m_visibleIcons.OrderBy(icon => icon.sortOrder).Index())
            m_grid.AddChild(icon.Node.PoppingIn(RevealDelay * index / m_visibleIcons.Count, 0.3f));

        m_revealDelay = RevealDelay;
        Sfx.Play(PXSoundEvents.EventKey.OnDetailedGameSummaryReveal);
    }

    /// <summary>
    /// The flag is set when the slide ends, not when it starts, so the owner does not destroy the
    /// panel while it is still moving.
    /// </summary>
    public void Hide(Vector2 hiddenPosition) =>
        TovanAnim
            .Get()
            .Translate(
                Node,
                Node.LocalPosition,
                hiddenPosition,
                HideDuration,
                () => m_bHideCompleted = true,
                curveType: TovanAnimEaseType.EaseInOutElastic
            );

    protected override void OnUpdate()
    {
        // The countdown happens inside the condition, so each timer acts once, in the frame where
        // it reaches zero, and is then skipped.
        if (m_revealDelay > 0 && (m_revealDelay -= Clock.Delta) <= 0)
            Reveal();
        if (m_timeUntilHide > 0 && (m_timeUntilHide -= Clock.Delta) <= 0)
            Hide(m_hidePosition);
    }

    /// <summary>
    /// The reveal callback runs before the tally starts. The completion callback is handed to the
    /// totals bar, so without a bar it is not called.
    /// </summary>
    private void Reveal()
    {
        onPanelRevealed?.Invoke();
        m_totalsBar?.TallyRewards(
            m_rewardsToShow.TotalOf(ItemConstants.Cash),
            m_rewardsToShow.TotalOf(ItemConstants.Tokens),
            m_rewardsToShow.TotalOf(ItemConstants.Xp),
            onTallyComplete
        );
    }

    /// <summary>
    /// The cards and the gaps between them fill the length: n cards have n - 1 gaps, so adding one
    /// gap before dividing and taking it off again gives the width of one. A single card gets the
    /// full length, and rounding down keeps the sum from exceeding it.
    /// </summary>
    private static float Share(float length, int cards) => MathF.Floor((length + Space.Small) / cards - Space.Small);
}
