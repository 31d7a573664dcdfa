/*
 * Runs the steps that follow a round as a queue of windows and then completes the summary step of
 * the game flow. The round's data is taken on creation or enabling, and OnTransitionInComplete
 * builds the queue from it. Each step receives a callback and calls it at once if it has nothing
 * to show, or leaves it to its window; the next step depends on that call. Tick serves only the
 * delayed exit.
 */
using Plinkset.Game.Economy.Screens;
using Plinkset.Game.Flow.Screens.Fishing;
using Plinkset.Game.Lobby.Screens.Feedback;
using Plinkset.Game.Lobby.Screens.LevelUp;
using Plinkset.Game.Progression.Postcards.Screens;

namespace Plinkset.Game.Flow.Screens.Summary;

/// <summary>Leads through the windows that follow a round, one at a time, and pays the level-up bonuses on the way.</summary>
public sealed class GameSummaryViewController : Behaviour
{
    private PXGameSummaryData? m_gameSummaryData;
    private DetailedGameSummaryView? gameSummaryView;
    private CasualActionQueue? m_actionQueue;
    private float m_DelayExitCounter;

    private Plinkset Game { get; set; } = null!;
    /// <summary>
    /// Valid only while summary data is held, so callers check for it first or run as steps of the
    /// queue, which is not built without it.
    /// </summary>
    private Stage Room => m_gameSummaryData!.m_lastGameConfig.StageData;

    protected override void OnCreate() => TakeSummaryData();

    protected override void OnEnable() => TakeSummaryData();

    /// <summary>
    /// Dropping the data lets the next OnEnable take that of a newer round, since TakeSummaryData
    /// keeps whatever it already holds.
    /// </summary>
    protected override void OnDisable() => m_gameSummaryData = null;

    private void TakeSummaryData()
    {
        if (m_gameSummaryData is null && CasualGame.Find() is Plinkset game)
            m_gameSummaryData = game.m_GameSummaryData;
    }

    public void OnTransitionInComplete()
    {
        // Set before the queue starts, because the steps read the user's level and the settings
        // through it.
        Game = Plinkset.Get();
        if (!Node.IsActiveInTree)
            return;
        // Without a round behind it there is nothing to sum up, and the windows below all read one.
        if (m_gameSummaryData is null)
        {
            ExitSummaryView();
            return;
        }

        m_actionQueue = new CasualActionQueue();
        m_actionQueue.RegisterStep(ShowGameSummary);
        m_actionQueue.RegisterStep(ShowLevelledRewards);
        m_actionQueue.RegisterStep(TryLevelUp);
        m_actionQueue.RegisterStep(TryShareAchievements);
        // The last step is chosen while the queue is built: a special room gets its collection,
        // any other room its postcards.
        m_actionQueue.RegisterStep(IsSpecialStage() ? TryCollectionScreen : TryPostcardScreen);
        m_actionQueue.RegisterOnComplete(ExitSummaryView);
        m_actionQueue.StartNext();
    }

    public void Tick()
    {
        // Zero means that no exit is pending; DelayExitSummaryView sets one second, which is
        // counted down here.
        if (m_DelayExitCounter <= 0)
            return;
        m_DelayExitCounter -= Clock.Delta;
        if (m_DelayExitCounter < 0)
            ExitSummaryView();
    }

    /// <summary>
    /// Does nothing until the summary window has been set up, as ShowGameSummary stores the window
    /// only then.
    /// </summary>
    public void BackButtonPressed() => gameSummaryView?.BackButtonPressed();

    public void DelayExitSummaryView() => m_DelayExitCounter = 1;

    public void ExitSummaryView() => Plinkset.Get().GameFlow.CompleteStep(eGameFlowID.GameSummaryScene);

    public bool IsSpecialStage() => m_gameSummaryData is not null && Room.IsSpecialStage();

    private void ShowGameSummary(Action onComplete) =>
        WindowController.ShowThen<DetailedGameSummaryView>(
            DetailedGameSummaryView.TemplatePath,
            window => (gameSummaryView = window).Setup(m_gameSummaryData!),
            onComplete
        );

    private void ShowLevelledRewards(Action onComplete)
    {
        // A reward without a source item counts as not levelled and is left out.
        var levelled = m_gameSummaryData!.finalizedRewards.FindAll(reward =>
            reward.sourceItem?.IsLevelledItem() ?? false
        );
        if (levelled.Count == 0)
            onComplete();
        else
        {
            var screen = RewardScreenView.InstantiateWindowView(levelled, ScreenType.Default);
            screen.Setup(ScreenType.Default, onComplete);
            screen.Show();
        }
    }

    private void TryLevelUp(Action onComplete)
    {
        // The bonuses are granted before the animation is tried, and the animation receives the
        // resulting list. The range runs from the level before the round to the level the user has
        // now.
        var bonuses = Game.levelBonuses.GrantBonusesBetweenLevels(
            m_gameSummaryData!.previousLevel,
            Game.GetUserLevel()
        );
        LevelUpAnimation.TryLevelUpAnimation(m_gameSummaryData!.previousLevel, bonuses, onComplete);
    }

    private void TryShareAchievements(Action onComplete)
    {
        // The sharable is looked up last, only when the player is connected and online with a
        // valid time; failing any of the three moves the queue on.
        if (!Game.IsFacebookConnected() || !Game.IsOnlineAndTimeValid() || FindSharable() is not { } sharable)
        {
            onComplete();
            return;
        }
        var window = WindowController.InstantiateWindowController<ShareWindowView>(ShareWindowView.PrefabPath)!;
        window.Setup(sharable);
        // The queue goes on when the window hides, however the player leaves it.
        window.SetOnHide(onComplete);
        window.Show();
    }

    private SharableAction? FindSharable()
    {
        var wonMegaBingo =
            m_gameSummaryData!.GetTotalAmountOfBingosEarned()[GameFinishedSignal.MegaBingoKey] > 0
            && m_gameSummaryData!.m_lastGameConfig.m_eGameMode != RDMode.GameMode.SpecialObject;
        var levelledUp = m_gameSummaryData!.previousLevel < Game.GetUserLevel();
        // A mega bingo win comes before a gained level. If it has no sharable action, the level's
        // action is still tried.
        return (wonMegaBingo ? Game.sharableActions.GetForType(RDSharableAction.ShareType.MegaBingoWin) : null)
            ?? (levelledUp ? Game.sharableActions.GetForType(RDSharableAction.ShareType.UserLevelUp) : null);
    }

    private void TryPostcardScreen(Action onComplete)
    {
        // Without the setting the limit is 0, which holds no player back.
        var isOldEnough = Game.GetUserLevel() >= Game.m_gameSettings.GetInt("skip_puzzle_screen_until_lvl", 0);
        // HasPostcardsToAdd comes first because it also checks that there is a room, which the
        // next condition reads.
        if (HasPostcardsToAdd() && !Room.skipPostcardScreen && isOldEnough)
            PostcardWindows.Show(Room, onComplete);
        else
            onComplete();
    }

    /// <summary>
    /// The room is checked for null before its members are read. After that it must have pieces not
    /// yet merged and puzzles still to complete.
    /// </summary>
    private bool HasPostcardsToAdd() =>
        m_gameSummaryData?.m_lastGameConfig.StageData is not null
        && Room.ruleSet != RDMode.GameMode.SpecialObject
        && Room.GetUnmergedPuzzlePieceCount() > 0
        && !Room.ArePuzzlesCompleted();

    private void TryCollectionScreen(Action onComplete)
    {
        var start = m_gameSummaryData!.m_startingStarCount;
        // Opens only if the round added stars: a start of 12 and a count of 15 does, 12 and 12
        // does not. A negative start or a room without a special configuration also skips the
        // window.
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
