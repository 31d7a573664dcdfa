namespace Corvane.CommonSdk.Http;

public sealed class HttpRequestBuilder<T> : AbstractRequestBuilder<HttpRequestBuilder<T>, T>
{
    private HttpRequestBuilder() { }

    /// <summary>A new request on every read.</summary>
    public HttpRequest<T> Build => Make(uri => new HttpRequest<T>(uri));

    /// <summary>Replaces the headers set so far, unlike the byte builder's, which adds to them.</summary>
    public HttpRequestBuilder<T> Headers(IEnumerable<KeyValuePair<string, string>>? headers) =>
        RemoveHeaders().AddHeaders(headers);

    public HttpRequestBuilder<T> ClearHeader() => RemoveHeaders();
}
