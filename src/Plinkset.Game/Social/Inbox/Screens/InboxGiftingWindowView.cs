/*
 * Lets the player choose a gift and some friends and sends the gift to them all in one request.
 * Open creates the window, and Setup loads the friends, builds the gift buttons, presses the first
 * one and then preselects friends up to the limit. The chosen ids live in m_selectedFriends, apart
 * from the panels, so they outlast page turns; the panels are only redrawn from that list. Changes
 * to the gift, the picks, the notice or a running send affect whether Send is usable, which
 * RefreshSendButton works out. When a send ends, its callback clears the picks and redraws the
 * page.
 */
using static Plinkset.Game.UI.Widgets.PXButtonColor;

namespace Plinkset.Game.Social.Inbox.Screens;

/// <summary>Picks a gift and friends, page by page, and sends within the day's limit.</summary>
public sealed partial class InboxGiftingWindowView : WindowController
{
    public const string PrefabPath = "Prefabs/inbox/InboxGiftingWindowView";
    public const string HELP_IMAGE_PATH = "Sprites/Gifting/gifting_help";
    private const float m_notificationScreenTime = 2.5f;

    private readonly List<InboxGiftingGiftTypeButton> m_GiftTypeButtons = [];
    /// <summary>
    /// User ids of the chosen friends, including those on other pages. The ticks on the panels are
    /// copies of this list.
    /// </summary>
    private readonly List<string> m_selectedFriends = [];
    private List<Friend> m_friends = [];
    private bool m_SendFacebookMessage;
    private bool m_isAllSelected;
    private bool m_IsNotificationActive;
    private float m_notificationScreenCount;
    private bool m_IsReunionGiftsWindow;
    /// <summary>
    /// Zero-based page number; the page text shows it plus one.
    /// </summary>
    private int m_index;
    private string m_selectedGiftReference = "";
    private bool m_sendGiftInProgress;
    private InboxViewController? m_parent;

    private static Plinkset Game => Plinkset.Get();
    private Gifts m_Gifts => Game.m_gifts;
    /// <summary>
    /// Looked up afresh on each use. It is null until a gift is chosen, so callers test for that
    /// before they read limits.
    /// </summary>
    private Gift? SelectedGift => m_selectedGiftReference.Length > 0 ? m_Gifts.Get(m_selectedGiftReference) : null;

    /// <summary>
    /// Returns null if the window can't be created. The parent is stored and the contents are set
    /// up before the window is shown.
    /// </summary>
    public static InboxGiftingWindowView? Open(
        List<Friend> friends,
        bool isReunionGiftsWindow,
        InboxViewController? parent
    )
    {
        if (InstantiateWindowController<InboxGiftingWindowView>(PrefabPath) is not { } window)
            return null;
        window.m_parent = parent;
        window.Setup(friends, isReunionGiftsWindow);
        window.Show();
        return window;
    }

    /// <summary>
    /// The order matters: the gift types come before the preselection, because
    /// ToggleSelectedFriends picks nobody without a chosen gift.
    /// </summary>
    public void Setup(List<Friend> friends, bool isReunionGiftsWindow)
    {
        Setup();
        m_IsReunionGiftsWindow = isReunionGiftsWindow;
        // Both branches make a new list, so the caller's list is not shared. A reunion window
        // keeps only friends whose public profile says they have lapsed, and has none if reunion
        // gifts can't be sent now.
        m_friends =
            !isReunionGiftsWindow ? [.. friends]
            : m_Gifts.CanSendLapsedGifts() ? friends.FindAll(friend => friend.m_publicProfile?.IsLapsed() == true)
            : [];
        m_selectedFriends.Clear();
        m_selectedGiftReference = "";
        m_IsNotificationActive = false;
        m_giftSentNotificationView.Active = false;
        SetupGiftTypes();
        m_index = 0;
        m_SendFacebookMessage = false;
        m_SendFacebookMessageButton.Active = m_Gifts.CanSendFacebookMessage();
        // Needed even though choosing the first gift already redrew the page: that happened before
        // m_index went back to 0, and not at all if there are no gifts.
        RefreshFriendsAndUI();
        ToggleSelectedFriends(true);
        SetTitle(isReunionGiftsWindow ? "Send Reunion Gifts!" : "Send Gifts!", false);
        m_NoFriendsText.Active = isReunionGiftsWindow && m_friends.Count == 0;
    }

    /// <summary>
    /// Old buttons are destroyed as well as dropped from the list, so a second Setup does not leave
    /// them in the row.
    /// </summary>
    public void SetupGiftTypes()
    {
        m_GiftTypeButtons.ForEach(button => button.Node.Destroy());
        m_GiftTypeButtons.Clear();
        var type = m_IsReunionGiftsWindow ? RDGift.GiftType.P2PLapsed : RDGift.GiftType.P2P;
        foreach (var gift in m_Gifts.GetActiveGiftsOfType(type))
        {
            m_giftTypes.AddChild(
                InboxGiftingGiftTypeButton
                    .Build(this, gift.displayIcon, gift.m_reference)
                    .Into(out InboxGiftingGiftTypeButton button)
            );
            m_GiftTypeButtons.Add(button);
        }
        // Pressed only after the list is complete, because the handler walks the list to light one
        // button and dim the others.
        if (m_GiftTypeButtons.Count > 0)
            m_GiftTypeButtons[0].OnButtonPressed();
    }

    /// <summary>
    /// Redraws the friends as well as the buttons, since whether a friend can receive depends on
    /// the gift.
    /// </summary>
    public void OnGiftButtonSelected(string giftReference)
    {
        m_selectedGiftReference = giftReference;
        RefreshDailyLimitText();
        foreach (var button in m_GiftTypeButtons)
            button.SetSelectedState(button.GetGiftType() == giftReference);
        RefreshSendButton();
        RefreshFriendsAndUI();
    }

    public void OnFriendSelected(InboxGiftingFriendView panel, string userId)
    {
        var gift = SelectedGift;
        // Remove returns true if the id was in the list, so this one call both tests for a pick
        // and undoes it. Unpicking therefore needs no check of the gift or its limit.
        if (m_selectedFriends.Remove(userId))
            panel.SetSelected(false);
        else if (gift is not null && gift.CanSendGift(userId) && m_selectedFriends.Count < gift.m_sendLimit)
        {
            m_selectedFriends.Add(userId);
            panel.SetSelected(true);
        }
        // The mark changes only at the two ends. With 2 of 5 friends chosen it stays as it was.
        if (m_selectedFriends.Count == 0)
            ShowSelectAll(false);
        else if (m_selectedFriends.Count == m_friends.Count)
            ShowSelectAll(true);
        RefreshSendButton();
    }

    public void ToggleSelectedFriends(bool all)
    {
        ShowSelectAll(all);
        if (!all)
            m_selectedFriends.Clear();
        // Friends already picked by hand stay picked and count against the day's limit.
        else if (SelectedGift is { } gift)
        {
            var sent = gift.GetNumGiftsSent();
            foreach (var friend in m_friends)
            {
                // Counts gifts already sent as well as picks. With a limit of 10, 4 sent and 1
                // friend picked by hand, the loop adds at most 5 more and stops at 4 + 6.
                if (sent + m_selectedFriends.Count >= gift.m_sendLimit)
                    break;
                if (friend.m_userId is { } id && !m_selectedFriends.Contains(id) && gift.CanSendGift(id))
                    m_selectedFriends.Add(id);
            }
        }
        RefreshMarkers();
        RefreshSendButton();
    }

    public void SelectAllPressed() => ToggleSelectedFriends(!m_isAllSelected);

    public void LeftArrowPressed()
    {
        if (m_index <= 0)
            return;
        m_index--;
        RefreshFriendsAndUI();
    }

    public void RightArrowPressed()
    {
        // Stops on the last page. With 4 panels and 9 friends, page index 1 may advance (8 < 9)
        // but index 2 may not (12 >= 9).
        if (m_FriendPanels.Count * (m_index + 1) >= m_friends.Count)
            return;
        m_index++;
        RefreshFriendsAndUI();
    }

    public void SendFacebookMessagePressed()
    {
        // Switches the choice on or off, but forces it off when such messages aren't allowed.
        m_SendFacebookMessage = m_Gifts.CanSendFacebookMessage() && !m_SendFacebookMessage;
        m_SendFacebookMessageButton.Find<PXUIButton>()?.SetIcon(m_SendFacebookMessage ? Signs.Check : Signs.Ring);
    }

    public void SendGiftButtonClicked()
    {
        // The flag blocks a second press while a request is running, so the same picks are not
        // sent twice.
        if (m_sendGiftInProgress || SelectedGift is not { } gift)
            return;
        var subject =
            gift.Subject.Length > 0
                ? gift.Subject
                : Game.m_localization.TranslateString("gifing_message_subject", "You've received a gift from a friend");
        var text =
            gift.Message.Length > 0
                ? gift.Message
                : Game.m_localization.TranslateString("gifing_message_body", "Here is a free gift from your friend");
        m_sendGiftInProgress = true;
        m_sendGiftButton.SetState(false, PXButtonColors.Blue);
        // Taken now because the player can still change the picks before the reply. The list is
        // copied into the request for the same reason.
        var count = m_selectedFriends.Count;
        gift.Send(
            [.. m_selectedFriends],
            Game.GetUserID(),
            subject,
            text,
            success =>
            {
                // The reply can come after the window is gone, when its nodes must not be touched.
                if (!Exists)
                    return;
                // Cleared before ShowSentNotification, which recomputes the Send button and would
                // otherwise still see a send in progress.
                m_sendGiftInProgress = false;
                RefreshDailyLimitText();
                if (success)
                    ShowSentNotification(count);
                else
                    GenericWindowView.ShowMessage("PX#Your gifts could not be sent. Please try again later.");
                // Runs after failure too, so the player picks again before another try.
                m_selectedFriends.Clear();
                ShowSelectAll(false);
                RefreshFriendsAndUI();
            },
            m_SendFacebookMessage,
            Gift.DEFAULT_GIFT_TTL
        );
    }

    public static void HelpPressed() => ImageWindowView.Open(HELP_IMAGE_PATH, "PX#Gifts");

    public void BackPressed() => Hide();

    protected override void OnUpdate()
    {
        base.OnUpdate();
        // The countdown sits inside the test and runs only while the notice is up. From 2.5
        // seconds it drops by each frame's time, and the notice closes on the frame that reaches
        // zero or less.
        if (!m_IsNotificationActive || (m_notificationScreenCount -= Clock.Delta) > 0)
            return;
        m_IsNotificationActive = false;
        m_giftSentNotificationView.Active = false;
        RefreshSendButton();
    }

    private void RefreshFriendsAndUI()
    {
        var gift = SelectedGift;
        foreach (var (slot, panel) in m_FriendPanels.Index())
        {
            // Maps a slot to a place in the friend list. On page index 2 with 4 panels, slot 1 is
            // friend 9; a place past the end gives null and an empty panel.
            var position = slot + m_FriendPanels.Count * m_index;
            var friend = position < m_friends.Count ? m_friends[position] : null;
            panel.Setup(this, friend, friend?.m_userId is { } id && gift?.CanSendGift(id) == true);
        }
        m_LeftButton.Interactable = m_index > 0;
        m_RightButton.Interactable = m_FriendPanels.Count * (m_index + 1) < m_friends.Count;
        m_pageText.SetText(
            m_friends.Count == 0
                ? ""
                : $"{m_index + 1} / {(m_friends.Count + m_FriendPanels.Count - 1) / m_FriendPanels.Count}",
            false
        );
        // Must follow the loop, because each panel's Setup clears its tick.
        RefreshMarkers();
    }

    private void RefreshMarkers()
    {
        foreach (var panel in m_FriendPanels)
            panel.SetSelected(panel.m_userId is { } id && m_selectedFriends.Contains(id));
    }

    private void RefreshDailyLimitText()
    {
        if (SelectedGift is not { } gift)
        {
            m_dailyLimitText.SetText("", false);
            return;
        }
        var label = Game.m_localization.TranslateString("gifing_send_limit", "Daily Gift Limit");
        m_dailyLimitText.SetText($"{label} {gift.GetNumGiftsSent()}/{gift.m_sendLimit}", false);
    }

    private void RefreshSendButton()
    {
        var gift = SelectedGift;
        // Sent gifts and picks together may reach the limit but not pass it. With a limit of 10
        // and 8 sent, 2 picks can go and 3 cannot. Send also waits until the notice has closed.
        var usable =
            m_selectedFriends.Count > 0
            && gift is not null
            && gift.GetNumGiftsSent() + m_selectedFriends.Count <= gift.m_sendLimit
            && !m_IsNotificationActive
            && !m_sendGiftInProgress;
        m_sendGiftButton.SetState(usable, usable ? PXButtonColors.Blue : PXButtonColors.Grey);
    }

    private void ShowSelectAll(bool on)
    {
        m_isAllSelected = on;
        m_selectAllButton.SetIcon(on ? Signs.Check : Signs.Ring);
    }

    private void ShowSentNotification(int count)
    {
        var text =
            count > 1
                ? Game.m_localization.TranslateString("gift_sent_notification_plural", "{0} gifts have been sent!")
                : Game.m_localization.TranslateString("gift_sent_notification_singular", "{0} gift has been sent!");
        m_giftSentNotificationText.SetText(text.Replace("{0}", $"{count}"), false);
        m_IsNotificationActive = true;
        // Starts the full time again for each notice. The active flag is already set when
        // RefreshSendButton runs below, so Send stays off until OnUpdate ends the notice.
        m_notificationScreenCount = m_notificationScreenTime;
        m_giftSentNotificationView.Active = true;
        RefreshSendButton();
        m_parent?.RefreshCurrentTab();
    }
}
