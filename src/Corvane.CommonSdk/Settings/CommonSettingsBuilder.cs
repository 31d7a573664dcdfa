using System.Globalization;

namespace Corvane.CommonSdk.Settings;

/// <summary>Each call overwrites one default of one settings object.</summary>
public sealed class CommonSettingsBuilder
{
    /// <summary>The same object on every read; later calls still change it.</summary>
    public CommonSettings Build { get; } = new();

    public static CommonSettingsBuilder Create(string? gsGameId) =>
        string.IsNullOrEmpty(gsGameId)
            ? throw new ArgumentException("A valid gsGameId must be specified!")
            : new CommonSettingsBuilder().Set(settings => settings.GsGameId = gsGameId);

    public CommonSettingsBuilder RuntimeEnvironment(RuntimeEnvironment env) =>
        Set(settings => settings.RuntimeEnvironment = env);

    public CommonSettingsBuilder FacebookId(string? facebookId) => Set(settings => settings.FacebookId = facebookId);

    public CommonSettingsBuilder ApplicationVersion(string? version) =>
        Set(settings => settings.ApplicationVersion = version);

    public CommonSettingsBuilder AnalyticsGameName(string? name) => Set(settings => settings.AnalyticsGameName = name);

    public CommonSettingsBuilder AnalyticsMarket(AnalyticsMarket market) =>
        Set(settings => settings.AnalyticsMarket = market);

    public CommonSettingsBuilder ApplicationDataPath(string path) =>
        Set(settings => settings.ApplicationDataPath = path.ToCanonicalPath());

    public CommonSettingsBuilder ApplicationCachePath(string path) =>
        Set(settings => settings.ApplicationCachePath = path.ToCanonicalPath());

    public CommonSettingsBuilder ApplicationLocale(CultureInfo info) =>
        Set(settings => settings.ApplicationLocale = info);

    public CommonSettingsBuilder DefaultLocale(CultureInfo info) => Set(settings => settings.DefaultLocale = info);

    public CommonSettingsBuilder HttpServiceTimeout(TimeSpan timeout) =>
        Set(settings => settings.HttpServiceTimeout = timeout);

    public CommonSettingsBuilder HttpCacheCompress(bool compress) =>
        Set(settings => settings.HttpCacheCompress = compress);

    public CommonSettingsBuilder HttpCacheMaxAge(TimeSpan age) => Set(settings => settings.HttpCacheMaxAge = age);

    public CommonSettingsBuilder HttpCacheMaxSize(int size) => Set(settings => settings.HttpCacheMaxSize = size);

    public CommonSettingsBuilder HttpCacheMaxMemoryBytes(long size) =>
        Set(settings => settings.HttpCacheMaxMemoryBytes = size);

    public CommonSettingsBuilder HttpCacheMaxStorageBytes(long size) =>
        Set(settings => settings.HttpCacheMaxStorageBytes = size);

    public CommonSettingsBuilder HttpCachePruneFrequency(TimeSpan frequency) =>
        Set(settings => settings.HttpCachePruneFrequency = frequency);

    public CommonSettingsBuilder TimezoneOffset(TimeSpan offset) => Set(settings => settings.TimezoneOffset = offset);

    public CommonSettingsBuilder FramesPerThreadCheck(int frames) =>
        Set(settings => settings.FramesPerThreadCheck = frames);

    public CommonSettingsBuilder DeferLogWrites(bool enable) => Set(settings => settings.DeferLogWrites = enable);

    public CommonSettingsBuilder LogServiceEnable(bool enable) => Set(settings => settings.LogServiceEnabled = enable);

    public CommonSettingsBuilder LogServiceEngineLogs(bool enable) =>
        Set(settings => settings.LogServiceEngineLogs = enable);

    public CommonSettingsBuilder LogServiceLocalPersistence(bool enable) =>
        Set(settings => settings.LogServiceLocalPersistence = enable);

    public CommonSettingsBuilder LogServiceMinLogLevel(LogLevel level) =>
        Set(settings => settings.LogServiceMinLogLevel = level);

    public CommonSettingsBuilder LogServiceEndpoint(Uri uri) => Set(settings => settings.LogServiceEndpoint = uri);

    public CommonSettingsBuilder LogServiceHttpTimeout(TimeSpan timeout) =>
        Set(settings => settings.LogServiceHttpTimeout = timeout);

    public CommonSettingsBuilder LogServiceMinLatency(TimeSpan latency) =>
        Set(settings => settings.LogServiceMinLatency = latency);

    public CommonSettingsBuilder LogServiceMaxLatency(TimeSpan latency) =>
        Set(settings => settings.LogServiceMaxLatency = latency);

    public CommonSettingsBuilder LogServiceMaxCache(int entries) =>
        Set(settings => settings.LogServiceCacheSize = entries);

    public CommonSettingsBuilder ApplicationLocale(string locale) =>
        ApplicationLocale(CultureInfo.GetCultureInfo(locale));

    public CommonSettingsBuilder DefaultLocale(string locale) => DefaultLocale(CultureInfo.GetCultureInfo(locale));

    private CommonSettingsBuilder Set(Action<CommonSettings> change)
    {
        change(Build);
        return this;
    }
}
