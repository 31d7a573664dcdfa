/*
 * Describes a scheduled popup with a prefab, three icon pictures and title, body and footer texts.
 * The getters cover the schedule and banner; the record has no user segment field.
 */
namespace Plinkset.Game.RefData.Records.Presentation;

[RefDataRecord(IntegersOnly = true)]
[Depot("Popups_6_7", 10)]
public sealed partial class RDPopup : BaseEntityDocument, IRDGameEvent
{
    [TemplatePath]
    public string? prefabPath;

    [PicturePath]
    public string? largeIconPath;

    [PicturePath]
    public string? smallIconPath;

    [PicturePath]
    public string? footerIconPath;

    [TextKey]
    public string? titleText;

    /// <summary>
    /// Not marked as a text key, unlike the title and footer.
    /// </summary>
    public string? bodyText;

    [TextKey]
    public string? footerText;

    [EntityReference<RDLobbyBanner>]
    public string? lobbyBannerReference;

    [EntityReference<RDEventSchedule>]
    public string? schedule;

    public string? GetScheduleReference() => schedule;

    public string? GetLobbyBannerReference() => lobbyBannerReference;
}
