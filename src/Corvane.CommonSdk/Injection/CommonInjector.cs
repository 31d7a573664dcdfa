using Corvane.CommonSdk.Context;
using Corvane.CommonSdk.Editor;
using Corvane.CommonSdk.Executor.Engine;
using Corvane.CommonSdk.Http;
using Corvane.CommonSdk.Http.Engine;
using Corvane.CommonSdk.Platform;
using Corvane.CommonSdk.Settings;
using Plinkset.Engine.Scenes;

namespace Corvane.CommonSdk.Injection;

/// <summary>Wires the shared services to the settings and to each other.</summary>
public sealed partial class CommonInjector : AbstractInjector, ICommonInjector, IInternalDelegator
{
    private const string ObjectName = "Corvane.CommonSdk";

    private readonly LogLevel? m_bootstrapLogLevel;

    public CommonInjector(
        CommonSettings? settings,
        ILogWriter? defaultLogWriter = null,
        string objectName = ObjectName,
        LogLevel? bootstrapLogLevel = null
    )
    {
        m_bootstrapLogLevel = bootstrapLogLevel;
        CommonSettings = Defer(() => WithLogLevelsApplied(settings ?? DefaultSettings.Value));
        DefaultLogWriter = Defer(() => defaultLogWriter ?? EngineLoggerWriter.Instance);
        CommonService = Defer<ICommonService>(() => new CommonService(this, Settings));

        // Beside the scenes and not in one, so that neither a scene load nor a logout stops the pump.
        SdkObject = Defer(() => Host.Current.Scenes.Root.AddChild(new Node(objectName)));
        CommonAppBehavior = Defer<ICommonAppBehavior>(() => new EngineCommonAppBehavior(SdkObject.Value));
        TimeFunctions = Defer<ITimeFunctions>(() => new TimeFunctions(Settings.TimezoneOffset));
        EngineThread = Defer(() =>
            new EngineThread(CommonAppBehavior.Value, TimeFunctions.Value, Settings.FramesPerThreadCheck)
        );
        Executor = Defer<IExecutor>(() => new EngineExecutor(TimeFunctions.Value, EngineThread.Value));
        NativeExecutor = Defer<INativeExecutor>(() => new EngineNativeExecutor(Executor.Value, SdkObject.Value));
        TimerTaskFactory = Defer<ITimerTaskFactory>(() => new SystemTimerTaskFactory(Executor.Value));
        CommonConfig = Defer(() => CommonSettings.Value);
        AppStateMonitor = Defer<IAppStateMonitor>(() => new AppStateMonitor(CommonAppBehavior.Value));

        NetworkState = Defer<INetworkState>(() =>
            new NetworkState(
                Settings.NetworkStateMaxFailures,
                Settings.NetworkStateFailureWindow,
                Settings.NetworkStateRecheckDelay,
                TimeFunctions.Value
            )
        );
        HttpGlobals = Defer<IHttpGlobals>(() =>
            new HttpGlobals { Timeout = (int)Settings.HttpServiceTimeout.TotalMilliseconds }
        );
        RawHttpService = Defer<IHttpService>(() =>
            new EngineWebRequestHttpService(Executor.Value, HttpGlobals.Value, NetworkState.Value)
        );
        HttpService = Defer<IHttpService>(() =>
        {
            var cache = CreateHttpCache();
            return new CachedHttpService(RawHttpService.Value, Executor.Value, cache, TimeFunctions.Value);
        });

        PlatformIdentifiersFactory = Defer<IPlatformIdentifiersFactory>(() =>
            new PlatformIdentifiersFactory(new GooglePlatformIdentifiersNative(DeviceBridge.Current), Executor.Value)
        );
        CommonContext = Defer<ICommonContext>(() =>
        {
            var executor = Executor.Value;
            return new CommonContext(Settings, PlatformIdentifiersFactory.Value, executor);
        });
        LibraryBuildInfo = Defer(() => new LibraryBuildInfo(Settings.ApplicationVersion, Settings.ApplicationDataPath));
        Storage = Defer<IStorage>(() => new EngineStorage(Settings.ApplicationDataPath, Executor.Value));
        StorageDictionaryFactory = Defer<IStorageDictionaryFactory>(() =>
            new FileSystemStorageDictionaryFactory(Path.Combine(Settings.ApplicationDataPath, "LocalDictionary"))
        );
    }

    public Lazy<ICommonService> CommonService { get; }
    public Lazy<ICommonContext> CommonContext { get; }
    public Lazy<IPlatformIdentifiersFactory> PlatformIdentifiersFactory { get; }
    public Lazy<IExecutor> Executor { get; }
    public Lazy<INativeExecutor> NativeExecutor { get; }

    [Obsolete("Use Executor instead")]
    public Lazy<ITimerTaskFactory> TimerTaskFactory { get; }

    public Lazy<IHttpService> HttpService { get; }
    public Lazy<IHttpService> RawHttpService { get; }
    public Lazy<IHttpGlobals> HttpGlobals { get; }
    public Lazy<ITimeFunctions> TimeFunctions { get; }
    public Lazy<LibraryBuildInfo> LibraryBuildInfo { get; }
    public Lazy<IStorage> Storage { get; }

    [Obsolete("Use CommonSettings instead")]
    public Lazy<CommonSettings> CommonConfig { get; }

    public Lazy<CommonSettings> CommonSettings { get; }
    public Lazy<IStorageDictionaryFactory> StorageDictionaryFactory { get; }

    [Obsolete("Use ICommonAppBehavior instead")]
    public Lazy<IAppStateMonitor> AppStateMonitor { get; }
    public Lazy<ICommonAppBehavior> CommonAppBehavior { get; }
    public Lazy<INetworkState> NetworkState { get; }
    public Lazy<ILogWriter> DefaultLogWriter { get; }
    public Lazy<Node> SdkObject { get; }
    public Lazy<EngineThread> EngineThread { get; }

    /// <summary>What every common injector made without settings shares, for the life of the host.</summary>
    public static Lazy<CommonSettings> DefaultSettings => Host.Current.Shared<DefaultSettingsSlot>().Settings;

    private CommonSettings Settings => CommonSettings.Value;

    /// <summary>The scope's common injector, made on default settings when it has none.</summary>
    public static ICommonInjector Create(Scope? scope = null) =>
        InjectorScope.GetInjector<ICommonInjector>(scope, () => new CommonInjector(null));

    /// <summary>The settings count only when the scope has no common injector yet.</summary>
    public static ICommonInjector Create(
        CommonSettings settings,
        Scope? scope = null,
        LogLevel? bootstrapLogLevel = null
    ) =>
        InjectorScope.GetInjector<ICommonInjector>(
            scope,
            () => new CommonInjector(settings, bootstrapLogLevel: bootstrapLogLevel)
        );

    [Obsolete("Use the CommonSettings version")]
    public static ICommonInjector Create(CommonConfig config, Scope? scope) => Create((CommonSettings)config, scope);

    [Obsolete("Use Create() without httpTimeout parameter")]
    public static ICommonInjector Create(Scope? scope, int httpTimeout) => Create(scope);

    [Obsolete("Use Create() without httpTimeout parameter")]
    public static ICommonInjector Create(int httpTimeout) => Create();

    [Obsolete("Use Create() without httpTimeout parameter")]
    public static ICommonInjector Create(CommonSettings settings, Scope? scope, int httpTimeout) =>
        Create(settings, scope);

    [Obsolete("Use Create() without httpTimeout parameter")]
    public static ICommonInjector Create(CommonSettings settings, int httpTimeout) => Create(settings);

    /// <summary>Stops the pump, and with it every timer, so that the services of a later scope do not run beside these.</summary>
    public override void Dispose()
    {
        StopLogging();
        if (!SdkObject.IsValueCreated)
            return;
        SdkObject.Value.Active = false;
        SdkObject.Value.Destroy();
    }

    private static CommonSettings WithLogLevelsApplied(CommonSettings settings)
    {
        CommonSdkPrefs.Instance.SetLoggers(settings.RuntimeEnvironment);
        return settings;
    }

    private FileSystemCache<Uri, CachedHttpService.HttpCacheEntry> CreateHttpCache() =>
        new(Path.Combine(Settings.ApplicationCachePath, "http-cache"), new HttpCachePersister(), Executor.Value)
        {
            MaxAge = Settings.HttpCacheMaxAge,
            MaxSize = Settings.HttpCacheMaxSize,
            MaxBytes = Settings.HttpCacheMaxStorageBytes,
            PruneFrequency = Settings.HttpCachePruneFrequency,
            UseLastAccessTime = true,
        };

    private sealed class DefaultSettingsSlot
    {
        public readonly Lazy<CommonSettings> Settings = new(() => new CommonSettings());
    }
}
