using System.Diagnostics.CodeAnalysis;

namespace Corvane.CommonSdk.Executor;

/// <summary>A future without a result that its holder completes, by setting <see cref="Value"/>.</summary>
public interface ISettableFuture : IFuture
{
    bool Value { get; set; }

    [DisallowNull]
    new Exception? Exception { get; set; }

    /// <summary>A free slot for whatever the maker keeps with the future.</summary>
    object? Data { get; set; }
}
