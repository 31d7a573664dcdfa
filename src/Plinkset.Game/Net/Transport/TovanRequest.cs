using System.Text;

namespace Plinkset.Game.Net.Transport;

/// <summary>One HTTP exchange with the backend: what goes out and, once it has ended, what came back.</summary>
public sealed class TovanRequest
{
    private readonly Action<bool, TovanRequest?>? m_onComplete;

    public TovanRequest(
        string host,
        string path,
        TovanRequestType requestType,
        IReadOnlyDictionary<string, object?>? parameters,
        IReadOnlyDictionary<string, string>? headers,
        Action<bool, TovanRequest?>? onComplete
    )
    {
        (m_Path, m_requestType, m_onComplete) = (path, requestType, onComplete);
        m_UserAgentString = TovanDevice.UserAgentString;
        m_Headers["User-Agent"] = m_UserAgentString;

        // A copy, because the hook adds to it and the sender gets its own request back unchanged.
        var sent = parameters?.ToDictionary();
        CONFIGURE_REQUEST_PARAMETERS?.Invoke(this, ref sent);

        m_Url = Urls.Compose(host, path);
        if (requestType == TovanRequestType.GET)
            m_Url = Urls.WithQuery(m_Url, sent ?? []);
        else
            m_PostData = Encoding.UTF8.GetBytes(JSONHelper.ToJson(sent ?? []));

        foreach (var (name, value) in headers ?? new Dictionary<string, string>())
            m_Headers[name] = value;
    }

    /// <summary>May add parameters to a request as it is built, and give a map to one that has none.</summary>
    public delegate void ParameterHook(TovanRequest request, ref Dictionary<string, object?>? parameters);

    /// <summary>Runs for every request as it is built, before its URL and body are made.</summary>
    public static ParameterHook? CONFIGURE_REQUEST_PARAMETERS
    {
        get => Host.Current.Shared<Hook>().Configure;
        set => Host.Current.Shared<Hook>().Configure = value;
    }

    public string m_UserAgentString { get; }
    public string m_Path { get; }
    public string m_Url { get; }
    public TovanRequestType m_requestType { get; }
    public byte[]? m_PostData { get; }

    public Dictionary<string, string> m_Headers { get; } =
        new(StringComparer.OrdinalIgnoreCase)
        {
            ["Accept"] = "application/json",
            ["Content-Type"] = "application/json",
        };

    /// <summary>Null while the exchange has not failed.</summary>
    public string? Error { get; internal set; }

    public string? Text => m_Www?.Text;

    /// <summary>Names are matched in any case.</summary>
    public IReadOnlyDictionary<string, string>? ResponseHeaders => m_Www?.Headers;

    internal TovanWWW? m_Www { get; set; }

    public byte[] GetBytes() => m_Www?.Www.Bytes ?? [];

    /// <summary>A completion that throws hears of it as a failure, so that whoever waits on it is not left hanging.</summary>
    internal void RequestComplete(bool success)
    {
        try
        {
            m_onComplete?.Invoke(success, this);
        }
        catch (Exception error)
        {
            Log.Exception(error);
            m_onComplete?.Invoke(false, this);
        }
    }

    private sealed class Hook
    {
        public ParameterHook? Configure { get; set; }
    }
}
