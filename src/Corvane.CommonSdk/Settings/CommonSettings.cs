/*
 * Gathers the shared settings in one object that JSON can fill or print. Property initializers
 * read the device, host, clock and preferences during construction, so those must be ready before
 * the first instance is made. Most values are then plain storage, but the locale and the log
 * address are worked out at first read and kept. The log level and categories are not stored here
 * at all: they go straight to the static LoggerManager, so all instances share them.
 */
using System.Globalization;
using Corvane.CommonSdk.Editor;
using Corvane.CommonSdk.Platform;
using Newtonsoft.Json;
using Newtonsoft.Json.Serialization;

namespace Corvane.CommonSdk.Settings;

/// <summary>
/// The settings that all SDKs share, with defaults from the device and <see cref="CommonSdkPrefs"/>.
/// A service copies what it needs when it is built, and follows no later change.
/// </summary>
[JsonObject(NamingStrategyType = typeof(CamelCaseNamingStrategy))]
public class CommonSettings : IServiceSettings
{
    /// <summary>
    /// Key of the player's chosen culture name in Prefs, read by ApplicationLocale.
    /// </summary>
    public const string GameLocalePref = "gameLocalePreference";

    private const string FolderName = "com.corvane.gs";

    // Reserved names that resolve nowhere: a deployment that runs a log service sets its own address.
    private const string ProductionLogService = "https://logs.corvane.invalid/";
    private const string StagingLogService = "https://logs.staging.corvane.invalid/";

    /// <summary>Also puts the default log level back to that of the preferences.</summary>
    public CommonSettings() => DefaultLogLevel = Defaults.DefaultLogLevel;

    public static BuildPlatform BuildPlatform => BuildPlatform.AndroidGoogle;
    public static bool InEngine => true;

    public string? GsGameId { get; set; }

    /// <summary>Empty while the player is not signed in to the social network.</summary>
    public string? FacebookId { get; set; }

    public RuntimeEnvironment RuntimeEnvironment { get; set; } = RuntimeEnvironment.Production;
    public string? AnalyticsGameName { get; set; }

    /// <summary>
    /// Choosing Facebook also overwrites DeviceFamily, so a family of your own must be assigned
    /// after the market. Choosing another market later leaves DeviceFamily as it is. The Google
    /// initializer fills the backing field directly and does not run this setter.
    /// </summary>
    public AnalyticsMarket? AnalyticsMarket
    {
        get;
        set
        {
            field = value;
            if (value == Settings.AnalyticsMarket.Facebook)
                DeviceFamily = "facebook-cloud-vm";
        }
    } = Settings.AnalyticsMarket.Google;

    /// <summary>
    /// JsonIgnore keeps the value out of ordinary JSON, while ForcedSerializeContractResolver lifts
    /// that. The explicit JsonProperty name then applies as written, in upper camel case, since the
    /// class's naming strategy does not change specified names. The device properties below follow
    /// the same pattern.
    /// </summary>
    [JsonIgnore, JsonProperty(nameof(ApplicationVersion))]
    public string? ApplicationVersion { get; set; } = Device.ApplicationVersion;

    public string ApplicationDataPath { get; set; } =
        Path.Combine(Host.Current.Folders.Data, FolderName).ToCanonicalPath();
    public string ApplicationCachePath { get; set; } =
        Path.Combine(Host.Current.Folders.Cache, FolderName).ToCanonicalPath();

    /// <summary>Unless set: the player's choice, else the device's, else <see cref="DefaultLocale"/>.</summary>
    [JsonConverter(typeof(CultureInfoConverter))]
    public CultureInfo ApplicationLocale
    {
        // The first culture found is kept in the backing field, so later changes to the preference
        // or to DefaultLocale have no effect once this has been read. With no stored choice and a
        // device locale of "fr-FR", the result is fr-FR, and DefaultLocale is not consulted.
        get => field ??= CultureOf(Prefs.GetString(GameLocalePref)) ?? CultureOf(Device.Locale) ?? DefaultLocale;
        set;
    }

    [JsonConverter(typeof(CultureInfoConverter))]
    public CultureInfo DefaultLocale { get; set; } = CultureInfo.GetCultureInfo("en-US");

    /// <summary>
    /// Worked out once, at construction, for that moment: a later switch to or from daylight saving
    /// time does not alter it.
    /// </summary>
    [JsonConverter(typeof(TimeSpanConverter))]
    public TimeSpan TimezoneOffset { get; set; } =
        (Device.TimeZone ?? Host.Current.Clock.Calendar.LocalTimeZone).GetUtcOffset(Clock.UtcNow);

    public int NetworkStateMaxFailures { get; set; } = Defaults.NetworkStateMaxFailures;

    [JsonConverter(typeof(TimeSpanConverter))]
    public TimeSpan NetworkStateFailureWindow { get; set; } = Defaults.NetworkStateFailureWindow;

    [JsonConverter(typeof(TimeSpanConverter))]
    public TimeSpan NetworkStateRecheckDelay { get; set; } = Defaults.NetworkStateRecheckDelay;

    [JsonConverter(typeof(TimeSpanConverter))]
    public TimeSpan HttpServiceTimeout { get; set; } = Defaults.HttpServiceTimeout;

    [JsonConverter(typeof(TimeSpanConverter))]
    public TimeSpan HttpCacheMaxAge { get; set; } = Defaults.HttpCacheMaxAge;

    public int HttpCacheMaxSize { get; set; } = Defaults.HttpCacheMaxSize;
    /// <summary>
    /// The preference holds a size object; its Bytes value is what is stored here and written to
    /// JSON.
    /// </summary>
    public long HttpCacheMaxMemoryBytes { get; set; } = Defaults.HttpCacheMaxMemoryBytes.Bytes;
    public long HttpCacheMaxStorageBytes { get; set; } = Defaults.HttpCacheMaxStorageBytes.Bytes;

    [JsonConverter(typeof(TimeSpanConverter))]
    public TimeSpan HttpCachePruneFrequency { get; set; } = Defaults.HttpCachePruneFrequency;

    [Obsolete("This may be revived in a future version, but for now it does nothing.")]
    public bool HttpCacheCompress { get; set; }

    [JsonIgnore, JsonProperty(nameof(DeviceModel))]
    public string? DeviceModel { get; set; } = Device.DeviceModel;

    [JsonIgnore, JsonProperty(nameof(DeviceFamily))]
    public string? DeviceFamily { get; set; } = Device.DeviceFamily;

    [JsonIgnore, JsonProperty(nameof(OsVersion))]
    public string? OsVersion { get; set; } = Device.OsVersion;

    /// <summary>
    /// The JSON name has "frame" in the singular, unlike the property. Existing JSON depends on
    /// that spelling, so renaming the property must not change it.
    /// </summary>
    [JsonProperty("framePerThreadCheck")]
    public int FramesPerThreadCheck { get; set; } = 1;

    /// <summary>
    /// Reads and writes the level of LoggerManager itself. Setting it on one instance changes it
    /// for all, and constructing another instance resets it.
    /// </summary>
    public LogLevel DefaultLogLevel
    {
        get => LoggerManager.DefaultLogLevel;
        set => LoggerManager.DefaultLogLevel = value;
    }

    /// <summary>
    /// Can only be set: the categories are handed to LoggerManager and no copy is kept, so there is
    /// nothing here to write back to JSON.
    /// </summary>
    public IReadOnlyDictionary<string, LogLevel> LogCategories
    {
        set => LoggerManager.AddCategories(value);
    }

    /// <summary>The base address of the log service.</summary>
    public Uri LogServiceEndpoint
    {
        // The environment is looked at on the first read only, so set RuntimeEnvironment before
        // anything asks for this address. Anything but Production, such as Qa1, gets the staging
        // address. An address set explicitly wins over both.
        get =>
            field ??= new Uri(
                RuntimeEnvironment == RuntimeEnvironment.Production ? ProductionLogService : StagingLogService
            );
        set;
    }

    /// <summary>
    /// The explicit name keeps this key in upper camel case among camel case neighbours.
    /// </summary>
    [JsonProperty(nameof(DeferLogWrites))]
    public bool DeferLogWrites { get; set; }

    public bool LogServiceEnabled { get; set; }
    public bool LogServiceLocalPersistence { get; set; } = Defaults.logServiceLocalPersistence;

    [JsonConverter(typeof(TimeSpanConverter))]
    public TimeSpan LogServiceMinLatency { get; set; } = Defaults.LogServiceMinLatency;

    [JsonConverter(typeof(TimeSpanConverter))]
    public TimeSpan LogServiceMaxLatency { get; set; } = Defaults.LogServiceMaxLatency;

    /// <summary>
    /// The JSON key differs from the property name and must stay as it is for existing settings to
    /// load.
    /// </summary>
    [JsonProperty("logServiceMaxCache")]
    public int LogServiceCacheSize { get; set; } = Defaults.LogServiceCacheSize;

    [JsonConverter(typeof(TimeSpanConverter))]
    public TimeSpan LogServiceHttpTimeout { get; set; } = Defaults.LogServiceHttpTimeout;

    public LogLevel LogServiceMinLogLevel { get; set; } = Defaults.LogServiceMinLogLevel;
    public bool LogServiceEngineLogs { get; set; } = Defaults.LogServiceEngineLogs;

    [JsonConverter(typeof(TimeSpanConverter))]
    public TimeSpan LogServiceRetryBackoff { get; set; } = Defaults.LogServiceRetryBackoff;

    public int LogServiceSamplePercentage { get; set; } = Defaults.LogServiceSamplePercentage;

    private static CommonSdkPrefs Defaults => CommonSdkPrefs.Instance;
    private static DeviceBridge Device => DeviceBridge.Current;

    public override string ToString() => this.ToFullJsonString();

    /// <summary>
    /// Gives null for a missing or unknown name, so that the chain in ApplicationLocale moves on to
    /// its next source. The check for empty text matters because GetCultureInfo would accept it as
    /// the invariant culture and end the chain there.
    /// </summary>
    private static CultureInfo? CultureOf(string? name)
    {
        try
        {
            return string.IsNullOrEmpty(name) ? null : CultureInfo.GetCultureInfo(name);
        }
        catch (Exception)
        {
            // A stored choice that names no culture must not stop start-up.
            return null;
        }
    }
}
