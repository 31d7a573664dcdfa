/*
 * Fails a collector's future while keeping the success count and the failures readable.
 */
namespace Corvane.CommonSdk.Executor;

public sealed class FutureCollectorException(FutureCollectorValue value) : Exception(Text)
{
    internal const string Text = "One or more futures threw exceptions";

    public FutureCollectorValue Value => value;
}
