/*
 * Teaches the goal system how much progress a finished round or a spend in a room gives to each
 * mission action. Register ties every action to a small function, and OnRound and OnSpend wrap it
 * in a processor that first checks the signal's type and whether the goal counts that room or
 * mode. A signal that fails a check yields 0. The actions come from two enums that are registered
 * under plain integers, so their numbers must not overlap.
 */
using static Plinkset.Game.RefData.Records.Events.RDGoal;

namespace Plinkset.Game.Round.Rooms;

/// <summary>How playing in a room advances each kind of goal.</summary>
internal static class RoomMissions
{
    // The depot keeps the first processor of an action, so the order is part of the rules.
    public static void Register(GoalEvents goals)
    {
        // Adds up the bingos under all keys: 2 singles and 1 triple, stored as {0: 2, 2: 1},
        // advance the goal by 3.
        goals.OnRound(MissionAction.AnyBingo, round => round.m_bingosAchieved.Values.Sum());
        // A special room knows one kind of bingo only: the full set of objects.
        goals.OnRound(
            MissionAction.SingleBingo,
            round =>
                round.m_bingosAchieved.GetValueOrDefault(round.m_isSpecialStage ? GameFinishedSignal.MegaBingoKey : 0)
        );
        // The key is one less than the number of bingos, so doubles are under 1 and triples under
        // 2. A special room gives 0 for these.
        goals.OnRound(MissionAction.DoubleBingo, round => MultipleBingos(round, 1));
        goals.OnRound(MissionAction.TripleBingo, round => MultipleBingos(round, 2));
        goals.OnRound(MissionAction.MegaBingo, round => MultipleBingos(round, GameFinishedSignal.MegaBingoKey));
        goals.OnRound(MissionAction.PlayStage, _ => 1);
        // Spending arrives in signals of its own, so these two goals advance at the spend and not
        // at the end of the round.
        goals.OnSpend(MissionAction.SpendSoftCurrencyOnStage, ItemConstants.Coins);
        goals.OnSpend(MissionAction.SpendHardCurrencyOnStage, ItemConstants.Cherries);
        goals.OnRound(MissionAction.EarnSoftCurrencyOnStage, round => round.m_coinsEarned);
        goals.OnRound(MissionAction.EarnHardCurrencyOnStage, round => round.m_cherriesEarned);
        // The last argument is a position in the list of cherries by bingo tier, from 0 for single
        // to 3 for mega.
        goals.OnRound(MissionAction.EarnHardCurrencyFromSingleBingo, round => CherriesFromBingo(round, 0));
        goals.OnRound(MissionAction.EarnHardCurrencyFromDoubleBingo, round => CherriesFromBingo(round, 1));
        goals.OnRound(MissionAction.EarnHardCurrencyFromTripleBingo, round => CherriesFromBingo(round, 2));
        goals.OnRound(MissionAction.EarnHardCurrencyFromMegaBingo, round => CherriesFromBingo(round, 3));
        goals.OnRound(MissionAction.EarnCollectionPointsOnStage, round => round.m_collectionPointsEarned);
        goals.OnRound(MissionAction.PerformDaub, round => round.m_numberOfDaubs);
        goals.OnRound(MissionAction.UsePowerup, round => round.m_powerupsUsed);
        goals.OnRound(MissionAction.CollectRecipe2, round => Recipes(round, 2));
        goals.OnRound(MissionAction.CollectRecipe4, round => Recipes(round, 4));
        goals.OnRound(MissionAction.EarnSpecialStageStars, round => round.m_specialStageStarsEarned);
        goals.OnRound(MissionAction.CollectPuzzlePieces, round => round.m_puzzlePiecesCollected);
        // Sums the whole list, so places taken by several cards add up: [1, 0, 1, 1] gives 3.
        goals.OnRound(PXMissionActionEnum.EarnAnyMedal, round => round.m_medalsEarned.Sum());
        goals.OnRound(PXMissionActionEnum.EarnGoldMedal, round => Placed(round, 0));
        goals.OnRound(PXMissionActionEnum.EarnSilverMedal, round => Placed(round, 1));
        goals.OnRound(PXMissionActionEnum.EarnBronzeMedal, round => Placed(round, 2));
        // Leaves out the first three places, which have goals of their own: [1, 0, 1, 1, 1] gives
        // 2.
        goals.OnRound(PXMissionActionEnum.EarnParticipationMedal, round => round.m_medalsEarned.Skip(3).Sum());
        goals.OnRound(PXMissionActionEnum.CollectRecipe0, round => Recipes(round, 0));
        goals.OnRound(PXMissionActionEnum.PlayHighRollerStage, round => round.m_isHighRollerStage ? 1 : 0);
        goals.OnRound(PXMissionActionEnum.PlayHighestStage, round => round.m_isHighestStage ? 1 : 0);

        static int MultipleBingos(GameFinishedSignal round, int key) =>
            round.m_isSpecialStage ? 0 : round.m_bingosAchieved.GetValueOrDefault(key);
        // A list too short for the tier gives 0 instead of throwing.
        static int CherriesFromBingo(GameFinishedSignal round, int bingos) =>
            round.m_cherriesEarnedFromBingo.ElementAtOrDefault(bingos);
        // Repeats count: for recipe 2, the collected numbers [2, 4, 2] give 2.
        static int Recipes(GameFinishedSignal round, int recipe) =>
            round.m_recipesCollected.Count(collected => collected == recipe);
        // Gives at most 1 a round, however large the entry is; a missing place gives 0.
        static int Placed(GameFinishedSignal round, int place) =>
            round.m_medalsEarned.ElementAtOrDefault(place) > 0 ? 1 : 0;
    }

    /// <summary>
    /// Takes any Enum because the actions come from two enum types; Convert.ToInt32 gives the
    /// number under which the processor is registered.
    /// </summary>
    private static void OnRound(this GoalEvents goals, Enum action, Func<GameFinishedSignal, int> progress) =>
        goals.RegisterProcessor(
            Convert.ToInt32(action),
            (goal, signal) =>
                signal is GameFinishedSignal round && goal.Counts(round.m_stageCompleted, round.m_modeForStage)
                    ? progress(round)
                    : 0
        );

    /// <summary>
    /// The currency must match as well as the room, so coins spent do not advance a goal for
    /// cherries. The progress is the amount spent, not the number of purchases.
    /// </summary>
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

    /// <summary>
    /// A goal may name either a single room or a whole mode, so one match is enough.
    /// </summary>
    private static bool Counts(this Goal_V2 goal, string room, string mode) =>
        goal.CanProcessSignal(room) || goal.CanProcessSignal(mode);
}
