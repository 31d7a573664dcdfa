namespace Plinkset.Game.Social.Clubs.Screens;

/// <summary>The chat with its input bar on the screen, whose lines move up out of the way of a soft keyboard.</summary>
public sealed partial class ClubChatReduxViewController : ClubChatViewController
{
    private const float m_editorKeyboardSize = 100;

    private TextField m_inputBar = null!;
    private ClubChatReduxMessageAreaView m_clubChatReduxMessageAreaView = null!;
    private float m_currentKeyboardHeight;

    /// <summary>Acts as if a soft keyboard opened while the bar is focused, for trying the layout without one.</summary>
    public bool m_toggleMobileKeyboardBehaviour { get; set; }

    public override void Initialize(CasualSceneController parentController)
    {
        m_clubChatMessageAreaView = m_clubChatReduxMessageAreaView;
        base.Initialize(parentController);
        var most = GetMaxCharCount();
        m_inputBar.MaxLength = most > 0 ? most : ChatManager.MAX_CHARACTERS;
        m_inputBar.Submitted += _ => SendFinishedMessage();
        m_inputBar.EditingEnded += _ => OnKeyboardClosed();
    }

    /// <summary>Sends what the bar holds; the cooldown pauses only the send button.</summary>
    public void SendFinishedMessage()
    {
        var text = m_inputBar.Text;
        if (text.Length == 0)
            return;
        SendClubChatMessage(text, []);
        m_inputBar.Text = "";
    }

    public void OnKeyboardClosed()
    {
        if (!HasSoftKeyboard && !m_toggleMobileKeyboardBehaviour)
            return;
        m_currentKeyboardHeight = 0;
        m_clubChatReduxMessageAreaView.AdjustMessageArea(false, 0, m_toggleMobileKeyboardBehaviour);
    }

    public float GetKeyboardHeight() => LayoutHelper.GetTouchKeyboardHeight();

    private bool HasSoftKeyboard => GetKeyboardHeight() > 0;

    protected override void OnLateUpdate()
    {
        if (m_inputBar.HasFocus && HasSoftKeyboard)
        {
            var height = GetKeyboardHeight();
            if (height == m_currentKeyboardHeight)
                return;
            m_currentKeyboardHeight = height;
            m_clubChatReduxMessageAreaView.AdjustMessageArea(true, height, m_toggleMobileKeyboardBehaviour);
        }
        else if (m_toggleMobileKeyboardBehaviour && m_inputBar.HasFocus)
        {
            m_clubChatReduxMessageAreaView.AdjustMessageArea(true, m_editorKeyboardSize, true);
        }
    }
}
