/*
 * Draws one slot of the gifting window's page and is reused for a different friend whenever the
 * page changes. The window calls Setup with a friend, or null for an unused slot, then sets the
 * tick from its own list of chosen ids. A press goes back to the window with this panel and its
 * user id, and the window decides whether the tick changes.
 */
using Plinkset.Game.Social.Profiles.Screens;

namespace Plinkset.Game.Social.Inbox.Screens;

/// <summary>One friend's place on a page of the gifting window.</summary>
public sealed class InboxGiftingFriendView : Behaviour
{
    private const string m_bingoFriendIcon = "Sprites/Inbox/FriendRequest";
    private const string m_SocialFriendIcon = "icon/globe-showing-americas";
    private const string m_ClubFriendIcon = "icon/shield";
    private const string m_ClubAndSocialFriendIcon = "icon/shield with=icon/globe-showing-americas";
    private const string m_defaultFriendProfileSprite = "Sprites/Inbox/Friend";

    private PXDynamicImage m_FriendSourceVisual = null!;
    private PXDynamicImage m_FriendProfilePicture = null!;
    private Node m_SelectedState = null!;
    private PXText m_FriendName = null!;
    private Node m_computerBadge = null!;
    private PXUIButton m_button = null!;
    private InboxGiftingWindowView? m_inboxGiftingView;

    /// <summary>
    /// Id of the friend now shown, or null for an empty slot. Presses, the window's tick refresh
    /// and the picture check rely on it.
    /// </summary>
    public string? m_userId { get; private set; }

    public static Node Build()
    {
        var view = new InboxGiftingFriendView();
        var card = Kit.Card(
                Ui.Layers(
                    Kit.Medallion(m_defaultFriendProfileSprite, ButtonColor.Purple, 84)
                        .Set<PXDynamicImage>(image => view.m_FriendProfilePicture = image),
                    Kit.Icon(m_bingoFriendIcon, 30).On(Anchor.BottomRight, 2, 2).Into(out view.m_FriendSourceVisual),
                    Kit.Tick(36).On(Anchor.TopRight, 0, 0).Into(out view.m_SelectedState)
                ),
                Kit.Heading("", 20).AtMostWide(160).Into(out view.m_FriendName),
                Kit.ComputerPlayerBadge().Into(out view.m_computerBadge)
            )
            .Wide(178)
            .High(190);
        return Kit.Pressable(card, view.OnFriendSelected).Into(out view.m_button).With(view);
    }

    /// <summary>
    /// Fills or blanks the slot. The default picture and a cleared tick come first, so nothing of
    /// the last friend shows through on a reused panel. A caller must restore the tick afterwards
    /// if the friend is chosen.
    /// </summary>
    public void Setup(InboxGiftingWindowView parent, Friend? friend, bool isSelectable)
    {
        m_inboxGiftingView = parent;
        m_FriendProfilePicture.SetBaseSprite(m_defaultFriendProfileSprite);
        SetSelected(false);
        // A friend without a display name is treated like no friend at all. The slot turns
        // transparent and stops taking presses but is not deactivated, and the early return leaves
        // the old name and badge in place, unseen.
        if (friend is null || string.IsNullOrEmpty(friend.m_displayName))
        {
            m_userId = null;
            Node.Faded(0);
            m_button.Interactable = false;
            return;
        }
        m_userId = friend.m_userId;
        // The first match wins. A friend with all three flags gets m_bingoFriendIcon; one with the
        // Facebook and club flags gets the combined icon; a friend with neither the Corvane nor
        // the Facebook flag gets the shield.
        m_FriendSourceVisual.SetBaseSprite(
            friend.m_isCorvaneFriend ? m_bingoFriendIcon
            : friend.m_isFacebookFriend ? (friend.m_isClubFriend ? m_ClubAndSocialFriendIcon : m_SocialFriendIcon)
            : m_ClubFriendIcon
        );
        m_FriendName.SetTyped(friend.m_displayName);
        m_computerBadge.Active = friend.IsSimulated();
        if (friend.IsSimulated())
            m_FriendProfilePicture.SetBaseSprite("Sprites/Inbox/ComputerPlayer");
        // The id is copied so that the check compares the friend asked about with the one now in
        // the slot. If the picture was asked for "A" and the page has since turned to "B", the
        // check gives false.
        var userId = friend.m_userId;
        SocialPicture.Show(m_FriendProfilePicture, friend.m_facebookId, () => m_userId == userId);
        // A friend who can't be sent the gift stays visible at half strength, unlike an empty
        // slot.
        Node.Faded(isSelectable ? 1 : 0.5f);
        m_button.Interactable = isSelectable;
    }

    /// <summary>
    /// The tick's own visibility is the state; there is no second flag to keep in step with it.
    /// </summary>
    public bool IsSelected => m_SelectedState.Active;

    public void SetSelected(bool selected) => m_SelectedState.Active = selected;

    /// <summary>
    /// Leaves the tick alone, since the window may refuse the pick, for example when the gift's
    /// limit is reached.
    /// </summary>
    public void OnFriendSelected()
    {
        if (m_userId is not null)
            m_inboxGiftingView?.OnFriendSelected(this, m_userId);
    }
}
