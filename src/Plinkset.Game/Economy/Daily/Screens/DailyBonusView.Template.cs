/*
 * Builds the cherry pot widget in two forms: a plain panel for the lobby, and for the club the
 * same face above a league banner. Build stores the nodes that change in fields for the rest of
 * the class to update, then makes the whole widget tappable. The FULL and FREE chips, the tooltip
 * and the league parts start hidden, and show only once something activates them.
 */
namespace Plinkset.Game.Economy.Daily.Screens;

public sealed partial class DailyBonusView
{
    private CherryJar m_jar = null!;
    private PXText countdownLabel = null!;
    private PXText bonusAvailableLabel = null!;
    private Node fullLabel = null!;
    private Node iconFree = null!;
    private Node TooltipObject = null!;
    /// <summary>
    /// The league fields are nullable because only WithLeagueBanner sets them; for other bonus
    /// types they stay null, so check before use. The bonus container and the bonus text belong to
    /// the same chip, one being its node and the other its label.
    /// </summary>
    private Node? m_leagueBonusContainer;
    private Node? m_leagueIconContainer;
    private PXDynamicImage? m_leagueDivisionIcon;
    private PXText? m_leagueTierNumber;
    private PXText? m_leagueBonusText;
    private string? m_leagueIcon;

    public static Node Build(DailyBonusType bonusType = DailyBonusType.Lobby)
    {
        var view = new DailyBonusView { bonusType = bonusType };
        var face = Ui.Box(
            196,
            72,
            CherryJar.Build().At(Anchor.Left, 8, 6).Into(out view.m_jar),
            Ui.Column(
                    Space.None,
                    Kit.Number(size: 26).Into(out view.bonusAvailableLabel),
                    Kit.Tag().Into(out view.countdownLabel),
                    Kit.Chip("PX#FULL!").Hidden().Into(out view.fullLabel),
                    Kit.Chip("PX#FREE", ButtonColor.Green).Pulsing().Hidden().Into(out view.iconFree)
                )
                .On(Anchor.Right, -64, 2),
            Kit.Chip(tapText, ButtonColor.Amber)
                .On(Anchor.Top, 24, 10)
                .Bobbing(4, 1.2f)
                .Hidden()
                .Into(out view.TooltipObject)
        );
        // The panel surface goes around the outermost node: on the face itself in the plain form,
        // but on the column in the club form, so that pot and banner share one background. The
        // press handler is added after this, so taps on the banner count as well.
        var widget = bonusType == DailyBonusType.Club ? WithLeagueBanner(view, face) : face.OnSurface(Looks.Panel);
        return Kit.Pressable(widget, view.OnClick).Named(nameof(DailyBonusView)).With(view);
    }

    // The club's form: the pot over the division badge and what the league's tier adds to the bonus.
    private static Node WithLeagueBanner(DailyBonusView view, Node face) =>
        Ui.Column(
                Space.Tiny,
                face,
                Ui.Row(
                        Space.Small,
                        Ui.Layers(
                                Kit.Icon("Sprites/Leagues/division_bronze", 36).Into(out view.m_leagueDivisionIcon),
                                Kit.Heading("", 14).At(Anchor.Bottom).Into(out view.m_leagueTierNumber)
                            )
                            .Sized(38)
                            .Hidden()
                            .Into(out view.m_leagueIconContainer),
                        Kit.Chip("", ButtonColor.Purple)
                            .Hidden()
                            .Into(out view.m_leagueBonusText)
                            .Into(out view.m_leagueBonusContainer)
                    )
                    .Named("LeagueBonus")
            )
            .Padded(Space.Small, Space.Small)
            .OnSurface(Looks.Panel);
}
