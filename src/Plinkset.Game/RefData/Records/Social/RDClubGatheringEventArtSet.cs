/*
 * Holds the art of a club gathering: tank and decoration, background, tier progress, and
 * references to a HUD icon and lobby banner shared as separate records.
 */
namespace Plinkset.Game.RefData.Records.Social;

[RefDataRecord(IntegersOnly = true)]
[Depot("ClubGatheringEventArtSets_5_5", 10)]
public sealed partial class RDClubGatheringEventArtSet : BaseEntityDocument
{
    public string? assetBundle;

    [PicturePath]
    public string? tierProgressImagePath;

    [PicturePath]
    public string? backgroundImagePath;

    [PicturePath]
    public string? tankImagePath;

    [PicturePath]
    public string? tankDecorationImagePath;

    [EntityReference<RDHudIcon>]
    public string? hudIcon;

    [EntityReference<RDLobbyBanner>]
    public string? lobbyBanner;
}
