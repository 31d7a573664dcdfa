namespace Corvane.CommonSdk.Http;

/// <summary>The base of every HTTP service, which gives it the verbs.</summary>
public abstract class ObsoleteHttpService : IHttpService, IHttpServiceObsolete
{
    public abstract IFuture<HttpResponse> Request(HttpRequest request);

    public IFuture<HttpResponse> Get(Uri endpoint, IDictionary<string, string>? headers = null, int? timeout = null) =>
        Send(HttpRequestBuilder.Get(endpoint), headers, timeout);

    public IFuture<HttpResponse> Delete(
        Uri endpoint,
        IDictionary<string, string>? headers = null,
        int? timeout = null
    ) => Send(HttpRequestBuilder.Delete(endpoint), headers, timeout);

    public IFuture<HttpResponse> Post(
        Uri endpoint,
        IDictionary<string, string>? headers,
        byte[]? data,
        int? timeout = null
    ) => Send(HttpRequestBuilder.Post(endpoint).Body(data), headers, timeout);

    public IFuture<HttpResponse> Put(
        Uri endpoint,
        IDictionary<string, string>? headers,
        byte[]? data,
        int? timeout = null
    ) => Send(HttpRequestBuilder.Put(endpoint).Body(data), headers, timeout);

    public IFuture<HttpResponse> Patch(
        Uri endpoint,
        IDictionary<string, string>? headers,
        byte[]? data,
        int? timeout = null
    ) => Send(HttpRequestBuilder.Patch(endpoint).Body(data), headers, timeout);

    private IFuture<HttpResponse> Send(
        HttpRequestBuilder builder,
        IDictionary<string, string>? headers,
        int? timeout
    ) => Request(builder.Headers(headers).Timeout(timeout).Build);
}
