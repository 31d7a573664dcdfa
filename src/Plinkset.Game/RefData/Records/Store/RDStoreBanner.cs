/*
 * Describes a store banner: its prefab, URL path, text and schedule.
 */
namespace Plinkset.Game.RefData.Records.Store;

[RefDataRecord]
[Depot("StoreBanners_6_3", 10)]
public sealed partial class RDStoreBanner : BaseEntityDocument
{
    [TemplatePath]
    public string? prefabPath;

    public string? URLPath;
    public string? displayText;

    [EntityReference<RDEventSchedule>]
    public string? schedule;
}
