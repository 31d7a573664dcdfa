/*
 * Carries the results that did arrive along with the failures.
 */
namespace Corvane.CommonSdk.Executor;

public sealed class FutureCollectorException<T>(FutureCollectorValue<T> value)
    : Exception(FutureCollectorException.Text)
{
    public FutureCollectorValue<T> Value => value;
}
