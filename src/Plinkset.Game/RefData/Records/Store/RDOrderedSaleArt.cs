/*
 * Holds the look of an ordered sale: images, completion message, and the icon and banner
 * references that RDOrderedSale's own getters leave empty.
 */
namespace Plinkset.Game.RefData.Records.Store;

[RefDataRecord(IntegersOnly = true)]
[Depot("OrderedSaleArt_6_5", 20)]
public sealed partial class RDOrderedSaleArt : BaseEntityDocument
{
    public string? assetBundle;

    [PicturePath]
    public string? revealImage;

    [PicturePath]
    public string? backgroundImage;

    [PicturePath]
    public string? headerImage;

    public string? completionMessage;

    [EntityReference<RDHudIcon>]
    public string? hudIcon;

    [EntityReference<RDLobbyBanner>]
    public string? lobbyBanner;
}
