/*
 * Holds the reward side of a card set: a pull reward and gacha weight per card, plus one
 * completion reward, with rewards given as RDRewardGroup references.
 */
namespace Plinkset.Game.RefData.Records.Collecting;

[RefDataRecord(IntegersOnly = true)]
[Depot("CardSetBalance_6_4", 10)]
public sealed partial class RDCardSetBalance : BaseEntityDocument
{
    public bool tradable;
    public List<CardData>? cards;

    [EntityReference<RDRewardGroup>]
    public string? completionReward;

    [RefDataRecord(IntegersOnly = true)]
    public sealed partial class CardData
    {
        [EntityReference<RDRewardGroup>]
        public string? pullReward;

        public int gachaWeight;
    }
}
