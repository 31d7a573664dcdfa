/*
 * Drives the inbox screen by rebuilding one shared list of message entries and handing it, with
 * the current tab, to the scroll container. Initialize locks the tabs, shows the gifts, starts the
 * friend queries and asks the scene controller for the inviting clubs; QueryInvitingClubsComplete
 * stores the answer, redraws and unlocks the tabs. Friend data comes through a second chain of
 * callbacks: invitations first, then the statuses of the suggested friends, then a filter and a
 * redraw. Methods that redraw or take a late friend answer test Exists first, since the screen may
 * be gone by then.
 */
using InboxTab = Plinkset.Game.Social.Inbox.CasualInboxMessage.InboxTab;

namespace Plinkset.Game.Social.Inbox.Screens;

/// <summary>The inbox's tabs and lists. It opens on the gifts, and its tabs wait until the club invitations are known.</summary>
public sealed partial class InboxViewController : CasualViewController
{
    private readonly List<BaseInboxViewEntry> m_inboxViewEntries = [];
    /// <summary>
    /// Read once in Initialize and passed to both gifting windows.
    /// </summary>
    private List<Friend> m_friends = [];
    /// <summary>
    /// Holds the unfiltered suggestions until the status answer arrives, then only those that
    /// FilterFriendSuggestions keeps.
    /// </summary>
    private List<Friend> m_suggestedFriends = [];
    private List<CVFriendData> m_friendRequests = [];
    private bool m_cvFriendsEnabled;
    private InboxSceneController m_parentSceneController = null!;

    private Plinkset m_Game => Plinkset.Get();

    public InboxTab currentTab
    {
        get;
        set
        {
            // Runs before the field is stored, so code inside OnTabChanged that reads currentTab
            // still sees the old tab and must use its argument instead.
            OnTabChanged(value);
            field = value;
        }
    }

    public override void Initialize(CasualSceneController parent)
    {
        base.Initialize(parent);
        m_parentSceneController = (InboxSceneController)parent;
        SetTabsInteractable(false);
        RefreshMessages();
        m_friends = m_Game.m_friendsController.GetFriends();
        m_cvFriendsEnabled = m_Game.m_cvFriendsController.IsCVFriendsActive();
        // Setting the tab only updates the tab strip and the gift buttons; the entries are drawn
        // by the RefreshCurrentTab call that follows.
        currentTab = InboxTab.Gifts;
        RefreshCurrentTab();
        if (m_cvFriendsEnabled)
        {
            // Must be filled before the invitations are requested, because the callback reads this
            // list to decide whose status to ask for.
            m_suggestedFriends = m_Game.m_friendsController.GetSuggestedFriends();
            m_Game.m_cvFriendsController.GetCVFriendInvites(OnFriendInvitesReceived);
        }
        m_friendsTab.Active = m_cvFriendsEnabled;
        // Passes an empty suggestion list on purpose: suggestions are held back until their
        // statuses are known and RefreshFriends draws them.
        m_friendListView.ShowFriendRequests(m_friendRequests, [], this);
        m_parentSceneController.QueryInvitingClubs();
    }

    /// <summary>
    /// Clubs by id, empty until the query completes; a club invitation entry built before that gets
    /// a null club.
    /// </summary>
    private Dictionary<string, CasualClub> m_invitingClubs = [];

    public void QueryInvitingClubsComplete(Dictionary<string, CasualClub>? clubs = null)
    {
        // Stored before the refresh, because RefreshMessages looks each invitation's club up here.
        // A null answer counts as no clubs, so the tabs are unlocked either way.
        m_invitingClubs = clubs ?? [];
        RefreshCurrentTab();
        SetTabsInteractable(true);
    }

    public void OnMessagesTabClicked() => SwitchTo(InboxTab.Messages);

    public void OnGiftsTabClicked() => SwitchTo(InboxTab.Gifts);

    /// <summary>
    /// Swaps the message container for the friend list without rebuilding the message entries,
    /// which this tab does not show.
    /// </summary>
    public void OnFriendRequestsTabClicked()
    {
        if (currentTab == InboxTab.FriendRequests)
            return;
        SetTabsInteractable(false);
        currentTab = InboxTab.FriendRequests;
        m_messagesContainer.Active = false;
        m_friendListView.ShowList();
        SetTabsInteractable(true);
    }

    public void OnTabChanged(InboxTab newTab)
    {
        if (newTab is not (InboxTab.Messages or InboxTab.Gifts or InboxTab.FriendRequests))
            return;
        // The enum's number is used directly as the tab index, so the order of the tabs must match
        // the values of InboxTab.
        m_tabs.Index = (int)newTab;
        m_sendGiftsButton.Active = newTab == InboxTab.Gifts;
        // The reunion button needs the gifts tab, at least one active P2PLapsed gift and
        // permission to send; the gift checks are skipped on other tabs.
        m_sendReunionGiftsButton.Active =
            newTab == InboxTab.Gifts
            && m_Game.m_gifts.GetActiveGiftsOfType(RDGift.GiftType.P2PLapsed).Count > 0
            && m_Game.m_gifts.CanSendLapsedGifts();
    }

    public void RefreshCurrentTab()
    {
        if (!Exists)
            return;
        m_messagesContainer.Active = currentTab != InboxTab.FriendRequests;
        if (currentTab != InboxTab.FriendRequests)
            m_friendListView.HideList();
        RefreshMessages();
        // Receives the entries of all tabs together with the current tab, not a list already
        // narrowed to that tab.
        scrollContainer.SetupItems(this, m_inboxViewEntries, currentTab);
    }

    public void SetTabsInteractable(bool interactable) =>
        m_tabButtons.ForEach(button => button.Interactable = interactable);

    public void ShowGiftingWIndow() => InboxGiftingWindowView.Open(m_friends, false, this);

    public void ShowReunionGiftingWindow() => InboxGiftingWindowView.Open(m_friends, true, this);

    public void RemoveFriendFromSuggestionList(Friend friend)
    {
        m_suggestedFriends.Remove(friend);
        RefreshFriends();
    }

    /// <summary>
    /// Dropping a request also lowers the badge, since RefreshFriends counts the list again.
    /// </summary>
    public void RemoveFriendFromRequestList(CVFriendData request)
    {
        m_friendRequests.Remove(request);
        RefreshFriends();
    }

    public void RefreshFriends()
    {
        if (!Exists)
            return;
        m_friendListView.ShowFriendRequests(m_friendRequests, m_suggestedFriends, this);
        friendsTabNotificationCount.Show(m_friendRequests.Count);
    }

    /// <summary>
    /// Serves the two message tabs. The tab is set before the refresh, because RefreshCurrentTab
    /// reads currentTab to choose the container and the entries.
    /// </summary>
    private void SwitchTo(InboxTab tab)
    {
        if (currentTab == tab)
            return;
        SetTabsInteractable(false);
        currentTab = tab;
        RefreshCurrentTab();
        SetTabsInteractable(true);
    }

    private void RefreshMessages()
    {
        // The list is emptied and built anew from the unread messages, so calling this repeatedly
        // adds no duplicates. A new message type needs its own block here to appear in the inbox.
        m_inboxViewEntries.Clear();
        var inbox = m_Game.m_casualInbox;
        m_inboxViewEntries.AddRange(
            inbox.GetUnreadMessages<InboxRewardMessage>().Select(message => new BaseInboxViewEntry(message))
        );
        m_inboxViewEntries.AddRange(
            inbox.GetUnreadMessages<MultipleRewardMessage>().Select(message => new BaseInboxViewEntry(message))
        );
        m_inboxViewEntries.AddRange(
            inbox.GetUnreadMessages<CardRequestMessage>().Select(message => new CardRequestInboxViewEntry(message))
        );
        m_inboxViewEntries.AddRange(
            inbox
                .GetUnreadMessages<ClubInviteMessage>()
                .Select(message => new ClubInviteInboxViewEntry(
                    message,
                    m_invitingClubs.GetValueOrDefault(message.clubId)
                ))
        );
        m_inboxViewEntries.AddRange(
            inbox.GetUnreadMessages<GiftMessage>().Select(message => new GiftInboxViewEntry(message))
        );
        m_inboxViewEntries.AddRange(
            inbox
                .GetUnreadMessages<LockboxLetterRequestMessage>()
                .Select(message => new LockboxLetterRequestInboxViewEntry(message))
        );
        m_inboxViewEntries.AddRange(
            inbox
                .GetUnreadMessages<LockboxLetterSendMessage>()
                .Select(message => new LockboxLetterSendInboxViewEntry(message))
        );
        // Puts the latest expiration first: entries expiring at 100 and 300 are listed as 300,
        // 100. The sort is not stable, so entries with equal expirations may change places.
        m_inboxViewEntries.Sort((a, b) => b.expiration.CompareTo(a.expiration));
        // Both badges are counted over the whole list, so they are right whichever tab is open.
        messagesTabNotificationCount.Show(m_inboxViewEntries.Count(entry => entry.tabToShow == (int)InboxTab.Messages));
        giftsTabNotificationCount.Show(m_inboxViewEntries.Count(entry => entry.tabToShow == (int)InboxTab.Gifts));
    }

    private void OnFriendInvitesReceived(CVFriendResponseCode code, List<CVFriendData>? invites)
    {
        if (code != CVFriendResponseCode.OK || !Exists)
            return;
        m_friendRequests = invites ?? [];
        // Asks only about suggestions that have an id; OfType drops the null ones. The requests
        // stored above are drawn once this answer arrives.
        m_Game.m_cvFriendsController.GetCVFriendStatus(
            [.. m_suggestedFriends.Select(friend => friend.m_userId).OfType<string>()],
            OnFriendStatusReceived
        );
    }

    private void OnFriendStatusReceived(CVFriendResponseCode code, Dictionary<string, CVFriendStatus>? statuses)
    {
        if (code != CVFriendResponseCode.OK || !Exists)
            return;
        FilterFriendSuggestions(statuses ?? []);
        RefreshFriends();
    }

    /// <summary>
    /// Keeps a suggestion only if it has an id, the answer holds a status for it, that status is
    /// not Blocked and no request came from the same user. With suggestions A, B and C, where B is
    /// blocked and C has sent a request, only A stays. An empty answer removes them all. FindAll
    /// makes a new list, so the one received from the friends controller is not changed by the
    /// filter.
    /// </summary>
    private void FilterFriendSuggestions(Dictionary<string, CVFriendStatus> statuses) =>
        m_suggestedFriends = m_suggestedFriends.FindAll(friend =>
            friend.m_userId is { } id
            && statuses.TryGetValue(id, out var status)
            && status != CVFriendStatus.Blocked
            && !m_friendRequests.Exists(request => request.userId == id)
        );
}
