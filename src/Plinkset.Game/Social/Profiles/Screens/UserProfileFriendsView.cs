/*
 * Shows the friends as a scrolling column of rows, with a hint on adding friends below it and a
 * message for an empty list. Build lays out the panel and fills the view's fields; Setup then
 * hands the friends to CreateFriendList, which replaces the rows that are there. Each row is a
 * ProfileFriendListViewItem that handles its own taps, so this view keeps no link to the friends
 * once the rows are made.
 */
namespace Plinkset.Game.Social.Profiles.Screens;

/// <summary>The player's friends of the game, each row opening that friend's profile.</summary>
public sealed class UserProfileFriendsView : Behaviour
{
    public const string HELP_IMAGE_PATH = "Sprites/PXFriends/BingoFriend_Alert.png";

    private ScrollView scrollbar = null!;
    private Node friendsContainer = null!;
    private Node m_noFriendsText = null!;
    private UserProfileViewController? m_parentView;

    public static Node Build(out UserProfileFriendsView friends)
    {
        var view = new UserProfileFriendsView();
        friends = view;
        return Kit.Panel(
                Ui.Layers(
                        Ui.Column(
                                Space.Small,
                                Kit.Scroller(Ui.Column(Space.Small).FillWidth().Into(out view.friendsContainer))
                                    .Set<ScrollView>(scroller => view.scrollbar = scroller)
                                    .Growing()
                                    .FillWidth(),
                                // The way to a new friend is on another player's profile, which is found elsewhere.
                                Ui.Row(
                                        Space.Medium,
                                        Kit.Body(
                                                "PX#To add a friend, tap a player in your club or a leaderboard, then Send Friend Request.",
                                                18
                                            )
                                            .Growing(),
                                        Kit.HelpButton(view.OnHelpButtonClicked)
                                    )
                                    .FillWidth()
                            )
                            .Fill(),
                        Ui.Column(
                                Space.Medium,
                                Kit.Hero("icon/people-hugging", 120),
                                Kit.Body("PX#No friends yet. Send a request from a player's profile!")
                            )
                            .Into(out view.m_noFriendsText)
                    )
                    // The list takes the whole panel, not the size of the words shown when it is empty.
                    .Fill()
            )
            .Fill()
            .With(view);
    }

    public void Setup(List<Friend> friends, UserProfileViewController parentView)
    {
        m_parentView = parentView;
        CreateFriendList(friends);
    }

    /// <summary>
    /// May be called again with a new list: the old rows go first, so friends are not shown twice.
    /// Rows keep the order of the list given.
    /// </summary>
    public void CreateFriendList(List<Friend> friends)
    {
        ClearScrollList();
        // Set on every call, so the message also disappears when a later list has friends in it.
        m_noFriendsText.Active = friends.Count == 0;
        foreach (var friend in friends)
        {
            friendsContainer.AddChild(ProfileFriendListViewItem.Build(out var row).FillWidth());
            // Build leaves the row with placeholder text, and Setup gives it the friend's data. It
            // may also start a photo request for that row.
            row.Setup(friend);
        }
        // Returns to the start, as the old scroll position belonged to the rows just removed.
        scrollbar.JumpTo(0);
    }

    public void ClearScrollList()
    {
        // Walks a copy, because destroying a child may take it out of the collection being read.
        foreach (var child in friendsContainer.Children.ToList())
            child.Destroy();
    }

    public void OnHelpButtonClicked()
    {
        var window = WindowController.InstantiateWindowController<ImageWindowView>(
            ImageWindowView.imageWindowViewPrefab
        );
        // The window may be null, and the tap then shows nothing. The picture is set before the
        // window is shown.
        window?.Setup(HELP_IMAGE_PATH);
        window?.Show();
    }
}
