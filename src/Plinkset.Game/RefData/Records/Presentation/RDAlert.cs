/*
 * Holds the content of an alert: image, icon, three texts, prefab, link and button. Its strings
 * start empty, except linkedEventType, which starts null.
 */
namespace Plinkset.Game.RefData.Records.Presentation;

[RefDataRecord(IntegersOnly = true)]
[Depot("M28_Alerts", 150)]
public sealed partial class RDAlert : BaseEntityDocument
{
    public string? imageUrl = "";

    [PicturePath]
    public string? iconPath = "";

    public string? titleText = "";
    public string? middleText = "";
    public string? bottomText = "";

    [TemplatePath]
    public string? prefabPath = "";

    public string? url = "";
    public string? buttonText = "";
    public string? linkedEventType;
}
