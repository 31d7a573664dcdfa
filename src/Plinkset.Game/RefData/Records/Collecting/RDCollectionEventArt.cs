/*
 * Holds the look and display texts of a collection event, which RDCollectionEvent references
 * separately from its RDCollectionEventData.
 */
namespace Plinkset.Game.RefData.Records.Collecting;

[RefDataRecord(IntegersOnly = true)]
[Depot("M25_CollectionEventArtSets", 60)]
public sealed partial class RDCollectionEventArt : BaseEntityDocument
{
    /// <summary>
    /// RDCollectionEvent does not return this from GetHudIconReference, so code that needs the icon
    /// has to follow eventArtSet to this record.
    /// </summary>
    [EntityReference<RDHudIcon>]
    public string? hudIconReference = "";

    public string? popupWindow = "";

    [PicturePath]
    public List<string>? mountainImages = [];

    public string? assetBundle = "";

    [PicturePath]
    public string? backgroundImage = "";

    public string? mountainName = "Mountain";
    public string? currencyDisplayName = "Items";
    public string? displayName = "Event";

    [PicturePath]
    public string? collectionItemImagePath = "";

    /// <summary>
    /// Same default path as RDCollectionEvent.viewPrefab, so change both together to keep them
    /// alike.
    /// </summary>
    [TemplatePath]
    public string? viewPrefab = "Prefabs/CollectionEvent/Views/MountainView";

    [PicturePath]
    public string? adventurePathDabsyBody = "";

    [PicturePath]
    public string? adventurePathRoad = "";

    [PicturePath]
    public string? builderBaseImagePath = "";

    public bool showRewards = true;

    /// <summary>
    /// Starts as null, while the other single image paths start as empty strings.
    /// </summary>
    [PicturePath]
    public string? stageBoosterIcon;

    public bool excludeFromRotators = true;
}
