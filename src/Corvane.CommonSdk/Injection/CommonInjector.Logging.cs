namespace Corvane.CommonSdk.Injection;

public sealed partial class CommonInjector
{
    private static readonly Logger s_log = LoggerManager.GetLogger<CommonInjector>();

    private ServiceLoggerWriter? m_remoteWriter;

    protected override void PostInit()
    {
        if (m_bootstrapLogLevel is { } level)
            LoggerManager.DefaultLogLevel = level;
        if (DefaultLogWriter.Value is { } writer)
            LoggerManager.AddWriter(LoggerManager.DefaultLoggerWriterId, writer);
        if (Settings.LogServiceEnabled)
            LoggerManager.AddWriter(m_remoteWriter = CreateRemoteWriter());
        LoggerManager.DeferWrites = Settings.DeferLogWrites;
        LoggerManager.Executor = Executor.Value;

        if (DefaultSettings is { IsValueCreated: true } defaults && ReferenceEquals(defaults.Value, Settings))
        {
            s_log.Warn(
                "You should initialize the CommonSettings by call EngineCommonService.Init() before initializing any other SDKs. This will be required for some SDKs to function properly in the future."
            );
        }
        if (Settings.AnalyticsMarket is null)
            s_log.Error("You must specify the AnalyticsMarket Id in the CommonSettings!");
        s_log.Info(() => $"Log Levels:\nDefault: {LoggerManager.DefaultLogLevel}\n{DescribeCategories()}");
        s_log.Info(() => $"Using CommonSettings:\n{Settings}");
    }

    private static string DescribeCategories() =>
        string.Join('\n', LoggerManager.Categories.Select(category => $"{category.Key}: {category.Value}"));

    private ServiceLoggerWriter CreateRemoteWriter() =>
        new(
            Settings.LogServiceEndpoint,
            HttpService.Value,
            Executor.Value,
            CommonContext.Value,
            CommonAppBehavior.Value,
            new FixedBackoff(WholeMilliseconds(Settings.LogServiceRetryBackoff)),
            WholeMilliseconds(Settings.LogServiceHttpTimeout),
            WholeMilliseconds(Settings.LogServiceMinLatency),
            WholeMilliseconds(Settings.LogServiceMaxLatency),
            Settings.LogServiceCacheSize,
            Settings.LogServiceLocalPersistence ? Path.Combine(Settings.ApplicationDataPath, "Logger") : null,
            Settings.LogServiceMinLogLevel,
            Settings.LogServiceEngineLogs
        );

    private static int WholeMilliseconds(TimeSpan span) => (int)span.TotalMilliseconds;

    private void StopLogging()
    {
        if (Executor.IsValueCreated && LoggerManager.Executor == Executor.Value)
            LoggerManager.Executor = null;
        if (m_remoteWriter is not null && LoggerManager.GetWriter(typeof(ServiceLoggerWriter)) == m_remoteWriter)
            LoggerManager.RemoveWriter(typeof(ServiceLoggerWriter));
        m_remoteWriter?.Dispose();
    }
}
