namespace Plinkset.Game.RefData.Records.Targeting;

[RefDataRecord]
public sealed partial class RDGameSetting : BaseEntityDocument
{
    public string? value = "";
}
