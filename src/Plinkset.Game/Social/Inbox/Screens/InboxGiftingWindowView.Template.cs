/*
 * Builds the gifting window's layout and fills the fields that the rest of the class works with.
 * From top to bottom it holds gift types with the daily limit, a page of friend panels between two
 * arrows, the page number, the select and send controls, and the sent notice. The gift row starts
 * empty and is filled by SetupGiftTypes, while the friend panels are made once here and refilled
 * on each page turn. Button presses are wired straight to the window's public methods.
 */
namespace Plinkset.Game.Social.Inbox.Screens;

public sealed partial class InboxGiftingWindowView
{
    /// <summary>
    /// Sets how many panels are built. The paging sums use m_FriendPanels.Count instead, so they
    /// follow a change made here.
    /// </summary>
    private const int PageSize = 4;
    private const string NoFriendsAway =
        "PX#None of your friends has been away lately. Reunion gifts go to friends who have not played for two weeks.";

    private readonly List<InboxGiftingFriendView> m_FriendPanels = [];
    private Node m_giftTypes = null!;
    private PXUIButton m_LeftButton = null!;
    private PXUIButton m_RightButton = null!;
    private PXUIButton m_sendGiftButton = null!;
    private PXText m_dailyLimitText = null!;
    private PXText m_pageText = null!;
    /// <summary>
    /// Holds the whole row, button and label, so hiding it removes both. The press handler has to
    /// search inside it for the button when it changes the icon.
    /// </summary>
    private Node m_SendFacebookMessageButton = null!;
    private PXUIButton m_selectAllButton = null!;
    private Node m_giftSentNotificationView = null!;
    private PXText m_giftSentNotificationText = null!;
    private Node m_NoFriendsText = null!;

    /// <summary>
    /// Tied to the same PrefabPath that Open asks for, so the two must stay the same.
    /// </summary>
    [Template(PrefabPath)]
    private static Node Build(InboxGiftingWindowView view)
    {
        view.UseFrame(WindowView.Style.Large, "Send Gifts!");
        var panels = Ui.Row(Space.Medium);
        for (var slot = 0; slot < PageSize; slot++)
            panels.AddChild(InboxGiftingFriendView.Build().Into(out InboxGiftingFriendView panel));
        // The panels are read back from the row in display order. That order matters, because a
        // panel's index in this list decides which friend of the page it shows.
        view.m_FriendPanels.AddRange(panels.Children.Select(child => child.Get<InboxGiftingFriendView>()!));
        return Ui.Column(
            Space.Medium,
            Ui.Row(
                    Space.Medium,
                    Ui.Row(Space.Small).Into(out view.m_giftTypes),
                    Ui.Spacer(),
                    Kit.Heading("", 22).Into(out view.m_dailyLimitText),
                    Kit.HelpButton(HelpPressed)
                )
                .FillWidth(),
            Ui.Layers(
                Ui.Row(
                    Space.Medium,
                    Kit.IconButton(Signs.Left, ButtonColor.Blue, view.LeftArrowPressed, 44).Into(out view.m_LeftButton),
                    panels,
                    Kit.IconButton(Signs.Right, ButtonColor.Blue, view.RightArrowPressed, 44)
                        .Into(out view.m_RightButton)
                ),
                Kit.Body(NoFriendsAway, 22).Wide(520).Into(out view.m_NoFriendsText)
            ),
            Kit.Caption().Into(out view.m_pageText),
            Ui.Row(
                Space.Large,
                Ui.Row(
                    Space.Small,
                    Kit.IconButton(Signs.Check, ButtonColor.Purple, view.SelectAllPressed, 40)
                        .Named("Select all")
                        .Into(out view.m_selectAllButton),
                    Kit.Body("PX#Select all", 20)
                ),
                Ui.Row(
                        Space.Small,
                        Kit.IconButton(Signs.Ring, ButtonColor.Purple, view.SendFacebookMessagePressed, 40)
                            .Named("Tell them too"),
                        Kit.Body("PX#Tell them too", 20)
                    )
                    .Into(out view.m_SendFacebookMessageButton),
                Kit.Button("PX#Send", ButtonColor.Blue, view.SendGiftButtonClicked, icon: "icon/wrapped-gift")
                    .Into(out view.m_sendGiftButton)
            ),
            Kit.Chip("", ButtonColor.Green)
                .Set<PXText>(text => view.m_giftSentNotificationText = text)
                .Into(out view.m_giftSentNotificationView)
        );
    }
}
