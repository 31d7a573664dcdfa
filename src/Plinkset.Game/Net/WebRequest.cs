namespace Plinkset.Game.Net;

/// <summary>One request to the backend, as a service hands it to the root's send action.</summary>
public class WebRequest(string url, Action<WebResponse, WebRequest>? onComplete)
{
    /// <summary>A route on the backend, or a whole URL.</summary>
    public string endpointUrl { get; set; } = url;

    public TovanRequestType sendType { get; set; } = TovanRequestType.POST;
    public Dictionary<string, object?> m_headers { get; set; } = [];
    public Dictionary<string, object?> m_parameters { get; set; } = [];
    public Action<WebResponse, WebRequest>? OnComplete { get; set; } = onComplete;
}
