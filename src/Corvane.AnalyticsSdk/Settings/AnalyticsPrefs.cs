using Newtonsoft.Json;
using static Corvane.CommonSdk.Collections.DecimalStorageValue;

namespace Corvane.AnalyticsSdk.Settings;

/// <summary>The SDK's defaults, which a build can override with a text resource.</summary>
[ObjectEditorGroup(Name = RuntimeGroup, Label = "Runtime", IsDefault = true)]
[ObjectEditorGroup(Name = DevelopmentGroup, Label = "Development")]
public sealed class AnalyticsPrefs() : AbstractPrefs("analyticsSdk")
{
    // The editor's groups of these preferences.
    public const string RuntimeGroup = "runtime";
    public const string DevelopmentGroup = "development";

    public static readonly string EventLogCategory = typeof(AvroAnalytics).FullName!;

    public static AnalyticsPrefs Instance => InstanceOf<AnalyticsPrefs>();

    [JsonIgnore, ObjectEditorProperty(Group = DevelopmentGroup)]
    public bool EventLogging { get; set; }

    [JsonIgnore, ObjectEditorProperty(Group = DevelopmentGroup)]
    public bool ValidationLogging { get; set; }

    [JsonProperty("maxEventsPerMessageBox")]
    public int MaxEventsPerMessageBox { get; set; }

    [JsonProperty("maxBytesPerMessageBox")]
    public DecimalStorageValue MaxBytesPerMessageBox { get; set; } = null!;

    [JsonProperty("sessionTimeout"), JsonConverter(typeof(TimeSpanConverter))]
    public TimeSpan SessionTimeout { get; set; }

    [JsonProperty("idleSendTimeout"), JsonConverter(typeof(TimeSpanConverter))]
    public TimeSpan IdleSendTimeout { get; set; }

    [JsonProperty("maxLatency"), JsonConverter(typeof(TimeSpanConverter))]
    public TimeSpan MaxTimeBetweenSend { get; set; }

    [JsonProperty("maxOfflineMemory")]
    public DecimalStorageValue MaxMemory { get; set; } = null!;

    [JsonProperty("maxOfflineStorage")]
    public DecimalStorageValue MaxStorage { get; set; } = null!;

    [JsonProperty("httpTimeout"), JsonConverter(typeof(TimeSpanConverter))]
    public TimeSpan HttpTimeout { get; set; }

    [JsonProperty("httpConcurrentRequests")]
    public int HttpConcurrentRequests { get; set; }

    private static Dictionary<string, LogLevel> DevelopmentLevels =>
        CommonSdkPublicPrefs.Instance.LogCategories[LoggingEnvironment.Development];

    public override void SetDefaults()
    {
        EventLogging = DevelopmentLevels.GetValueOrDefault(EventLogCategory, LogLevel.None) is LogLevel.Debug;
        ValidationLogging =
            DevelopmentLevels.GetValueOrDefault(EventValidator.Category, LogLevel.Warn) is LogLevel.Warn;
        if (!DevelopmentLevels.ContainsKey(EventLogCategory) || !DevelopmentLevels.ContainsKey(EventValidator.Category))
            DoSave();
        MaxEventsPerMessageBox = 1000;
        MaxBytesPerMessageBox = new(900_000, DecimalStorageUnits.KB);
        SessionTimeout = TimeSpan.FromSeconds(120);
        IdleSendTimeout = TimeSpan.FromMilliseconds(500);
        MaxTimeBetweenSend = TimeSpan.FromSeconds(5);
        MaxMemory = new(10_000_000, DecimalStorageUnits.MB);
        MaxStorage = new(100_000_000, DecimalStorageUnits.MB);
        HttpTimeout = TimeSpan.FromSeconds(10);
        HttpConcurrentRequests = 2;
    }

    public override void DoSave()
    {
        base.DoSave();
        DevelopmentLevels[EventLogCategory] = EventLogging ? LogLevel.Debug : LogLevel.None;
        DevelopmentLevels[EventValidator.Category] = ValidationLogging ? LogLevel.Warn : LogLevel.None;
        CommonSdkPublicPrefs.Instance.Save();
    }
}
