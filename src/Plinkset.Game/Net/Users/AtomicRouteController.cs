/*
 * Collects user requests and sends them as one batch to the atomic endpoint. QueueAtomicRequest
 * only adds to the list; nothing leaves until DispatchRequest merges it into one request and files
 * it under a fresh id. OnAnswer finds the batch by that id, splits the answer by path and
 * completes each request, then runs the callback of the dispatch.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Plinkset.Game.Net.Users;

/// <summary>Sends several user requests as one, and hands each its own part of the answer.</summary>
public sealed class AtomicRouteController(Action<WebRequest> webSend) : TovanController
{
    private readonly Action<WebRequest> m_webInterfaceCB = webSend;
    private readonly UserEndpoints m_endpoints = new();
    /// <summary>
    /// Batches that await an answer, by dispatch id. Several can be open at once, each with its own
    /// list.
    /// </summary>
    private readonly Dictionary<string, List<Request>> inFlight = [];
    private readonly Dictionary<string, Action> dispatchCallBacks = [];
    private List<Request> requests = [];

    /// <summary>Of two requests for one path the later one is sent, and both receive its answer.</summary>
    public void QueueAtomicRequest(
        string path,
        TovanRequestType requestType,
        Dictionary<string, object?> parameters,
        Action<WebResponse, WebRequest>? complete,
        IReadOnlyDictionary<string, string>? headers = null,
        int? maxAttempts = null,
        int? secondsBetweenAttempts = null,
        bool parseJSONResponse = true
    ) =>
        requests.Add(
            new Request(path, requestType, parameters, complete, headers)
            {
                maxAttempts = maxAttempts,
                secondsBetweenAttempts = secondsBetweenAttempts,
                parseJSONResponse = parseJSONResponse,
            }
        );

    /// <param name="callback">Runs after the completion of every request of the batch.</param>
    public void DispatchRequest(Action? callback = null)
    {
        // With nothing queued no request is sent, and the callback runs at once.
        if (requests.Count == 0)
        {
            callback?.Invoke();
            return;
        }

        var batch = new AtomicDispatchRequest(m_endpoints.Atomic);
        foreach (var request in requests)
        {
            batch.m_parameters[request.path] = request.parameters;
            // Headers of all requests share one map, so on an equal name the request queued later
            // wins.
            foreach (var (name, value) in request.headers ?? new Dictionary<string, string>())
                batch.m_headers[name] = value;
        }

        var id = Guid.NewGuid().ToString();
        inFlight[id] = requests;
        // The old list now belongs to the batch. Requests queued from here on, even from a
        // completion, go into a new list and wait for the next dispatch.
        requests = [];
        if (callback is not null)
            dispatchCallBacks[id] = callback;
        batch.OnComplete = (response, sent) => OnAnswer(id, response, sent);
        m_webInterfaceCB(batch);
    }

    private void OnAnswer(string id, WebResponse response, WebRequest sent)
    {
        var type = response.Success ? Request.CallbackType.Complete : Request.CallbackType.Error;
        // An id is dropped after its first answer has been handled, so a repeated answer is logged
        // and completes nothing twice.
        if (!inFlight.TryGetValue(id, out var batch))
        {
            Log.Info("AtomicRouteController#fireCallbacksForRequest: called without any inFlight requests.");
            return;
        }

        var answers = JSONHelper.Parse<JToken>(response.ResponseText) as JObject;
        foreach (var request in batch)
        {
            // The answer is keyed by path. For paths a and b, {"a":{"x":1}} gives a the text
            // {"x":1} and b the text "null". An answer that parses to something other than an
            // object gives "null" to all.
            var text = answers?[request.path]?.ToString(Formatting.None) ?? "null";
            // Success is that of the whole exchange, so the requests of a batch succeed or fail
            // together, even one whose path is missing from the answer.
            request.FireCallback(type, new WebResponse(response.Success, text, []), sent);
        }

        // Taken out of the map before it runs, and run only after the loop, so it can rely on the
        // results that the completions stored.
        if (dispatchCallBacks.Remove(id, out var callback))
            callback();
        inFlight.Remove(id);
    }

    public sealed record Request(
        string path,
        TovanRequestType requestType,
        Dictionary<string, object?> parameters,
        Action<WebResponse, WebRequest>? m_onComplete,
        IReadOnlyDictionary<string, string>? headers
    )
    {
        public enum CallbackType
        {
            Complete = 0,
            Error = 1,
        }

        public int? maxAttempts { get; init; }
        public int? secondsBetweenAttempts { get; init; }
        public bool parseJSONResponse { get; init; }

        public void FireCallback(CallbackType callbackType, WebResponse response, WebRequest request)
        {
            // Both valid types lead to the same completion, which learns the outcome from the
            // response, not from the type.
            if (callbackType is not (CallbackType.Complete or CallbackType.Error))
            {
                Log.Info("Request#fireCallback: invalid CallbackType");
                return;
            }
            m_onComplete?.Invoke(response, request);
        }
    }

    private sealed class AtomicDispatchRequest(string url) : WebRequest(url, null);
}
