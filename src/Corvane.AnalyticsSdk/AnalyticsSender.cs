namespace Corvane.AnalyticsSdk;

/// <summary>Gathers records into batches, and posts each until the collector has settled it.</summary>
public sealed class AnalyticsSender : IDisposable
{
    private static readonly Logger s_logger = LoggerManager.GetLogger<AnalyticsSender>();

    private readonly IAnalyticsStore m_store;
    private readonly IExecutor m_executor;
    private readonly AnalyticsStatus m_status;
    private readonly IHttpService m_httpService;
    private readonly AnalyticsIdentifiers m_identifiers;
    private readonly AnalyticsSettings m_settings;

    // By id, since a batch that memory had no room for comes back from disk as another object.
    private readonly HashSet<string> m_inFlight = [];
    private IFuture? m_idleTimerTask;
    private IFuture? m_maxTimerTask;

    public AnalyticsSender(
        IAnalyticsStore store,
        IExecutor executor,
        AnalyticsStatus analyticsStatus,
        IHttpService httpService,
        AnalyticsIdentifiers identifiers,
        AnalyticsSettings settings
    )
    {
        m_store = store;
        m_executor = executor;
        m_status = analyticsStatus;
        m_httpService = httpService;
        m_identifiers = identifiers;
        m_settings = settings;
        m_status.AddHandler(OnNetworkChanged, [AnalyticsStatusType.Network]);
        CheckPendings();
    }

    public bool MaskIpAddress { get; set; }

    private ulong MaxBytes => m_settings.MaxBytesPerRequest;

    /// <returns>A warning when the record is larger than a batch may be. It is queued all the same.</returns>
    public string? SendEvent(UUID eventId, byte[] bytes, Type eventType, int schemaId, string subject)
    {
        string? warning = null;
        if ((ulong)bytes.Length > MaxBytes)
        {
            warning =
                $"An analytics event of type {eventType.Name} has size of {bytes.Length} bytes which exceeded the maximum size allowed of {MaxBytes} bytes.";
            s_logger.Warn(warning);
        }

        try
        {
            if (m_store.MessageBytes + (ulong)bytes.Length + AvroMessage.MessageOverheadBytes > MaxBytes)
                PrepareMessageBox();
            m_store.EnqueueMessage(eventId.ToString(), schemaId, subject, bytes);
            if (m_store.QueuedMessagesCount >= m_settings.MaxEventsPerRequest)
                PrepareMessageBox();
            else
                ResetTimers();
        }
        catch (Exception error)
        {
            s_logger.Error(error, $"An error occurred queuing a {eventType.Name} event");
        }
        return warning;
    }

    /// <summary>Closes the current batch and posts it.</summary>
    public void PrepareMessageBox()
    {
        CancelTimers();
        if (m_store.EnqueueMessageBox(MaskIpAddress) is not { } box)
            return;
        SendMessageBox(box);
        m_identifiers.RefreshIdentifiers();
    }

    public void SendMessageBox(AvroMessageBox box)
    {
        if (!m_inFlight.Add(box.Id))
            return;

        var request = HttpRequestBuilder
            .Post(m_settings.CollectorEndpointUri)
            .Body(box.AvroBytes)
            .Header("Content-Type", AvroSchemaIdMap.ContentType(typeof(MessageBox)));
        if (m_settings.CollectorMode is AnalyticsCollectorMode.Pink)
            request.Header("X-Corvane-Collector", "pink");

        var answer = m_httpService.Request(request.Build);
        answer.Then(response => OnAnswered(box, response.StatusCode));
        answer.Catch(error => OnFailed(box, error));
    }

    /// <summary>Posts every batch that is still undelivered, also those of earlier runs.</summary>
    public void CheckPendings()
    {
        m_store.Reload();
        m_store.QueuedMessageBoxes.ToList().ForEach(SendMessageBox);
    }

    public void Dispose() => CancelTimers();

    // The idle timer starts over with each record; the other runs from the first record of the batch.
    private void ResetTimers()
    {
        m_maxTimerTask ??= m_executor.Execute(m_settings.MaxTimeBetweenSendMs, SendMessageBoxTimerEvent);
        m_idleTimerTask?.Cancel();
        m_idleTimerTask = m_executor.Execute(m_settings.IdleSendTimeoutMs, SendMessageBoxTimerEvent);
    }

    private void CancelTimers()
    {
        m_idleTimerTask?.Cancel();
        m_maxTimerTask?.Cancel();
        m_idleTimerTask = m_maxTimerTask = null;
    }

    // Not inside the timer, which closing the batch cancels.
    private void SendMessageBoxTimerEvent() => m_executor.Execute(PrepareMessageBox);

    private void OnNetworkChanged(AnalyticsStatus status)
    {
        if (status.Network is AnalyticsStatusNetwork.Up)
            CheckPendings();
    }

    private void OnAnswered(AvroMessageBox box, int statusCode)
    {
        m_inFlight.Remove(box.Id);
        var isRefused = statusCode is >= 400 and < 500;
        if (isRefused)
            s_logger.Warn(
                $"Analytics bad request: batch {box.Id} of {box.AvroBytes.Length} bytes, status {statusCode}"
            );

        var isSettled = isRefused || statusCode is >= 200 and < 300;
        if (isSettled)
            m_store.RemoveMessageBox(box);
        m_status.Network = isSettled ? AnalyticsStatusNetwork.Up : AnalyticsStatusNetwork.Down;
    }

    private void OnFailed(AvroMessageBox box, Exception error)
    {
        m_inFlight.Remove(box.Id);
        if (error is not HttpServiceTimeoutException)
        {
            s_logger.Warn(error, "An error occurred sending an event");
        }
        else
        {
            s_logger.Debug($"Unable to send events at this time: {error.Message}");
            if ((ulong)box.AvroBytes.Length > MaxBytes)
            {
                s_logger.Warn(
                    $"MessageBox of size {box.AvroBytes.Length} timedout on send. It is being dropped because it exceeds the maximum MessageBox size of {MaxBytes}."
                );
                m_store.RemoveMessageBox(box);
                return;
            }
        }
        m_status.Network = AnalyticsStatusNetwork.Down;
    }
}
