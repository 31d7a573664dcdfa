namespace Corvane.CommonSdk.Http.Extensions;

public static class HttpRequestExtensions
{
    /// <summary>The request as it is to be sent, which always has a time-out. Its own values win.</summary>
    public static HttpRequest WithGlobals(this HttpRequest request, IHttpGlobals globals) =>
        globals.Headers.Count == 0 && request.Timeout is not null
            ? request
            : HttpRequestBuilder
                .From(request)
                .Timeout(request.Timeout ?? globals.Timeout)
                .Headers(WithGlobalHeaders(request, globals))
                .Build;

    private static HeaderMap WithGlobalHeaders(HttpRequest request, IHttpGlobals globals)
    {
        var headers = new HeaderMap(globals.Headers);
        headers.Merge(request.Headers);
        return headers;
    }
}
