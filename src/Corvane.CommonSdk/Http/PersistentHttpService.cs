using System.Globalization;
using Newtonsoft.Json;

namespace Corvane.CommonSdk.Http;

/// <summary>
/// Keeps each request in a file while it is under way, and sends again those that an earlier run left behind.
/// Credentials are not stored: a repeated request has only those that the inner service adds.
/// </summary>
public sealed class PersistentHttpService : ObsoleteHttpService
{
    private static readonly Logger s_log = LoggerManager.GetLogger<PersistentHttpService>();

    private readonly IHttpService m_service;
    private readonly string? m_queueDir;
    private long m_lastTicks;

    public PersistentHttpService(IHttpService service, string queueDir)
    {
        m_service = service;
        try
        {
            Disk.CreateFolder(queueDir);
        }
        catch (Exception exception)
        {
            s_log.Error(exception, "Could not create queue directory, http request persistence will be disabled!");
            return;
        }
        m_queueDir = queueDir;
        foreach (var file in Disk.List(queueDir))
            Resend(file);
    }

    public override IFuture<HttpResponse> Request(HttpRequest request)
    {
        if (m_queueDir is null)
            return m_service.Request(request);

        // The names order the requests, so they rise even when the clock stands still or is set back.
        m_lastTicks = Math.Max(m_lastTicks + 1, Clock.LocalNow.Ticks);
        var file = Path.Combine(m_queueDir, m_lastTicks.ToString(CultureInfo.InvariantCulture));
        Disk.WriteText(file, StoredRequest.Of(request).ToJson());
        return Send(request, file);
    }

    private void Resend(string file)
    {
        if (
            long.TryParse(Path.GetFileName(file), CultureInfo.InvariantCulture, out var ticks)
            && ticks <= DateTime.MaxValue.Ticks
        )
            m_lastTicks = Math.Max(m_lastTicks, ticks);
        try
        {
            var stored =
                Disk.ReadText(file).FromJson<StoredRequest>() ?? throw new InvalidDataException("The file is empty.");
            Send(stored.ToRequest(), file);
        }
        catch (Exception exception)
        {
            s_log.Warn(exception, $"Skipping the stored request {file}");
        }
    }

    private IFuture<HttpResponse> Send(HttpRequest request, string file)
    {
        var sent = m_service.Request(request);
        sent.Then(() => Disk.Delete(file));
        sent.Catch(_ => Disk.Delete(file));
        return sent;
    }

    private sealed record StoredRequest(
        [property: JsonRequired] HttpRequestMethod Method,
        [property: JsonRequired] Uri Uri,
        int? Timeout,
        bool IgnoreNetworkState,
        Dictionary<string, string>? Headers,
        byte[]? Body
    )
    {
        public static StoredRequest Of(HttpRequest request) =>
            new(
                request.Method,
                request.Uri,
                request.Timeout,
                request.IgnoreNetworkState,
                request.Headers.Where(header => !HeaderMap.IsSecret(header.Key)).ToDictionary(),
                request.BodyToSend
            );

        public HttpRequest ToRequest() =>
            new(Uri)
            {
                Method = Method,
                Timeout = Timeout,
                IgnoreNetworkState = IgnoreNetworkState,
                Headers = Headers,
                Body = Body,
            };
    }
}
