namespace Plinkset.Game.RefData.Records.Rounds;

[RefDataRecord]
public sealed partial class RDExtraCallsPriceTierSet : BaseEntityDocument
{
    public List<ExtraCallsPriceTier>? priceTiers;
}
