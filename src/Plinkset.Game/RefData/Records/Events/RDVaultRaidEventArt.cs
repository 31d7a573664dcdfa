/*
 * Holds the look of a vault raid, reached through RDVaultRaidEvent.eventArt: name, asset bundle,
 * HUD icon, banner, and pictures of the background, characters and vault parts. Because it is
 * referenced, several events can share one set of art.
 */
namespace Plinkset.Game.RefData.Records.Events;

[RefDataRecord]
[Depot("VaultRaidEventArt_7_4", 10)]
public sealed partial class RDVaultRaidEventArt : BaseEntityDocument
{
    [EntityReference<RDHudIcon>]
    public string? hudIcon;

    [EntityReference<RDLobbyBanner>]
    public string? lobbyBanner;

    public string? name;
    public string? assetBundle;

    [PicturePath]
    public string? background;

    [PicturePath]
    public string? vaultOwnerIcon;

    [PicturePath]
    public string? robberCharacter;

    [PicturePath]
    public string? baseVault;

    [PicturePath]
    public string? closedVaultDoor;

    [PicturePath]
    public string? openVaultDoor;

    [PicturePath]
    public string? vaultDoorCrank;
}
