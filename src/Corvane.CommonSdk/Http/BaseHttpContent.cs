using System.Diagnostics.CodeAnalysis;
using System.Net.Mime;
using System.Text;

namespace Corvane.CommonSdk.Http;

/// <summary>What requests and responses share: headers, a body, and notes that are never sent.</summary>
public abstract class BaseHttpContent<T> : IDisposable
{
    private readonly Dictionary<string, object?> m_context = [];
    private readonly HeaderMap m_headers = new();
    private T? m_body;

    [AllowNull]
    public IReadOnlyDictionary<string, string> Headers
    {
        get => new ReadOnlyDictionary<string, string>(m_headers);
        set
        {
            // In place, so that views handed out earlier show the new headers.
            m_headers.Clear();
            if (value is not null)
                m_headers.Merge(value);
        }
    }

    public T? Body
    {
        get => m_body is null && BodyFunc is not null ? BodyFunc() : m_body;
        set => m_body = value;
    }

    /// <summary>Puts off making the body until it is sent. It runs on every read.</summary>
    public Func<T?>? BodyFunc { get; set; }

    internal bool HasBody => BodyFunc is not null || HasStoredBody;

    /// <summary>A value type's body is always there, set or not.</summary>
    private protected bool HasStoredBody => m_body is not null;

    /// <summary>Unlike <see cref="Body"/>, prefers the function to the stored body.</summary>
    internal T? BodyToSend => BodyFunc is null ? m_body : BodyFunc();

    protected bool Disposed { get; private set; }

    private protected string HeadersText => m_headers.ToString();

    public void SetContext(string key, object? value) => m_context[key] = value;

    public TValue? GetContext<TValue>(string key) =>
        m_context.TryGetValue(key, out var value) ? (TValue?)value : default;

    public virtual string BodyAsString() => HasBody ? BodyToSend.ToJson() : "";

    public virtual void Dispose()
    {
        if (Disposed)
            return;
        Disposed = true;
        m_context.Clear();
        m_headers.Clear();
        m_body = default;
        BodyFunc = null;
    }

    /// <summary>Bytes as text for a log: binary types in Base64, the others by their charset. A content type that
    /// cannot be read, or a charset that names no encoding, fails for the caller.</summary>
    protected static string BodyConverter(byte[]? body, IReadOnlyDictionary<string, string> headers)
    {
        if (body is null or [])
            return "";
        if (!headers.TryGetValue("Content-Type", out var header))
            return Encoding.UTF8.GetString(body);

        var type = new ContentType(header);
        if (
            type.MediaType.Equals("application/octet-stream", StringComparison.OrdinalIgnoreCase)
            || type.MediaType.StartsWith("x-", StringComparison.OrdinalIgnoreCase)
        )
            return Convert.ToBase64String(body);
        return (type.CharSet is { } charset ? Encoding.GetEncoding(charset) : Encoding.UTF8).GetString(body);
    }
}
