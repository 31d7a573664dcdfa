namespace Corvane.CommonSdk.Extensions;

public static class GuidExtensions
{
    /// <summary>The bytes in the order of RFC 4122.</summary>
    public static byte[] ToUUIDByteArray(this Guid guid) => guid.ToByteArray(bigEndian: true);
}
