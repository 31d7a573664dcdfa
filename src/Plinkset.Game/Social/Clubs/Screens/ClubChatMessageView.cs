/*
 * Holds four bubbles in one row, one for each message type, and shows a single one at a time.
 * Create builds the bubbles, Setup ties them to the message area, and SetMessage then picks the
 * bubble and fills it. The type and sender stored by SetMessage steer the later calls:
 * PlayEnterAnim and RefreshSender act on the bubble of the last type set.
 */
namespace Plinkset.Game.Social.Clubs.Screens;

/// <summary>A row of the chat, which draws whichever of its four bubbles its line needs. The list reuses its rows.</summary>
public sealed class ClubChatMessageView : Behaviour
{
    public const string CooldownText =
        "You have been sending a lot of messages please wait a little while to send another one!";

    public ClubChatMessageItemView m_outgoingMessage = null!;
    public ClubChatMessageItemView m_incomingMessage = null!;
    public ClubChatMessageItemView m_playerActionMessage = null!;
    public ClubChatMessageItemView m_coolDownMessage = null!;

    private float m_parentHeight = 100;
    private ClubChatMessageType m_type;
    private ClubChatMessageAreaView? m_parentView;
    private bool m_isVisible;

    public ClubChatMessageType Type => m_type;
    public bool IsVisible => m_isVisible;
    public string? ShownSender { get; private set; }

    public static ClubChatMessageView Create()
    {
        var row = new ClubChatMessageView();
        Ui.Column(
                Space.None,
                ClubChatMessageRow.Bubble(ClubChatMessageType.OUTGOING, out row.m_outgoingMessage),
                ClubChatMessageRow.Bubble(ClubChatMessageType.INCOMING, out row.m_incomingMessage),
                ClubChatMessageRow.Bubble(ClubChatMessageType.PLAYERACTION, out row.m_playerActionMessage),
                ClubChatMessageRow.Bubble(ClubChatMessageType.COOLDOWN, out row.m_coolDownMessage)
            )
            .FillWidth()
            .Named("Message")
            .With(row);
        return row;
    }

    public void Setup(ClubChatMessageAreaView parentView)
    {
        m_parentView = parentView;
        foreach (var item in Items)
            item.Setup(this);
    }

    /// <summary>
    /// A cooldown line takes its words from CooldownText, so its message may be null. For the other
    /// types a null message shows the bubble without writing to it.
    /// </summary>
    public void SetMessage(ClubChatMessageType type, ChatManager.MessageData? message)
    {
        m_isVisible = true;
        m_type = type;
        // A reused row may still carry the height from SetParentHeight, which would hold a shorter
        // bubble open.
        Node.MinSize = Vector2.Zero;
        foreach (var item in Items)
            item.Node.Active = false;
        var shown = ItemOf(type);
        shown.Node.Active = true;
        // Kept because the computer-player mark may have to be worked out again in RefreshSender,
        // after the line is drawn.
        ShownSender = message?.m_userID;
        if (type == ClubChatMessageType.COOLDOWN)
            shown.SetMessage(CooldownText);
        else if (message is not null)
            shown.SetMessage(message);
    }

    public void PlayEnterAnim()
    {
        ItemOf(m_type).PlayEnterAnim();
        m_parentView?.PlayEnterSound();
    }

    /// <summary>
    /// Sets a least height, not a fixed one; a negative value such as -20 counts as 0. The next
    /// SetMessage drops it again.
    /// </summary>
    public void SetParentHeight(float height)
    {
        m_parentHeight = MathF.Max(0, height);
        Node.MinSize = new Vector2(0, m_parentHeight);
    }

    /// <summary>
    /// Comparing with true turns the null of a row without a parent into false.
    /// </summary>
    public bool IsFromComputerPlayer(string? userID) => m_parentView?.IsFromComputerPlayer(userID) == true;

    /// <summary>Marks the sender again, once the members' profiles have said who the computer players are.</summary>
    public void RefreshSender()
    {
        var shown = ItemOf(m_type);
        // A bubble without a badge skips the whole assignment, and one that has no message source
        // gets its badge turned off.
        shown.m_computerBadge?.Active = shown.m_messageSource is not null && IsFromComputerPlayer(ShownSender);
    }

    /// <summary>
    /// The last arm serves COOLDOWN and would also catch a type added to the enum without a bubble
    /// of its own.
    /// </summary>
    private ClubChatMessageItemView ItemOf(ClubChatMessageType type) =>
        type switch
        {
            ClubChatMessageType.OUTGOING => m_outgoingMessage,
            ClubChatMessageType.INCOMING => m_incomingMessage,
            ClubChatMessageType.PLAYERACTION => m_playerActionMessage,
            _ => m_coolDownMessage,
        };

    private IEnumerable<ClubChatMessageItemView> Items =>
        [m_outgoingMessage, m_incomingMessage, m_playerActionMessage, m_coolDownMessage];
}
