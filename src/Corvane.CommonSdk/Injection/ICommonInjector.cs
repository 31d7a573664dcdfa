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
    Lazy<IHttpService> HttpService { get; }
    Lazy<IHttpService> RawHttpService { get; }
    Lazy<IHttpGlobals> HttpGlobals { get; }
    Lazy<ITimeFunctions> TimeFunctions { get; }
    Lazy<LibraryBuildInfo> LibraryBuildInfo { get; }
    Lazy<IStorage> Storage { get; }
    Lazy<CommonSettings> CommonSettings { get; }
    Lazy<IStorageDictionaryFactory> StorageDictionaryFactory { get; }
    Lazy<IAppStateMonitor> AppStateMonitor { get; }
    Lazy<ICommonAppBehavior> CommonAppBehavior { get; }
    Lazy<INativeExecutor> NativeExecutor { get; }
    Lazy<INetworkState> NetworkState { get; }

    [Obsolete("Use Executor instead")]
    Lazy<ITimerTaskFactory> TimerTaskFactory { get; }
}
