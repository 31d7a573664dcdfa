using Corvane.CommonSdk.Http;
using Newtonsoft.Json;

namespace Corvane.CommonSdk.Logging;

public sealed partial class ServiceLoggerWriter
{
    public const string InternalLogCategoryPrefix = "Corvane.ServiceLoggerWriter";

    /// <summary>Tags this system's own lines in the engine's log, so that they are not captured a second time.</summary>
    public const string LogTag = "ServiceLoggerWriter";

    private static readonly Logger s_log = LoggerManager.GetLogger<ServiceLoggerWriter>();

    private readonly List<IFuture> m_attempts = [];

    /// <summary>No timer runs while a batch is under way; entries that come meanwhile wait for the next one after it,
    /// unless a send was asked for during the flight.</summary>
    private bool m_inflight;
    private bool m_reflight;

    private Uri SubmitUri => new UriBuilder(m_options.Endpoint).AddPathParts("logs", "submit").Uri;

    private void Send(LogBatch batch)
    {
        if (m_logsPruned > 0)
        {
            batch.Entries.Add(
                new QueueEntry
                {
                    Count = m_logsPruned,
                    Level = LogLevel.Error,
                    Category = InternalLogCategoryPrefix,
                    Message = "Cache maximum size exceeded, pruning oldest keys.",
                }
            );
            m_logsPruned = 0;
        }
        if (batch.Entries.Count == 0)
        {
            LogBatchStore.Delete(batch);
            return;
        }
        m_inflight = true;
        DoSendRequest(batch);
    }

    /// <summary>The SDK is muted during an attempt, or every batch would log enough for another.</summary>
    private void DoSendRequest(LogBatch batch)
    {
        if (m_disposed)
            return;
        LogBatchStore.MarkInFlight(batch);
        LoggerManager.DisableLogging();
        var attempt = m_context
            .GetContextFuture()
            .Then(context => Post(new LogRequest(context, batch.Entries)))
            .Then(response => Accept(response, batch));
        m_attempts.Add(attempt);
        attempt
            .Catch(exception =>
            {
                s_log.Error($"Error: {exception.Message}");
                m_executor.Execute(m_options.RetryBackoff.NextBackOff(), () => DoSendRequest(batch));
            })
            .Then(EndAttempt)
            .Catch(_ => EndAttempt());

        void EndAttempt()
        {
            m_attempts.Remove(attempt);
            LoggerManager.EnableLogging();
        }
    }

    private IFuture<HttpResponse> Post(LogRequest body) =>
        m_httpService.Request(
            HttpRequestBuilder<LogRequest>
                .Post(SubmitUri)
                .Body(body)
                .Timeout((int)m_options.HttpTimeout.TotalMilliseconds)
                .Build
        );

    private void Accept(HttpResponse response, LogBatch batch)
    {
        if (response.StatusCode == 400)
            s_log.Error($"Log request was invalid! Dropping the {batch.Entries.Count} records in the request.");
        else if (response.StatusCode is not (200 or 201 or 204))
            throw new HttpServiceException($"HTTP request returned {response.StatusCode}!");

        LogBatchStore.Delete(batch);
        m_inflight = false;
        if (!m_reflight)
            return;
        m_reflight = false;
        ResetTimers();
    }

    private sealed record LogRequest(
        [property: JsonProperty("context")] IReadOnlyDictionary<string, object> Context,
        [property: JsonProperty("logs")] List<QueueEntry> Logs
    );
}
