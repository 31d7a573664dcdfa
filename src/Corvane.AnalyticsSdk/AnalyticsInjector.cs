namespace Corvane.AnalyticsSdk;

/// <summary>Owns the parts of the pipeline, and builds each when it is first needed.</summary>
public sealed class AnalyticsInjector : ConfigurableServiceInjector<IAnalyticsService, AnalyticsSettings>
{
    private const int EmbeddingDimension = 10;
    private const int EmbeddingSetSize = 2;

    private readonly AnalyticsCallbacks m_callbacks;
    private readonly Lazy<AnalyticsSerializer> m_serializer;
    private readonly AnalyticsStatus m_status = new();
    private readonly AnalyticsEventObserver m_observer = new();

    public AnalyticsInjector(AnalyticsSettings settings, AnalyticsCallbacks callbacks)
        : base(settings)
    {
        m_callbacks = callbacks;
        m_serializer = Defer(() => new AnalyticsSerializer(Executor.Value));
        AnalyticsStorePersister = Defer(CreateAnalyticsStorePersister);
        AnalyticsStore = Defer(CreateAnalyticsStore);
        AnalyticsSender = Defer(CreateAnalyticsSender);
        Identifiers = Defer(CreateAnalyticsIdentifiers);
        Avro = Defer(CreateAvroAnalytics);
        Service = Defer<IAnalyticsService>(() =>
            new AnalyticsService(
                Avro.Value,
                Identifiers.Value,
                m_status,
                m_observer,
                CreateAnalyticsGeoDistanceEmbedder()
            )
        );
    }

    public Lazy<IAnalyticsStorePersister> AnalyticsStorePersister { get; }
    public Lazy<IAnalyticsStore> AnalyticsStore { get; }
    public Lazy<AnalyticsSender> AnalyticsSender { get; }
    public Lazy<AnalyticsIdentifiers> Identifiers { get; }
    public Lazy<AvroAnalytics> Avro { get; }

    public string StorePath => Path.Combine(CommonSettings.Value.ApplicationDataPath, CorvaneBuildInfo.Name);

    public static IServiceInjector<IAnalyticsService> Create(
        AnalyticsSettings settings,
        AnalyticsCallbacks callbacks,
        Scope? scope = null
    ) =>
        InjectorScope.GetInjector<IServiceInjector<IAnalyticsService>>(
            scope,
            () => new AnalyticsInjector(settings, callbacks)
        );

    /// <summary>Fails when the scope has none.</summary>
    public static IServiceInjector<IAnalyticsService> Create(Scope? scope = null) =>
        InjectorScope.GetInjector<IServiceInjector<IAnalyticsService>>(scope);

    public override void Dispose()
    {
        if (AnalyticsSender.IsValueCreated)
            AnalyticsSender.Value.Dispose();
    }

    protected override void PostInit()
    {
        var (app, avro) = (CommonAppBehavior.Value, Avro.Value);
        app.OnPause += avro.AppBackground;
        app.OnResume += avro.AppForeground;
        if (app.IsPaused)
            avro.AppBackground();
        else
            avro.AppForeground();
    }

    private static Dictionary<IdType, string?>? OneIdentifier(IdType type, string? id) =>
        string.IsNullOrEmpty(id) ? null : new() { [type] = id };

    private IAnalyticsStorePersister CreateAnalyticsStorePersister() =>
        new FileSystemPersister(StorePath, ServiceSettings.Value.MaxStorageBytes, m_status);

    private IAnalyticsStore CreateAnalyticsStore() =>
        new MemoryAnalyticsStore(
            ServiceSettings.Value.MaxMemoryBytes,
            AnalyticsStorePersister.Value,
            m_status,
            new VersionInfo(CorvaneBuildInfo.Version, "Engine"),
            m_serializer.Value
        );

    private AnalyticsSender CreateAnalyticsSender()
    {
        var settings = ServiceSettings.Value;
        return new(
            AnalyticsStore.Value,
            Executor.Value,
            m_status,
            settings.MaxEventsPerRequest,
            settings.IdleSendTimeoutMs,
            settings.MaxTimeBetweenSendMs,
            HttpService.Value,
            settings.CollectorEndpointUri,
            settings.CollectorMode,
            Identifiers.Value,
            settings.MaxBytesPerRequest
        );
    }

    private AvroAnalytics CreateAvroAnalytics() =>
        new(
            ServiceSettings.Value,
            m_callbacks,
            AnalyticsSender.Value,
            Identifiers.Value,
            new NullCoppa(),
            m_status,
            m_observer,
            LibraryBuildInfo.Value,
            TimeFunctions.Value,
            m_serializer.Value,
            Executor.Value,
            ServiceSettings.Value.LegacyAppInit
        );

    private AnalyticsIdentifiers CreateAnalyticsIdentifiers()
    {
        var settings = ServiceSettings.Value;
        var ids = new AnalyticsIdentifiers(
            m_callbacks,
            PlatformIdentifiersFactory.Value,
            settings.DeviceIdPrecedence,
            settings.UserIdPrecedence,
            settings.AdvertisingIdPrecedence,
            StorageDictionaryFactory.Value,
            Executor.Value,
            settings.LegacyAppInit
        );
        ids.AddIdentifierProvider(() => OneIdentifier(IdType.Zuli, ZuliService.Service.GetZuli()));
        ids.AddIdentifierProvider(() => OneIdentifier(IdType.FacebookId, CommonSettings.Value.FacebookId));
        return ids;
    }

    private AnalyticsGeoDistanceEmbedder CreateAnalyticsGeoDistanceEmbedder()
    {
        var persister = AnalyticsStorePersister.Value;
        var seed = persister.GeoDistanceEmbedderSeed;
        if (string.IsNullOrWhiteSpace(seed))
            seed = Guid.NewGuid().ToString();
        // Also a seed that was read, so that its file is in the current form.
        persister.GeoDistanceEmbedderSeed = seed;
        return new(seed, EmbeddingDimension, EmbeddingSetSize);
    }
}
