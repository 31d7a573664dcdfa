using Corvane.CommonSdk.Injection;
using Corvane.CommonSdk.Settings;

namespace Corvane.CommonSdk;

/// <summary>The entry to the common SDK. Start it before any other SDK, or that one starts it on default settings.</summary>
public static class EngineCommonService
{
    /// <summary>The scope of the last start, for the life of the host.</summary>
    private static Slot Started => Host.Current.Shared<Slot>();

    public static ICommonService Service =>
        InjectorScope.GetInjector<ICommonInjector>(Started.Scope).CommonService.Value;

    /// <summary>A second start keeps the first settings, unless the scope was disposed in between. A start that
    /// failed is not remembered, so the next one tries again.</summary>
    public static void Init(CommonSettings settings)
    {
        if (Started.Scope is { Disposed: false })
            return;
        CommonInjector.Create(settings);
        Started.Scope = InjectorScope.GetCurrentScope();
    }

    [Obsolete("Use Init(CommonSettings)")]
    public static void Init(CommonConfig config) => Init((CommonSettings)config);

    private sealed class Slot
    {
        public Scope? Scope;
    }
}
