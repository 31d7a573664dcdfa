/*
 * Describes a recommended bet as a share of the top bet tier plus a card count choice.
 */
namespace Plinkset.Game.RefData.Records.Rooms;

[RefDataRecord]
public sealed partial class RecommendedBetOption
{
    public float percentOfMaxBetTier = 1;
    /// <summary>
    /// Starts as Min, since that member is 0.
    /// </summary>
    public RecommendedBetCardsPlayed cardsPlayed;
}
