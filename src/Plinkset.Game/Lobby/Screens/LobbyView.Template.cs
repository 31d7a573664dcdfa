/*
 * Builds the lobby's node tree and gives the view its references to the parts that it later fills,
 * fades or hides. Build makes the view and one container item, and Sliding registers four bars
 * with that container, so that showing or hiding it moves them together. The rooms lie outside the
 * container and stay when the bars leave. The feature places are built empty, and Setup and
 * SetupHud fill them.
 */
using Plinkset.Game.Lobby.Screens.Rooms;
using Plinkset.Game.Store.Screens;

namespace Plinkset.Game.Lobby.Screens;

public sealed partial class LobbyView
{
    public const float HudWidth = 104;

    /// <summary>
    /// Keeps the rooms, the side rail and the offline sign clear of the top bar. TopBar is not
    /// given this number, so a change here moves those three and not the bar.
    /// </summary>
    private const float TopBarHeight = 68;
    private const float DockHeight = 92;

    /// <summary>
    /// The panel behind the side icons, built at alpha 0; UpdateHudRail fades it in while the rooms
    /// are scrolled.
    /// </summary>
    private Node m_hudRail = null!;

    // Places that the features of the lobby fill.
    private Node m_topHudViewParent = null!;
    private Node m_bottomHudParent = null!;
    private Node m_dailyParent = null!;
    /// <summary>
    /// SetupHud fills this place outside the first-time lobby and m_optionsParent inside it, so one
    /// run puts a button in just one of them.
    /// </summary>
    private Node m_lobbyToggleParent = null!;
    private Node m_optionsParent = null!;
    private Node m_drawerParent = null!;

    public static Node Build()
    {
        var view = new LobbyView { ShowAnimationDuration = 0 };
        // With no duration of its own the container reports that it is shown before its bars have
        // arrived, which is why ShowUI waits SlideSeconds more.
        var container = view.m_viewContainer = new CasualViewItem { ShowAnimationDuration = 0 };
        return Ui.Page(
                Kit.Sparkles(),
                Ui.Page().Fill(new Insets(0, TopBarHeight, 0, DockHeight)).Into(out view.m_StageControllerParent),
                Ui.Page(
                        Sliding(container, new Vector2(-160, 0), SideHud(view)),
                        Sliding(container, new Vector2(0, -140), BottomRow(view)),
                        Sliding(container, new Vector2(0, 110), TopBar(view)),
                        Sliding(container, new Vector2(0, 180), OfflineSign())
                    )
                    .With(container),
                Ui.Page().Into(out view.m_drawerParent)
            )
            .With(view);
    }

    /// <summary>
    /// The two store icons share one place. OnInitialized turns both off, and setting up Wallet
    /// brings back the one in use.
    /// </summary>
    private static Node TopBar(LobbyView view) =>
        Kit.FittingTopBar(
            LobbyProfileView.Build().Into(out view.m_lobbyProfileView),
            Ui.Spacer(),
            Ui.Layers(
                StoreIconView.Build(useStoreScene: true).Into(out view.m_walletFlapView),
                StoreIconView.Build(useStoreScene: true, isCherryBag: true).Into(out view.m_cherryBagStoreView)
            ),
            Ui.Spacer(),
            Kit.IconButton("icon/link", ButtonColor.Blue, view.ConnectToFacebook)
                .Named("ConnectAccount")
                .Hidden()
                .Into(out view.m_facebookConnect),
            Ui.Layers().Into(out view.m_lobbyToggleParent),
            Ui.Layers().Into(out view.m_optionsParent)
        );

    // Shown in the template, so that a lobby opened offline says so from the start; the first check hides it online.
    private static Node OfflineSign() =>
        NetworkVisibilyView
            .Around(
                Ui.Row(
                        Space.Small,
                        Kit.Icon("Sprites/Icons/iconNoConnection", 30),
                        Kit.Text("PX#No connection", TextStyles.Strong with { Size = 17, Wraps = false })
                    )
                    .Padded(Space.Medium, 0)
                    .OnSurface(Looks.Pill)
                    .High(36)
                    .Named("OfflineSign"),
                NetworkVisibilyView.NetworkStatus.Offline
            )
            .At(Anchor.Top, 0, -(TopBarHeight + Space.Tiny));

    private static Node SideHud(LobbyView view) =>
        Ui.Page(
                Kit.Shape(Looks.Panel)
                    .Fill(new Insets(-40, -Space.Medium, -2, 0))
                    .Set<Surface>(rail => rail.BlocksPointer = true)
                    .Faded(0)
                    .Into(out view.m_hudRail)
            )
            .FillHeight(TopBarHeight + Space.Large, DockHeight)
            .Wide(HudWidth)
            .At(Anchor.Left, Space.Tiny)
            .Into(out view.m_topHudViewParent);

    private static Node BottomRow(LobbyView view) =>
        ActiveCarouselControls
            .Build(Ui.Layers().Into(out view.m_dailyParent), Ui.Layers().Into(out view.m_bottomHudParent))
            .Into(out view.m_carouselControls)
            .FillWidth()
            .High(DockHeight)
            .At(Anchor.Bottom);

    /// <summary>
    /// Start and hide offsets are the same, so a bar leaves the way it came. Each offset must
    /// exceed what the bar covers: 160 against a rail 104 wide, 140 against a dock of 92, 110
    /// against a top bar of 68. A bar made larger than its offset would leave an edge on the
    /// screen.
    /// </summary>
    private static Node Sliding(CasualViewItem container, Vector2 outOffset, Node content)
    {
        var item = new CasualViewItem
        {
            StartPosition = outOffset,
            HidePosition = outOffset,
            ShowAnimationDuration = SlideSeconds,
            HideAnimationDuration = SlideSeconds,
        };
        container.m_childItems.Add(item);
        return Ui.Page(content).With(item);
    }
}
