using System.Diagnostics.CodeAnalysis;

namespace Corvane.CommonSdk.Executor;

/// <summary>A future without a result that its holder completes, by setting <see cref="Value"/>.</summary>
public interface ISettableFuture : IFuture
{
    bool Value { get; set; }

    [DisallowNull]
    new Exception? Exception { get; set; }

    object? Data { get; set; }
}
