namespace Plinkset.Game.RefData.Records.Targeting;

[RefDataRecord]
public sealed partial class RDFeature : BaseEntityDocument
{
    public string? comment = "";
}
