using static Plinkset.Game.UI.Widgets.PXButtonColor;

namespace Plinkset.Game.Social.Clubs.Screens;

/// <summary>The chat's lines and the controls that write them. Ten lines in one visit pause writing for the cooldown.</summary>
public partial class ClubChatViewController : CasualViewController
{
    private const int m_maxMessagesPerMinute = 10;

    protected PXUIButton m_sendMessageButton = null!;
    protected ClubChatMessageAreaView m_clubChatMessageAreaView = null!;
    private Node m_cooldownTimerDisplay = null!;
    private PXText m_cooldownTimerText = null!;
    private ClubChatSceneController m_clubChatSceneController = null!;
    private bool m_startCoolDown;
    private bool m_cooldownShown;
    private float m_counter;
    private int m_numMessagesSent;

    // A new text only when the second changes, so that the countdown does not allocate every frame.
    private float m_shownSeconds = -1;

    public ClubChatMessageAreaView MessageArea => m_clubChatMessageAreaView;

    public override void Initialize(CasualSceneController parentController)
    {
        m_clubChatSceneController = (ClubChatSceneController)parentController;
        base.Initialize(parentController);
        m_counter = m_clubChatSceneController.GetMessageCooldown();
        m_cooldownTimerDisplay.Active = false;
        m_clubChatMessageAreaView.Initialize(this);
        m_clubChatMessageAreaView.Setup(m_clubChatSceneController.GetChatHistory());
        m_clubChatMessageAreaView.Show();
    }

    public void SendClubChatMessage(string message, List<string>? tags)
    {
        m_clubChatSceneController.SendClubChatMessage(message, tags);
        m_startCoolDown = true;
        m_numMessagesSent++;
    }

    /// <summary>Writing happens in a window of its own.</summary>
    public void OpenMessageWindow()
    {
        if (CanSend)
            ClubOpenChatMessageWindowController.Open(this);
    }

    /// <summary>The ready-made lines, where members can be tagged too; the cooldown pauses only the send button.</summary>
    public void OpenCannedMessageWindow()
    {
        if (!m_clubChatSceneController.IsLeaving)
            ClubChatMessageWindowController.Open(this);
    }

    public void OnBackButtonPressed() =>
        m_clubChatMessageAreaView.Hide(m_clubChatSceneController.HandleBackButtonPress);

    public void OnChatDisconnected()
    {
        SetSendState(false);
        m_clubChatMessageAreaView.OnChatDisconnected();
    }

    public List<string> GetCannedMessages() => m_clubChatSceneController.GetCannedMessages();

    public int GetMaxTagsPerMessage() => m_clubChatSceneController.GetMaxTagsPerMessage();

    public int GetMaxCharCount() => m_clubChatSceneController.GetMaxCharCount();

    protected bool CanSend => m_sendMessageButton.Interactable;

    protected override void OnUpdate()
    {
        if (m_clubChatSceneController.DoesChatHaveNewMessages())
            foreach (var message in m_clubChatSceneController.GetLatestCachedMessages())
                m_clubChatMessageAreaView.CreateMessageEntry(message);
        UpdateCooldown();
    }

    // The countdown runs from the first line after the last one ended; the tenth line of the visit stops sending
    // until it is over, once a visit.
    private void UpdateCooldown()
    {
        if (!m_startCoolDown)
            return;
        m_counter -= Clock.Delta;
        if (m_numMessagesSent >= m_maxMessagesPerMinute && !m_cooldownShown)
        {
            m_cooldownShown = true;
            m_cooldownTimerDisplay.Active = true;
            SetSendState(false);
            m_clubChatMessageAreaView.AddCoolDownMessage();
        }
        var seconds = MathF.Max(0, MathF.Round(m_counter));
        if (seconds != m_shownSeconds)
            m_cooldownTimerText.SetText(seconds.ToString("0"), false);
        m_shownSeconds = seconds;
        if (m_counter > 0)
            return;
        m_cooldownTimerDisplay.Active = false;
        m_startCoolDown = false;
        m_counter = m_clubChatSceneController.GetMessageCooldown();
        if (!m_clubChatSceneController.IsLeaving)
            SetSendState(true);
    }

    private void SetSendState(bool enabled) =>
        m_sendMessageButton.SetState(enabled, enabled ? PXButtonColors.Green : PXButtonColors.Blue);
}
