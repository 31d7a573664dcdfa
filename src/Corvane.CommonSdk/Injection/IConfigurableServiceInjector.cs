/*
 * Adds an SDK's own lazily read settings to its service and the common services.
 */
namespace Corvane.CommonSdk.Injection;

public interface IConfigurableServiceInjector<TServiceInterface, T> : IServiceInjector<TServiceInterface>
{
    Lazy<T> ServiceSettings { get; }

    [Obsolete("Use ServiceSettings instead")]
    Lazy<T> ServiceConfig { get; }
}
