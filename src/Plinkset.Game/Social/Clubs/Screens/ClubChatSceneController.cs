namespace Plinkset.Game.Social.Clubs.Screens;

/// <summary>The club's chat, as a scene of its own. It leaves, saying so, when the realtime link is lost.</summary>
public partial class ClubChatSceneController : PXSceneController
{
    public const string sceneName = "ClubChatScene";

    private ClubChatViewController m_clubChatViewController = null!;
    private bool m_disconnectedAlertShown;
    private CasualClubs m_clubs = null!;

    /// <summary>Leaving, or about to, so nothing may be sent any more.</summary>
    public bool IsLeaving => IsExiting || m_disconnectedAlertShown;

    public ClubChatViewController ViewController => m_clubChatViewController;

    public override void Initialize()
    {
        m_clubChatViewController = (ClubChatViewController)m_uiController!;
        Game.m_cvAnalytics.LogClubOpenChat();
        m_clubs = Game.m_casualClubs;
        base.Initialize();
        // The chat panel covers the middle, so the club's props would only peek out around it.
        AnimateToActiveBackground(Art.Load("Sprites/Clubs/ChatBackground"), 0.3f);
    }

    /// <summary>The chat's ready-made lines, and last the one that carries the player's name.</summary>
    public List<string> GetCannedMessages()
    {
        List<string> lines = [.. m_clubs.GetChatCannedMessages() ?? []];
        if (m_clubs.GetChatFacebookMessage() is { } named)
        {
            var profile = Game.m_userAnalytics.m_localProfile;
            var name = profile.fb_name.Length > 0 ? profile.fb_name : profile.GetUserName();
            lines.Add(named.Replace("<Player Name>", name, StringComparison.Ordinal));
        }
        return lines;
    }

    public void SendClubChatMessage(string message, List<string>? tags) =>
        m_clubs.SendClubChatMessage(message, ChatManager.USER_SENT_MESSAGE_TYPE, tags);

    public List<ChatManager.MessageBodyReceive>? GetChatHistory() => m_clubs.GetCachedChatMessages();

    public List<ChatManager.MessageBodyReceive> GetLatestCachedMessages() => m_clubs.GetLatestCachedChatMessages();

    public bool DoesChatHaveNewMessages() => m_clubs.DoesChatHaveNewMessages();

    public int GetMaxTagsPerMessage() => m_clubs.GetChatMaxTagsPerMessage();

    public int GetMaxCharCount() => m_clubs.GetChatMaxCharCount();

    public int GetMessageCooldown() => m_clubs.GetChatMessageCooldown();

    /// <summary>The open chat of the whole club, as both scenes are.</summary>
    public bool IsOpenChat() => true;

    public override void HandleBackButtonPress()
    {
        if (!BeginExit())
            return;
        base.HandleBackButtonPress();
        GoToPrevScene();
    }

    protected override void OnUpdate()
    {
        if (!IsExiting && !m_disconnectedAlertShown && (!m_clubs.IsChatConnected() || !Game.IsOnlineAndTimeValid()))
        {
            m_disconnectedAlertShown = true;
            m_clubChatViewController.OnChatDisconnected();
        }
        base.OnUpdate();
    }

    /// <summary>The page both chat scenes share: the chat under a bar with the way back.</summary>
    protected static Node Page(ClubChatSceneController scene, Node chat) =>
        Ui.Page(
            CasualSceneBackgroundController.Build(),
            Kit.Sparkles(),
            chat.Fill(new Insets(Space.Huge, 84, Space.Huge, Space.Medium)),
            Kit.WalletTopBar(
                Kit.BackButton(() => scene.m_clubChatViewController.OnBackButtonPressed()),
                Kit.Icon("Sprites/Clubs/ClubChat/Icon", 44),
                Kit.Title("PX#Club Chat")
            )
        );

    [Template(SceneTree.TemplateFolder + sceneName)]
    private static Node Build(ClubChatSceneController scene) =>
        Page(scene, ClubChatViewController.Build(new ClubChatViewController()));
}
