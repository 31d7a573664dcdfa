namespace Plinkset.Game.Platform.Notifications;

/// <summary>Tells the backend where to push this player's messages, trying each second until it knows.</summary>
public sealed class PushMessagingController(CasualGame game) : TovanController
{
    private const float RetryInterval = 1;

    private string? m_currentRegistrationToken;
    private (string Token, string User)? m_registered;
    private float m_logTokenTimer;
    private bool m_tokenRequestInProgress;

    public override void Initialize()
    {
        base.Initialize();
        game.Services.Push.TokenReceived += OnTokenReceived;
        game.Services.Push.MessageOpened += OnMessageReceived;
    }

    public override void Cleanup()
    {
        base.Cleanup();
        game.Services.Push.TokenReceived -= OnTokenReceived;
        game.Services.Push.MessageOpened -= OnMessageReceived;
    }

    public override void Update(float deltaTime)
    {
        if ((m_logTokenTimer += deltaTime) < RetryInterval)
            return;
        m_logTokenTimer = 0;
        if (
            m_currentRegistrationToken is { } token
            && game.GetUserID() is { Length: > 0 } user
            && m_registered != (token, user)
            && !m_tokenRequestInProgress
            && game.IsOnlineAndTimeValid()
        )
            Register(token, user);
    }

    private void Register(string token, string user)
    {
        m_tokenRequestInProgress = true;
        game.WebSend(new UpdateTokenRequest(game.m_environment.pushTopicsURL, token, OnAnswer));

        void OnAnswer(WebResponse response, WebRequest _)
        {
            m_tokenRequestInProgress = false;
            if (response.Success)
                m_registered = (token, user);
        }
    }

    private void OnTokenReceived(string token) => (m_currentRegistrationToken, m_logTokenTimer) = (token, 0);

    private void OnMessageReceived(string messageId)
    {
        game.m_cvAnalytics.LogPushNotificationClick(messageId);
        game.m_TSOs.ReportTrigger(RDGameTrigger.GameTriggerType.LaunchViaNotification, 0, 0);
    }
}
