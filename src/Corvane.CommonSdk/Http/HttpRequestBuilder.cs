namespace Corvane.CommonSdk.Http;

public sealed class HttpRequestBuilder : AbstractRequestBuilder<HttpRequestBuilder, byte[]>
{
    private HttpRequestBuilder() { }

    /// <summary>A new request on every read.</summary>
    public HttpRequest Build => Make(uri => new HttpRequest(uri));

    public static HttpRequestBuilder Head(Uri uri) => Start(HttpRequestMethod.HEAD, uri);

    public static HttpRequestBuilder Head(string uri) => Head(new Uri(uri));

    /// <summary>Adds to the headers set so far.</summary>
    public HttpRequestBuilder Headers(IEnumerable<KeyValuePair<string, string>>? headers) => AddHeaders(headers);

    public HttpRequestBuilder ClearHeaders() => RemoveHeaders();
}
