using Corvane.CommonSdk.Context;
using Corvane.CommonSdk.Http;
using Corvane.CommonSdk.Platform;
using Corvane.CommonSdk.Settings;

namespace Corvane.CommonSdk.Injection;

/// <summary>The services that all SDKs of a scope share.</summary>
public interface ICommonInjector : IInjector
{
    Lazy<ICommonService> CommonService { get; }
    Lazy<ICommonContext> CommonContext { get; }
    Lazy<IPlatformIdentifiersFactory> PlatformIdentifiersFactory { get; }
    Lazy<IExecutor> Executor { get; }

    [Obsolete("Use Executor instead")]
    Lazy<ITimerTaskFactory> TimerTaskFactory { get; }

    Lazy<IHttpService> HttpService { get; }
    Lazy<IHttpService> RawHttpService { get; }
    Lazy<IHttpGlobals> HttpGlobals { get; }
    Lazy<ITimeFunctions> TimeFunctions { get; }
    Lazy<LibraryBuildInfo> LibraryBuildInfo { get; }
    Lazy<IStorage> Storage { get; }

    [Obsolete("Use CommonSettings instead")]
    Lazy<CommonSettings> CommonConfig { get; }

    Lazy<CommonSettings> CommonSettings { get; }
    Lazy<IStorageDictionaryFactory> StorageDictionaryFactory { get; }

    [Obsolete("Use ICommonAppBehavior instead")]
    Lazy<IAppStateMonitor> AppStateMonitor { get; }

    Lazy<INativeExecutor> NativeExecutor { get; }
    Lazy<ICommonAppBehavior> CommonAppBehavior { get; }
    Lazy<INetworkState> NetworkState { get; }
}
