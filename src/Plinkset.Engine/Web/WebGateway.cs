/*
 * Runs each request on the thread pool and completes it on the thread that calls Deliver. Send
 * lists an operation as pending, and its task stores an Answer and signals m_answered. Deliver
 * turns answers and missed deadlines into results, then runs the completions. The lists have no
 * lock, so Send, Deliver, InFlight and CancelAll belong on one thread.
 */
using System.Net;

namespace Plinkset.Engine.Web;

/// <summary>Sends HTTP requests. Each completes on the main thread in a later frame, in the order sent within a frame.</summary>
public sealed class WebGateway : IDisposable
{
    private const int LargestBody = 128 * 1024 * 1024;

    private readonly FrameClock m_clock;
    private readonly Action m_answered;
    private readonly List<WebOperation> m_pending = [];
    private readonly List<WebOperation> m_finished = [];
    /// <summary>
    /// Created by the first exchange that needs it and shared by those after it, also when several
    /// start at once.
    /// </summary>
    private readonly Lazy<HttpClient> m_client = new(CreateClient);

    /// <param name="answered">Called on the answering thread.</param>
    internal WebGateway(FrameClock clock, Action answered)
    {
        m_clock = clock;
        m_answered = answered;
    }

    /// <summary>Raised for each request as it leaves.</summary>
    public event Action<WebCall>? Sending;

    /// <summary>How many requests have no answer yet.</summary>
    public int InFlight =>
        m_pending.Count == 0 ? 0 : m_pending.Count(operation => !operation.IsDone && operation.Answer is null);

    public WebOperation Send(WebCall call, Action<WebResult>? completion = null)
    {
        var operation = new WebOperation(completion, m_clock.RealTime + call.Timeout.TotalSeconds);
        m_pending.Add(operation);
        Sending?.Invoke(call);
        Task.Run(async () =>
        {
            // The answer is stored before the signal, so that whoever it wakes can find it.
            operation.Answer = await Exchange(call, operation);
            m_answered();
        });
        return operation;
    }

    /// <summary>Drops every request under way, so that none completes into a game that has been torn down.</summary>
    public void CancelAll()
    {
        // A completion may call this while Deliver is still walking m_finished, so those
        // operations are cancelled too, but that list is not cleared: changing it would break the
        // loop.
        foreach (var operation in m_pending.Concat(m_finished))
            operation.Cancel();
        m_pending.Clear();
    }

    public void Dispose()
    {
        CancelAll();
        // Asking for Value unchecked would create a client only to dispose of it.
        if (m_client.IsValueCreated)
            m_client.Value.Dispose();
    }

    internal void Deliver()
    {
        foreach (var operation in m_pending)
        {
            // Answers are taken before the deadline is checked, so one that has arrived counts
            // even if this frame comes late.
            operation.Result ??= operation.Answer;
            if (!operation.IsDone && m_clock.RealTime >= operation.Deadline)
                operation.Abort(WebResult.TimeoutError);
            if (operation.IsDone)
                m_finished.Add(operation);
        }
        // Done operations leave m_pending before any completion runs, because a completion may
        // call Send, which adds to that list. Such a request waits for the next Deliver.
        m_pending.RemoveAll(static operation => operation.IsDone);
        foreach (var operation in m_finished)
            Log.Guard(operation.Completion, operation.Result!);
        m_finished.Clear();
    }

    private static HttpClient CreateClient() =>
        new(
            new SocketsHttpHandler
            {
                UseCookies = false,
                AutomaticDecompression = DecompressionMethods.All,
                Proxy = new NonLoopbackProxy(),
            }
        )
        {
            // Deliver enforces each call's own deadline by the frame clock, so the client must not
            // add a limit of its own.
            Timeout = Timeout.InfiniteTimeSpan,
        };

    private async Task<WebResult> Exchange(WebCall call, WebOperation operation)
    {
        if (!WebAddress.TryParse(call.Url, out var address))
            return WebResult.NoAnswer("Not an http(s) address");
        try
        {
            using var request = ToRequest(call, address);
            // Returning once the headers are in leaves the body to ReadBody, which can then report
            // progress and stop at the size limit.
            using var response = await m_client.Value.SendAsync(
                request,
                HttpCompletionOption.ResponseHeadersRead,
                operation.Aborted
            );
            var headers = response
                .Headers.NonValidated.Concat(response.Content.Headers.NonValidated)
                .ToDictionary(
                    header => header.Key,
                    header => header.Value.ToString(),
                    StringComparer.OrdinalIgnoreCase
                );
            var status = (int)response.StatusCode;
            var body = await ReadBody(response.Content, operation);
            // An error status is still an answer: it keeps headers and body, and its error reads
            // like "404 Not Found".
            return new WebResult(status, headers, body, status >= 400 ? $"{status} {response.ReasonPhrase}" : "");
        }
        catch (Exception exception)
        {
            // Aborts, network failures, refused headers and oversized bodies all end here as
            // results, so the caller's task still gets an answer to store.
            return WebResult.NoAnswer(exception.Message);
        }
    }

    private static HttpRequestMessage ToRequest(WebCall call, Uri address)
    {
        var request = new HttpRequestMessage(new HttpMethod(call.Method), address);
        if (call.Body is not null)
            request.Content = new ByteArrayContent(call.Body);
        foreach (var (name, value) in call.Headers)
        {
            // The calls below skip validation, so line breaks are refused here; Exchange turns the
            // exception into a result.
            if (value.AsSpan().ContainsAny('\r', '\n'))
                throw new FormatException($"The header {name} holds a line break");
            // Headers that describe the body, such as Content-Type, are refused by the request and
            // go on its content. Without a body they are dropped.
            if (!request.Headers.TryAddWithoutValidation(name, value))
                request.Content?.Headers.TryAddWithoutValidation(name, value);
        }
        return request;
    }

    private static async Task<byte[]> ReadBody(HttpContent content, WebOperation operation)
    {
        await using var stream = await content.ReadAsStreamAsync(operation.Aborted);
        using var body = new MemoryStream();
        var buffer = new byte[16 * 1024];
        while (await stream.ReadAsync(buffer, operation.Aborted) is > 0 and var count)
        {
            body.Write(buffer, 0, count);
            // Checked after each chunk, so that a body of unannounced length is stopped as well,
            // at most one buffer past the limit.
            if (body.Length > LargestBody)
                throw new IOException("The answer is too large");
            // Without a stated length, Progress is left alone until the body is complete.
            if (content.Headers.ContentLength is > 0 and var total)
                operation.Progress = (float)body.Length / total;
        }
        operation.Progress = 1;
        return body.ToArray();
    }

    /// <summary>The system's proxy, which could never reach a backend on this machine.</summary>
    private sealed class NonLoopbackProxy : IWebProxy
    {
        public ICredentials? Credentials { get; set; }

        public Uri? GetProxy(Uri destination) => HttpClient.DefaultProxy.GetProxy(destination);

        /// <summary>
        /// Loopback hosts are reached directly; for others the system's proxy decides.
        /// </summary>
        public bool IsBypassed(Uri host) => host.IsLoopback || HttpClient.DefaultProxy.IsBypassed(host);
    }
}
