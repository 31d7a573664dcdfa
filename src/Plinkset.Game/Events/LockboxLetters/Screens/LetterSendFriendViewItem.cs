/*
 * Shows one friend as a card with a picture, a name, a source icon and a selection tick.
 * LetterSendView builds the items, initializes them with itself as parent and calls Setup again
 * whenever a page reuses one. A tap goes back to that view by friend index, and the view decides
 * whether the selection may change. The tick's visibility is the item's only record of being
 * selected.
 */
namespace Plinkset.Game.Events.LockboxLetters.Screens;

/// <summary>One friend on a page of the letter picker; a tap selects or deselects it.</summary>
public sealed class LetterSendFriendViewItem : PXAnimatedViewItem
{
    // Five to a row of the picker; the card's narrow sides leave its badge one line.
    public const float Width = 156;
    private const string DefaultPicture = "Sprites/Inbox/Friend";
    private const string ComputerPicture = "Sprites/Inbox/ComputerPlayer";

    private PXDynamicImage m_facebookDisplayPicture = null!;
    private PXText m_nameText = null!;
    private Node m_facebookFriendImage = null!;
    private Node m_clubFriendImage = null!;
    private Node m_selectedContainer = null!;
    private Node m_computerBadge = null!;
    private PXUIButton m_button = null!;
    /// <summary>
    /// The row of the picker that the item stands in, or -1 while it is on no page; LetterSendView
    /// finds the items of the current page by it.
    /// </summary>
    private int m_rowIndex = -1;
    /// <summary>
    /// The position in the picker's whole friend list, not on the page, so it can be handed
    /// straight back to OnFriendClick.
    /// </summary>
    private int m_friendInfoIndex;
    private Friend? m_friend;
    private LetterSendView? m_letterSendView;

    public int RowIndex
    {
        get => m_rowIndex;
        set => m_rowIndex = value;
    }

    public Node RT => Node;

    public int FriendInfoIndex => m_friendInfoIndex;

    public Friend? Friend => m_friend;

    public bool IsSelected => m_selectedContainer.Active;

    public static Node Build(out LetterSendFriendViewItem item)
    {
        var view = item = new LetterSendFriendViewItem();
        var card = Ui.Column(
                Space.Small,
                Ui.Layers(
                    Kit.Medallion(DefaultPicture, ButtonColor.Purple, 76)
                        .Set<PXDynamicImage>(image => view.m_facebookDisplayPicture = image),
                    Kit.Icon("icon/globe-showing-americas", 28)
                        .On(Anchor.BottomRight, 2, 2)
                        .Into(out view.m_facebookFriendImage),
                    Kit.Icon("icon/shield", 28).On(Anchor.BottomRight, 2, 2).Into(out view.m_clubFriendImage),
                    Kit.Tick(34).On(Anchor.TopRight, 0, 0).Into(out view.m_selectedContainer)
                ),
                Kit.Heading("", 18).AtMostWide(Width - 20).Into(out view.m_nameText),
                Kit.ComputerPlayerBadge().Into(out view.m_computerBadge)
            )
            .Padded(Space.Small, Space.Medium)
            .OnSurface(Looks.Card)
            .Wide(Width)
            .High(170);
        return view.Popping(Kit.Pressable(card, view.OnFriendSelect).Into(out view.m_button)).Named("Friend");
    }

    public override void Initialize(CasualViewBase? parentView)
    {
        base.Initialize(parentView);
        // With a parent of another type this stays null, and taps then leave the tick as it is.
        m_letterSendView = parentView as LetterSendView;
    }

    /// <summary>
    /// Each part that depends on the friend is set again, because the item may have shown someone
    /// else on the page before.
    /// </summary>
    public void Setup(int friendInfoIndex, Friend friend, bool isSelected, int rowIndex)
    {
        m_rowIndex = rowIndex;
        m_friendInfoIndex = friendInfoIndex;
        m_friend = friend;
        m_selectedContainer.Active = false;
        m_nameText.SetTyped(friend.m_displayName);
        m_facebookFriendImage.Active = friend.m_isFacebookFriend;
        // A friend who does not come from Facebook gets the shield, so exactly one of the two
        // icons shows.
        m_clubFriendImage.Active = !friend.m_isFacebookFriend;
        m_computerBadge.Active = friend.IsSimulated();
        // The stock picture goes in before the query, so a reused card does not keep the last
        // friend's face while the answer is pending or if it fails.
        m_facebookDisplayPicture.SetBaseSprite(friend.IsSimulated() ? ComputerPicture : DefaultPicture);
        if (!string.IsNullOrEmpty(friend.m_facebookId))
            Plinkset
                .Get()
                .m_facebook.QueryFacebookImage(
                    friend.m_facebookId,
                    (success, sprite) =>
                    {
                        // The captured friend is compared with the one shown now: if the card
                        // passed from one friend to another before the answer came, the first
                        // friend's picture is dropped.
                        if (m_friend == friend)
                            OnQueryFacebookImageComplete(success, sprite);
                    }
                );
        m_selectedContainer.Active = isSelected;
    }

    // A late answer may find the item gone, or reused for another friend, whose picture it then leaves alone; a
    // failed one keeps the default.
    public void OnQueryFacebookImageComplete(bool success, Sprite? sprite)
    {
        if (!Exists || sprite is null || !success)
            return;
        m_facebookDisplayPicture.SetSprite(sprite);
    }

    public void OnFriendSelect()
    {
        m_button.Interactable = false;
        // The view returns true only if it added or removed this friend, so a refused tap, such as
        // one on a second friend, leaves the tick and the selection in step.
        if (m_letterSendView?.OnFriendClick(m_friendInfoIndex) == true)
            m_selectedContainer.Active = !m_selectedContainer.Active;
        m_button.Interactable = true;
    }
}
