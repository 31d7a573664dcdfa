namespace Corvane.AnalyticsSdk.Store;

public sealed class AvroMessageBoxer(
    AnalyticsSerializer serializer,
    VersionInfo? analyticsVersionInfo,
    bool maskIpAddress
)
{
    private readonly List<AvroMessage> m_messages = [];

    public IReadOnlyList<AvroMessage> AvroMessages => m_messages;

    public int Size() => m_messages.Count;

    public void Add(IEnumerable<AvroMessage> messages) => m_messages.AddRange(messages);

    public void Add(string eventId, int avroSchemaId, string subject, byte[] avroBytes) =>
        m_messages.Add(new(eventId, avroSchemaId, subject, avroBytes));

    public AvroMessageBox CreateAvroMessageBox() =>
        new(
            Guid.NewGuid().ToString(),
            serializer.Serialize(
                new MessageBox(m_messages.ConvertAll(waiting => waiting.Message), analyticsVersionInfo, maskIpAddress)
            )
        );
}
