using System.Diagnostics.CodeAnalysis;

namespace Corvane.AnalyticsSdk;

public sealed partial class AvroAnalytics
{
    private bool m_appInitialized;
    private bool m_backgrounded = true;

    // The moment after which a return to the foreground starts a new session.
    private long? m_sessionExpiryMs;
    private long m_startSessionMs;

    public UUID SessionUuid { get; set; }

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
        m_sessionExpiryMs = Now + m_settings.SessionTimeoutMs;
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
                m_sessionExpiryMs = long.MinValue;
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
        if (Now > m_sessionExpiryMs)
        {
            s_logger.Debug($"Ending session {SessionUuid}");
            StartSession(AnalyticsStatusSession.Changed);
        }
        m_sessionExpiryMs = null;
        m_startSessionMs = Now;
    }

    [MemberNotNull(nameof(SessionUuid))]
    private void StartSession(AnalyticsStatusSession kind)
    {
        SessionUuid = UUID.Create();
        m_status.Session = kind;
        s_logger.Debug($"Starting session {SessionUuid}");
    }
}
