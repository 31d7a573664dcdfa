namespace Plinkset.Game.Flow.Screens.Powerups;

/// <summary>Explains each power-up that the machine can deal.</summary>
public sealed partial class PowerCardsHelpView : WindowController
{
    public const string Path = "Prefabs/PowerupCards/PowerupsHelpView";
    private const int Columns = 3;
    private const int MostRows = 4;

    private Node m_grid = null!;

    public void Initialize(IEnumerable<PowerupConfig> powerupRefs) =>
        m_grid.Holding([.. powerupRefs.Take(Columns * MostRows).Select(PowerupHelpItem.Build)]);

    [Template(Path)]
    private static Node Build(PowerCardsHelpView view)
    {
        view.UseFrame(WindowView.Style.Normal, "PX#Power-Ups");
        return Ui.Column(
            Space.Medium,
            Kit.Body("PX#The three cards you draw go off by themselves during the round.").AtMostWide(800),
            Ui.Grid(Columns, Space.Small).Into(out view.m_grid),
            Kit.Button("PX#Got it!", ButtonColor.Green, view.Hide)
        );
    }
}
