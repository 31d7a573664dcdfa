namespace Corvane.CommonSdk.Injection;

public interface IConfigurableServiceInjector<TServiceInterface, T> : IServiceInjector<TServiceInterface>
{
    Lazy<T> ServiceSettings { get; }
    Lazy<T> ServiceConfig { get; }
}
