/*
 * Builds the league page as one node tree and stores the parts that the controller later toggles
 * or fills. The body with tabs and panels goes into m_viewContainer, the spinner and header into
 * fields of their own, so SetState can show one and hide the others.
 */
namespace Plinkset.Game.Social.Leagues.Screens;

public sealed partial class LeagueViewController
{
    public static Node Build(Action onBack)
    {
        var view = new LeagueViewController();
        // Must come before the body is composed, because this call creates m_leagueView, whose
        // Tabs are placed in the row below.
        var tabbed = LeagueTabbedView.Build(out view.m_leagueView);
        var body = Ui.Column(
                Space.Medium,
                Ui.Row(
                    Space.Large,
                    view.m_leagueView.Tabs,
                    Ui.Spacer(),
                    Kit.Button("PX#Divisions", ButtonColor.Blue, view.OnDivisionButtonClicked, icon: "icon/trophy")
                ),
                Kit.Panel(tabbed).Growing().FillWidth()
            )
            .Fill(new Insets(Space.Huge, 84, Space.Huge, Space.Medium))
            .Into(out view.m_viewContainer);
        // The header row gets a view of its own so that it can slide in apart from the page, over
        // 0.3 seconds from an offset of 40.
        view.m_bannerView = new CasualView { ShowAnimationDuration = 0.3f, StartPosition = new(0, 40) };
        var page = Ui.Page(
                Kit.Sparkles(),
                body,
                Kit.Busy("PX#Loading the league...").At(Anchor.Center).Into(out view.m_loadingSpinner),
                Kit.WalletTopBar(
                    Kit.BackButton(onBack),
                    Ui.Row(Space.Small, Kit.Title(DEFAULT_HEADER_TEXT).Into(out view.m_headerText))
                        .With(view.m_bannerView)
                        .Into(out view.m_headerBackground)
                )
            )
            .With(view);
        view.m_loadingText = view.m_loadingSpinner.FindAll<PXText>().First();
        return page;
    }
}
