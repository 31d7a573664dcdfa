/*
 * Wires the analytics pipeline together. The constructor pairs each part with a Create method, and
 * reading a part's Value runs that method, which reads the Values it needs in turn. PostInit
 * starts the whole chain by asking for Avro, which brings up the sender, store, persister,
 * identifiers and status, and then ties it to the app's pause and resume. Parts that share a
 * dependency get it from the same property, so the sender and the service work on one status and
 * one set of identifiers.
 */
namespace Corvane.AnalyticsSdk;

// The SDK's own deferred value, not the system's.
using Corvane.CommonSdk;

/// <summary>Owns the parts of the pipeline, and builds each when it is first needed.</summary>
public sealed class AnalyticsInjector : ConfigurableServiceInjector<IAnalyticsService, AnalyticsSettings>
{
    private const int EmbeddingDimension = 10;
    private const int EmbeddingSetSize = 2;

    /// <summary>
    /// The order of these lines is free, since the Create methods run later. What matters is that
    /// they do not need one another in a circle, because none of the parts in it could then be
    /// finished.
    /// </summary>
    public AnalyticsInjector(AnalyticsSettings settings, AnalyticsCallbacks callbacks)
        : base(settings)
    {
        // Already at hand, yet wrapped so that the Create methods read it in the same way as the
        // other parts.
        Callbacks = Defer(() => callbacks);
        StorePath = Defer(CreateStorePath);
        AnalyticsStorePersister = Defer(CreateAnalyticsStorePersister);
        AnalyticsStore = Defer(CreateAnalyticsStore);
        AnalyticsSender = Defer(CreateAnalyticsSender);
        AnalyticsSerializer = Defer(CreateAnalyticsSerializer);
        Coppa = Defer(CreateCoppa);
        Avro = Defer(CreateAvroAnalytics);
        Observer = Defer(CreateAnalyticsEventObserver);
        Identifiers = Defer(CreateAnalyticsIdentifiers);
        Status = Defer(CreateAnalyticsStatus);
        Service = Defer(CreateAnalyticsService);
        ZuliService = Defer(CreateZuliService);
        GeoDistanceEmbedder = Defer(CreateAnalyticsGeoDistanceEmbedder);
        AnalyticsVersionInfo = Defer(CreateAnalyticsVersionInfo);
    }

    public Lazy<AnalyticsCallbacks> Callbacks { get; }
    public Lazy<IAnalyticsStore> AnalyticsStore { get; }
    public Lazy<IAnalyticsStorePersister> AnalyticsStorePersister { get; }
    public Lazy<AnalyticsSender> AnalyticsSender { get; }
    public Lazy<AnalyticsSerializer> AnalyticsSerializer { get; }
    public Lazy<VersionInfo> AnalyticsVersionInfo { get; }
    public Lazy<AvroAnalytics> Avro { get; }
    public Lazy<AnalyticsIdentifiers> Identifiers { get; }
    public Lazy<IAnalyticsCoppa> Coppa { get; }
    public Lazy<AnalyticsStatus> Status { get; }
    public Lazy<AnalyticsEventObserver> Observer { get; }
    public Lazy<IZuliService> ZuliService { get; }
    public Lazy<IGeoDistanceEmbedder> GeoDistanceEmbedder { get; }
    public Lazy<string> StorePath { get; }

    /// <summary>
    /// The injector is made inside the lambda, so the settings and callbacks given here have an
    /// effect just when GetInjector calls it.
    /// </summary>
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

    public override void Dispose() => AnalyticsSender.Value.Dispose();

    protected override void PostInit()
    {
        base.PostInit();
        // Asking for Avro builds the sender too, whose constructor posts the batches left from
        // earlier runs. Delivery therefore begins here, before a first record is made.
        var (app, avro) = (CommonAppBehavior.Value, Avro.Value);
        app.OnPause += avro.AppBackground;
        app.OnResume += avro.AppForeground;
        // The events tell of later changes, so the present state is passed on by hand. An app that
        // starts paused gets AppBackground now and AppForeground when it resumes.
        if (app.IsPaused)
            avro.AppBackground();
        else
            avro.AppForeground();
    }

    /// <summary>
    /// An id that is not known yet gives null instead of an entry with an empty text, which would
    /// replace a good id from the game in the merge.
    /// </summary>
    private static Dictionary<IdType, string?>? OneIdentifier(IdType type, string? id) =>
        string.IsNullOrEmpty(id) ? null : new() { [type] = id };

    private string CreateStorePath() => Path.Combine(CommonSettings.Value.ApplicationDataPath, CorvaneBuildInfo.Name);

    /// <summary>
    /// Works under StorePath with its own limit, MaxStorageBytes, apart from the MaxMemoryBytes
    /// that bounds the store in front of it.
    /// </summary>
    private IAnalyticsStorePersister CreateAnalyticsStorePersister() =>
        new FileSystemPersister(StorePath.Value, ServiceSettings.Value.MaxStorageBytes, Status.Value);

    /// <summary>
    /// The store stands between the sender and the disk: the sender deals with this object, and the
    /// persister is handed to it here.
    /// </summary>
    private IAnalyticsStore CreateAnalyticsStore()
    {
        var settings = ServiceSettings.Value;
        var status = Status.Value;
        return new MemoryAnalyticsStore(
            settings.MaxMemoryBytes,
            AnalyticsStorePersister.Value,
            status,
            AnalyticsVersionInfo.Value,
            AnalyticsSerializer.Value
        );
    }

    private AnalyticsSerializer CreateAnalyticsSerializer() => new(Executor.Value);

    /// <summary>
    /// A batch is bounded twice, by MaxEventsPerRequest and by MaxBytesPerRequest, and whichever is
    /// reached first closes it. The identifiers are passed in so that the sender can ask for a
    /// refresh after each batch.
    /// </summary>
    private AnalyticsSender CreateAnalyticsSender()
    {
        var settings = ServiceSettings.Value;
        return new(
            AnalyticsStore.Value,
            Executor.Value,
            Status.Value,
            settings.MaxEventsPerRequest,
            settings.IdleSendTimeoutMs,
            settings.MaxTimeBetweenSendMs,
            CommonService.Value.HttpService,
            settings.CollectorEndpointUri,
            settings.CollectorMode,
            Identifiers.Value,
            settings.MaxBytesPerRequest
        );
    }

    private VersionInfo CreateAnalyticsVersionInfo() =>
        new(LibraryBuildInfo.Value.ForAssembly(CorvaneBuildInfo.Name).Version ?? "", "Engine");

    private IAnalyticsCoppa CreateCoppa() => new NullCoppa();

    private AvroAnalytics CreateAvroAnalytics()
    {
        // The records built by Avro go to this one sender, the same that Dispose stops, and its
        // ids are those the service changes.
        var settings = ServiceSettings.Value;
        var (ids, coppa, callbacks, sender) = (Identifiers.Value, Coppa.Value, Callbacks.Value, AnalyticsSender.Value);
        var (observer, status) = (Observer.Value, Status.Value);
        return new(
            settings,
            callbacks,
            sender,
            ids,
            coppa,
            status,
            observer,
            LibraryBuildInfo.Value,
            TimeFunctions.Value,
            AnalyticsSerializer.Value,
            Executor.Value,
            settings.LegacyAppInit
        );
    }

    private AnalyticsEventObserver CreateAnalyticsEventObserver() => new();

    private AnalyticsIdentifiers CreateAnalyticsIdentifiers()
    {
        var settings = ServiceSettings.Value;
        var ids = new AnalyticsIdentifiers(
            Callbacks.Value,
            PlatformIdentifiersFactory.Value,
            settings.DeviceIdPrecedence,
            settings.UserIdPrecedence,
            settings.AdvertisingIdPrecedence,
            StorageDictionaryFactory.Value,
            Executor.Value,
            settings.LegacyAppInit
        );
        // The lambdas look up the id at each gathering and not now, so one that becomes known
        // later is found after the next refresh. Adding a provider also raises the refresh flag,
        // so the first read of an identifier gathers.
        ids.AddIdentifierProvider(() => OneIdentifier(IdType.Zuli, ZuliService.Value.GetZuli()));
        // As a provider this value wins over a FacebookId from the game's callback.
        ids.AddIdentifierProvider(() => OneIdentifier(IdType.FacebookId, CommonSettings.Value.FacebookId));
        return ids;
    }

    /// <summary>
    /// Needs no other part, so the persister, store, sender, Avro and service can all take it
    /// without a circle. The sender writes the network state to it and listens to it for the moment
    /// to post again.
    /// </summary>
    private AnalyticsStatus CreateAnalyticsStatus() => new();

    /// <summary>
    /// Takes the same identifiers, status and observer as Avro, so a provider or handler added
    /// through the service reaches the running pipeline.
    /// </summary>
    private IAnalyticsService CreateAnalyticsService() =>
        new AnalyticsService(
            Avro.Value,
            Identifiers.Value,
            ServiceSettings.Value,
            Callbacks.Value,
            Status.Value,
            Observer.Value,
            TimeFunctions.Value,
            GeoDistanceEmbedder.Value
        );

    private IZuliService CreateZuliService() => Corvane.CommonSdk.Zuli.ZuliService.Service;

    /// <summary>
    /// Keeps the embedder's seed the same from one start to the next: the persister's seed is used
    /// if it has one, and a new Guid if it is missing or blank. Either is written back before the
    /// embedder is made.
    /// </summary>
    private IGeoDistanceEmbedder CreateAnalyticsGeoDistanceEmbedder()
    {
        var persister = AnalyticsStorePersister.Value;
        var seed = persister.GeoDistanceEmbedderSeed;
        if (string.IsNullOrWhiteSpace(seed))
            seed = Guid.NewGuid().ToString();
        // Also a seed that was read, so that its file is in the current form.
        persister.GeoDistanceEmbedderSeed = seed;
        return new AnalyticsGeoDistanceEmbedder(seed, EmbeddingDimension, EmbeddingSetSize);
    }
}
