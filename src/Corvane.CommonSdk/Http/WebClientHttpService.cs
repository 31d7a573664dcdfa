using System.Globalization;
using Corvane.CommonSdk.Http.Extensions;
using Corvane.CommonSdk.Platform;

namespace Corvane.CommonSdk.Http;

/// <summary>The transport for code that runs without frames. Its futures end on a pool thread.</summary>
public sealed class WebClientHttpService(IExecutor executor, IHttpGlobals globals, INetworkState networkState)
    : ObsoleteHttpService
{
    private static readonly Logger s_log = LoggerManager.GetLogger<WebClientHttpService>();
    private static readonly HttpClient s_client = new(new SocketsHttpHandler { UseCookies = false })
    {
        Timeout = Timeout.InfiniteTimeSpan,
    };

    public override IFuture<HttpResponse> Request(HttpRequest request)
    {
        if (!networkState.Online && !request.IgnoreNetworkState)
            return executor.FailedFuture<HttpResponse>(new HttpServiceOfflineException());

        var future = executor.CreateSettableFuture<HttpResponse>();
        try
        {
            var sent = request.WithGlobals(globals);
            var message = CreateMessage(sent);
            future.Data = message;
            s_log.Debug(() => $"Sending {sent.Method} {sent.Uri}");
            s_log.Trace(() => $"Request: {sent}");
            _ = Task.Run(() => Exchange(sent, message, future));
        }
        catch (Exception exception)
        {
            future.Exception = new HttpServiceException(exception.Message, exception);
        }
        return future;
    }

    /// <summary>The headers that the client takes only through properties of its own.</summary>
    private readonly Dictionary<string, Action<HttpRequestMessage, string>> m_specialHeaders = new(
        StringComparer.OrdinalIgnoreCase
    )
    {
        ["If-Modified-Since"] = (message, value) =>
            message.Headers.IfModifiedSince = DateTimeOffset.Parse(value, CultureInfo.InvariantCulture),
        ["Accept"] = (message, value) => Replace(message.Headers, "Accept", value),
        ["Content-Type"] = (message, value) => Replace(ContentOf(message).Headers, "Content-Type", value),
    };

    private HttpRequestMessage CreateMessage(HttpRequest request)
    {
        var message = new HttpRequestMessage(new HttpMethod(request.Method.ToString()), request.Uri);
        if (request.BodyToSend is { } body)
            message.Content = new ByteArrayContent(body);
        foreach (var (name, value) in request.Headers)
            HeaderMap.RefuseLineBreaks(name, value);
        foreach (var (name, value) in request.Headers)
        {
            if (m_specialHeaders.TryGetValue(name, out var setter))
                setter(message, value);
        }
        foreach (var (name, value) in request.Headers)
        {
            // The client takes the content's kin of headers only on the content.
            if (!m_specialHeaders.ContainsKey(name) && !message.Headers.TryAddWithoutValidation(name, value))
                ContentOf(message).Headers.TryAddWithoutValidation(name, value);
        }
        return message;
    }

    private static HttpContent ContentOf(HttpRequestMessage message) => message.Content ??= new ByteArrayContent([]);

    private static void Replace(System.Net.Http.Headers.HttpHeaders headers, string name, string value)
    {
        headers.Remove(name);
        headers.TryAddWithoutValidation(name, value);
    }

    private static async Task<HttpResponse> Read(
        HttpRequest sent,
        HttpResponseMessage answer,
        CancellationToken cancellation
    )
    {
        var headers = answer.Headers.NonValidated.Concat(answer.Content.Headers.NonValidated);
        return HttpResponseBuilder
            .Create(sent)
            .StatusCode((int)answer.StatusCode)
            .Headers(headers.Select(header => KeyValuePair.Create(header.Key, header.Value.ToString())))
            .Body(answer.IsSuccessStatusCode ? await answer.Content.ReadAsByteArrayAsync(cancellation) : null)
            .Build;
    }

    private async Task Exchange(HttpRequest sent, HttpRequestMessage message, ISettableFuture<HttpResponse> future)
    {
        HttpResponseMessage? answer = null;
        try
        {
            using var timeOut = new CancellationTokenSource(sent.Timeout!.Value);
            answer = await s_client.SendAsync(message, HttpCompletionOption.ResponseHeadersRead, timeOut.Token);
            var response = await Read(sent, answer, timeOut.Token);
            s_log.Trace(() => $"Response: {response}");
            future.Value = response;
        }
        catch (Exception exception)
            when (exception is OperationCanceledException || (exception is HttpRequestException && answer is null))
        {
            networkState.NetworkFailed();
            future.Exception = new HttpServiceTimeoutException();
        }
        catch (Exception exception)
        {
            future.Exception = new HttpServiceException(exception.Message, exception);
        }
        finally
        {
            answer?.Dispose();
            message.Dispose();
        }
    }
}
