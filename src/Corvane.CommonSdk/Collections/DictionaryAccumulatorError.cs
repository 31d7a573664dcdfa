namespace Corvane.CommonSdk.Collections;

public sealed class DictionaryAccumulatorError<TKey, TValue>
{
    public TKey? Key { get; set; }
    public TValue? Value { get; set; }
    public string? Error { get; set; }

    /// <summary>Null leaves it to the handler.</summary>
    public LogLevel? LogLevel { get; set; }
}
