namespace Corvane.CommonSdk.Executor;

public sealed record FutureCollectorValue(int Completed, IReadOnlyList<Exception> Exceptions);
