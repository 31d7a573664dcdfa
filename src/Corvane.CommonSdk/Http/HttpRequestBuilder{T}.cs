namespace Corvane.CommonSdk.Http;

public sealed class HttpRequestBuilder<T> : AbstractRequestBuilder<HttpRequestBuilder<T>, T>
{
    private HttpRequestBuilder() { }

    /// <summary>A new request on every read.</summary>
    public HttpRequest<T> Build => Make(uri => new HttpRequest<T>(uri));

    /// <summary>Adds to the headers set so far, as the byte builder does.</summary>
    public HttpRequestBuilder<T> Headers(IEnumerable<KeyValuePair<string, string>>? headers) => AddHeaders(headers);

    public HttpRequestBuilder<T> ClearHeader() => RemoveHeaders();
}
