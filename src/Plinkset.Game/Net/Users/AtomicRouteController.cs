using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Plinkset.Game.Net.Users;

/// <summary>Sends several user requests as one, and hands each its own part of the answer.</summary>
public sealed class AtomicRouteController(Action<WebRequest> webSend) : TovanController
{
    private readonly UserEndpoints m_endpoints = new();
    private List<Request> m_requests = [];

    /// <summary>Of two requests for one path the later one is sent, and both receive its answer.</summary>
    public void QueueAtomicRequest(
        string path,
        Dictionary<string, object?> parameters,
        Action<WebResponse, WebRequest>? complete,
        IReadOnlyDictionary<string, string>? headers = null
    ) => m_requests.Add(new Request(path, parameters, complete, headers ?? new Dictionary<string, string>()));

    /// <param name="callback">Runs after the completion of every request of the batch.</param>
    public void DispatchRequest(Action? callback = null)
    {
        if (m_requests.Count == 0)
        {
            callback?.Invoke();
            return;
        }

        var requests = m_requests;
        m_requests = [];
        var batch = new WebRequest(m_endpoints.Atomic, OnAnswer);
        foreach (var request in requests)
        {
            batch.m_parameters[request.path] = request.parameters;
            foreach (var (name, value) in request.headers)
                batch.m_headers[name] = value;
        }
        webSend(batch);

        void OnAnswer(WebResponse response, WebRequest sent)
        {
            var answers = JSONHelper.Parse<JToken>(response.ResponseText) as JObject;
            foreach (var request in requests)
            {
                var text = answers?[request.path]?.ToString(Formatting.None) ?? "null";
                request.onComplete?.Invoke(new WebResponse(response.Success, text, []), sent);
            }
            callback?.Invoke();
        }
    }

    private sealed record Request(
        string path,
        Dictionary<string, object?> parameters,
        Action<WebResponse, WebRequest>? onComplete,
        IReadOnlyDictionary<string, string> headers
    );
}
