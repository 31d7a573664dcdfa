/*
 * Leads each record from SendEvent, which draws an id and runs the caller's factory, to Queue,
 * which encodes it and hands it to the sender. Queue then notifies the observers, among them
 * OnRecordSent, which remembers item actions for later records and closes the batch after certain
 * kinds. The constructor subscribes that handler and opens the first session before it sends the
 * load-start record or schedules Initialize.
 */
using Avro.Specific;

namespace Corvane.AnalyticsSdk;

/// <summary>The engine: every record passes through it, to be stamped, encoded and queued.</summary>
public sealed partial class AvroAnalytics
{
    private static readonly Logger s_logger = LoggerManager.GetLogger<AvroAnalytics>();

    private readonly AnalyticsSettings m_settings;
    private readonly AnalyticsSender m_sender;
    private readonly AnalyticsIdentifiers m_ids;
    private readonly AnalyticsStatus m_status;
    private readonly AnalyticsEventObserver m_observer;
    private readonly ITimeFunctions m_time;
    private readonly AnalyticsSerializer m_serializer;
    private readonly ReentranceProtect m_errorProtection = new();
    private readonly bool m_legacyAppInit;
    private UUID? m_lastItemActionUuid;
    private UUID? m_lastItemActionBeforeRoundStartUuid;

    public AvroAnalytics(
        AnalyticsSettings settings,
        AnalyticsCallbacks callbacks,
        AnalyticsSender sender,
        AnalyticsIdentifiers ids,
        IAnalyticsCoppa coppa,
        AnalyticsStatus analyticsStatus,
        AnalyticsEventObserver observer,
        LibraryBuildInfo libraryBuildInfo,
        ITimeFunctions timeFunctions,
        AnalyticsSerializer serializer,
        IExecutor executor,
        bool legacyAppInit
    )
    {
        m_legacyAppInit = legacyAppInit;
        m_settings = settings;
        Callbacks = callbacks;
        m_sender = sender;
        m_ids = ids;
        m_status = analyticsStatus;
        m_observer = observer;
        m_time = timeFunctions;
        m_serializer = serializer;

        m_tzOffsetMinutes = (int)Common.TimezoneOffset.TotalMinutes;
        // Makes the CheckSession call below create the first SessionUuid.
        m_onBackgroundTime = settings.SessionTimeoutMs + 1;
        m_startSessionMs = Now;
        m_libraryVersions = new(settings.LibraryVersions ?? []);
        // Written after the host's entries, so these win on an equal key. Corvane.AnalyticsSdk
        // becomes Corvane_AnalyticsSdk.
        foreach (var library in libraryBuildInfo.Get)
            m_libraryVersions[library.Name!.Replace('.', '_')] = library.Version ?? "";

        ids.RefreshIdentifiers();
        observer.Observers += OnRecordSent;
        coppa.InitCoppa(this);

        CheckSession();
        // In legacy mode the executor runs Initialize and AppInitialize does nothing; otherwise
        // the game must call AppInitialize.
        if (m_legacyAppInit)
            executor.Execute(1, Initialize);
        else
            SendAppInit(AppInitTimeline.LoadStart);
    }

    public AnalyticsCallbacks Callbacks { get; }

    private CommonSettings Common => m_settings.CommonSettings!;
    private long Now => m_time.CurrentTimeMillis;

    public UUID SendEvent<T>(CreateEvent<T> create)
        where T : ISpecificRecord
    {
        var eventUUID = UUID.Create();
        try
        {
            // A round's end refers to the balances from before the round: after item action A, a
            // round start and item action B, RoundEnd is given A and other records B.
            var itemAction =
                typeof(T) == typeof(RoundEnd) ? m_lastItemActionBeforeRoundStartUuid : m_lastItemActionUuid;
            Queue(eventUUID, create(eventUUID, SessionUuid, itemAction));
        }
        catch (Exception error)
        {
            s_logger.Error(error, $"An error occurred serializing a {typeof(T).Name} event");
        }
        // Returned even when the record was lost above, so an id does not prove that it was
        // queued.
        return eventUUID;
    }

    /// <summary>Closes the current batch without waiting for its timers.</summary>
    public void Flush() => m_sender.PrepareMessageBox();

    private void Queue(UUID eventUUID, ISpecificRecord record)
    {
        if (s_logger.IsDebugEnabled())
            s_logger.Debug($"{record.Schema.Name}\n{m_serializer.SerializeToJson(record)}");

        // The runtime type, not the type argument of SendEvent, selects the schema id.
        var type = record.GetType();
        var bytes = m_serializer.Serialize(record);
        var warning = m_sender.SendEvent(
            eventUUID,
            bytes,
            type,
            AvroSchemaIdMap.Get(type),
            record.Schema.GetProperty("subject").Trim('"')
        );
        m_observer.Invoke(record, bytes);
        // The error record comes back through Queue and could draw a warning of its own, hence the
        // guard.
        if (warning is not null)
            m_errorProtection.Execute(() => AnalyticsClientError(warning, stackTrace: null));
    }

    private void OnRecordSent(ISpecificRecord record, byte[] bytes)
    {
        switch (record)
        {
            case ItemAction action:
                m_lastItemActionUuid = action.eventUUID;
                // Fills only an empty slot; after that a round start moves it, so actions during a
                // round leave it alone.
                m_lastItemActionBeforeRoundStartUuid ??= action.eventUUID;
                break;
            case RoundStart:
                m_lastItemActionBeforeRoundStartUuid = m_lastItemActionUuid;
                break;
            // The start record differs by mode, as the legacy start sends no AppInit of its own.
            case AppInit when !m_legacyAppInit:
            case AppForegroundedAndInit when m_legacyAppInit:
            case Transaction or AppBackgrounded:
                Flush();
                break;
        }
    }
}
