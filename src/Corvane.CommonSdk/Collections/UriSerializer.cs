/*
 * Turns a Uri into the bytes of its text and reads them back as UTF-8.
 */
using System.Text;

namespace Corvane.CommonSdk.Collections;

public sealed class UriSerializer : ICacheSerializer<Uri>
{
    public static UriSerializer Instance { get; } = new();

    public byte[] Serialize(Uri value) => value.ToString().ToBytes();

    /// <summary>
    /// This constructor takes only absolute URIs; a relative one throws UriFormatException.
    /// </summary>
    public Uri Deserialize(byte[] bytes) => new(Encoding.UTF8.GetString(bytes));
}
