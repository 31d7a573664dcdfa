/*
 * Shows a how-to-play window built in two steps. Build lays out three pictures, three empty texts
 * and a closing button, and stores the texts in the fields; Setup then looks up each localisation
 * key and writes the result into them. The fields are null until Build has run, so the layout has
 * to come before Setup.
 */
namespace Plinkset.Game.Social.ClubEvents.Screens;

/// <summary>How a gathering works, in the texts of the localisation depot.</summary>
public sealed partial class ClubGatheringHelpPopup : WindowController
{
    public const string TemplatePath = "Prefabs/ClubEventGathering/ClubEventGatheringHelpPopup";

    private PXText m_lineOnePartOne = null!;
    private PXText m_lineOnePartTwo = null!;
    private PXText m_description = null!;

    public override void Setup()
    {
        base.Setup();
        // The line is split over two texts because Build colours only the second part gold.
        m_lineOnePartOne.SetText(LM.Text("club_gathering_help_line1_part1"), false);
        m_lineOnePartTwo.SetText(LM.Text("club_gathering_help_line1_part2"), false);
        m_description.SetText(LM.Text("club_gathering_help_description"), false);
    }

    [Template(TemplatePath)]
    private static Node Build(ClubGatheringHelpPopup view)
    {
        view.UseFrame(WindowView.Style.Normal, "PX#How to Play");
        return Ui.Column(
            Space.Medium,
            Ui.Row(
                Space.Large,
                Kit.Hero("Sprites/ClubEvents/GatheringHelpDaubs", 110),
                Kit.Hero("Sprites/ClubEvents/GatheringHelpTiers", 110),
                Kit.Hero("Sprites/ClubEvents/GatheringHelpPrizes", 110)
            ),
            Kit.Heading("", 24).Into(out view.m_lineOnePartOne),
            Kit.Heading("", 24).Colored(Palette.Gold).Into(out view.m_lineOnePartTwo),
            Kit.Body("", 19).AtMostWide(460).Into(out view.m_description),
            Kit.Button("PX#Got it!", ButtonColor.Green, view.Hide)
        );
    }
}
