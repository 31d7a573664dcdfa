using static Plinkset.Game.RefData.Records.Events.RDGoal;

namespace Plinkset.Game.Round.Rooms;

/// <summary>How playing in a room advances each kind of goal.</summary>
internal static class RoomMissions
{
    public static void Register(GoalEvents goals)
    {
        RegisterBingos(goals);
        RegisterCurrencies(goals);
        RegisterCollecting(goals);
        RegisterMedals(goals);
        goals.OnRound(MissionAction.PlayStage, _ => 1);
        goals.OnRound(PXMissionActionEnum.PlayHighRollerStage, round => round.m_isHighRollerStage ? 1 : 0);
        goals.OnRound(PXMissionActionEnum.PlayHighestStage, round => round.m_isHighestStage ? 1 : 0);
        goals.OnRound(MissionAction.PerformDaub, round => round.m_numberOfDaubs);
        goals.OnRound(MissionAction.UsePowerup, round => round.m_powerupsUsed);
    }

    private static void RegisterBingos(GoalEvents goals)
    {
        goals.OnRound(MissionAction.AnyBingo, round => round.m_bingosAchieved.Values.Sum());
        // A special room knows one kind of bingo only: the full set of objects.
        goals.OnRound(
            MissionAction.SingleBingo,
            round =>
                round.m_bingosAchieved.GetValueOrDefault(round.m_isSpecialStage ? GameFinishedSignal.MegaBingoKey : 0)
        );
        goals.OnRound(MissionAction.DoubleBingo, round => MultipleBingos(round, 1));
        goals.OnRound(MissionAction.TripleBingo, round => MultipleBingos(round, 2));
        goals.OnRound(MissionAction.MegaBingo, round => MultipleBingos(round, GameFinishedSignal.MegaBingoKey));

        static int MultipleBingos(GameFinishedSignal round, int key) =>
            round.m_isSpecialStage ? 0 : round.m_bingosAchieved.GetValueOrDefault(key);
    }

    private static void RegisterCurrencies(GoalEvents goals)
    {
        goals.OnSpend(MissionAction.SpendSoftCurrencyOnStage, ItemConstants.Coins);
        goals.OnSpend(MissionAction.SpendHardCurrencyOnStage, ItemConstants.Cherries);
        goals.OnRound(MissionAction.EarnSoftCurrencyOnStage, round => round.m_coinsEarned);
        goals.OnRound(MissionAction.EarnHardCurrencyOnStage, round => round.m_cherriesEarned);
        goals.OnRound(
            MissionAction.EarnHardCurrencyFromSingleBingo,
            round => round.m_cherriesEarnedFromBingo.ElementAtOrDefault(0)
        );
        goals.OnRound(
            MissionAction.EarnHardCurrencyFromDoubleBingo,
            round => round.m_cherriesEarnedFromBingo.ElementAtOrDefault(1)
        );
        goals.OnRound(
            MissionAction.EarnHardCurrencyFromTripleBingo,
            round => round.m_cherriesEarnedFromBingo.ElementAtOrDefault(2)
        );
        goals.OnRound(
            MissionAction.EarnHardCurrencyFromMegaBingo,
            round => round.m_cherriesEarnedFromBingo.ElementAtOrDefault(3)
        );
    }

    private static void RegisterCollecting(GoalEvents goals)
    {
        goals.OnRound(MissionAction.EarnCollectionPointsOnStage, round => round.m_collectionPointsEarned);
        goals.OnRound(MissionAction.EarnSpecialStageStars, round => round.m_specialStageStarsEarned);
        goals.OnRound(MissionAction.CollectPuzzlePieces, round => round.m_puzzlePiecesCollected);
        goals.OnRound(
            PXMissionActionEnum.CollectRecipe0,
            round => round.m_recipesCollected.Count(recipe => recipe == 0)
        );
        goals.OnRound(MissionAction.CollectRecipe2, round => round.m_recipesCollected.Count(recipe => recipe == 2));
        goals.OnRound(MissionAction.CollectRecipe4, round => round.m_recipesCollected.Count(recipe => recipe == 4));
    }

    private static void RegisterMedals(GoalEvents goals)
    {
        goals.OnRound(PXMissionActionEnum.EarnAnyMedal, round => round.m_medalsEarned.Sum());
        goals.OnRound(PXMissionActionEnum.EarnGoldMedal, round => Placed(round, 0));
        goals.OnRound(PXMissionActionEnum.EarnSilverMedal, round => Placed(round, 1));
        goals.OnRound(PXMissionActionEnum.EarnBronzeMedal, round => Placed(round, 2));
        goals.OnRound(PXMissionActionEnum.EarnParticipationMedal, round => round.m_medalsEarned.Skip(3).Sum());

        static int Placed(GameFinishedSignal round, int place) =>
            round.m_medalsEarned.ElementAtOrDefault(place) > 0 ? 1 : 0;
    }

    private static void OnRound(this GoalEvents goals, Enum action, Func<GameFinishedSignal, int> progress) =>
        goals.RegisterProcessor(
            Convert.ToInt32(action),
            (goal, signal) =>
                signal is GameFinishedSignal round && goal.Counts(round.m_stageCompleted, round.m_modeForStage)
                    ? progress(round)
                    : 0
        );

    private static void OnSpend(this GoalEvents goals, MissionAction action, string currency) =>
        goals.RegisterProcessor(
            (int)action,
            (goal, signal) =>
                signal is SpendOnStageSignal spend
                && spend.m_typeOfCurrencySpent == currency
                && goal.Counts(spend.m_stage, spend.m_modeForStage)
                    ? spend.m_amountOfCurrencySpent
                    : 0
        );

    private static bool Counts(this Goal_V2 goal, string room, string mode) =>
        goal.CanProcessSignal(room) || goal.CanProcessSignal(mode);
}
