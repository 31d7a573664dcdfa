/*
 * Names the lowest or highest card count for a recommended bet.
 */
namespace Plinkset.Game.RefData.Records.Rooms;

public enum RecommendedBetCardsPlayed
{
    Min = 0,
    Max = 1,
}
