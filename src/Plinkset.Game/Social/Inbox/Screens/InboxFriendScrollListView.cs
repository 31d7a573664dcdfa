/*
 * Shows incoming friend requests and suggested players in one scrolling list. Build creates the
 * tree hidden, and ShowList and HideList switch it on and off. ShowFriendRequests refills the list
 * and remembers the inbox controller it was given. The rows are handed this view, so a row can
 * open the shared pop-up here or ask for its entry to be removed, which is passed on to that
 * controller.
 */
namespace Plinkset.Game.Social.Inbox.Screens;

/// <summary>The friend requests tab: invitations received, then players the player might invite.</summary>
public sealed class InboxFriendScrollListView : Behaviour
{
    private ScrollView m_scrollbar = null!;
    private Node m_noFriendsText = null!;
    private Node m_contentContainer = null!;
    private FriendManagementConfirmationPopUp m_popUp = null!;
    private InboxViewController? m_parentView;

    public static Node Build()
    {
        var view = new InboxFriendScrollListView();
        return Ui.Layers(
                Kit.List()
                    .Set<ScrollView>(scroll => (view.m_scrollbar, view.m_contentContainer) = (scroll, scroll.Content))
                    .Fill(),
                Kit.Body("PX#No friend requests right now. Players you meet will show up here.", 24)
                    .Into(out view.m_noFriendsText),
                FriendManagementConfirmationPopUp.Build().Into(out view.m_popUp)
            )
            .Fill()
            .Hidden()
            .With(view);
    }

    public void ShowList() => Node.Active = true;

    public void HideList() => Node.Active = false;

    /// <summary>
    /// Leaves the tab blank: the rows go, and the "no requests" line is hidden too, so a caller
    /// that wants that line must turn it on afterwards.
    /// </summary>
    public void ClearList()
    {
        m_contentContainer.DestroyChildren();
        m_noFriendsText.Active = false;
    }

    public void ShowFriendRequests(List<CVFriendData> requests, List<Friend> suggestions, InboxViewController parent)
    {
        m_parentView = parent;
        ClearList();
        // Set after ClearList, which hides the line. One suggestion with no requests is enough to
        // keep it hidden.
        m_noFriendsText.Active = requests.Count == 0 && suggestions.Count == 0;
        foreach (var request in requests)
            m_contentContainer.AddChild(InboxFriendRequestItemView.Build(request, this));
        // The heading is added between the two groups and only when a suggestion follows it, so it
        // never stands over nothing.
        if (suggestions.Count > 0)
            m_contentContainer.AddChild(Kit.Heading("PX#Players you may know", 22).Named("m_friendSuggestionsText"));
        foreach (var suggestion in suggestions)
            m_contentContainer.AddChild(InboxFriendRequestItemView.Build(suggestion, this));
        m_scrollbar.JumpTo(0);
    }

    /// <summary>
    /// The buttons and the callback are set before the pop-up opens, because the same pop-up also
    /// serves the limit message, which turns the buttons off.
    /// </summary>
    public void ShowFriendConfirmationPopUpWarning(string message, Action confirmCallback)
    {
        m_popUp.SetButtonsActive(true);
        m_popUp.SetConfirmButtonCallback(confirmCallback);
        m_popUp.ShowPopup(message);
    }

    public void ShowFriendFriendLimitMessage(string message)
    {
        m_popUp.SetButtonsActive(false);
        m_popUp.ShowPopup(message);
    }

    /// <summary>
    /// Removes no row here; the controller owns that step. Until ShowFriendRequests has supplied a
    /// controller, the call does nothing.
    /// </summary>
    public void RemoveFriendFromSuggestionList(Friend friend) => m_parentView?.RemoveFriendFromSuggestionList(friend);

    public void RemoveFriendFromRequestList(CVFriendData request) => m_parentView?.RemoveFriendFromRequestList(request);
}
