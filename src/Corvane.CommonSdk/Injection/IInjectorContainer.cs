namespace Corvane.CommonSdk.Injection;

public interface IInjectorContainer
{
    /// <param name="deep">Also looks inside the injectors that it holds.</param>
    T? GetInjector<T>(bool deep)
        where T : class, IInjector;
}
