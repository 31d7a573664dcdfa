/*
 * Collects parts in memory and writes them into one byte body when Build is read. The order of
 * calls matters, since a header belongs to the part added last before it. The rest of the request
 * lives in an inner HttpRequestBuilder, whose content type and body are set anew on each read.
 */
namespace Corvane.CommonSdk.Http;

/// <summary>Builds a POST whose body is a list of MIME parts.</summary>
public abstract class AbstractMultipartRequestBuilder<T>(Uri uri, MultipartSubtype subtype)
    where T : AbstractMultipartRequestBuilder<T>
{
    private protected const string TextType = "text/plain; charset=UTF-8";
    private protected const string JsonType = "application/json; charset=UTF-8";

    private readonly List<PartThing> m_parts = [];
    private readonly HttpRequestBuilder m_builder = HttpRequestBuilder.Post(uri);

    /// <summary>A new request, with a new boundary, on every read.</summary>
    public HttpRequest Build
    {
        get
        {
            var boundary = Guid.NewGuid().ToString();
            return m_builder
                .Header("Content-Type", $"multipart/{subtype.RfcName()}; boundary={boundary}")
                .Body(WriteBody(boundary))
                .Build;
        }
    }

    /// <summary>Goes on the newest part or, before the first part, on the request.</summary>
    public T Header(string name, string value)
    {
        // Part headers are written as raw lines, so a line break in one would start a new line of
        // the body.
        HeaderMap.RefuseLineBreaks(name, value);
        if (m_parts is [.., var newest])
            newest.Headers[name] = value;
        else
            m_builder.Header(name, value);
        return (T)this;
    }

    public T StringPart(string text) => Part(TextType, text.ToBytes());

    public T JsonPart(object? value) => Part(JsonType, value.ToJson().ToBytes());

    /// <summary>
    /// Reads the stream now, not when the request is built, and does not close it.
    /// </summary>
    public T Part(string contentType, Stream stream) => Part(contentType, stream.ToByteArray());

    public T Part(string contentType, byte[] bytes)
    {
        // A null stream also ends here, as ToByteArray gives null for it.
        ArgumentNullException.ThrowIfNull(bytes);
        HeaderMap.RefuseLineBreaks(contentType);
        m_parts.Add(new PartThing(bytes, new HeaderMap { ["Content-Type"] = contentType }));
        return (T)this;
    }

    private byte[] WriteBody(string boundary)
    {
        using var body = new MemoryStream();
        foreach (var part in m_parts)
        {
            body.WriteLine($"--{boundary}");
            foreach (var (name, value) in part.Headers)
                body.WriteLine($"{name}: {value}");
            // The empty line ends the headers; the line end after the body belongs to the next
            // boundary, not to the part.
            body.WriteLine("");
            body.Write(part.Body);
            body.WriteLine("");
        }
        body.WriteLine($"--{boundary}--");
        return body.ToArray();
    }

    private sealed record PartThing(byte[] Body, HeaderMap Headers);
}
