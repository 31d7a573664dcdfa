using System.Text;
using Newtonsoft.Json;

namespace Corvane.CommonSdk.Http;

/// <param name="serializerSettings">For reading answers only.</param>
public sealed class JsonHttpService(IHttpService service, JsonSerializerSettings? serializerSettings = null)
    : ITypedHttpService
{
    internal const string MediaType = "application/json";

    private static readonly Logger s_log = LoggerManager.GetLogger<JsonHttpService>();

    public IFuture<HttpResponse<TResponse>> Request<TResponse>(HttpRequest request) =>
        service
            .Request(WithDefault(HttpRequestBuilder.From(request), request, "Accept").Build)
            .Then(Deserialize<TResponse>);

    public IFuture<HttpResponse<TResponse>> Request<TRequest, TResponse>(HttpRequest<TRequest> request) =>
        Request(request).Then(Deserialize<TResponse>);

    public IFuture<HttpResponse> Request<TRequest>(HttpRequest<TRequest> request)
    {
        var builder = WithDefault(
            WithDefault(HttpRequestBuilder.From(request), request, "Accept"),
            request,
            "Content-Type"
        );
        if (request.HasBody)
            builder.Body(() => request.BodyToSend.ToJson().ToBytes());
        return service.Request(builder.Build);
    }

    /// <summary>A header that the request sets itself is left as it is.</summary>
    private static HttpRequestBuilder WithDefault<T>(HttpRequestBuilder builder, HttpRequest<T> request, string name) =>
        request.Headers.ContainsKey(name) ? builder : builder.Header(name, MediaType);

    internal static bool IsSuccess(IHttpResponse response) => response.StatusCode is >= 200 and < 300;

    private HttpResponse<T> Deserialize<T>(HttpResponse response)
    {
        var builder = HttpResponseBuilder<T>.From(response);
        if (!IsSuccess(response))
            return builder.Build;

        var json = Encoding.UTF8.GetString(response.Body ?? []);
        s_log.Debug(() => $"Deserializing JSON: {json}");
        try
        {
            return builder.Body(json.FromJson<T>(serializerSettings)).Build;
        }
        catch (Exception exception)
        {
            s_log.Error(exception, $"An error occurred deserializing JSON: {json}");
            throw new HttpServiceException(exception.Message, exception);
        }
    }
}
