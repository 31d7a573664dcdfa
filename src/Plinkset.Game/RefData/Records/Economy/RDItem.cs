/*
 * Is the shared entry for an item, with its names, images, rarity and resource type; Reward and
 * RDLoyaltyCard refer to items through it.
 */
namespace Plinkset.Game.RefData.Records.Economy;

[RefDataRecord(IntegersOnly = true)]
[Depot("Items", 2000)]
public sealed partial class RDItem : BaseEntityDocument
{
    public string? depot;

    [PicturePath]
    public string? smallImage;

    [PicturePath]
    public string? largeImage;

    [PicturePath]
    public string? productImage;

    public string? name;
    public string? namePlural;

    [EntityReference<RDDynamicRewardData>]
    public string? dynamicRewardData;

    public bool isScalable;
    public bool isVisible = true;
    public ItemRarity rarity;
    /// <summary>
    /// Set explicitly because the enum's zero value is None, which an item would otherwise start
    /// with.
    /// </summary>
    public CVResourceType resourceType = CVResourceType.Consumable_Deferrable;

    public enum ItemRarity
    {
        _0 = 0,
        _1 = 1,
        _2 = 2,
        _3 = 3,
        _4 = 4,
    }
}
