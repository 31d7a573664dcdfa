/*
 * Builds the whole node tree of the club scene and fills the controller's view fields. Each view
 * is created by its own Build, placed in the view area by Placed or Centered where it needs that,
 * and given the same opening movement by Slides. The nodes are then stacked in layers under one
 * root that carries the input group and the controller. Nothing is initialized here; Initialize
 * has to follow.
 */
namespace Plinkset.Game.Social.Clubs.Screens;

public sealed partial class ClubViewController
{
    /// <summary>
    /// Shared by Placed and Centered, so the views keep clear of the same margins and stay in line
    /// with one another.
    /// </summary>
    private static readonly Insets ViewArea = new(Space.Huge, 84, Space.Huge, Space.Medium);

    public static Node Build(out ClubViewController controller)
    {
        var views = controller = new ClubViewController();
        // One tour serves both versions of the home view, as only one of them is put to use by
        // Initialize.
        var tutorial = ClubTutorialViewController.Build(out var tutorialController);
        var loading = Kit.Busy("PX#Loading...").At(Anchor.Center).Named("Loading");
        views.loadingView = Slides(loading.With(new CasualView()).Get<CasualView>()!);
        // Arguments are evaluated from left to right, so Build has already set intro when it is
        // passed on as the last one. The calls below rely on the same order.
        views.introView = Slides(Centered(ClubIntroView.Build(out var intro), out var introNode, intro));
        views.searchView = Slides(Placed(ClubSearchView.Build(out var search), search));
        views.infoView = Slides(Placed(ClubInfoView.Build(out var info), info));
        views.homeView = Slides(Placed(ClubHomeView.Build(out var home, tutorialController), home));
        views.homeViewRedux = Slides(Placed(ClubHomeView.Build(out var redux, tutorialController), redux));
        views.requestView = Slides(Placed(ClubRequestView.Build(out var requests), requests));
        views.createView = Slides(Placed(ClubEditView.Build(out var create), create));
        views.updateView = Slides(Placed(ClubEditView.Build(out var update), update));
        // The order of the layers counts: backdrop first, forms after the introduction they open
        // over, then the tour, and the top bar last. The group sits on the root, so switching it
        // off covers the top bar's buttons too.
        return Ui.Layers(
                Kit.Backdrop("Sprites/Clubs/HomeBackground").Into(out views.m_newBackground),
                loading,
                introNode,
                search.Node,
                info.Node,
                home.Node,
                redux.Node,
                requests.Node,
                create.Node,
                update.Node,
                tutorial,
                Kit.TopBar(
                    Kit.BackButton(views.OnClickBackButton),
                    Kit.Title("PX#Clubs"),
                    Ui.Spacer(),
                    HudItemView.Build(HudItemView.HudItemType.Cherries).Into(out views.m_cherries),
                    Ui.Gap(Space.Tiny),
                    HudItemView.Build(HudItemView.HudItemType.Coins).Into(out views.m_coins)
                )
            )
            .Fill()
            .With(views.canvasGroup = new Group())
            .With(views);
    }

    /// <summary>
    /// Returns the view it was given, with its own type, so the calls above can assign it directly
    /// to a field.
    /// </summary>
    private static T Slides<T>(T view)
        where T : CasualView
    {
        view.StartPosition = new(0, -36);
        view.ShowAnimationDuration = 0.25f;
        return view;
    }

    private static T Placed<T>(Node node, T view)
        where T : CasualView
    {
        node.Fill(ViewArea);
        return view;
    }

    // A form or a card in the middle of the view area, over whatever view it was opened from.
    private static T Centered<T>(Node node, out Node area, T view)
        where T : CasualView
    {
        // The outer box fills the area while the form keeps its own size in the middle. This box
        // goes into the layers, not the view's node, which is why it is handed out.
        area = Ui.Box(0, 0, node.At(Anchor.Center)).Fill(ViewArea);
        return view;
    }
}
