namespace Corvane.AnalyticsSdk.Store;

/// <summary>An encoded record that waits for its batch.</summary>
/// <param name="Id">The record's event id.</param>
public record AvroMessage(string Id, Message Message)
{
    /// <summary>What a record's envelope is taken to add to the size of a batch.</summary>
    public const int MessageOverheadBytes = 42;

    public AvroMessage(string eventId, int schemaId, string subject, byte[] bytes)
        : this(eventId, new Message(schemaId, bytes, subject: subject)) { }

    public virtual bool Equals(AvroMessage? other) =>
        Id == other?.Id
        && Message.avroSchemaId == other.Message.avroSchemaId
        && Message.avroBytes.SequenceEqual(other.Message.avroBytes);

    public override int GetHashCode() => Id.GetHashCode();
}
