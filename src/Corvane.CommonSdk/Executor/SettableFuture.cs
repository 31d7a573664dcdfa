namespace Corvane.CommonSdk.Executor;

public sealed class SettableFuture(AbstractExecutor executor) : SettableFuture<bool>(executor), ISettableFuture;
