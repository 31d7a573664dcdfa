namespace Plinkset.Game.RefData.Records.Collecting;

[RefDataRecord]
public sealed partial class RDCardSetBalance : BaseEntityDocument
{
    public bool tradable;
    public List<CardData>? cards;

    [EntityReference<RDRewardGroup>]
    public string? completionReward;

    [RefDataRecord]
    public sealed partial class CardData
    {
        [EntityReference<RDRewardGroup>]
        public string? pullReward;

        public int gachaWeight;
    }
}
