using Corvane.CommonSdk.Http.Extensions;
using Corvane.CommonSdk.Platform;
using Plinkset.Engine.Web;

namespace Corvane.CommonSdk.Http.Engine;

/// <summary>The transport over the host's web gateway.</summary>
public sealed class EngineWebRequestHttpService(IExecutor executor, IHttpGlobals globals, INetworkState networkState)
    : ObsoleteHttpService
{
    private static readonly Logger s_log = LoggerManager.GetLogger<EngineWebRequestHttpService>();

    /// <summary>Shared by every answer without a body, which never has a null one.</summary>
    private static readonly byte[] EmptyBody = [];

    public override IFuture<HttpResponse> Request(HttpRequest request)
    {
        if (!networkState.Online && !request.IgnoreNetworkState)
            return executor.FailedFuture<HttpResponse>(new HttpServiceOfflineException());

        var sent = request.WithGlobals(globals);
        var body = sent.BodyToSend;
        s_log.Debug(() =>
            body is null
                ? $"Sending {sent.Method} {sent.Uri}"
                : $"Sending {sent.Method} of {body.Length} bytes to {sent.Uri}"
        );
        s_log.Trace(() => $"Request: {sent}");

        var call = new WebCall(sent.Method.ToString(), sent.Uri.AbsoluteUri)
        {
            Headers = HeadersOf(sent),
            Body = body is { Length: > 0 } ? body : null,
            Timeout = TimeSpan.MaxValue,
        };
        var future = executor.CreateSettableFuture<HttpResponse>();
        // The gateway tells nobody when the game drops all requests at a logout. With a timer of our own, the future still ends.
        var timer = executor.Execute(sent.Timeout!.Value, () => TimeOut(future));
        future.Data = Host.Current.Web.Send(
            call,
            result =>
            {
                timer.Cancel();
                Finish(future, sent, result);
            }
        );
        return future;
    }

    /// <summary>A header that could write further headers is refused to the caller before anything is sent, so that
    /// it never counts as a failure of the network.</summary>
    private static Dictionary<string, string> HeadersOf(HttpRequest request)
    {
        var headers = new Dictionary<string, string>(StringComparer.OrdinalIgnoreCase);
        foreach (var (name, value) in request.Headers)
        {
            HeaderMap.RefuseLineBreaks(name, value);
            headers[name] = value;
        }
        return headers;
    }

    private void TimeOut(ISettableFuture<HttpResponse> future)
    {
        (future.Data as WebOperation)?.Cancel();
        s_log.Debug("Request timed-out");
        networkState.NetworkFailed();
        future.Exception = new HttpServiceTimeoutException();
    }

    private void Finish(ISettableFuture<HttpResponse> future, HttpRequest sent, WebResult result)
    {
        if (result.IsNetworkError)
        {
            s_log.Debug("Request failed");
            networkState.NetworkFailed();
            future.Exception = new HttpServiceException(result.Error);
            return;
        }

        s_log.Debug(() => $"Got response {result.Status} from request");
        var response = HttpResponseBuilder
            .Create(sent)
            .StatusCode(result.Status)
            .Headers(result.Headers)
            .Body(result.Bytes is { Length: > 0 } bytes ? bytes : EmptyBody)
            .Build;
        s_log.Trace(() => $"Response: {response}");
        future.Value = response;
    }
}
