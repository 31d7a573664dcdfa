namespace Corvane.AnalyticsSdk;

public sealed partial class AvroAnalytics
{
    private bool m_appInitialized;
    private bool m_backgrounded = true;

    // When the app went to the background; 0 while none is pending. A value just past the timeout, read as a
    // moment long ago, makes the next check open a session.
    private long m_onBackgroundTime;
    private long m_startSessionMs;

    public UUID SessionUuid { get; set; } = null!;

    /// <summary>The game has finished loading.</summary>
    public void AppInitialize()
    {
        if (!m_legacyAppInit)
            Initialize();
    }

    public void AppForeground()
    {
        if (!m_appInitialized || !m_backgrounded)
            return;
        m_backgrounded = false;
        CheckSession();
        SendForegrounded();
    }

    public void AppBackground()
    {
        if (m_appInitialized && m_backgrounded)
            return;
        m_backgrounded = true;
        m_onBackgroundTime = Now;
        if (!m_appInitialized)
            s_logger.Warn(
                "App was backgrounded before AppInitialized() was called! This can happen under normal circumstances but also could be an indication that the game is not calling AppInialized()."
            );
        SendBackgrounded();
    }

    /// <summary>With an id, the session ends, so that nothing ties the child's records to the earlier ones.</summary>
    public void SetCoppa(string? coppaId, AgeClass? ageClass)
    {
        if (!m_backgrounded)
        {
            if (ageClass is { } reported)
                AgeGateEvent(reported);
            if (coppaId is not null)
            {
                AppBackground();
                m_onBackgroundTime = m_settings.SessionTimeoutMs + 1;
            }
        }
        m_ids.SetCoppa(coppaId);
        m_sender.MaskIpAddress = coppaId is not null;
    }

    private void Initialize()
    {
        if (m_appInitialized)
            return;
        m_appInitialized = true;
        AppForeground();
        SendBalances();
        if (!m_legacyAppInit)
            SendAppInit(AppInitTimeline.LoadEnd);
    }

    private void CheckSession()
    {
        if (m_onBackgroundTime > 0 && Now - m_onBackgroundTime > m_settings.SessionTimeoutMs)
        {
            var previous = SessionUuid;
            if (previous is not null)
                s_logger.Debug($"Ending session {previous}");
            SessionUuid = UUID.Create();
            m_status.Session = previous is null ? AnalyticsStatusSession.Initial : AnalyticsStatusSession.Changed;
            s_logger.Debug($"Starting session {SessionUuid}");
        }
        m_onBackgroundTime = 0;
        m_startSessionMs = Now;
    }
}
