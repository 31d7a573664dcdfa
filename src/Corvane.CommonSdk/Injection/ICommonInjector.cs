/*
 * Shared services are declared as lazy values, so holding an injector builds none of them; each is
 * made at the first read of its Value. The marks tell an injector built over this one which
 * properties to take as its own. ServiceInjector implements this interface, so a property added
 * here must be declared there too.
 */
using Corvane.CommonSdk.Context;
using Corvane.CommonSdk.Http;
using Corvane.CommonSdk.Platform;
using Corvane.CommonSdk.Settings;

namespace Corvane.CommonSdk.Injection;

/// <summary>The services that all SDKs of a scope share.</summary>
[Delegator]
public interface ICommonInjector : IInjector
{
    [Delegated]
    Lazy<ICommonService> CommonService { get; }

    [Delegated]
    Lazy<ICommonContext> CommonContext { get; }

    [Delegated]
    Lazy<IPlatformIdentifiersFactory> PlatformIdentifiersFactory { get; }

    [Delegated]
    Lazy<IExecutor> Executor { get; }

    [Obsolete("Use Executor instead")]
    [Delegated]
    Lazy<ITimerTaskFactory> TimerTaskFactory { get; }

    [Delegated]
    Lazy<IHttpService> HttpService { get; }

    /// <summary>
    /// Has the same type as HttpService, so only the property name tells the two apart when they
    /// are handed over.
    /// </summary>
    [Delegated]
    Lazy<IHttpService> RawHttpService { get; }

    [Delegated]
    Lazy<IHttpGlobals> HttpGlobals { get; }

    [Delegated]
    Lazy<ITimeFunctions> TimeFunctions { get; }

    [Delegated]
    Lazy<LibraryBuildInfo> LibraryBuildInfo { get; }

    [Delegated]
    Lazy<IStorage> Storage { get; }

    /// <summary>
    /// Handed over under its own name, separately from CommonSettings.
    /// </summary>
    [Obsolete("Use CommonSettings instead")]
    [Delegated]
    Lazy<CommonSettings> CommonConfig { get; }

    [Delegated]
    Lazy<CommonSettings> CommonSettings { get; }

    [Delegated]
    Lazy<IStorageDictionaryFactory> StorageDictionaryFactory { get; }

    [Obsolete("Use ICommonAppBehavior instead")]
    [Delegated]
    Lazy<IAppStateMonitor> AppStateMonitor { get; }

    [Delegated]
    Lazy<INativeExecutor> NativeExecutor { get; }

    [Delegated]
    Lazy<ICommonAppBehavior> CommonAppBehavior { get; }

    [Delegated]
    Lazy<INetworkState> NetworkState { get; }
}
