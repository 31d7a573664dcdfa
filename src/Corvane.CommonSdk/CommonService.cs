/*
 * Gives callers one place to reach the shared services. Most properties ask the injector at each
 * access and keep nothing here. The queue cache differs: it is created with this object, so the
 * injector must be able to supply the storage factory by then.
 */
using Corvane.CommonSdk.Http;
using Corvane.CommonSdk.Injection;
using Corvane.CommonSdk.Platform;
using Corvane.CommonSdk.Settings;

namespace Corvane.CommonSdk;

public sealed class CommonService(ICommonInjector injector, CommonSettings settings) : ICommonService
{
    public IStorageDictionaryFactory StorageDictionaryFactory => injector.StorageDictionaryFactory.Value;
    public IExecutor Executor => injector.Executor.Value;
    public IHttpService HttpService => injector.HttpService.Value;
    public IHttpService RawHttpService => injector.RawHttpService.Value;
    public IHttpGlobals HttpGlobals => injector.HttpGlobals.Value;
    /// <summary>
    /// Built once and kept, because the cache remembers which queue belongs to an id; a new one at
    /// each access would forget that.
    /// </summary>
    public IQueueCache StorageQueueCache { get; } = new StorageQueueCache(injector.StorageDictionaryFactory.Value);
    public IAppStateMonitor AppStateMonitor => injector.AppStateMonitor.Value;
    public IPlatformIdentifiersFactory PlatformIdentifiersFactory => injector.PlatformIdentifiersFactory.Value;
    public ICommonAppBehavior CommonAppBehavior => injector.CommonAppBehavior.Value;
    public INetworkState NetworkState => injector.NetworkState.Value;
    public IStorage Storage => injector.Storage.Value;
    /// <summary>
    /// Read from the settings at each access, not copied at construction.
    /// </summary>
    public bool LogServiceEnabled => settings.LogServiceEnabled;

    public void AddContextProvider(DictionaryAccumulatorProvider<string, object> provider) =>
        injector.CommonContext.Value.AddProvider(provider);

    /// <summary>
    /// Adds to the same CommonContext as the other overload; the delegate's type decides which
    /// AddProvider runs.
    /// </summary>
    public void AddContextProvider(DictionaryAccumulatorFutureProvider<string, object> provider) =>
        injector.CommonContext.Value.AddProvider(provider);
}
