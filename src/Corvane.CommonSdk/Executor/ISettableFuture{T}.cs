using System.Diagnostics.CodeAnalysis;

namespace Corvane.CommonSdk.Executor;

/// <summary>A future that its holder completes. Only the first value or exception counts.</summary>
public interface ISettableFuture<T> : IFuture<T>, ISettableFuture
{
    [MaybeNull]
    new T Value { get; set; }

    [DisallowNull]
    new Exception? Exception { get; set; }
}
