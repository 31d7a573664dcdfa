namespace Corvane.AnalyticsSdk.Settings;

public sealed class AnalyticsSettingsBuilder
{
    /// <summary>The settings themselves, which later calls still change.</summary>
#pragma warning disable CS0618 // The one place that makes them.
    public AnalyticsSettings Build { get; } = new();
#pragma warning restore CS0618

    public static AnalyticsSettingsBuilder Create() => new();

    public AnalyticsSettingsBuilder CollectorEndpoint(Uri uri) => Set(to => to.CollectorEndpointUri = uri);

    public AnalyticsSettingsBuilder LibraryVersions(Dictionary<string, string> map) =>
        Set(to => to.LibraryVersions = map);

    public AnalyticsSettingsBuilder SessionTimeout(TimeSpan span) =>
        Set(to => to.SessionTimeoutMs = (long)span.TotalMilliseconds);

    public AnalyticsSettingsBuilder MaxEventsPerRequest(int max) => Set(to => to.MaxEventsPerRequest = max);

    public AnalyticsSettingsBuilder MaxBytesPerRequest(ulong max) => Set(to => to.MaxBytesPerRequest = max);

    public AnalyticsSettingsBuilder MaxBytesPerRequest(long max) => MaxBytesPerRequest((ulong)max);

    public AnalyticsSettingsBuilder IdleSendTimeout(TimeSpan span) =>
        Set(to => to.IdleSendTimeoutMs = (int)span.TotalMilliseconds);

    public AnalyticsSettingsBuilder MaxTimeBetweenSend(TimeSpan span) =>
        Set(to => to.MaxTimeBetweenSendMs = (int)span.TotalMilliseconds);

    [Obsolete("This method does nothing.")]
    public AnalyticsSettingsBuilder MinEventLogLevel(LogLevel level) => this;

    public AnalyticsSettingsBuilder MaxMemoryBytes(ulong bytes) => Set(to => to.MaxMemoryBytes = bytes);

    public AnalyticsSettingsBuilder MaxStorageBytes(int bytes) => Set(to => to.MaxStorageBytes = bytes);

    public AnalyticsSettingsBuilder HttpTimeout(TimeSpan span) =>
        Set(to => to.HttpTimeoutMs = (int)span.TotalMilliseconds);

    public AnalyticsSettingsBuilder DeviceIdPrecedence(List<IdType> list) => Set(to => to.DeviceIdPrecedence = list);

    public AnalyticsSettingsBuilder UserIdPrecedence(List<IdType> list) => Set(to => to.UserIdPrecedence = list);

    public AnalyticsSettingsBuilder AdvertisingIdPrecedence(List<IdType> list) =>
        Set(to => to.AdvertisingIdPrecedence = list);

    public AnalyticsSettingsBuilder CollectorMode(AnalyticsCollectorMode mode) => Set(to => to.CollectorMode = mode);

    public AnalyticsSettingsBuilder LegacyAppInit() => Set(to => to.LegacyAppInit = true);

    public AnalyticsSettingsBuilder AppBuild(AppBuild appBuild) => Set(to => to.AppBuild = appBuild);

    private AnalyticsSettingsBuilder Set(Action<AnalyticsSettings> change)
    {
        change(Build);
        return this;
    }
}
