/*
 * Joins two records into one read-only view: the reference and daub rate come from the config, and
 * the type, rarity, texts and image from the power-up.
 */
using Plinkset.Game.Round.Powerups;

namespace Plinkset.Game.Round.Config;

/// <summary>A power-up as it enters a round.</summary>
public sealed class PowerupConfig(RDPowerupConfig config, RDPowerup powerup)
{
    public string m_reference => config.reference ?? "";
    public float m_daubRate => config.daubRate;
    public PXPowerupData.PowerupType m_powerupType => powerup.powerupType;
    public PXPowerupData.PowerupRarity m_powerupRarity => powerup.powerupRarity;
    public string m_nameLocalized => powerup.nameLocalized ?? "";
    public string m_descriptionLocalized => powerup.descriptionLocalized ?? "";
    public string m_imagePath => powerup.imagePath ?? "";
}
