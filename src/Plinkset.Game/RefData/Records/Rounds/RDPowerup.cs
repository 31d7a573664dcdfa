/*
 * Describes a powerup to the player: its type, rarity, picture and texts.
 */
using Plinkset.Game.Round.Powerups;

namespace Plinkset.Game.RefData.Records.Rounds;

[RefDataRecord]
[Depot("Powerups_5_1", 12)]
public sealed partial class RDPowerup : BaseEntityDocument
{
    public PXPowerupData.PowerupType powerupType;

    /// <summary>
    /// Name and description are text keys to be looked up, not the words to display.
    /// </summary>
    [TextKey]
    public string? nameLocalized;

    [TextKey]
    public string? descriptionLocalized;

    [PicturePath]
    public string? imagePath;

    public PXPowerupData.PowerupRarity powerupRarity;
}
