/*
 * Lists the canned lines and holds which one is chosen. Setup gives each item its index in
 * cannedMessages, and the same index later finds both the item and its text, so the two lists must
 * keep the same order. A choice goes through SelectCannedMessage, which also turns the send button
 * on or off in the parent.
 */
namespace Plinkset.Game.Social.Clubs.Screens;

/// <summary>The ready-made lines; one at a time is chosen, and choosing it again lets it go.</summary>
public sealed class ClubChatMessageSelectionView : ClubChatTabPanel
{
    private Node m_itemAnchorTransform = null!;
    private readonly List<ClubChatMessageTabItem> m_messageItemViews = [];
    private List<string> m_cannedMessages = [];
    /// <summary>
    /// -1 means no line is chosen.
    /// </summary>
    private int m_selectedMessageIndex = -1;
    private ClubChatTabbedView? m_parentView;

    private Node m_messageSelectionTab = null!;

    protected override Node TabImage => m_messageSelectionTab;

    public static Node Build(Node tab, out ClubChatMessageSelectionView selection)
    {
        var view = selection = new ClubChatMessageSelectionView { m_messageSelectionTab = tab };
        return Kit.Scroller(Ui.Column(Space.Small).FillWidth().Into(out view.m_itemAnchorTransform)).Fill().With(view);
    }

    public void Setup(ClubChatTabbedView parentView, List<string> cannedMessages)
    {
        (m_parentView, m_cannedMessages) = (parentView, cannedMessages);
        foreach (var (index, message) in cannedMessages.Index())
        {
            var item = ClubChatMessageTabItem.Build(this, message, index);
            m_itemAnchorTransform.AddChild(item.Node);
            m_messageItemViews.Add(item);
        }
    }

    public void SelectCannedMessage(int messageIndex)
    {
        int previous = m_selectedMessageIndex;
        if (previous >= 0)
            ClearSelectedMessage(previous);
        if (messageIndex != previous)
        {
            m_selectedMessageIndex = messageIndex;
            m_messageItemViews[messageIndex].SelectMessage();
        }
        m_parentView?.ToggleSendMessageButton(m_selectedMessageIndex >= 0);
    }

    /// <summary>
    /// Does not touch the send button; SelectCannedMessage updates that itself afterwards.
    /// </summary>
    public void ClearSelectedMessage(int index)
    {
        m_messageItemViews[index].ClearSelection();
        m_selectedMessageIndex = -1;
    }

    public string GetSelectedCannedMessage() =>
        m_selectedMessageIndex >= 0 ? m_cannedMessages[m_selectedMessageIndex] : "";
}
