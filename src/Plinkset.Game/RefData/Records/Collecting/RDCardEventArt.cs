/*
 * Holds a card event's background and one image for each of the four gacha kinds, the same kinds
 * that RDCardEventBalance has boxes and purchases for.
 */
namespace Plinkset.Game.RefData.Records.Collecting;

[RefDataRecord(IntegersOnly = true)]
[Depot("CardEventArtSets_6_4", 10)]
public sealed partial class RDCardEventArt : BaseEntityDocument
{
    [PicturePath]
    public string? backgroundImage = "";

    [PicturePath]
    public string? standardGachaImage = "";

    [PicturePath]
    public string? commonGachaImage = "";

    [PicturePath]
    public string? rareGachaImage = "";

    [PicturePath]
    public string? epicGachaImage = "";

    public string? assetBundle = "";
}
