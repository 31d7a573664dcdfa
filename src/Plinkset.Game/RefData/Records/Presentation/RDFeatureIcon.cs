/*
 * Ties a FeatureType to an icon picture, a display priority and a level gate reference.
 */
namespace Plinkset.Game.RefData.Records.Presentation;

[RefDataRecord]
[Depot("FeatureIcons_5_8", 13)]
public sealed partial class RDFeatureIcon : BaseEntityDocument
{
    [PicturePath]
    public string? IconPath;

    public int DisplayPriority = 999;
    /// <summary>
    /// Reads as Scratcher, the member with value 0, when data omits it.
    /// </summary>
    public FeatureType type;

    [EntityReference<RDLevelGate>]
    public string? levelGate;
}
