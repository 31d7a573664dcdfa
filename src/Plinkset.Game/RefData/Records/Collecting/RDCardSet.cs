namespace Plinkset.Game.RefData.Records.Collecting;

[RefDataRecord]
public sealed partial class RDCardSet : BaseEntityDocument
{
    public string? name;
    public string? bundle;
    public List<string>? cards;

    [EntityReference<RDCardSetBalance>]
    public string? cardSetBalance;

    [PicturePath]
    public string? icon;
}
