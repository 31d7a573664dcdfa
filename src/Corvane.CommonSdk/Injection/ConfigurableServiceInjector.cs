using Corvane.CommonSdk.Settings;

namespace Corvane.CommonSdk.Injection;

/// <summary>The injector of an SDK with settings of its own, to which it adds the common ones.</summary>
public abstract class ConfigurableServiceInjector<TServiceInterface, T>(
    T serviceSettings,
    ICommonInjector? commonInjector = null,
    params IInjector[] injectors
) : ServiceInjector<TServiceInterface>(commonInjector, injectors), IConfigurableServiceInjector<TServiceInterface, T>
    where T : class?
{
    private static readonly Logger s_log = LoggerManager.GetLogger<ConfigurableServiceInjector<TServiceInterface, T>>();

    public Lazy<T> ServiceSettings { get; } = Defer(() => serviceSettings);

    /// <summary>Gives the same object as <see cref="ServiceSettings"/>.</summary>
    [Obsolete("Use ServiceSettings instead")]
    public Lazy<T> ServiceConfig => field ??= Defer(() => ServiceSettings.Value);

    protected override void InternalInit()
    {
        switch (ServiceSettings.Value)
        {
            case null:
                s_log.Warn($"ConfigurableServiceInjector {GetType().FullName} does not define ServiceSettings!");
                break;
            case Settings.ServiceSettings settings:
                settings.CommonSettings = CommonSettings.Value;
                settings.CommonConfig = CommonSettings.Value;
                break;
            case { } other:
                // Settings of another kind take the common ones only where they offer a place for them.
                if (other.GetType().GetProperty(nameof(CommonSettings)) is { CanWrite: true } property)
                    property.SetValue(other, CommonSettings.Value);
                break;
        }
        base.InternalInit();
    }
}
