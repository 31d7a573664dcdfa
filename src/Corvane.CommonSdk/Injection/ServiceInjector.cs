using Corvane.CommonSdk.Context;
using Corvane.CommonSdk.Http;
using Corvane.CommonSdk.Platform;
using Corvane.CommonSdk.Settings;

namespace Corvane.CommonSdk.Injection;

/// <summary>The injector of one SDK. It adds that SDK's service to those of the common injector.</summary>
public abstract class ServiceInjector<TServiceInterface> : AbstractInjector, IServiceInjector<TServiceInterface>
{
    /// <param name="commonInjector">Null stands for that of the current scope, which is made if need be.</param>
    protected ServiceInjector(ICommonInjector? commonInjector = null, params IInjector[] injectors)
        : base([.. injectors, commonInjector ?? CommonInjector.Create()]) { }

    // The common services below are taken from the common injector when this one is made.

    public Lazy<ICommonService> CommonService { get; protected set; } = null!;
    public Lazy<ICommonContext> CommonContext { get; protected set; } = null!;

    /// <summary>The subclass's constructor sets it.</summary>
    public Lazy<TServiceInterface> Service { get; protected init; } = null!;

    public Lazy<IPlatformIdentifiersFactory> PlatformIdentifiersFactory { get; protected set; } = null!;
    public Lazy<IExecutor> Executor { get; protected set; } = null!;
    public Lazy<IHttpService> HttpService { get; protected set; } = null!;
    public Lazy<IHttpService> RawHttpService { get; protected set; } = null!;
    public Lazy<IHttpGlobals> HttpGlobals { get; protected set; } = null!;
    public Lazy<ITimeFunctions> TimeFunctions { get; protected set; } = null!;
    public Lazy<LibraryBuildInfo> LibraryBuildInfo { get; protected set; } = null!;
    public Lazy<IStorage> Storage { get; protected set; } = null!;
    public Lazy<CommonSettings> CommonSettings { get; protected set; } = null!;
    public Lazy<IStorageDictionaryFactory> StorageDictionaryFactory { get; protected set; } = null!;
    public Lazy<INativeExecutor> NativeExecutor { get; protected set; } = null!;
    public Lazy<ICommonAppBehavior> CommonAppBehavior { get; protected set; } = null!;
    public Lazy<INetworkState> NetworkState { get; protected set; } = null!;

    [Obsolete("Use ICommonAppBehavior instead")]
    public Lazy<IAppStateMonitor> AppStateMonitor { get; protected set; } = null!;

    [Obsolete("Use CommonSettings instead")]
    public Lazy<CommonSettings> CommonConfig { get; protected set; } = null!;

    [Obsolete("Use IExecute methods instead")]
    public Lazy<ITimerTaskFactory> TimerTaskFactory { get; protected set; } = null!;

    public override void Dispose()
    {
        base.Dispose();
        if (Service is { IsValueCreated: true, Value: IDisposable service })
            service.Dispose();
    }
}
