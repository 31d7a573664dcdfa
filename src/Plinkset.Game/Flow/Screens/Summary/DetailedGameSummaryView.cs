/*
 * Runs the round summary from the balances before the payout to the current ones. Setup fills the
 * header with the old values and queues a reward panel, which UpdateRewardPanels shows from the
 * frame update. When the panel's cards are down it calls OnPanelRevealed, which sends the currency
 * flights, and the totals start counting. OnTallyComplete then moves the header to the user's
 * current values and sets a short delay, after which the buttons unlock. Setup has to come before
 * the first update, since Config and Room read through m_gameSummary.
 */
using Plinkset.Game.Economy.Screens;
using Plinkset.Game.Flow.Screens.Fishing;

namespace Plinkset.Game.Flow.Screens.Summary;

/// <summary>What the round earned. The header starts from before the payout and catches up once the totals are counted.</summary>
public sealed partial class DetailedGameSummaryView : WindowController
{
    public const string TemplatePath = "Prefabs/GameSummary/DetailedGameSummaryView";

    private const float HeaderCountTime = 0.25f;

    /// <summary>Where a panel that makes way for the next slides to: down and out of the window.</summary>
    private static readonly Vector2 panelOutPosition = new(0, -760);

    private PXGameSummaryData m_gameSummary = null!;
    private Node m_panelParent = null!;
    private readonly Queue<DetailedGameSummaryViewIconPanel> rewardPanels = [];
    private DetailedGameSummaryViewIconPanel? activeRewardPanel;
    /// <summary>
    /// The rewards of the set added last; the flights take their amounts from here.
    /// </summary>
    private SummaryRewards m_rewards = new([]);
    private DetailedGameSummaryViewTotals summaryTotals = null!;
    private DetailedGameSummaryXpBar xpProgressBarView = null!;
    private DetailedGameSummaryViewPlayerXp m_XPView = null!;
    private GameSummaryViewSpecialProgress specialProgressBar = null!;
    private PXProfilePicture profilePictureView = null!;
    private ManualHudItemView cashItemView = null!;
    private ManualHudItemView tokenItemView = null!;
    private Node m_noBingo = null!;
    private bool isSpecialProgressVisible;
    /// <summary>
    /// Seconds until the buttons unlock; zero or less means that no wait is running.
    /// </summary>
    private float m_continueButtonEnableDelay;

    private static Plinkset Game => Plinkset.Get();
    private PXGameLogicConfig Config => m_gameSummary.m_lastGameConfig;
    private Stage Room => Config.StageData;

    /// <summary>
    /// The order matters: m_gameSummary comes first because the later steps read it, and the club
    /// points are added to m_gameRewards before AddRewardSet turns those rewards into a panel.
    /// </summary>
    public void Setup(PXGameSummaryData summaryData)
    {
        m_gameSummary = summaryData;
        // Kept as the starting point from which OnTallyComplete animates the bar.
        xpProgressBarView.currentXP = summaryData.previousXp;
        xpProgressBarView.UpdateXpUnanimated(summaryData.previousXp);
        cashItemView.SetValue(summaryData.previousCash, false, 0);
        tokenItemView.SetValue(summaryData.previousTokens, false, 0);
        profilePictureView.Node.Active = cashItemView.Node.Active = tokenItemView.Node.Active = true;
        m_XPView.Initialize(null);
        m_XPView.Node.Active = true;
        m_XPView.Setup(summaryData.previousLevel, summaryData.previousXp, Game);
        if (Game.IsFacebookConnected())
            profilePictureView.SetFacebookId(Game.m_facebook.GetFacebookId());
        SetupButtons();
        SetupSpecialProgressBar();
        Setup();
        AddClubGatheringPoints(summaryData);
        AddRewardSet(summaryData.m_gameRewards);
    }

    public override void Show()
    {
        m_XPView.Show();
        base.Show();
    }

    /// <summary>One panel for one set of rewards; the window makes one for the whole round.</summary>
    public void AddRewardSet(OrderedDictionary<EPXRewardType, List<PXCardCellReward>> rewards)
    {
        var panel = m_panelParent
            .AddChild(DetailedGameSummaryViewIconPanel.Build())
            .Get<DetailedGameSummaryViewIconPanel>()!;
        // Stays inactive in the queue until UpdateRewardPanels picks it.
        panel.Node.Active = false;
        panel.Setup(this);
        panel.AddRewards(rewards);
        rewardPanels.Enqueue(panel);
        m_rewards = panel.Rewards;
        m_noBingo.Active = !m_rewards.HasBingo;
    }

    /// <summary>The round's points for each running club gathering show beside its tiles.</summary>
    private static void AddClubGatheringPoints(PXGameSummaryData summary)
    {
        var config = summary.m_lastGameConfig;
        // Outside special stages one daub per card is left out: 30 daubs on 4 cards count as 26.
        var daubs = summary.m_totalNumberOfDaubs - (config.StageData.IsSpecialStage() ? 0 : config.m_totalCards);
        foreach (var gathering in Game.m_clubGatheringEvents.GetActiveEvents())
        {
            // The summary may have no daub tiles yet, so a list is created to hold the points. If
            // no gathering scores, it stays empty and adds no card.
            if (!summary.m_gameRewards.TryGetValue(EPXRewardType.DaubTile, out var daubTiles))
                summary.m_gameRewards[EPXRewardType.DaubTile] = daubTiles = [];
            // Skips gatherings that earned nothing, and names the positive amount points for the
            // code below.
            if (gathering.GetPointsForRound(daubs, config.m_currentBetPerCard) is not (> 0 and var points))
                continue;
            var item = gathering.GetDaubRewardItem();
            var name = gathering.GetTitle();
            daubTiles.Add(
                new PXCardCellReward(
                    new(LM.Text(name) + " Points", points),
                    item.SmallImage,
                    name,
                    name,
                    item.SmallImage,
                    item.LargeImage,
                    EPXRewardType.DaubTile
                )
            );
        }
    }

    // From the first frame, not after the window's slide, so that the buttons are ready within 1.5 s.
    private void UpdateRewardPanels()
    {
        // One panel is shown at a time. The count is read after the dequeue, so it covers only
        // panels still waiting: with two queued, the first hides itself and the second stays.
        if (activeRewardPanel is null && rewardPanels.TryDequeue(out var next))
        {
            activeRewardPanel = next;
            next.Show(panelOutPosition, rewardPanels.Count > 0, summaryTotals, OnPanelRevealed, OnTallyComplete);
            next.Node.Active = true;
        }
        if (activeRewardPanel?.IsComplete() == true)
        {
            // The panel only reports that it has slid out; the window destroys it, and the next
            // update can then take another from the queue.
            activeRewardPanel.Node.Destroy();
            activeRewardPanel = null;
        }
    }

    public RoundCherryMultiplier? GetRoundCherryMultiplier() => Room.GetRoundCherryMultiplier();

    private void SetupSpecialProgressBar()
    {
        // Without a special stage config the right side is null and the comparison is false, so
        // the bar is hidden. It is also hidden when the round began with the star maximum already
        // reached.
        isSpecialProgressVisible = m_gameSummary.m_startingStarCount < Room.m_specialStageConfig?.GetMaxStarCount();
        specialProgressBar.Node.Active = isSpecialProgressVisible;
        if (isSpecialProgressVisible)
        {
            var start = m_gameSummary.m_startingStarCount;
            specialProgressBar.SetPrize(start, Room.m_specialStageConfig!.GetRewardLevelForStarCount(start), Room);
        }
    }

    /// <summary>
    /// Called by the panel just before it starts the tally, so flights and totals run together.
    /// </summary>
    private void OnPanelRevealed()
    {
        AnimateSpecialProgressBar();
        FlyToHeader(ItemConstants.Tokens, tokenItemView.Icon);
        FlyToHeader(ItemConstants.Cash, cashItemView.Icon);
        FlyToHeader(ItemConstants.Xp, xpProgressBarView.Star);
    }

    // Timed so that the first lands as the header starts to count.
    private void FlyToHeader(string item, Image counter) =>
        CurrencyFlight.Launch(
            Node,
            counter,
            summaryTotals.PositionOf(item),
            2 * CurrencyFlight.ParticlesFor(m_rewards.TotalOf(item)),
            size: 56,
            seconds: DetailedGameSummaryViewTotals.tallyDuration
        );

    private void AnimateSpecialProgressBar()
    {
        if (!isSpecialProgressVisible)
            return;
        // Setup placed the bar at the round's starting stars; this is the current count, so the
        // animation covers what was gained in between.
        var stars = Room.m_specialStageConfig!.GetStarCount();
        var crossed = specialProgressBar.AnimateToTarget(
            stars,
            Room.m_specialStageConfig.GetRewardLevelForStarCount(stars)
        );
        specialProgressBar.StartAnimating();
        // The milestone window opens only if the bar passed a reward level, and the summary
        // carries on if it cannot be created.
        if (crossed)
        {
            var milestone = InstantiateWindowController<GoneFishingMilestoneRedeemView>(
                GoneFishingMilestoneRedeemView.PrefabPath
            );
            milestone?.Setup(Room, false);
            milestone?.Show();
        }
        Sfx.Play(PXSoundEvents.EventKey.OnStarEarned);
    }

    /// <summary>
    /// Reads the user's balances as they are now instead of adding the rewards to the old values,
    /// so the header ends on the actual amounts.
    /// </summary>
    private void OnTallyComplete()
    {
        var user = Game.userController;
        xpProgressBarView.OnXPChanged(user.Xp, xpProgressBarView.currentXP);
        cashItemView.SetValue(user.Coins, true, HeaderCountTime);
        tokenItemView.SetValue(user.Tokens, true, HeaderCountTime);
        Sfx.Play(PXSoundEvents.EventKey.OnCellRewardsCollected);
        // The same time as the header's count, so the buttons unlock as the numbers settle.
        m_continueButtonEnableDelay = HeaderCountTime;
    }

    /// <summary>
    /// Acts only in the frame where the delay runs out; the early return then keeps it from
    /// enabling the buttons again and restarting the replay state.
    /// </summary>
    private void TickContinueButtonEnableDelay()
    {
        if (m_continueButtonEnableDelay <= 0)
            return;
        m_continueButtonEnableDelay -= Clock.Delta;
        if (m_continueButtonEnableDelay <= 0)
            EnableContinueButton();
    }

    /// <summary>
    /// The header widgets go only after the hide has finished, so they stay visible while the
    /// window closes.
    /// </summary>
    protected override void OnHideComplete()
    {
        base.OnHideComplete();
        profilePictureView.Node.Active = cashItemView.Node.Active = tokenItemView.Node.Active = false;
    }
}
