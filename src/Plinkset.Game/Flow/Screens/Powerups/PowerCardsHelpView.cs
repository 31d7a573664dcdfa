/*
 * Shows a window with the picture, name and description of the power-ups it is given. Build
 * creates four empty rows, and Initialize, which needs those rows, assigns each power-up to one by
 * its index and adds the item when its picture has been loaded.
 */
namespace Plinkset.Game.Flow.Screens.Powerups;

/// <summary>Explains each power-up that the machine can deal.</summary>
public sealed partial class PowerCardsHelpView : WindowController
{
    public const string Path = "Prefabs/PowerupCards/PowerupsHelpView";
    private const int PerRow = 3;
    private const int RowCount = 4;

    private readonly List<Node> m_Containers = [];

    public void Initialize(List<PowerupConfig> powerupRefs)
    {
        for (var index = 0; index < powerupRefs.Count; index++)
        {
            // Twelve places in all: index 7 goes to row 2, and index 12 would need row 4, so the
            // loop stops and further power-ups are left out.
            if (index / PerRow >= m_Containers.Count)
                break;
            // Declared inside the loop so that each callback keeps its own pair. Within one row
            // the items stand in the order their pictures arrive.
            var (powerup, row) = (powerupRefs[index], m_Containers[index / PerRow]);
            // However late a picture arrives, its item goes to its own power-up's row.
            Plinkset
                .Get()
                .Resources.LoadSprite(
                    powerup.m_imagePath,
                    (_, sprite) =>
                    {
                        // The window may be gone by the time the picture arrives.
                        if (!row.Exists)
                            return;
                        var isEvent = powerup.m_powerupRarity == PXPowerupData.PowerupRarity.Event;
                        row.AddChild(PowerupHelpItem.Build(isEvent))
                            .Get<PowerupHelpItem>()!
                            .SetupData(sprite, powerup.m_nameLocalized, powerup.m_descriptionLocalized);
                    }
                );
        }
    }

    [Template(Path)]
    private static Node Build(PowerCardsHelpView view)
    {
        view.UseFrame(WindowView.Style.Normal, "PX#Power-Ups");
        var rows = Ui.Column(Space.Small);
        for (var row = 0; row < RowCount; row++)
            view.m_Containers.Add(rows.AddChild(Ui.Row(Space.Small)));
        return Ui.Column(
            Space.Medium,
            Kit.Body("PX#The three cards you draw go off by themselves during the round.").AtMostWide(800),
            rows,
            Kit.Button("PX#Got it!", ButtonColor.Green, view.Hide)
        );
    }
}
