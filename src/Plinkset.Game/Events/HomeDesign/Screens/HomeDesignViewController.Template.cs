/*
 * Builds the node tree for the whole event screen and ties it to the controller that runs it.
 * Build creates the controller first, because the buttons take its methods as click handlers and
 * the Into calls store the parts in its fields. The main views, the popups and the shared buttons
 * end up on one page, and the rest of the class shows, hides and fills them. That code can work
 * only once Build has set the fields.
 */
namespace Plinkset.Game.Events.HomeDesign.Screens;

public sealed partial class HomeDesignViewController
{
    private const string CrateIcon = "Sprites/HomeDesign/Crate";

    // Floor colours under the wallpaper patterns; three or more, one a floor.
    private readonly List<Color> m_wallpaperColours =
    [
        Color.Hex(0xF7A8B8),
        Color.Hex(0x9FD8F5),
        Color.Hex(0xB9E49A),
        Color.Hex(0xFFD27A),
        Color.Hex(0xC9B2F2),
    ];

    private PXText m_eventTitle = null!;
    private HudTimer m_eventTimer = null!;
    private PXUIButton m_crateButton = null!;
    private PXText m_crateCount = null!;
    private PXUIButton m_leaderboardButton = null!;
    /// <summary>
    /// Sits inside a page that also holds its dimming, which is why ShowStoryPopup and CloseStory
    /// switch its parent as well.
    /// </summary>
    private StoryViewItem m_storyView = null!;
    private HomeDesignStreetView m_streetView = null!;
    private HomeDesignRoomView m_roomView = null!;
    private HomeDesignInventoryView m_inventoryView = null!;
    private HomeDesignTradingView m_tradingView = null!;
    private HomeDesignSellConfirmPopup m_sellConfirmPopup = null!;
    private HomeDesignReplaceFurniturePopup m_replaceFurniturePopup = null!;
    private HomeDesignCrateRewardView m_crateRewardView = null!;
    /// <summary>
    /// Shown over the street by Setup and RefreshStreetView once IsEventComplete is true.
    /// </summary>
    private CasualViewItem m_eventCompletePanel = null!;
    private Group m_sharedUIBottomCanvasGroup = null!;

    public static Node Build()
    {
        var controller = new HomeDesignViewController();
        // The number is a text of its own beside the fixed label, so RefreshCrateCount can rewrite
        // it alone; it reads 0 until Setup runs.
        var crateFace = Ui.Row(
            Space.Small,
            Kit.Icon(CrateIcon, 46),
            Ui.Column(
                Space.None,
                Kit.Text("PX#Open crates", TextStyles.On(ButtonColor.Green, 16)),
                Kit.Number("0", 30).Into(out controller.m_crateCount)
            )
        );
        // Kept in a field because the controller turns the button off while a crate reward is
        // being shown and when there is nothing to open.
        var crateButton = Kit.FaceButton(
                crateFace.Padded(Space.Medium, Space.Small),
                ButtonColor.Green,
                controller.OnOpenCrateClicked
            )
            .Named("OpenCrates")
            .Into(out controller.m_crateButton);
        // Both buttons lie under one Group, so SetSharedBottomAlpha hides them and lets taps
        // through in a single step. Setup also switches the leaderboard button by itself, through
        // its node.
        var bottom = Ui.Page(
                crateButton.At(Anchor.BottomLeft, Space.Large, Space.Medium),
                Kit.IconButton("icon/trophy", ButtonColor.Purple, controller.OnLeaderboardButtonPress)
                    .Named("Leaderboard")
                    .Into(out controller.m_leaderboardButton)
                    .At(Anchor.BottomRight, -Space.Large, Space.Medium)
            )
            .With(controller.m_sharedUIBottomCanvasGroup = new Group());
        // Held in a local so that the field and the With call further down share one instance;
        // Show on the field then acts on the panel built here.
        var complete = new CasualViewItem { ShowAnimationDuration = 0.3f };
        controller.m_eventCompletePanel = complete;
        // Order matters, as later children lie over earlier ones: the four main views, the bottom
        // buttons, the completion panel, the story, the top bar, and last the popups and crate
        // rewards. The story view must stay a direct child of its hidden page, because the
        // controller reaches that page through Node.Parent; with another wrapper between them, the
        // dimming would no longer be switched along with the story.
        return Ui.Page(
                HomeDesignStreetView.Build().Into(out controller.m_streetView),
                HomeDesignRoomView.Build().Into(out controller.m_roomView),
                HomeDesignInventoryView.Build().Into(out controller.m_inventoryView),
                HomeDesignTradingView.Build().Into(out controller.m_tradingView),
                bottom,
                // Under the top bar, so that the back button leaves the street from them too.
                Ui.Page(
                        Kit.Dim(),
                        Kit.Panel(
                                Kit.Hero("Sprites/HomeDesign/Icon", 120),
                                Kit.Title("PX#Street complete!"),
                                Kit.Body(
                                        "PX#Every house on the street is sold. A new street opens with the next event."
                                    )
                                    .AtMostWide(420),
                                Kit.Button("PX#Back", ButtonColor.Blue, controller.OnBackPressed).Named("LeaveStreet")
                            )
                            .Wide(480)
                    )
                    .With(complete),
                Ui.Page(Kit.Dim(), StoryViewItem.Build(480, 300).Into(out controller.m_storyView))
                    .Named("Story")
                    .Hidden(),
                Ui.Row(
                        Space.Small,
                        Kit.BackButton(controller.OnBackPressed),
                        Kit.HelpButton(controller.ShowHelp).Named("Help")
                    )
                    .At(Anchor.TopLeft, Space.Large, -Space.Medium),
                Ui.Column(
                        Space.Tiny,
                        Kit.Banner("", 40).Into(out controller.m_eventTitle),
                        HudTimer.Build().Into(out controller.m_eventTimer)
                    )
                    .At(Anchor.Top, 0, -Space.Small),
                HomeDesignSellConfirmPopup.Build().Into(out controller.m_sellConfirmPopup),
                HomeDesignReplaceFurniturePopup.Build().Into(out controller.m_replaceFurniturePopup),
                HomeDesignCrateRewardView.Build().Into(out controller.m_crateRewardView)
            )
            .With(controller);
    }
}
