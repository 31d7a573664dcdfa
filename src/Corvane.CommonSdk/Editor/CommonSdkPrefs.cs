using Corvane.CommonSdk.Settings;
using Newtonsoft.Json;
using Newtonsoft.Json.Serialization;
using static Corvane.CommonSdk.Collections.DecimalStorageValue;

namespace Corvane.CommonSdk.Editor;

/// <summary>The build's defaults for <see cref="CommonSettings"/>, and its log levels.</summary>
[JsonObject(NamingStrategyType = typeof(CamelCaseNamingStrategy))]
public sealed class CommonSdkPrefs : AbstractPrefs
{
    public CommonSdkPrefs()
        : base("commonSdk") => LogCategories ??= [];

    public static CommonSdkPrefs Instance => InstanceOf<CommonSdkPrefs>();

    [JsonProperty("logLevels")]
    public Dictionary<LoggingEnvironment, Dictionary<string, LogLevel>> LogCategories { get; set; } = [];

    public LogLevel DefaultLogLevel { get; set; }
    public int NetworkStateMaxFailures { get; set; }

    [JsonConverter(typeof(TimeSpanConverter))]
    public TimeSpan NetworkStateFailureWindow { get; set; }

    [JsonConverter(typeof(TimeSpanConverter))]
    public TimeSpan NetworkStateRecheckDelay { get; set; }

    [JsonConverter(typeof(TimeSpanConverter))]
    public TimeSpan HttpServiceTimeout { get; set; }

    [JsonConverter(typeof(TimeSpanConverter))]
    public TimeSpan HttpCacheMaxAge { get; set; }

    public int HttpCacheMaxSize { get; set; }
    public DecimalStorageValue HttpCacheMaxMemoryBytes { get; set; } = null!;
    public DecimalStorageValue HttpCacheMaxStorageBytes { get; set; } = null!;

    [JsonConverter(typeof(TimeSpanConverter))]
    public TimeSpan HttpCachePruneFrequency { get; set; }

    public int LogServiceCacheSize { get; set; }

    [JsonConverter(typeof(TimeSpanConverter))]
    public TimeSpan LogServiceMinLatency { get; set; }

    [JsonConverter(typeof(TimeSpanConverter))]
    public TimeSpan LogServiceMaxLatency { get; set; }

    [JsonConverter(typeof(TimeSpanConverter))]
    public TimeSpan LogServiceHttpTimeout { get; set; }

    [JsonConverter(typeof(TimeSpanConverter))]
    public TimeSpan LogServiceRetryBackoff { get; set; }

    public LogLevel LogServiceMinLogLevel { get; set; }
    public bool LogServiceEngineLogs { get; set; }
    public bool LogServiceLocalPersistence { get; set; }
    public int LogServiceSamplePercentage { get; set; }

    /// <summary>Replaces all log levels. Those of the environment win over those for all.</summary>
    public void SetLoggers(RuntimeEnvironment env)
    {
        LoggerManager.DefaultLogLevel = DefaultLogLevel;
        LoggerManager.ClearCategories();
        foreach (var environment in (LoggingEnvironment[])[LoggingEnvironment.All, LoggingEnvironmentOf(env)])
            LoggerManager.AddCategories(LogCategories.GetValueOrDefault(environment) ?? []);
    }

    public override void SetDefaults()
    {
        LogCategories = Enum.GetValues<LoggingEnvironment>()
            .ToDictionary(environment => environment, _ => new Dictionary<string, LogLevel>());
        DefaultLogLevel = LogServiceMinLogLevel = LogLevel.Info;
        NetworkStateMaxFailures = 5;
        NetworkStateFailureWindow = TimeSpan.FromSeconds(10);
        NetworkStateRecheckDelay = TimeSpan.FromSeconds(60);
        HttpServiceTimeout = TimeSpan.FromSeconds(10);
        HttpCacheMaxAge = TimeSpan.FromHours(1);
        HttpCacheMaxSize = 10000;
        // A value that an earlier load read stays.
        HttpCacheMaxMemoryBytes ??= new(1_000_000, DecimalStorageUnits.MB);
        HttpCacheMaxStorageBytes ??= new(100_000_000, DecimalStorageUnits.MB);
        HttpCachePruneFrequency = TimeSpan.FromMinutes(15);
        LogServiceCacheSize = 100;
        LogServiceMinLatency = TimeSpan.FromMilliseconds(100);
        LogServiceMaxLatency = TimeSpan.FromMilliseconds(250);
        LogServiceHttpTimeout = TimeSpan.FromSeconds(5);
        LogServiceRetryBackoff = TimeSpan.FromSeconds(30);
        LogServiceEngineLogs = false;
        LogServiceLocalPersistence = true;
        LogServiceSamplePercentage = 100;
    }

    private static LoggingEnvironment LoggingEnvironmentOf(RuntimeEnvironment env) =>
        env switch
        {
            RuntimeEnvironment.Development => LoggingEnvironment.Development,
            RuntimeEnvironment.Qa1 => LoggingEnvironment.Qa,
            RuntimeEnvironment.Staging => LoggingEnvironment.Staging,
            RuntimeEnvironment.Production => LoggingEnvironment.Production,
            _ => LoggingEnvironment.All,
        };
}
