namespace Corvane.AnalyticsSdk.Store;

/// <summary>A closed batch.</summary>
/// <param name="Id">Also the name of its file.</param>
/// <param name="AvroBytes">The body of its post and the content of its file.</param>
public sealed record AvroMessageBox(string Id, byte[] AvroBytes)
{
    private volatile bool m_persisted;
    private volatile bool m_queued;

    /// <summary>Its file exists.</summary>
    public bool Persisted
    {
        get => m_persisted;
        set => m_persisted = value;
    }

    /// <summary>A post of it is in flight.</summary>
    public bool Queued
    {
        get => m_queued;
        set => m_queued = value;
    }

    public bool Equals(AvroMessageBox? other) => Id == other?.Id && AvroBytes.SequenceEqual(other.AvroBytes);

    public override int GetHashCode() => Id.GetHashCode();
}
