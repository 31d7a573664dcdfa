namespace Plinkset.Game.Social.Clubs.Screens;

/// <summary>One style of chat bubble: who wrote it, and the line, with any tagged members before it.</summary>
public sealed class ClubChatMessageItemView : Behaviour
{
    public Node m_containerLayoutElement = null!;
    public Node m_textContainer = null!;
    public PXText? m_messageSource;
    public PXText m_messageContent = null!;
    public Node? m_computerBadge;
    public Color m_messageTagColour = Palette.GoldTop;
    public ClipPlayer m_animator = null!;
    public Clip m_enterAnim = null!;

    private ClubChatMessageView? m_parentView;
    private bool m_shouldWait;
    private long m_filledInFrame;
    private string m_enterAnimName = "";

    public void Setup(ClubChatMessageView parentView)
    {
        m_parentView = parentView;
        m_enterAnimName = m_enterAnim.Name;
    }

    public void SetMessage(ChatManager.MessageData messageData)
    {
        m_messageSource?.SetTyped(messageData.m_userName);
        m_computerBadge?.Active =
            m_parentView?.IsFromComputerPlayer(messageData.m_userID) == true && m_messageSource is not null;
        m_messageContent.SetText(StyleMessage(messageData.m_message ?? "", messageData.m_tags), false);
        Rebuild();
    }

    public void SetMessage(string text)
    {
        m_messageContent.SetText(text, false);
        Rebuild();
    }

    /// <summary>The names a line tags, in their colour before it. What members wrote can never become markup.</summary>
    public string StyleMessage(string message, List<string>? tags)
    {
        if (tags is not { Count: > 0 })
            return RichText.Escape(message);
        var colour = "#" + m_messageTagColour.ColorToHex()[..6];
        return $"<color={colour}>{RichText.Escape(string.Join(", ", tags))}</color> {RichText.Escape(message)}";
    }

    public void PlayEnterAnim() => m_animator.Play(m_enterAnimName);

    // The new line is measured once laid out, so it enters from its final place.
    private void Rebuild()
    {
        m_containerLayoutElement.MinSize = Vector2.Zero;
        m_enterAnim.Sample(0);
        m_shouldWait = true;
        m_filledInFrame = Clock.Frame;
    }

    protected override void OnUpdate()
    {
        // The frame that filled the bubble has not laid it out yet.
        if (!m_shouldWait || Clock.Frame == m_filledInFrame)
            return;
        m_shouldWait = false;
        var height = m_containerLayoutElement.Rect.Height;
        m_containerLayoutElement.MinSize = new Vector2(0, height);
        m_parentView?.SetParentHeight(height);
        m_parentView?.PlayEnterAnim();
    }
}
