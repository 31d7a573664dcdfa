using Plinkset.Game.Economy.Screens;
using Plinkset.Game.Flow.Screens.Fishing;
using Plinkset.Game.Lobby.Screens.Feedback;
using Plinkset.Game.Lobby.Screens.LevelUp;
using Plinkset.Game.Progression.Postcards.Screens;

namespace Plinkset.Game.Flow.Screens.Summary;

/// <summary>Leads through the windows that follow a round, one at a time, and pays the level-up bonuses on the way.</summary>
public sealed class GameSummaryViewController : Behaviour
{
    private PXGameSummaryData m_gameSummaryData = null!;

    private static Plinkset Game => Plinkset.Get();
    private Stage Room => m_gameSummaryData.m_lastGameConfig.StageData;

    public void OnTransitionInComplete()
    {
        if (Game.m_GameSummaryData is not { } summary)
        {
            ExitSummaryView();
            return;
        }
        m_gameSummaryData = summary;
        if (!Node.IsActiveInTree)
            return;

        var queue = new CasualActionQueue();
        queue.RegisterStep(ShowGameSummary);
        queue.RegisterStep(ShowLevelledRewards);
        queue.RegisterStep(TryLevelUp);
        queue.RegisterStep(TryShareAchievements);
        queue.RegisterStep(Room.IsSpecialStage() ? TryCollectionScreen : TryPostcardScreen);
        queue.RegisterOnComplete(ExitSummaryView);
        queue.StartNext();
    }

    public void DelayExitSummaryView() => Invoke(ExitSummaryView, 1);

    private static void ExitSummaryView() => Game.GameFlow.CompleteStep(eGameFlowID.GameSummaryScene);

    private void ShowGameSummary(Action onComplete) =>
        WindowController.ShowThen<DetailedGameSummaryView>(
            DetailedGameSummaryView.TemplatePath,
            window => window.Setup(m_gameSummaryData),
            onComplete
        );

    private void ShowLevelledRewards(Action onComplete)
    {
        var levelled = m_gameSummaryData.finalizedRewards.FindAll(reward =>
            reward.sourceItem?.IsLevelledItem() ?? false
        );
        if (levelled.Count == 0)
            onComplete();
        else
            RewardScreenView.InstantiateWindowView(levelled, ScreenType.Default, onComplete).Show();
    }

    private void TryLevelUp(Action onComplete)
    {
        var bonuses = Game.levelBonuses.GrantBonusesBetweenLevels(m_gameSummaryData.previousLevel, Game.GetUserLevel());
        LevelUpAnimation.TryLevelUpAnimation(m_gameSummaryData.previousLevel, bonuses, onComplete);
    }

    private void TryShareAchievements(Action onComplete)
    {
        if (!Game.IsFacebookConnected() || !Game.IsOnlineAndTimeValid() || FindSharable() is not { } sharable)
        {
            onComplete();
            return;
        }
        var window = WindowController.InstantiateWindowController<ShareWindowView>(ShareWindowView.PrefabPath)!;
        window.Setup(sharable);
        window.SetOnHide(onComplete);
        window.Show();
    }

    private SharableAction? FindSharable()
    {
        var wonMegaBingo =
            m_gameSummaryData.GetTotalAmountOfBingosEarned()[GameFinishedSignal.MegaBingoKey] > 0
            && m_gameSummaryData.m_lastGameConfig.m_eGameMode != RDMode.GameMode.SpecialObject;
        var levelledUp = m_gameSummaryData.previousLevel < Game.GetUserLevel();
        return (wonMegaBingo ? Game.sharableActions.GetForType(RDSharableAction.ShareType.MegaBingoWin) : null)
            ?? (levelledUp ? Game.sharableActions.GetForType(RDSharableAction.ShareType.UserLevelUp) : null);
    }

    private void TryPostcardScreen(Action onComplete)
    {
        var isOldEnough = Game.GetUserLevel() >= Game.m_gameSettings.GetInt("skip_puzzle_screen_until_lvl", 0);
        if (HasPostcardsToAdd() && !Room.skipPostcardScreen && isOldEnough)
            PostcardWindows.Show(Room, onComplete);
        else
            onComplete();
    }

    private bool HasPostcardsToAdd() =>
        Room.ruleSet != RDMode.GameMode.SpecialObject
        && Room.GetUnmergedPuzzlePieceCount() > 0
        && !Room.ArePuzzlesCompleted();

    private void TryCollectionScreen(Action onComplete)
    {
        var start = m_gameSummaryData.m_startingStarCount;
        if (start >= 0 && Room.m_specialStageConfig?.GetStarCount() > start)
            WindowController.ShowThen<GoneFishingCollectionView>(
                GoneFishingCollectionView.CollectionViewPrefab,
                window => window.Setup(),
                onComplete
            );
        else
            onComplete();
    }
}
