using Corvane.CommonSdk.Http;
using Newtonsoft.Json;

namespace Corvane.CommonSdk.Logging;

public sealed partial class ServiceLoggerWriter
{
    private const string DropNotice = "Cache maximum size exceeded, pruning oldest keys.";

    private Uri SubmitUri => new UriBuilder(m_endpoint).AddPathParts("logs", "submit").Uri;

    /// <summary>The SDK is muted during an attempt, or every batch would log enough for another.</summary>
    /// <param name="dir">The batch's folder; null when nothing of it is on disk.</param>
    private void DoSendRequest(List<QueueEntry> list, string? dir)
    {
        if (m_disposed)
            return;
        m_inflight = true;
        if (m_persistenceEnabled && dir is not null)
            Path.Combine(dir, InFlightFile).TouchFile();
        LoggerManager.DisableLogging();
        var attempt = m_context
            .GetContextFuture()
            .Then(context =>
            {
                AddDropNotice(list);
                return Post(new LogRequest(context, list));
            })
            .Then(response => Accept(response, list, dir));
        m_attempts.Add(attempt);
        attempt
            .Catch(exception =>
            {
                s_log.Error($"Error: {exception.Message}");
                m_executor.Execute(m_retryBackoff.NextBackOff(), () => DoSendRequest(list, dir));
            })
            .Then(EndAttempt)
            .Catch(_ => EndAttempt());

        void EndAttempt()
        {
            m_attempts.Remove(attempt);
            LoggerManager.EnableLogging();
        }
    }

    /// <summary>A retried batch keeps the one notice it has. The count starts again as soon as it is attached, so that
    /// what is dropped during the flight is reported with the next batch rather than lost.</summary>
    private void AddDropNotice(List<QueueEntry> list)
    {
        if (m_logsPruned <= 0 || list.Exists(IsDropNotice))
            return;
        list.Add(
            new QueueEntry
            {
                Count = m_logsPruned,
                Level = LogLevel.Error,
                Category = InternalLogCategoryPrefix,
                Message = DropNotice,
            }
        );
        m_logsPruned = 0;
    }

    private static bool IsDropNotice(QueueEntry entry) =>
        entry.Id is null && entry.Category == InternalLogCategoryPrefix && entry.Message == DropNotice;

    private IFuture<HttpResponse> Post(LogRequest body) =>
        m_httpService.Request(HttpRequestBuilder<LogRequest>.Post(SubmitUri).Body(body).Timeout(m_httpTimeout).Build);

    private void Accept(HttpResponse response, List<QueueEntry> list, string? dir)
    {
        if (response.StatusCode == 400)
            s_log.Error($"Log request was invalid! Dropping the {list.Count} records in the request.");
        else if (response.StatusCode is not (200 or 201 or 204))
            throw new HttpServiceException($"HTTP request returned {response.StatusCode}!");

        DeleteBatch(dir);
        m_inflight = false;
        if (!m_reflight)
            return;
        m_reflight = false;
        ResetTimers();
    }

    private readonly record struct LogRequest(
        [property: JsonProperty("context")] IReadOnlyDictionary<string, object> Context,
        [property: JsonProperty("logs")] List<QueueEntry> Logs
    );
}
