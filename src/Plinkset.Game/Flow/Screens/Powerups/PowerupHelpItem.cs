namespace Plinkset.Game.Flow.Screens.Powerups;

public static class PowerupHelpItem
{
    public static Node Build(PowerupConfig powerup) =>
        Ui.Row(
                Space.Small,
                Kit.Icon(powerup.m_imagePath, 68),
                Ui.Column(
                        2,
                        Kit.Number(powerup.m_nameLocalized, 21),
                        Kit.Body(powerup.m_descriptionLocalized, 16).LeftAligned()
                    )
                    .Aligned(Anchor.Left)
                    .Wide(192)
            )
            .Sized(292, 100)
            .OnSurface(powerup.m_powerupRarity == PXPowerupData.PowerupRarity.Event ? Looks.Highlight : Looks.Well);
}
