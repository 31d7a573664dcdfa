using System.Diagnostics.CodeAnalysis;

namespace Corvane.CommonSdk.Executor;

/// <summary>A future that its holder completes. Only the first value or exception counts.</summary>
public interface ISettableFuture<T> : IFuture<T>
{
    [MaybeNull]
    new T Value { get; set; }

    [DisallowNull]
    new Exception? Exception { get; set; }

    /// <summary>A free slot for whatever the maker keeps with the future.</summary>
    object? Data { get; set; }
}
