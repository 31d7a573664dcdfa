/*
 * Builds the records that the engine sends on its own account, such as app start, foreground,
 * background and client errors. Each method passes a factory to SendOwn, which runs it inside
 * SendEvent, fills the common header and drops the app build unless told to keep it. The session
 * code decides when the foreground, background and balance records go out, and keeps the start
 * time from which the session's duration is counted.
 */
namespace Corvane.AnalyticsSdk;

public sealed partial class AvroAnalytics
{
    /// <summary>
    /// Read once in the constructor and repeated in each foreground and background record.
    /// </summary>
    private readonly int m_tzOffsetMinutes;
    private readonly Dictionary<string, string> m_libraryVersions;

    public void AgeGateEvent(AgeClass ageClass) =>
        SendOwn(
            () => new AgeGateResult { customData = Callbacks.SessionStartCustomData(), reportedAgeClass = ageClass },
            withBuild: true
        );

    /// <summary>
    /// Queue calls this when the sender returns a warning; the resulting record passes through
    /// Queue in its turn.
    /// </summary>
    public void AnalyticsClientError(string message, string? stackTrace) =>
        SendOwn(
            () => new AnalyticsClientError { errorDescription = message, stackTrace = stackTrace },
            withBuild: true
        );

    /// <summary>
    /// Without the legacy start, the constructor sends LoadStart and Initialize sends LoadEnd; only
    /// LoadStart keeps the app build.
    /// </summary>
    private void SendAppInit(AppInitTimeline timeline) =>
        SendOwn(
            () =>
                new AppInit
                {
                    customData = Callbacks.SessionStartCustomData(),
                    timeline = timeline,
                    identifiers = m_ids.Identifiers(),
                },
            withBuild: timeline is AppInitTimeline.LoadStart
        );

    // The first item action of a run, which later records refer to for their starting balances.
    private void SendBalances() =>
        SendOwn(() =>
            new ItemAction
            {
                action = Records.Action.NoChange,
                playerState = Callbacks.PlayerState(),
                balances = Callbacks.GameBalances(),
            }
        );

    /// <summary>
    /// AppForeground calls this after CheckSession, so the record carries the id of the session
    /// just opened or resumed.
    /// </summary>
    private void SendForegrounded() =>
        SendOwn(() =>
            new AppForegroundedAndInit
            {
                customData = Callbacks.SessionStartCustomData(),
                identifiers = m_ids.Identifiers()!,
                balances = Callbacks.GameBalances()!,
                openMethod = Callbacks.OpenMethod(),
                playerState = Callbacks.PlayerState(),
                openInfo = Callbacks.OpenInfo(),
                currentTZOffsetMinutes = m_tzOffsetMinutes,
                deviceFamily = Common.DeviceFamily,
                deviceModel = Common.DeviceModel,
                connection = Callbacks.ConnectionType(),
                libraryVersions = m_libraryVersions,
                locale = Common.ApplicationLocale?.Name,
                os = Common.OsVersion,
                pushNotificationToken = Callbacks.DeviceToken(),
            }
        );

    // A game that is still loading is not asked anything.
    private void SendBackgrounded() =>
        SendOwn(() =>
            new AppBackgrounded
            {
                customData = m_appInitialized ? Callbacks.SessionEndCustomData() : null,
                identifiers = m_ids.Identifiers()!,
                balances = m_appInitialized ? Callbacks.GameBalances()! : new(UUID.Create(), []),
                playerState = m_appInitialized ? Callbacks.PlayerState() : null,
                sessionDurationMS = int.CreateSaturating(Now - m_startSessionMs),
                currentTZOffsetMinutes = m_tzOffsetMinutes,
                deviceFamily = Common.DeviceFamily,
                deviceModel = Common.DeviceModel,
                connection = m_appInitialized ? Callbacks.ConnectionType() : ConnectionType.Offline,
                libraryVersions = m_libraryVersions,
                locale = Common.ApplicationLocale?.Name,
                os = Common.OsVersion,
            }
        );

    private void SendOwn<T>(Func<T> create, bool withBuild = false)
        where T : IAnalyticsEvent =>
        SendEvent(
            (eventUUID, sessionUUID, _) =>
            {
                // Made here rather than by the caller, so that a callback that throws is caught
                // and logged by SendEvent and costs only this record.
                var record = create();
                EventHeader.Fill(record, eventUUID, sessionUUID, m_ids, m_settings, m_time);
                // Must follow the header, which sets appBuild and would otherwise put it back.
                if (!withBuild)
                    record.appBuild = null;
                return record;
            }
        );
}
