namespace Plinkset.Game.Platform.Notifications;

/// <summary>Tells the backend where to push this player's messages, trying each second until it knows.</summary>
/// <param name="webInterfaceCallback">How the registration reaches the backend.</param>
public sealed class PushMessagingController(Action<WebRequest> webInterfaceCallback, CasualGame game) : TovanController
{
    private const float RetryInterval = 1;

    private readonly Action<WebRequest> m_webInterfaceCallback = webInterfaceCallback;

    private string? m_currentRegistrationToken;

    // Set once the server holds the current token; only a new token from the service clears it.
    private bool m_hasLoggedToken;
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
        if (m_hasLoggedToken || (m_logTokenTimer += deltaTime) < RetryInterval)
            return;
        m_logTokenTimer = 0;
        if (
            m_currentRegistrationToken is { } token
            && game.GetUserID() is { Length: > 0 }
            && !m_tokenRequestInProgress
            && game.IsOnlineAndTimeValid()
        )
            Register(token);
    }

    private void Register(string token)
    {
        m_tokenRequestInProgress = true;
        m_webInterfaceCallback(new UpdateTokenRequest(game.m_environment.pushTopicsURL, token, OnAnswer));

        void OnAnswer(WebResponse response, WebRequest _)
        {
            m_tokenRequestInProgress = false;
            // A token that came while this one was on its way still has to be sent.
            if (response.Success && token == m_currentRegistrationToken)
                m_hasLoggedToken = true;
        }
    }

    private void OnTokenReceived(string token) =>
        (m_currentRegistrationToken, m_hasLoggedToken, m_logTokenTimer) = (token, false, 0);

    private void OnMessageReceived(string messageId)
    {
        game.m_cvAnalytics.LogPushNotificationClick(messageId);
        game.m_TSOs.ReportTrigger(RDGameTrigger.GameTriggerType.LaunchViaNotification, 0, 0);
    }
}
