/*
 * Lays out the club level window from top to bottom: icon with name and level, progress bar,
 * experience, reward card and description. The controls are stored in the view's fields for Setup
 * to fill.
 */
namespace Plinkset.Game.Social.Clubs.Screens;

public sealed partial class ClubLevelInfoView
{
    /// <summary>
    /// The template is registered under the same constant that Open passes when it creates the
    /// window, so the two must stay equal.
    /// </summary>
    [Template(PREFAB_PATH)]
    private static Node Build(ClubLevelInfoView view)
    {
        view.UseFrame(WindowView.Style.Normal, "PX#Club Level");
        // Apart from the default icon, the controls hold no club data yet.
        return Ui.Column(
            Space.Medium,
            Ui.Row(
                Space.Large,
                Kit.Icon("Sprites/Clubs/Icons/" + CasualClub.DEFAULT_ICON, 110).Into(out view.m_clubIcon),
                Ui.Column(
                    Space.Small,
                    Kit.Heading("", 28).LeftAligned().Into(out view.m_clubName),
                    Kit.Heading("", 34).LeftAligned().Colored(Palette.Gold).Into(out view.m_levelText)
                )
            ),
            Kit.ProgressBar(460, ButtonColor.Green, "icon/glowing-star", 30)
                .Set<Meter>(meter => view.m_progressBarFill = meter)
                .Named("LevelBar"),
            Kit.Heading("", 20).Into(out view.m_xpText),
            Kit.Card(
                    Ui.Row(
                        Space.Medium,
                        Kit.Icon("icon/wrapped-gift", 48),
                        Kit.Heading("", 22).Wide(380).Into(out view.m_rewardText)
                    )
                )
                .Named("Reward"),
            Kit.Body("", 20).Wide(480).Into(out view.m_description)
        );
    }
}
