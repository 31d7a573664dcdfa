namespace Corvane.CommonSdk.Context;

/// <summary>Facts about the app and the device that services attach to what they send. Each read gathers them anew.</summary>
public interface ICommonContext
{
    void AddProvider(DictionaryAccumulatorProvider<string, object> provider);
    void AddProvider(DictionaryAccumulatorFutureProvider<string, object> provider);
    IReadOnlyDictionary<string, object> GetContext();
    IFuture<IReadOnlyDictionary<string, object>> GetContextFuture();
}
