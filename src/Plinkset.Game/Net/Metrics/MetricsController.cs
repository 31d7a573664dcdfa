/*
 * Collects values in m_metricsData until Update finds a post due. The batch is then taken out and
 * given to the Post coroutine, so values that arrive meanwhile gather for the next one. A failed
 * or unanswered post puts its batch back and lengthens the wait. Values are accepted only after
 * Initialize, and only with a non-empty endpoint and key.
 */
using System.Collections;
using System.Text;
using Plinkset.Engine.Web;

namespace Plinkset.Game.Net.Metrics;

/// <summary>Gathers operational counters and gauges and posts them in batches, backing off after a failure.</summary>
public sealed class MetricsController(string endpoint, string apiKey) : TovanController
{
    // The waiting timer starts from here too, so values wait about three seconds.
    private const float NOT_SET = -1;
    private const float DISPATCH_DELAY = 2;
    private const float REQUEST_TIMEOUT = 10;
    private const float MAX_DELAY = 10;

    private readonly string m_endpoint = endpoint;
    private readonly string m_apiKey = apiKey;
    private readonly Dictionary<string, string> m_requestHeaders = [];
    private MetricsPayloadHelper m_metricsData = new();
    /// <summary>
    /// Counts how long values have been waiting. Setting another value does not restart it, so a
    /// steady stream cannot hold back a post.
    /// </summary>
    private float m_timeSinceMetricSet = NOT_SET;
    private float m_timeSinceDispatch = NOT_SET;
    /// <summary>
    /// Doubled after each failure: the waits are 2, 4 and 8 seconds, then 10 through MAX_DELAY. A
    /// success sets it back to 1.
    /// </summary>
    private float m_backoff = 1;
    private bool m_failedDispatch;

    public override void Initialize()
    {
        m_requestHeaders["content-type"] = "application/json";
        m_requestHeaders["x-api-key"] = m_apiKey;
        base.Initialize();
    }

    public bool IsReady() => m_bInitialized && m_endpoint.Length > 0 && m_apiKey.Length > 0;

    /// <summary>
    /// Before the controller is ready the change is dropped, not kept for later.
    /// </summary>
    public void IncrementCounter(string name, int delta)
    {
        if (IsReady())
            m_metricsData.Add(name, delta);
    }

    public void SetGauge(string name, int value)
    {
        if (IsReady())
            m_metricsData.Set(name, value);
    }

    public override void Update(float deltaTime)
    {
        if (!IsReady() || m_metricsData.IsEmpty)
            return;

        // Both timers stand still while nothing is waiting, because of the return above.
        m_timeSinceMetricSet += deltaTime;
        if (m_timeSinceDispatch != NOT_SET)
            m_timeSinceDispatch += deltaTime;
        // After a failure only the backoff counts, measured from the start of the last post;
        // otherwise the waiting time decides.
        var due = m_failedDispatch
            ? m_timeSinceDispatch >= Math.Min(m_backoff, MAX_DELAY)
            : m_timeSinceMetricSet > DISPATCH_DELAY;
        if (!due)
            return;

        m_timeSinceDispatch = 0;
        m_timeSinceMetricSet = NOT_SET;
        // Take empties the store, so the next Update cannot send the same batch again.
        TovanSubroutineController.StartSubroutine(Post(m_metricsData.Take()));
    }

    /// <summary>
    /// Values not yet posted are discarded. The headers go too, so Initialize must run again before
    /// further use.
    /// </summary>
    public override void Cleanup()
    {
        base.Cleanup();
        m_metricsData = new MetricsPayloadHelper();
        m_requestHeaders.Clear();
        m_timeSinceMetricSet = NOT_SET;
    }

    private IEnumerator Post(MetricsPayload payload)
    {
        var call = new WebCall("POST", m_endpoint) { Body = Encoding.ASCII.GetBytes(JSONHelper.ToJson(payload)) };
        foreach (var (name, value) in m_requestHeaders)
            call.Headers[name] = value;
        WebResult? result = null;
        Host.Current.Web.Send(call, answer => result = answer);
        // Waits a frame at a time until the callback sets the result or ten seconds have been
        // counted. A result that is still null afterwards means a timeout.
        for (var waited = 0f; result is null && waited < REQUEST_TIMEOUT; waited += Clock.Delta)
            yield return null;

        if (result is { IsSuccess: true })
        {
            Log.Info("Metrics - Successfully dispatched metrics");
            (m_failedDispatch, m_timeSinceDispatch, m_backoff) = (false, NOT_SET, 1);
            yield break;
        }

        if (result is null)
            Log.Warning("Metrics - Request timeout while sending a batch to our servers - will retry shortly.");
        else
            Log.Error($"Metrics - Error sending metrics to server: {result.Error}\n{result.Text}");
        // With the batch back in the store, Update sees values waiting again and retries once the
        // backoff has passed.
        m_metricsData.PutBack(payload);
        (m_failedDispatch, m_backoff) = (true, m_backoff * 2);
    }
}
