namespace Corvane.CommonSdk.DynamicData;

/// <summary>A failure of the data toolkit, with the place in the value at which it happened.</summary>
public sealed class DataError : APIError
{
    public DataError(string message, string? path = null)
        : this(message, path, null) { }

    /// <summary>Places an error under a path. A data error is not nested: its own path is appended.</summary>
    public DataError(Exception inner, string path)
        : this(
            (inner as DataError)?.OriginalMessage ?? inner.GetType().Name,
            Join(path, (inner as DataError)?.Path),
            inner is DataError ? null : inner
        ) { }

    private DataError(string message, string? path, Exception? inner)
        : base("{0}", path is null ? message : $"{message} at path {path}", inner) =>
        (OriginalMessage, Path) = (message, path);

    public string OriginalMessage { get; }
    public string? Path { get; }

    private static string Join(string outer, string? inner) =>
        inner is null or ['[', ..] ? outer + inner : $"{outer}.{inner}";
}
