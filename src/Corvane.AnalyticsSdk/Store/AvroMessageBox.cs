namespace Corvane.AnalyticsSdk.Store;

/// <summary>A closed batch.</summary>
/// <param name="Id">Also the name of its file.</param>
/// <param name="AvroBytes">The body of its post and the content of its file.</param>
public sealed record AvroMessageBox(string Id, byte[] AvroBytes)
{
    public bool Persisted { get; set; }

    public bool Equals(AvroMessageBox? other) => Id == other?.Id && AvroBytes.SequenceEqual(other.AvroBytes);

    public override int GetHashCode() => Id.GetHashCode();
}
