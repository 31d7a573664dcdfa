/*
 * Wires the Zuli service from deferred parts: a device store over the current bridge's provider
 * manager, a NullZuliCoppa, and a local persister under the application data path that is handed a
 * preferences persister. Create asks InjectorScope for the scope's injector, and PostInit offers
 * the service's identifier to the common context.
 */
using Corvane.CommonSdk.Context;
using Corvane.CommonSdk.Injection;
using Corvane.CommonSdk.Platform;

namespace Corvane.CommonSdk.Zuli;

public sealed class ZuliInjector : ServiceInjector<IZuliService>
{
    private ZuliInjector()
    {
        ZuliImpl = Defer<IZuliNative>(() => new ZuliAndroid(DeviceBridge.Current.ProviderManager));
        ZuliCoppa = Defer<IZuliCoppa>(() => new NullZuliCoppa());
        ZuliLocalPersistence = Defer<IZuliLocalPersister>(() =>
            new LegacyLocalZuliPersister(
                CommonSettings.Value.ApplicationDataPath.AddPath("Corvane.ZuliSdk", "zuli"),
                new PreferencesZuliPersister()
            )
        );
        Service = Defer<IZuliService>(() =>
            new EngineZuliService(ZuliImpl.Value, ZuliCoppa.Value, ZuliLocalPersistence.Value)
        );
    }

    public Lazy<IZuliNative> ZuliImpl { get; }
    public Lazy<IZuliLocalPersister> ZuliLocalPersistence { get; }
    public Lazy<IZuliCoppa> ZuliCoppa { get; }

    public static IServiceInjector<IZuliService> Create(Scope? scope = null) =>
        InjectorScope.GetInjector<IServiceInjector<IZuliService>>(scope, () => new ZuliInjector());

    protected override void PostInit()
    {
        base.PostInit();
        // The id is looked up when the callback runs, so registering it does not by itself build
        // the service.
        CommonService.Value.AddContextProvider(() => CommonContextKey.Zuli.Entry(Service.Value.GetIdentifier()));
    }
}
