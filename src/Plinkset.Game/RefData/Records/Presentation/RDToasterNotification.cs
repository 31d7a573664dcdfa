namespace Plinkset.Game.RefData.Records.Presentation;

[RefDataRecord]
public sealed partial class RDToasterNotification : BaseEntityDocument
{
    public string? sTitle;
    public string? sText;
}
