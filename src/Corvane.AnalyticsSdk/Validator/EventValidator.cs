/*
 * Posts the bytes of each observed analytics record to a validation endpoint and logs the findings
 * from the reply. Init prepares the log category and registers a validator with the engine's
 * analytics service, which hands records to Validate. Each record goes out as a web call of its
 * own, and its callback either passes the reply to LogFindings or warns that the service is
 * silent.
 */
using Avro.Specific;
using Newtonsoft.Json;
using Plinkset.Engine.Web;

namespace Corvane.AnalyticsSdk.Validator;

/// <summary>A developer's aid: has a validation service look at every record, and logs what it objects to.</summary>
public sealed class EventValidator
{
    public const string Category = "Corvane.AnalyticsSdk.engine.Validator.EventValidator";

    private static readonly Logger s_logger = LoggerManager.GetLogger(Category);
    private static readonly TimeSpan s_timeout = TimeSpan.FromSeconds(60);

    private readonly string m_url;

    // One for every validator of the host, so that a silent service is reported once until it answers again.
    private static Silence Warning => Host.Current.Shared<Silence>();

    /// <summary>
    /// Trailing slashes go first, so a base address with or without one gives the same result.
    /// </summary>
    private EventValidator(Uri sdkEndpointUri) => m_url = sdkEndpointUri.AbsoluteUri.TrimEnd('/') + "/event/validate";

    public static void Init(Uri sdkEndpointUri)
    {
        // Added only when absent, so a level already set for the category is kept.
        if (!LoggerManager.Categories.ContainsKey(Category))
            LoggerManager.AddCategory(Category, LogLevel.Debug);
        EngineAnalyticsService.Service.AddEventObserver(new EventValidator(sdkEndpointUri).Validate);
    }

    private static void LogFindings(string recordName, string json)
    {
        // An empty body, which deserializes to null, a total of zero and a missing list all end
        // here without a log line.
        if (JsonConvert.DeserializeObject<Report>(json) is not { total: > 0, results: { } results })
            return;
        foreach (var finding in results)
        {
            // Just these four exact spellings are parsed; another severity, null included, maps to
            // None, where Enum.Parse could throw.
            var level = finding.severity is "Error" or "Warn" or "Info" or "Debug"
                ? Enum.Parse<LogLevel>(finding.severity)
                : LogLevel.None;
            s_logger.Log(
                level,
                null,
                $"Event Validation {finding.severity}: {recordName}\n{JsonConvert.SerializeObject(finding)}"
            );
        }
    }

    private void Validate(ISpecificRecord record, byte[] bytes) =>
        Host.Current.Web.Send(
            new WebCall("POST", m_url)
            {
                Body = bytes,
                Timeout = s_timeout,
                Headers = { ["Content-Type"] = AvroSchemaIdMap.ContentType(record.GetType()) },
            },
            result =>
            {
                var isAnswered = result.Status is >= 200 and < 300;
                // Warns at the start of a silence only: statuses 503, 503, 200, 503 warn at the
                // first and the last, because a failure clears the flag and an answer sets it
                // again.
                if (!isAnswered && Warning.sendWarning)
                    Log.Warning($"Analytics event validation service is not responding: {result.Status}");
                Warning.sendWarning = isAnswered;
                if (isAnswered)
                    LogFindings(record.Schema.Name, result.Text);
            }
        );

    private sealed class Silence
    {
        public bool sendWarning { get; set; } = true;
    }

    private sealed record Report(int total, int infos, int errors, int warns, List<Finding>? results);

    private sealed record Finding(
        string? severity,
        string? message,
        string? validatorBundle,
        string? validatorName,
        List<string>? keys
    );
}
