using Plinkset.Game.Flow.Screens.Fishing;

namespace Plinkset.Game.Flow.Screens.Summary;

/// <summary>What the round earned. The header starts from before the payout and catches up once the totals are counted.</summary>
public sealed partial class DetailedGameSummaryView : WindowController
{
    public const string TemplatePath = "Prefabs/GameSummary/DetailedGameSummaryView";

    private const float HeaderCountTime = 0.25f;

    private PXGameSummaryData m_gameSummary = null!;
    private SummaryRewards m_rewards = null!;
    private DetailedGameSummaryViewIconPanel m_rewardPanel = null!;
    private DetailedGameSummaryViewTotals m_summaryTotals = null!;
    private DetailedGameSummaryXpBar m_xpProgressBarView = null!;
    private DetailedGameSummaryViewPlayerXp m_XPView = null!;
    private GameSummaryViewSpecialProgress m_specialProgressBar = null!;
    private ManualHudItemView m_cashItemView = null!;
    private ManualHudItemView m_tokenItemView = null!;

    private static Plinkset Game => Plinkset.Get();
    private PXGameLogicConfig Config => m_gameSummary.m_lastGameConfig;
    private Stage Room => Config.m_stageData;

    public void Setup(PXGameSummaryData summaryData)
    {
        m_gameSummary = summaryData;
        m_rewards = new(summaryData.m_gameRewards.Values.SelectMany(rewards => rewards));
        m_xpProgressBarView.UpdateXpUnanimated(summaryData.previousXp);
        m_cashItemView.SetValue(summaryData.previousCash, false, 0);
        m_tokenItemView.SetValue(summaryData.previousTokens, false, 0);
        m_XPView.Setup(summaryData.previousLevel, summaryData.previousXp);
        SetupSpecialProgressBar();
        SetupButtons();
        Setup();
    }

    protected override void OnShowComplete()
    {
        m_XPView.AnimateXP();
        m_rewardPanel.Show(
            m_rewards.GetEntries(),
            Room.GetRoundCherryMultiplier()?.m_cherryMultiplier,
            OnPanelRevealed
        );
    }

    private void SetupSpecialProgressBar()
    {
        m_specialProgressBar.Node.Active =
            m_gameSummary.m_startingStarCount < Room.m_specialStageConfig?.GetMaxStarCount();
        if (m_specialProgressBar.Node.Active)
            m_specialProgressBar.SetPrize(m_gameSummary.m_startingStarCount, Room.m_specialStageConfig!);
    }

    private void OnPanelRevealed()
    {
        AnimateSpecialProgressBar();
        m_summaryTotals.TallyRewards(m_rewards, OnTallyComplete);
        FlyToHeader(ItemConstants.Tokens, m_tokenItemView.Icon);
        FlyToHeader(ItemConstants.Cash, m_cashItemView.Icon);
        FlyToHeader(ItemConstants.Xp, m_xpProgressBarView.Star);
    }

    // Timed so that the first lands as the header starts to count.
    private void FlyToHeader(string item, Image counter) =>
        CurrencyFlight.Launch(
            Node,
            counter,
            m_summaryTotals.PositionOf(item),
            2 * CurrencyFlight.ParticlesFor(m_rewards.TotalOf(item)),
            size: 56,
            seconds: DetailedGameSummaryViewTotals.tallyDuration
        );

    private void AnimateSpecialProgressBar()
    {
        if (!m_specialProgressBar.Node.Active)
            return;
        if (m_specialProgressBar.AnimateToTarget(Room.m_specialStageConfig!.GetStarCount()))
        {
            var milestone = InstantiateWindowController<GoneFishingMilestoneRedeemView>(
                GoneFishingMilestoneRedeemView.PrefabPath
            );
            milestone?.Setup(Room);
            milestone?.Show();
        }
        Sfx.Play(PXSoundEvents.EventKey.OnStarEarned);
    }

    private void OnTallyComplete()
    {
        var user = Game.userController;
        m_xpProgressBarView.OnXPChanged(user.Xp, m_xpProgressBarView.currentXP);
        m_cashItemView.SetValue(user.Coins, true, HeaderCountTime);
        m_tokenItemView.SetValue(user.Tokens, true, HeaderCountTime);
        Sfx.Play(PXSoundEvents.EventKey.OnCellRewardsCollected);
        Invoke(EnableContinueButton, HeaderCountTime);
    }
}
