/*
 * Numbers mission actions in the gaps left by RDGoal.MissionAction, such as 31 to 39 between its
 * 30 and 40, so an int can hold a value of either enum without a clash.
 */
namespace Plinkset.Game.RefData.Records.Events;

public enum PXMissionActionEnum
{
    EarnAnyMedal = 20,
    PlayHighRollerStage = 27,
    PlayHighestStage = 28,
    PlayJackpotStage = 29,
    CollectPet = 31,
    CollectPetsFromPetSet = 32,
    CollectDauber = 33,
    MakeGamifiedSaleSpins = 34,
    EarnGamifiedSaleLevels = 35,
    CollectGamifiedSaleEnergy = 36,
    CollectCard = 37,
    CompleteCardSet = 38,
    CollectRecipe0 = 39,
    EarnGoldMedal = 2005,
    EarnSilverMedal = 2006,
    EarnBronzeMedal = 2007,
    EarnParticipationMedal = 2008,
}
