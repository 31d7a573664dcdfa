/*
 * Turns single records into posted batches. SendEvent puts a record in the store and closes the
 * batch when it is full by size or count, while two timers close one that fills slowly.
 * PrepareMessageBox closes it and SendMessageBox posts it, marking it as in flight until
 * OnAnswered or OnFailed releases it. A batch stays in the store until it is accepted, refused or
 * dropped as oversized. The shared status joins the two ends: an answer sets the network state,
 * and its return to Up makes CheckPendings post what is left.
 */
namespace Corvane.AnalyticsSdk;

/// <summary>Gathers records into batches, and posts each until the collector has settled it.</summary>
public class AnalyticsSender : IDisposable
{
    private static readonly Logger s_logger = LoggerManager.GetLogger<AnalyticsSender>();

    private readonly IAnalyticsStore m_store;
    private readonly string m_contentTypeHeader;
    private readonly int m_maxEvents;
    private readonly int m_idleSendTimeoutMs;
    private readonly int m_maxTimeBetweenSendMs;
    private readonly IHttpService m_httpService;
    private readonly Uri m_endpointUri;
    private readonly AnalyticsCollectorMode m_mode;
    private readonly AnalyticsIdentifiers m_identifiers;
    private readonly ulong m_maxMessageBoxBytes;
    /// <summary>
    /// Null when the timer is not running; ResetTimers relies on this to avoid starting a second
    /// one. The same holds for the other timer.
    /// </summary>
    private IFuture? m_idleTimerTask;
    private IFuture? m_maxTimerTask;
    private readonly IExecutor m_executor;
    private readonly AnalyticsStatus m_status;

    // By id as well as by flag, since a batch that memory had no room for comes back from disk as another object.
    private readonly HashSet<string> m_inFlight = [];

    public AnalyticsSender(
        IAnalyticsStore store,
        IExecutor executor,
        AnalyticsStatus analyticsStatus,
        int maxEvents,
        int idleSendTimeoutMs,
        int maxTimeBetweenSendMs,
        IHttpService httpService,
        Uri endpointUri,
        AnalyticsCollectorMode mode,
        AnalyticsIdentifiers identifiers,
        ulong maxMessageBoxBytes
    )
    {
        m_store = store;
        m_executor = executor;
        m_status = analyticsStatus;
        m_maxEvents = maxEvents;
        m_idleSendTimeoutMs = idleSendTimeoutMs;
        m_maxTimeBetweenSendMs = maxTimeBetweenSendMs;
        m_httpService = httpService;
        m_endpointUri = endpointUri;
        m_mode = mode;
        m_identifiers = identifiers;
        m_maxMessageBoxBytes = maxMessageBoxBytes;
        m_contentTypeHeader = AvroSchemaIdMap.ContentType(typeof(MessageBox));
        m_status.AddHandler(OnNetworkChanged, [AnalyticsStatusType.Network]);
        // Last, because it may post at once and needs the fields above, the endpoint and content
        // type among them.
        CheckPendings();
    }

    /// <summary>
    /// Read when a batch is closed, so a change also covers records that are already waiting in it.
    /// </summary>
    public bool MaskIpAddress { get; set; }

    private ulong MaxBytes => m_maxMessageBoxBytes;

    /// <summary>
    /// Gives two upper-case digits a byte, so 1 and 171 become "01AB".
    /// </summary>
    public static string ByteArrayToString(byte[] bytes) => Convert.ToHexString(bytes);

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

        // A failure to queue is logged and not thrown, so analytics cannot break the caller. The
        // returned warning speaks of size alone.
        try
        {
            CancelIdleTimer();
            // Tested before queuing, so that the record starts the next batch instead of
            // overfilling this one. With a limit of 1000 and 700 bytes waiting, a record of 300
            // closes the batch, because its overhead takes the sum past 1000. An oversized record
            // likewise sends off what was waiting before it.
            if (m_store.MessageBytes + (ulong)bytes.Length + AvroMessage.MessageOverheadBytes > MaxBytes)
                PrepareMessageBox();
            m_store.EnqueueMessage(eventId.ToString(), schemaId, subject, bytes);
            // Tested after queuing, so with a limit of 50 the fiftieth record goes out in the
            // batch that it fills.
            if (m_store.QueuedMessagesCount >= m_maxEvents)
                PrepareMessageBox();
            // Timers are wanted just while records wait; a batch closed a moment ago has had its
            // own cancelled.
            if (m_store.QueuedMessagesCount > 0)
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
        // Both timers belong to the batch being closed. The next record starts new ones with their
        // full time.
        CancelIdleTimer();
        CancelMaxTimer();
        // With nothing to close there is no post, and the identifiers are not refreshed.
        if (m_store.EnqueueMessageBox(MaskIpAddress) is not { } box)
            return;
        SendMessageBox(box);
        // Raises a flag and gathers nothing yet, so the ids are collected again when a later
        // record reads them, not for each record.
        m_identifiers.RefreshIdentifiers();
    }

    public void SendMessageBox(AvroMessageBox box)
    {
        // Add returns false for an id that is already there, which stops a second post even when
        // the object is a new one with its flag unset.
        if (box.Queued || !m_inFlight.Add(box.Id))
            return;
        // Set before the request, since the answer clears it. Set afterwards, it could outlast an
        // answer that came at once and keep the batch from being posted again.
        box.Queued = true;

        var request = HttpRequestBuilder
            .Post(m_endpointUri)
            .Body(box.AvroBytes)
            .Header("Content-Type", m_contentTypeHeader);
        if (m_mode is AnalyticsCollectorMode.Pink)
            request.Header("X-Corvane-Collector", "pink");

        var answer = m_httpService.Request(request.Build);
        answer.Then(response => OnAnswered(box, response.StatusCode));
        answer.Catch(error => OnFailed(box, error));
    }

    /// <summary>Posts every batch that is still undelivered, also those of earlier runs.</summary>
    public void CheckPendings()
    {
        m_store.Reload();
        // ToList takes a copy first, because posting can lead to RemoveMessageBox while the loop
        // is still running.
        m_store.QueuedMessageBoxes.Where(box => !box.Queued).ToList().ForEach(SendMessageBox);
    }

    /// <summary>Stops the timers only; what is pending stays for the next start.</summary>
    public virtual void Dispose()
    {
        Volatile.Read(ref m_idleTimerTask)?.Cancel();
        Volatile.Read(ref m_maxTimerTask)?.Cancel();
    }

    // Each record cancels the idle timer first, so it runs from the batch's last record; the other from its first.
    public void ResetTimers()
    {
        // Take an idle time of 5 seconds and a maximum of 30: a record every 4 seconds keeps
        // putting the idle timer off, and this one closes the batch 30 seconds after its first
        // record.
        if (Volatile.Read(ref m_maxTimerTask) is null)
            Volatile.Write(ref m_maxTimerTask, m_executor.Execute(m_maxTimeBetweenSendMs, SendMessageBoxTimerEvent));
        if (Volatile.Read(ref m_idleTimerTask) is null)
            Volatile.Write(ref m_idleTimerTask, m_executor.Execute(m_idleSendTimeoutMs, SendMessageBoxTimerEvent));
    }

    /// <summary>
    /// The exchange hands the future to one caller, so that two threads do not both cancel it and
    /// the field is free for a new timer.
    /// </summary>
    public void CancelIdleTimer() => Interlocked.Exchange(ref m_idleTimerTask, null)?.Cancel();

    public void CancelMaxTimer() => Interlocked.Exchange(ref m_maxTimerTask, null)?.Cancel();

    // Not inside the timer, which closing the batch cancels.
    public void SendMessageBoxTimerEvent() => m_executor.Execute(PrepareMessageBox);

    private void OnNetworkChanged(AnalyticsStatus status)
    {
        if (status.Network is AnalyticsStatusNetwork.Up)
            CheckPendings();
    }

    private void OnAnswered(AvroMessageBox box, int statusCode)
    {
        // Released before the status is set, so that a CheckPendings started by that change can
        // take a box that was not settled.
        box.Queued = false;
        m_inFlight.Remove(box.Id);
        // A refusal such as 400 settles the batch, since the same bytes would be refused again,
        // and it counts as Up because the collector did answer. A 204 settles it as well; a 503
        // leaves it in the store and sets Down.
        var isRefused = statusCode is >= 400 and < 500;
        if (isRefused)
            s_logger.Warn("Analytics bad request: " + ByteArrayToString(box.AvroBytes));

        var isSettled = isRefused || statusCode is >= 200 and < 300;
        if (isSettled)
            m_store.RemoveMessageBox(box);
        // Comes after the removal, as Up may run CheckPendings, which would otherwise find the
        // settled batch and post it once more.
        m_status.Network = isSettled ? AnalyticsStatusNetwork.Up : AnalyticsStatusNetwork.Down;
    }

    private void OnFailed(AvroMessageBox box, Exception error)
    {
        if (error is not HttpServiceTimeoutException)
        {
            s_logger.Warn(error, "An error occurred sending an event");
            m_status.Network = AnalyticsStatusNetwork.Down;
        }
        else
        {
            s_logger.Debug($"Unable to send events at this time: {error.Message}");
            // An oversized batch may time out at each attempt, so it is dropped and the network
            // state is left alone. One within the limit is kept, and the timeout is taken as a
            // sign that the network is down.
            if ((ulong)box.AvroBytes.Length > MaxBytes)
            {
                s_logger.Warn(
                    $"MessageBox of size {box.AvroBytes.Length} timedout on send. It is being dropped because it exceeds the maximum MessageBox size of {MaxBytes}."
                );
                m_store.RemoveMessageBox(box);
            }
            else
            {
                m_status.Network = AnalyticsStatusNetwork.Down;
            }
        }
        // Reached on each path, so that a kept batch can be posted again by a later CheckPendings.
        box.Queued = false;
        m_inFlight.Remove(box.Id);
    }
}
