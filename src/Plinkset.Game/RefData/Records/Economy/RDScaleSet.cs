namespace Plinkset.Game.RefData.Records.Economy;

[RefDataRecord]
public sealed partial class RDScaleSet : BaseEntityDocument
{
    public List<RDScaleSetEntry>? scaleSetEntries;
}
