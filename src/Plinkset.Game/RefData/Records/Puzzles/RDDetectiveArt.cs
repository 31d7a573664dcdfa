/*
 * Holds the look of a detective event: a prefab and its bundle, background, story popup, HUD icon,
 * and two object sets, one global and one for the event.
 */
namespace Plinkset.Game.RefData.Records.Puzzles;

[RefDataRecord]
[Depot("DetectiveArt_7_1", 10)]
public sealed partial class RDDetectiveArt : BaseEntityDocument
{
    public string? prefabBundle;

    [TemplatePath]
    public string? prefabPath;

    [PicturePath]
    public string? backgroundPath;

    public string? storyPopupPath;

    [EntityReference<RDDetectiveObjectSet>]
    public string? globalSet;

    [EntityReference<RDDetectiveObjectSet>]
    public string? eventSet;

    [EntityReference<RDHudIcon>]
    public string? hudIcon;
}
