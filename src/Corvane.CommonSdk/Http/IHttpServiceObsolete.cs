namespace Corvane.CommonSdk.Http;

/// <summary>One call a verb, for callers older than the request builder. Time-outs are milliseconds.</summary>
public interface IHttpServiceObsolete
{
    IFuture<HttpResponse> Get(Uri endpoint, IDictionary<string, string>? headers = null, int? timeout = null);
    IFuture<HttpResponse> Delete(Uri endpoint, IDictionary<string, string>? headers = null, int? timeout = null);
    IFuture<HttpResponse> Post(Uri endpoint, IDictionary<string, string>? headers, byte[]? data, int? timeout = null);
    IFuture<HttpResponse> Put(Uri endpoint, IDictionary<string, string>? headers, byte[]? data, int? timeout = null);
    IFuture<HttpResponse> Patch(Uri endpoint, IDictionary<string, string>? headers, byte[]? data, int? timeout = null);
}
