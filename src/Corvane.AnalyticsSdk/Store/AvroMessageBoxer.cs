namespace Corvane.AnalyticsSdk.Store;

public sealed class AvroMessageBoxer(
    AnalyticsSerializer serializer,
    VersionInfo? analyticsVersionInfo,
    bool maskIpAddress
)
{
    private readonly OrderedDictionary<string, AvroMessage> m_messages = [];

    public IReadOnlyList<AvroMessage> AvroMessages => m_messages.Values;

    public int Size() => m_messages.Count;

    public void Add(IReadOnlyDictionary<string, AvroMessage> messages)
    {
        foreach (var (id, message) in messages)
            m_messages[id] = message;
    }

    public void Add(string eventId, int avroSchemaId, string subject, byte[] avroBytes) =>
        m_messages[eventId] = new(eventId, avroSchemaId, subject, avroBytes);

    public AvroMessageBox CreateAvroMessageBox() =>
        new(
            Guid.NewGuid().ToString(),
            serializer.Serialize(
                new MessageBox(
                    [.. m_messages.Values.Select(waiting => waiting.Message)],
                    analyticsVersionInfo,
                    maskIpAddress
                )
            )
        );
}
