/*
 * Runs the ingredient trading screen, where three tabs share one header row, one scroll area and
 * one popup. Build makes the nodes and fills the fields; Setup must then supply the controller and
 * the floor before a tab can be refreshed. A tab click goes through ChangeTab to OnTabChanged,
 * which restyles the tabs and calls RefreshCurrentTab, and that picks headers and list from
 * m_currentTab. Messages and slots are read through HomeDesignViewController and not stored here,
 * so a refresh is what brings the screen up to date after the inbox or a request has changed them.
 */
using System.Globalization;

namespace Plinkset.Game.Events.HomeDesign.Screens;

/// <summary>Asks friends for ingredients, collects what they sent, and answers what they asked.</summary>
public sealed class HomeDesignTradingView : CasualView
{
    private const string m_claimRequestMessage = "You must first claim your ingredients in the pending tab";
    private const string m_requestErrorMessage =
        "A problem occurred while requesting an ingredient. Please make sure you have friends, or a club available to request from, or try again later.";

    private readonly Color m_activeTabTitleColour = Color.White;
    private readonly Color m_inactiveTabTitleColour = Palette.Lilac;

    private Solid m_backgroundWallpaperColour = null!;
    private PXDynamicImage m_backgroundWallpaperPattern = null!;
    private PXText m_header = null!;
    private PXText m_subtext = null!;
    private HudTimer m_timer = null!;
    private HomeDesignTradingScrollArea m_scrollArea = null!;
    private HomeDesignTradingPopup m_tradingPopup = null!;
    private Node m_myRequestsTab = null!;
    private PXUIButton m_myRequestsTabButton = null!;
    private PXText m_myRequestsTabTitle = null!;
    private Node m_pendingTab = null!;
    private PXUIButton m_pendingTabButton = null!;
    private PXText m_pendingTabTitle = null!;
    private Node m_requestsTab = null!;
    private PXUIButton m_requestsTabButton = null!;
    private PXText m_requestsTabTitle = null!;
    private PXText m_pendingAmountText = null!;
    private HomeDesignViewController m_viewController = null!;
    private TradingTab m_currentTab;
    private int m_currentFloor;

    /// <summary>
    /// The out parameters and Into calls fill the null! fields while the tree is put together, so
    /// none of those fields may be used before this has run.
    /// </summary>
    public static Node Build()
    {
        var view = new HomeDesignTradingView { ShowAnimationDuration = 0.25f, HideAnimationDuration = 0.2f };
        // Hands back the three parts that OnTabChanged and SetTabsInteractable change later: the
        // underline node, the button and the title text.
        Node Tab(string title, Action onClick, out Node lit, out PXUIButton button, out PXText text)
        {
            var face = Ui.Row(Space.None, Kit.Heading(title, 21).Into(out text))
                .Padded(new Insets(Space.Large, 0, Space.Large, 2))
                .AtLeast(170)
                .OnSurface(Looks.Card);
            var underline = Kit.Shape(new Plate(Palette.Gold) { Radius = Plate.Round })
                .Sized(120, 5)
                .At(Anchor.Bottom, 0, -4)
                .Into(out lit);
            // The node is named after the title without its marker, so "PX#Pending" becomes
            // "Pending"; a new title therefore changes the node name too.
            return Kit.Pressable(Ui.Layers(face.Fill(), underline), onClick)
                .High(46)
                .Named(title.Replace("PX#", ""))
                .Into(out button);
        }
        // Layered over the Pending tab further down, not put inside its button. It reads 0 until
        // RefreshCurrentTab writes the real count.
        var pendingBadge = Kit.Badge("0").At(Anchor.TopRight, 8, 8).Into(out Node badge);
        var tabs = Ui.Row(
            Space.Small,
            Tab(
                "PX#Ask Friends",
                view.OnMyRequestTabClicked,
                out view.m_myRequestsTab,
                out view.m_myRequestsTabButton,
                out view.m_myRequestsTabTitle
            ),
            Ui.Layers(
                Tab(
                    "PX#Pending",
                    view.OnPendingTabClicked,
                    out view.m_pendingTab,
                    out view.m_pendingTabButton,
                    out view.m_pendingTabTitle
                ),
                pendingBadge
            ),
            Tab(
                "PX#Friends' Asks",
                view.OnRequestsTabClicked,
                out view.m_requestsTab,
                out view.m_requestsTabButton,
                out view.m_requestsTabTitle
            )
        );
        // Badge hands over a node, so the text has to be looked up inside it; the ! relies on the
        // badge holding a PXText.
        view.m_pendingAmountText = badge.Find<PXText>()!;
        // One row serves all three tabs. Its texts start empty, and the three header methods fill
        // its parts and switch them on or off.
        var header = Ui.Row(
            Space.Medium,
            Kit.Heading("", 24).Into(out view.m_header),
            Kit.Body("").Into(out view.m_subtext),
            HudTimer.Build().Into(out view.m_timer)
        );
        var panel = Kit.Panel(
                tabs,
                header,
                HomeDesignTradingScrollArea.Build().Into(out view.m_scrollArea).Sized(900, 300)
            )
            .Wide(940);
        return Ui.Page(
                Ui.Of(view.m_backgroundWallpaperColour = new Solid()).Fill().Floating(),
                Kit.Cover().Into(out view.m_backgroundWallpaperPattern).Faded(0.6f),
                panel.At(Anchor.Center, 0, -10),
                HomeDesignTradingPopup.Build().Into(out view.m_tradingPopup).Hidden()
            )
            .With(view);
    }

    /// <summary>
    /// Runs before the controller shows the view, and again on a later visit with the same
    /// instance, so it resets the title, tab and wallpaper and relies on nothing left from last
    /// time.
    /// </summary>
    public void Setup(HomeDesignViewController viewController, int currentFloor)
    {
        m_viewController = viewController;
        m_currentFloor = currentFloor;
        viewController.SetTitleText("Trade Ingredients");
        SetTabsInteractable(false);
        // No tab has the value -1. OnTabChanged does not compare with the old tab, so the
        // highlights and the list are rebuilt even if the last visit ended on MyRequests.
        m_currentTab = (TradingTab)(-1);
        OnTabChanged(TradingTab.MyRequests);
        RefreshCurrentTab();
        // The controller wraps the floor round its shuffled lists, so a floor past their end still
        // gets a colour and a pattern.
        m_backgroundWallpaperColour.Color = viewController.GetWallpaperColour(currentFloor);
        m_backgroundWallpaperPattern.SetBaseSprite(viewController.GetWallpaperPattern(currentFloor));
        SetTabsInteractable(true);
        // The tab is already drawn from the messages at hand. When the inbox refresh calls back,
        // whichever tab is open by then is drawn again.
        viewController.Scene.RefreshInbox(RefreshCurrentTab);
    }

    public void OnMyRequestTabClicked() => ChangeTab(TradingTab.MyRequests);

    public void OnPendingTabClicked() => ChangeTab(TradingTab.Pending);

    public void OnRequestsTabClicked() => ChangeTab(TradingTab.Requests);

    /// <summary>
    /// Redraws without asking whether newTab is already open; ChangeTab makes that check for
    /// clicks. m_currentTab has to be set before RefreshCurrentTab, which reads it, and the buttons
    /// stay off until the switch is finished.
    /// </summary>
    public void OnTabChanged(TradingTab newTab)
    {
        SetTabsInteractable(false);
        m_currentTab = newTab;
        m_myRequestsTab.Active = newTab == TradingTab.MyRequests;
        m_pendingTab.Active = newTab == TradingTab.Pending;
        m_requestsTab.Active = newTab == TradingTab.Requests;
        m_myRequestsTabTitle.SetColor(
            newTab == TradingTab.MyRequests ? m_activeTabTitleColour : m_inactiveTabTitleColour
        );
        m_pendingTabTitle.SetColor(newTab == TradingTab.Pending ? m_activeTabTitleColour : m_inactiveTabTitleColour);
        m_requestsTabTitle.SetColor(newTab == TradingTab.Requests ? m_activeTabTitleColour : m_inactiveTabTitleColour);
        RefreshCurrentTab();
        SetTabsInteractable(true);
    }

    public void SetTabsInteractable(bool isInteractable)
    {
        m_myRequestsTabButton.Interactable = isInteractable;
        m_pendingTabButton.Interactable = isInteractable;
        m_requestsTabButton.Interactable = isInteractable;
    }

    /// <summary>
    /// Needs Setup to have run, because it reads m_viewController. It also serves as the inbox
    /// callback, which may come after the view is gone, hence the Exists check.
    /// </summary>
    public void RefreshCurrentTab()
    {
        if (!Exists)
            return;
        // Written whichever tab is open, so the Pending badge keeps up while the player looks at
        // another tab.
        m_pendingAmountText.SetText(GetCollectibleRequestsAmount().ToString(CultureInfo.InvariantCulture), false);
        switch (m_currentTab)
        {
            case TradingTab.MyRequests:
                RefreshMyRequestHeaders();
                // The flag is the inverse of CanSendRequest: true means that no request can be
                // sent now.
                m_scrollArea.SetupIngredientRequestItems(this, !m_viewController.CanSendRequest());
                break;
            case TradingTab.Pending:
                RefreshPendingHeaders();
                m_scrollArea.SetupPendingRequestItems(this);
                break;
            // Takes Requests, and would take any value that is neither of the two above.
            default:
                RefreshRequestsHeaders();
                m_scrollArea.SetupUserRequestItems(this);
                break;
        }
    }

    public void RefreshMyRequestHeaders()
    {
        m_header.Node.Active = true;
        if (m_viewController.CanSendRequest())
        {
            // Worked out from the slots left: with a maximum of 5 and 2 remaining, 3 are used and
            // the header reads "3/5 Requests Used".
            var used = HomeDesignEvent.MAX_REQUEST_SLOTS - m_viewController.GetRemainingRequestSlots();
            m_header.SetText(
                string.Format(
                    CultureInfo.InvariantCulture,
                    "{0}/{1} Requests Used",
                    used,
                    HomeDesignEvent.MAX_REQUEST_SLOTS
                ),
                false
            );
            m_subtext.Node.Active = false;
            m_timer.Node.Active = false;
            return;
        }
        // One argument fills both places, so a maximum of 5 would read "5/5 No More Requests".
        m_header.SetText(
            string.Format(CultureInfo.InvariantCulture, "{0}/{0} No More Requests", HomeDesignEvent.MAX_REQUEST_SLOTS),
            false
        );
        // Switched on again here because the branch above and the Pending tab leave the subtext
        // and the timer off.
        m_subtext.Node.Active = true;
        m_subtext.SetText("More requests available in", false);
        m_timer.Node.Active = true;
        m_timer.Initialize(m_viewController.GetClosestRequestExpiry(), showsTimer: true, defaultText: "");
    }

    public void RefreshPendingHeaders()
    {
        m_header.Node.Active = false;
        m_subtext.Node.Active = false;
        m_timer.Node.Active = false;
    }

    public void RefreshRequestsHeaders()
    {
        m_header.Node.Active = false;
        m_timer.Node.Active = false;
        m_subtext.Node.Active = true;
        m_subtext.SetText(
            string.Format(CultureInfo.InvariantCulture, "Total Requests\n{0}", GetIngredientRequestMessages().Count),
            false
        );
    }

    /// <summary>
    /// Counts the sent ingredients that can be accepted now. Both the badge and the limit in
    /// OnRequestClicked rest on it.
    /// </summary>
    public int GetCollectibleRequestsAmount() => GetIngredientSendMessages().Count(message => message.CanAccept());

    public void OnRequestClicked(RDHomeDesignData.IngredientID ingredientId)
    {
        // Unclaimed ingredients are tested first, because that case has a message for the player,
        // while a lack of slots below ends the click silently. With a maximum of 5, four
        // collectible messages let the request go on and five stop it.
        if (GetCollectibleRequestsAmount() >= HomeDesignEvent.MAX_REQUEST_SLOTS)
        {
            ShowTradingPopup(m_claimRequestMessage);
            return;
        }
        if (!m_viewController.CanSendRequest())
            return;
        m_viewController.RequestIngredient(
            ingredientId,
            success =>
            {
                // The answer comes through a callback, by which time the view may be gone.
                if (!Exists)
                    return;
                ShowTradingPopup(success ? "Request Sent" : m_requestErrorMessage);
                // Redrawn after a failure as well as a success, so the header and the list show
                // the slots as they now stand.
                RefreshCurrentTab();
            }
        );
    }

    public void ShowTradingPopup(string message)
    {
        // Build leaves the popup hidden, so its node is made active before Show is called.
        m_tradingPopup.Setup(this, message, null);
        m_tradingPopup.Node.Active = true;
        m_tradingPopup.Show();
    }

    /// <summary>
    /// Left to the controller, which refreshes the inventory view and shows it in place of this
    /// one.
    /// </summary>
    public void CloseTradingView() => m_viewController.CloseTradingView();

    public List<HomeDesignGifts.IngredientRequestMessage> GetIngredientRequestMessages() =>
        m_viewController.GetIngredientRequestMessages();

    public List<HomeDesignGifts.IngredientSendMessage> GetIngredientSendMessages() =>
        m_viewController.GetIngredientSendMessages();

    public HomeDesignEvent.Ingredient? GetIngredient(RDHomeDesignData.IngredientID ingredientId) =>
        m_viewController.GetIngredient(ingredientId);

    /// <summary>
    /// A click on the open tab does nothing, which spares a rebuild of its list.
    /// </summary>
    private void ChangeTab(TradingTab tab)
    {
        if (tab != m_currentTab)
            OnTabChanged(tab);
    }
}
