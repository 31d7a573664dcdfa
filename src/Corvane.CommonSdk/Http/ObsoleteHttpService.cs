namespace Corvane.CommonSdk.Http;

/// <summary>The base of every HTTP service, which gives it the verbs.</summary>
public abstract class ObsoleteHttpService : IHttpService, IHttpServiceObsolete
{
    public virtual IFuture<HttpResponse> Get(
        Uri endpoint,
        IDictionary<string, string>? headers = null,
        int? timeout = null
    ) => Send(HttpRequestBuilder.Get(endpoint), headers, timeout);

    public virtual IFuture<HttpResponse> Delete(
        Uri endpoint,
        IDictionary<string, string>? headers = null,
        int? timeout = null
    ) => Send(HttpRequestBuilder.Delete(endpoint), headers, timeout);

    public virtual IFuture<HttpResponse> Post(
        Uri endpoint,
        IDictionary<string, string>? headers,
        byte[]? data,
        int? timeout = null
    ) => Send(HttpRequestBuilder.Post(endpoint).Body(data), headers, timeout);

    public virtual IFuture<HttpResponse> Put(
        Uri endpoint,
        IDictionary<string, string>? headers,
        byte[]? data,
        int? timeout = null
    ) => Send(HttpRequestBuilder.Put(endpoint).Body(data), headers, timeout);

    public virtual IFuture<HttpResponse> Patch(
        Uri endpoint,
        IDictionary<string, string>? headers,
        byte[]? data,
        int? timeout = null
    ) => Send(HttpRequestBuilder.Patch(endpoint).Body(data), headers, timeout);

    public abstract IFuture<HttpResponse> Request(HttpRequest request);

    private IFuture<HttpResponse> Send(
        HttpRequestBuilder builder,
        IDictionary<string, string>? headers,
        int? timeout
    ) => Request(builder.Headers(headers).Timeout(timeout).Build);
}
