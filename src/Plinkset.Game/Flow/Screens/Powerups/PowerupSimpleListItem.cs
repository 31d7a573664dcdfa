namespace Plinkset.Game.Flow.Screens.Powerups;

/// <summary>A power-up in the list of what the machine can deal.</summary>
public sealed class PowerupSimpleListItem : Behaviour
{
    public const string commonPowerupText = "Common";
    public const string uncommonPowerupText = "Rare";
    public const string rarePowerupText = "EPIC!";

    private PXDynamicImage powerupImage = null!;
    private PXText rarityTitle = null!;

    public static Node Build() =>
        Ui.Column(
                2,
                Kit.Icon(size: 50).Into(out PXDynamicImage image),
                Kit.Text("", TextStyles.Strong with { Size = 14 }).Sized(58, 38).Into(out PXText title)
            )
            .Wide(59)
            .With(new PowerupSimpleListItem { powerupImage = image, rarityTitle = title });

    public void Initialize(PowerupConfig powerupConfig)
    {
        Plinkset.Find()?.Resources.LoadSprite(powerupConfig.m_imagePath, (_, sprite) => powerupImage.SetSprite(sprite));
        rarityTitle.SetText(powerupConfig.m_nameLocalized, true);
        rarityTitle.SetText(rarityTitle.GetTextComponent().Text.Replace("Bonus ", ""), false);
    }

    /// <summary>The name as the lists show it, without the word that every bonus power-up starts with.</summary>
    public static string ShortName(PowerupConfig powerup) => LM.Text(powerup.m_nameLocalized).Replace("Bonus ", "");

    // "uncommon" contains "common", so the order of the tests matters.
    public static string GetRarityString(string itemName) =>
        itemName.Contains("uncommon") ? uncommonPowerupText
        : itemName.Contains("common") ? commonPowerupText
        : itemName.Contains("rare") ? rarePowerupText
        : commonPowerupText;
}
