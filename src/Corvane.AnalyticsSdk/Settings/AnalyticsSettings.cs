using Newtonsoft.Json;

namespace Corvane.AnalyticsSdk.Settings;

/// <summary>Made with <see cref="AnalyticsSettingsBuilder"/>. The limits start from <see cref="AnalyticsPrefs"/>.</summary>
public sealed class AnalyticsSettings : ServiceSettings
{
    [Obsolete("Use AnalyticsSettingsBuilder to create AnalyticsSettings objects")]
    public AnalyticsSettings() { }

    [JsonProperty("collectorEndpointUri")]
    public Uri CollectorEndpointUri { get; set; } = new("https://collector.corvane.invalid/v1/messages");

    [JsonProperty("sdkEndpointUri")]
    public Uri SdkEndpointUri { get; set; } = new("https://analytics-sdk.corvane.invalid");

    [JsonIgnore]
    public Dictionary<string, string>? LibraryVersions { get; set; }

    [JsonProperty("deviceIdPrecedence")]
    public List<IdType> DeviceIdPrecedence { get; set; } =
    [IdType.Zuli, IdType.AppleIdfv, IdType.AndroidId, IdType.ThirdPartyDeviceIdentifier];

    [JsonProperty("userIdPrecedence")]
    public List<IdType> UserIdPrecedence { get; set; } =
    [
        IdType.PlayerId,
        IdType.CorvaneId,
        IdType.SignInWithAppleUserId,
        IdType.FacebookId,
        IdType.ThirdPartyUserIdentifier,
    ];

    [JsonProperty("advertisingIdPrecedence")]
    public List<IdType> AdvertisingIdPrecedence { get; set; } =
    [IdType.AppleIdfa, IdType.GoogleAdvertisingId, IdType.AmazonAdvertisingId];

    [JsonProperty("sessionTimeoutMs")]
    public long SessionTimeoutMs { get; set; } = (long)Defaults.SessionTimeout.TotalMilliseconds;

    [JsonProperty("maxEventsPerMessageBox")]
    public int MaxEventsPerRequest { get; set; } = Defaults.MaxEventsPerMessageBox;

    [JsonProperty("maxBytesPerRequest")]
    public ulong MaxBytesPerRequest { get; set; } = (ulong)Defaults.MaxBytesPerMessageBox.Bytes;

    [JsonProperty("idleSendTimeoutMs")]
    public int IdleSendTimeoutMs { get; set; } = (int)Defaults.IdleSendTimeout.TotalMilliseconds;

    [JsonProperty("maxLatencyMs")]
    public int MaxTimeBetweenSendMs { get; set; } = (int)Defaults.MaxTimeBetweenSend.TotalMilliseconds;

    [JsonProperty("maxOfflineMemoryBytes")]
    public ulong MaxMemoryBytes { get; set; } = (ulong)Defaults.MaxMemory.Bytes;

    [JsonProperty("maxOfflineStorageBytes")]
    public long MaxStorageBytes { get; set; } = (long)Defaults.MaxStorage.Bytes;

    [JsonProperty("httpTimeoutMs")]
    public int HttpTimeoutMs { get; set; } = (int)Defaults.HttpTimeout.TotalMilliseconds;

    [JsonProperty("httpConcurrentRequests")]
    public int HttpConcurrentRequests { get; set; } = Defaults.HttpConcurrentRequests;

    [JsonProperty("collectorMode")]
    public AnalyticsCollectorMode CollectorMode { get; set; }

    /// <summary>Starts the session by itself, without waiting for the game to finish loading.</summary>
    [JsonProperty("legacyAppInit")]
    public bool LegacyAppInit { get; set; }

    [JsonProperty("appBuild")]
    public AppBuild? AppBuild { get; set; }

    /// <summary>Null while the common settings lack the game's name or market. The two kinds of market match by name only.</summary>
    [JsonIgnore]
    public Game? Game =>
        field ??= CommonSettings is { AnalyticsGameName: { } name, AnalyticsMarket: { } market }
            ? new(name, Enum.Parse<Market>(market.ToString()))
            : null;

    private static AnalyticsPrefs Defaults => AnalyticsPrefs.Instance;
}
