using Corvane.CommonSdk.Injection;
using Corvane.CommonSdk.Settings;

namespace Corvane.CommonSdk;

/// <summary>The entry to the common SDK. Start it before any other SDK, or that one starts it on default settings.</summary>
public static class EngineCommonService
{
    public static ICommonService Service =>
        InjectorScope.GetInjector<ICommonInjector>(ScopedService.ScopeOf<ICommonService>()).CommonService.Value;

    /// <summary>A second start keeps the first settings, unless the scope was disposed in between.</summary>
    public static void Init(CommonSettings settings) =>
        ScopedService.InitService<ICommonService>(scope => CommonInjector.Create(settings, scope));

    [Obsolete("Use Init(CommonSettings)")]
    public static void Init(CommonConfig config) => Init((CommonSettings)config);
}
