namespace Corvane.CommonSdk.Http;

public sealed class HttpRequestBuilder<T> : AbstractRequestBuilder<HttpRequestBuilder<T>, T>
{
    /// <summary>A new request on every read.</summary>
    public HttpRequest<T> Build => Make(uri => new HttpRequest<T>(uri));

    public HttpRequestBuilder<T> ClearHeader() => RemoveHeaders();
}
