namespace Corvane.AnalyticsSdk.Records;

/// <summary>Sixteen bytes. The factories keep a GUID in network order, the constructors in the platform's.</summary>
public sealed partial class UUID
{
    public UUID()
        : this(Guid.NewGuid()) { }

    public UUID(Guid guid)
        : this(guid.ToByteArray()) { }

    public UUID(byte[] bytes)
        : base(FixedSize) => Value = [.. bytes];

    public static UUID Create() => Create(Guid.NewGuid());

    public static UUID Create(Guid guid) => new(guid.ToUUIDByteArray());

    public static UUID Create(byte[] bytes) => new(bytes);

    public override string ToString() => Convert.ToHexString(Value);
}
