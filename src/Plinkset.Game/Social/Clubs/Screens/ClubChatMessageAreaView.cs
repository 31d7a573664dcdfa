/*
 * Shows chat lines in a fixed set of 30 reused rows. Setup must come first: it stores the parent,
 * trims the history to the last 30 lines and asks for the senders' profiles. The rows are built
 * only in OnShowFinished, which then replays the stored history; until then CreateMessageEntry
 * adds new lines to that same list. After that each shown line goes through UpdateMessageView,
 * which fills the row at m_currMessageIndex and moves it to the end, and OnUpdate scrolls down
 * shortly after.
 */
namespace Plinkset.Game.Social.Clubs.Screens;

/// <summary>
/// The club's last lines, newest at the bottom. Its rows form a ring: once all are used, a new line takes the row of
/// the oldest one.
/// </summary>
public partial class ClubChatMessageAreaView : CasualView
{
    private const int m_maxMessageCount = 30;

    private readonly Func<ClubChatMessageView> m_messageViewTemplate = ClubChatMessageView.Create;
    private Node m_messageParent = null!;
    private ScrollView m_scroll = null!;
    private CasualViewItem m_chatDisconnectedAlert = null!;
    private CasualViewItem m_chatNoMessagesAlert = null!;

    private readonly List<ClubChatMessageView> m_messageViews = new(m_maxMessageCount);
    /// <summary>
    /// Doubles as the waiting queue until the rows exist; emptied once they have been filled.
    /// </summary>
    private readonly List<ChatManager.MessageBodyReceive> m_historyMessages = new(m_maxMessageCount);
    private readonly HashSet<string> m_computerPlayers = [];
    /// <summary>
    /// The row to write next, always 0 to 29; once the ring is full it is also the oldest line's
    /// row.
    /// </summary>
    private int m_currMessageIndex;
    private ClubChatViewController m_parentView = null!;
    private bool m_NoMessagesAlertHidden;
    private int m_scrollToEnd;
    private long m_soundFrame = -1;

    private static Plinkset Game => Plinkset.Get();

    /// <summary>The rows in the order they show, top first.</summary>
    public IEnumerable<ClubChatMessageView> ShownRows =>
        m_messageParent
            .Children.Select(child => child.Get<ClubChatMessageView>())
            .OfType<ClubChatMessageView>()
            .Where(row => row.Node.Active);

    public bool IsShowingDisconnectedAlert => m_chatDisconnectedAlert.Node.Active;

    public void Setup(List<ChatManager.MessageBodyReceive>? historyMessages)
    {
        // The parent controller has to be assigned before this and be a ClubChatViewController;
        // another type makes the cast throw.
        m_parentView = (ClubChatViewController)m_parentController!;
        m_chatDisconnectedAlert.Initialize(this);
        m_chatNoMessagesAlert.Initialize(this);
        var history = historyMessages ?? [];
        m_historyMessages.Clear();
        // With 45 lines, 15 are skipped and the last 30 kept; with 12, Max gives 0 and all stay.
        m_historyMessages.AddRange(history.Skip(Math.Max(0, history.Count - m_maxMessageCount)));
        LookUpSenders(history);
    }

    protected override void OnShowFinished(Action? onShowComplete)
    {
        base.OnShowFinished(onShowComplete);
        // A second showing finds the rows in place and neither rebuilds them nor replays history.
        if (!Exists || m_messageViews.Count > 0)
            return;
        for (var index = 0; index < m_maxMessageCount; index++)
        {
            var row = m_messageViewTemplate();
            row.Node.Active = false;
            m_messageParent.AddChild(row.Node);
            row.Setup(this);
            m_messageViews.Add(row);
        }
        // The rows exist now, so CreateMessageEntry shows these lines and does not append to the
        // list being walked.
        foreach (var message in m_historyMessages)
            CreateMessageEntry(message);
        if (m_historyMessages.Count == 0)
            m_chatNoMessagesAlert.Show();
        m_historyMessages.Clear();
    }

    public void CreateMessageEntry(ChatManager.MessageBodyReceive receivedMessage)
    {
        // Lines that come before the rows exist wait with the history.
        if (m_messageViews.Count == 0)
        {
            m_historyMessages.Add(receivedMessage);
            // Only 30 lines can be shown, so the oldest waiting one makes room.
            if (m_historyMessages.Count > m_maxMessageCount)
                m_historyMessages.RemoveAt(0);
            return;
        }
        HideNoMessagesAlert();
        if (receivedMessage.data is not { } data)
            return;
        // The player's own lines become OUTGOING by user id; an unknown type gives null and takes
        // up no row.
        ClubChatMessageType? type = data.m_type switch
        {
            ChatManager.ACTION_MESSAGE_TYPE => ClubChatMessageType.PLAYERACTION,
            ChatManager.USER_SENT_MESSAGE_TYPE when data.m_userID == Game.GetUserID() => ClubChatMessageType.OUTGOING,
            ChatManager.USER_SENT_MESSAGE_TYPE => ClubChatMessageType.INCOMING,
            _ => null,
        };
        if (type is { } shown)
            UpdateMessageView(shown, data);
    }

    public void AddCoolDownMessage()
    {
        // Unlike chat lines, a cooldown notice does not wait for the rows; it is dropped before
        // they exist.
        if (m_messageViews.Count == 0)
            return;
        HideNoMessagesAlert();
        UpdateMessageView(ClubChatMessageType.COOLDOWN, null);
    }

    /// <summary>Says that the chat has gone, then leaves.</summary>
    public virtual void OnChatDisconnected() =>
        m_chatDisconnectedAlert.Show(() => m_chatDisconnectedAlert.Hide(m_parentView.OnBackButtonPressed));

    public bool IsFromComputerPlayer(string? userID) => userID is not null && m_computerPlayers.Contains(userID);

    /// <summary>One enter sound a frame, however many lines arrive together.</summary>
    public void PlayEnterSound()
    {
        if (m_soundFrame == Clock.Frame)
            return;
        m_soundFrame = Clock.Frame;
        Sfx.Play(PXSoundEvents.EventKey.OnCellDaubbed);
    }

    protected override void OnUpdate()
    {
        // The newest line is in view once it has been laid out.
        if (m_scrollToEnd > 0 && --m_scrollToEnd == 0)
            m_scroll.JumpTo(m_scroll.MaxOffset);
    }

    private void HideNoMessagesAlert()
    {
        if (m_NoMessagesAlertHidden)
            return;
        m_NoMessagesAlertHidden = true;
        m_chatNoMessagesAlert.Hide();
    }

    private void UpdateMessageView(ClubChatMessageType type, ChatManager.MessageData? data)
    {
        var row = m_messageViews[m_currMessageIndex];
        row.Node.Active = true;
        // As the last child the row stands at the bottom of the column, wherever it was before.
        row.Node.BringToFront();
        row.SetMessage(type, data);
        m_currMessageIndex = (m_currMessageIndex + 1) % m_maxMessageCount;
        // OnUpdate counts this down and jumps on the second update; another line in between starts
        // the count again.
        m_scrollToEnd = 2;
    }

    // Computer players carry their badge; the members' profiles say which they are.
    private void LookUpSenders(List<ChatManager.MessageBodyReceive> history)
    {
        var members = Game.m_casualClubs.GetCurrentClub()?.GetMembers().Select(member => member.userID) ?? [];
        var senders = history.Select(message => message.data?.m_userID).Concat(members);
        // OfType drops null ids and Distinct merges repeats; the player's own id is left out.
        List<string> ids =
        [
            .. senders.OfType<string>().Where(id => id.Length > 0 && id != Game.GetUserID()).Distinct(),
        ];
        if (ids.Count == 0)
            return;
        Game.m_userAnalytics.QueryPublicProfile(
            ids,
            (_, profiles) =>
            {
                if (!Exists)
                    return;
                foreach (var (id, profile) in profiles)
                    if (profile.IsSimulated())
                        m_computerPlayers.Add(id);
                // Rows filled before the answer could not know their sender was simulated, so they
                // look again now.
                foreach (var row in m_messageViews)
                    row.RefreshSender();
            }
        );
    }
}
