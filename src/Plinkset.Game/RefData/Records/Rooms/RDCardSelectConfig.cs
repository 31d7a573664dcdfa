namespace Plinkset.Game.RefData.Records.Rooms;

[RefDataRecord]
public sealed partial class RDCardSelectConfig : BaseEntityDocument
{
    public List<RecommendedBetOption>? recommendedBetOptions;
}
