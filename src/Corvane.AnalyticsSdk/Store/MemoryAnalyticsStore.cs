/*
 * Holds waiting records and closed batches in memory, and passes each closed batch to a persister
 * as well. Records gather through EnqueueMessage until EnqueueMessageBox packs them all into one
 * batch; RemoveMessageBox later drops that batch from memory and persister alike. Reload runs at
 * construction and when the network is reported up, and takes in persisted batches that are not
 * held, which is how one refused for lack of room can return.
 */
namespace Corvane.AnalyticsSdk.Store;

public sealed class MemoryAnalyticsStore : IAnalyticsStore
{
    private static readonly Logger s_logger = LoggerManager.GetLogger<MemoryAnalyticsStore>();

    // By event id, in queue order.
    private readonly OrderedDictionary<string, AvroMessage> m_messages = [];
    private readonly OrderedDictionary<string, AvroMessageBox> m_boxes = [];
    private readonly ulong m_maxMemory;
    private readonly IAnalyticsStorePersister m_persister;
    private readonly AnalyticsStatus m_status;
    private readonly VersionInfo? m_versionInfo;
    private readonly AnalyticsSerializer m_serializer;
    private ulong m_totalMessageBoxBytes;
    private string? m_geoDistanceEmbedderSeed;

    public MemoryAnalyticsStore(
        ulong maxMemory,
        IAnalyticsStorePersister persister,
        AnalyticsStatus analyticsStatus,
        VersionInfo? analyticsVersionInfo,
        AnalyticsSerializer serializer
    )
    {
        m_maxMemory = maxMemory;
        m_persister = persister;
        m_status = analyticsStatus;
        m_versionInfo = analyticsVersionInfo;
        m_serializer = serializer;
        Reload();
        m_status.AddHandler(OnMemoryChanged, [AnalyticsStatusType.Memory]);
        // Before the sender's own handler, so that it posts what this finds on disk.
        m_status.AddHandler(OnNetworkChanged, [AnalyticsStatusType.Network]);
    }

    public ulong MessageBytes { get; private set; }
    public int QueuedMessagesCount => m_messages.Count;
    public int QueuedMessageBoxCount => m_boxes.Count;
    public IEnumerable<AvroMessage> QueuedMessages => m_messages.Values;
    public IEnumerable<AvroMessageBox> QueuedMessageBoxes => m_boxes.Values;

    public string? GeoDistanceEmbedderSeed
    {
        get => m_geoDistanceEmbedderSeed;
        set
        {
            m_geoDistanceEmbedderSeed = value;
            m_persister.GeoDistanceEmbedderSeed = value;
        }
    }

    public void Reload()
    {
        foreach (var box in m_persister.MessageBoxes)
            AddMessageBox(box);
        // Sets the field, because the property would write the value straight back to the
        // persister.
        m_geoDistanceEmbedderSeed = m_persister.GeoDistanceEmbedderSeed;
    }

    public AvroMessage EnqueueMessage(string eventId, int schemaId, string subject, byte[] bytes)
    {
        var message = new AvroMessage(eventId, schemaId, subject, bytes);
        m_messages[eventId] = message;
        MessageBytes += (ulong)bytes.Length + AvroMessage.MessageOverheadBytes;
        return message;
    }

    public AvroMessageBox? EnqueueMessageBox(bool maskIpAddress)
    {
        if (m_messages.Count == 0)
            return null;

        var boxer = new AvroMessageBoxer(m_serializer, m_versionInfo, maskIpAddress);
        boxer.Add(m_messages);
        var box = boxer.CreateAvroMessageBox();

        // Tested before the new batch is counted, so the total can pass the limit by that batch:
        // with a limit of 100 and 90 held, a batch of 50 is taken, and the next is refused at 140.
        var hasRoom = m_totalMessageBoxBytes < m_maxMemory;
        if (hasRoom)
            AddMessageBox(box);
        m_status.Memory = hasRoom ? AnalyticsStatusMemory.Available : AnalyticsStatusMemory.Full;
        m_messages.Clear();
        MessageBytes = 0;
        // Done even when memory refused the batch, since the records are already cleared and
        // Reload can then only find it here.
        m_persister.PutMessageBox(box);
        return box;
    }

    public void RemoveMessageBox(AvroMessageBox box)
    {
        // A batch that memory refused was never counted, and subtracting its length could wrap the
        // unsigned total.
        if (m_boxes.Remove(box.Id))
            m_totalMessageBoxBytes -= (ulong)box.AvroBytes.Length;
        m_persister.DeleteMessageBox(box);
    }

    private static void OnMemoryChanged(AnalyticsStatus status)
    {
        if (status.Memory is AnalyticsStatusMemory.Full)
            s_logger.Warn("Exceeded max memory for storing MessageBoxes. Some event data may be lost.");
    }

    private void OnNetworkChanged(AnalyticsStatus status)
    {
        if (status.Network is AnalyticsStatusNetwork.Up)
            Reload();
    }

    private void AddMessageBox(AvroMessageBox box)
    {
        // An id already held is ignored, so repeated reloads neither replace a batch nor count its
        // bytes twice.
        if (m_boxes.TryAdd(box.Id, box))
            m_totalMessageBoxBytes += (ulong)box.AvroBytes.Length;
    }
}
