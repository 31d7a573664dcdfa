/*
 * Joins one SDK's service to the common ones; ScopedService.GetService looks injectors up by this
 * interface.
 */
namespace Corvane.CommonSdk.Injection;

public interface IServiceInjector<TServiceInterface> : ICommonInjector
{
    Lazy<TServiceInterface> Service { get; }
}
