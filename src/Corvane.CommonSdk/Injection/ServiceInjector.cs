using Corvane.CommonSdk.Context;
using Corvane.CommonSdk.Http;
using Corvane.CommonSdk.Platform;
using Corvane.CommonSdk.Settings;

namespace Corvane.CommonSdk.Injection;

/// <summary>The injector of one SDK. It adds that SDK's service to those of the common injector.</summary>
public abstract class ServiceInjector<TServiceInterface> : AbstractInjector, IServiceInjector<TServiceInterface>
{
    private readonly ICommonInjector m_common;

    /// <param name="commonInjector">Null stands for that of the current scope, which is made if need be.</param>
    protected ServiceInjector(ICommonInjector? commonInjector = null, params IInjector[] injectors)
        : base([.. injectors, commonInjector ??= CommonInjector.Create()]) => m_common = commonInjector;

    /// <summary>The subclass's constructor sets it.</summary>
    public Lazy<TServiceInterface> Service { get; protected init; } = null!;

    public Lazy<ICommonService> CommonService => m_common.CommonService;
    public Lazy<ICommonContext> CommonContext => m_common.CommonContext;
    public Lazy<IPlatformIdentifiersFactory> PlatformIdentifiersFactory => m_common.PlatformIdentifiersFactory;
    public Lazy<IExecutor> Executor => m_common.Executor;
    public Lazy<IHttpService> HttpService => m_common.HttpService;
    public Lazy<IHttpService> RawHttpService => m_common.RawHttpService;
    public Lazy<IHttpGlobals> HttpGlobals => m_common.HttpGlobals;
    public Lazy<ITimeFunctions> TimeFunctions => m_common.TimeFunctions;
    public Lazy<LibraryBuildInfo> LibraryBuildInfo => m_common.LibraryBuildInfo;
    public Lazy<IStorage> Storage => m_common.Storage;
    public Lazy<CommonSettings> CommonSettings => m_common.CommonSettings;
    public Lazy<IStorageDictionaryFactory> StorageDictionaryFactory => m_common.StorageDictionaryFactory;

    [Obsolete("Use ICommonAppBehavior instead")]
    public Lazy<IAppStateMonitor> AppStateMonitor => m_common.AppStateMonitor;

    public Lazy<ICommonAppBehavior> CommonAppBehavior => m_common.CommonAppBehavior;
    public Lazy<INetworkState> NetworkState => m_common.NetworkState;
    public Lazy<INativeExecutor> NativeExecutor => m_common.NativeExecutor;

    [Obsolete("Use CommonSettings instead")]
    public Lazy<CommonSettings> CommonConfig => m_common.CommonSettings;

    [Obsolete("Use IExecute methods instead")]
    public Lazy<ITimerTaskFactory> TimerTaskFactory => m_common.TimerTaskFactory;

    public override void Dispose()
    {
        if (Service is { IsValueCreated: true, Value: IDisposable service })
            service.Dispose();
    }
}
