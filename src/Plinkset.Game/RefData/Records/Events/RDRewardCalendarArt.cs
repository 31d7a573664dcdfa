namespace Plinkset.Game.RefData.Records.Events;

[RefDataRecord]
public sealed partial class RDRewardCalendarArt : BaseEntityDocument
{
    public string? assetBundle;

    [PicturePath]
    public string? backgroundPath;

    [PicturePath]
    public string? specialFinalRewardFrill;
}
