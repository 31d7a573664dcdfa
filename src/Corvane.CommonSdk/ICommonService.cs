using Corvane.CommonSdk.Http;
using Corvane.CommonSdk.Platform;

namespace Corvane.CommonSdk;

/// <summary>The shared services, for code that is no injector.</summary>
public interface ICommonService
{
    IStorageDictionaryFactory StorageDictionaryFactory { get; }
    IExecutor Executor { get; }

    /// <summary>Caches GET answers; <see cref="RawHttpService"/> does not.</summary>
    IHttpService HttpService { get; }

    IHttpService RawHttpService { get; }
    IHttpGlobals HttpGlobals { get; }
    IQueueCache StorageQueueCache { get; }
    IAppStateMonitor AppStateMonitor { get; }
    IPlatformIdentifiersFactory PlatformIdentifiersFactory { get; }
    ICommonAppBehavior CommonAppBehavior { get; }
    INetworkState NetworkState { get; }
    IStorage Storage { get; }
    bool LogServiceEnabled { get; }

    void AddContextProvider(DictionaryAccumulatorProvider<string, object> provider);
    void AddContextProvider(DictionaryAccumulatorFutureProvider<string, object> provider);
}
