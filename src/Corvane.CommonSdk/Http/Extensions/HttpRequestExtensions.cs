namespace Corvane.CommonSdk.Http.Extensions;

public static class HttpRequestExtensions
{
    /// <summary>The request as it is to be sent, which always has a time-out. Its own values win.</summary>
    public static HttpRequest WithGlobals(this HttpRequest request, IHttpGlobals globals) =>
        globals.Headers.Count == 0 && request.Timeout is not null
            ? request
            // Globals first, so that a header both set keeps the global spelling and the request's value.
            : HttpRequestBuilder
                .From(request)
                .Timeout(request.Timeout ?? globals.Timeout)
                .ClearHeaders()
                .Headers(globals.Headers)
                .Headers(request.Headers)
                .Build;
}
