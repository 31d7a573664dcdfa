/*
 * Lists the recommended bet options, which a mode selects through RDMode.cardSelectConfig.
 */
namespace Plinkset.Game.RefData.Records.Rooms;

[RefDataRecord]
[Depot("CardSelectConfigs_5_1", 10)]
public sealed partial class RDCardSelectConfig : BaseEntityDocument
{
    public List<RecommendedBetOption>? recommendedBetOptions;
}
