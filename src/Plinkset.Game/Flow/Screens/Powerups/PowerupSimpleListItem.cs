namespace Plinkset.Game.Flow.Screens.Powerups;

/// <summary>A power-up in the list of what the machine can deal.</summary>
public static class PowerupSimpleListItem
{
    public const string commonPowerupText = "Common";
    public const string uncommonPowerupText = "Rare";
    public const string rarePowerupText = "EPIC!";

    public static Node Build(PowerupConfig powerup) =>
        Ui.Column(
                2,
                Kit.Icon(powerup.m_imagePath, 50),
                Kit.Text(ShortName(powerup), TextStyles.Strong with { Size = 14 }).Sized(58, 38)
            )
            .Wide(59);

    public static string ShortName(PowerupConfig powerup) => LM.Text(powerup.m_nameLocalized).Replace("Bonus ", "");

    // "uncommon" contains "common", so the order of the tests matters.
    public static string GetRarityString(string itemName) =>
        itemName.Contains("uncommon") ? uncommonPowerupText
        : !itemName.Contains("common") && itemName.Contains("rare") ? rarePowerupText
        : commonPowerupText;
}
