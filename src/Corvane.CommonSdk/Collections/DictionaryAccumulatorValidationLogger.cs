/*
 * Logs each validation error that has a text, at the error's own level or else at the default one.
 */
namespace Corvane.CommonSdk.Collections;

public sealed class DictionaryAccumulatorValidationLogger<TKey, TValue>(
    string? prefix = null,
    LogLevel defaultLogLevel = LogLevel.Error,
    Logger? logger = null
) : IDictionaryAccumulatorValidationHandler<TKey, TValue>
{
    private readonly Logger m_logger =
        logger ?? LoggerManager.GetLogger<DictionaryAccumulatorValidationLogger<TKey, TValue>>();
    /// <summary>
    /// No space follows the colon: the prefix "cfg" gives "cfg:Validation error".
    /// </summary>
    private readonly string m_prefix = prefix is null ? "" : $"{prefix}:";

    public void Process(IReadOnlyList<DictionaryAccumulatorError<TKey, TValue>>? errors)
    {
        foreach (var error in errors ?? [])
        {
            if (error.Error is not null)
                m_logger.Log(error.LogLevel ?? defaultLogLevel, null, m_prefix + Describe(error));
        }
    }

    /// <summary>
    /// The first match wins, so the fullest case comes first. A null key or value is left out of
    /// the text, but a value type is never null here, so an unset int key prints as 0.
    /// </summary>
    private static string Describe(DictionaryAccumulatorError<TKey, TValue> error) =>
        error switch
        {
            { Key: { } key, Value: { } value } => $"Validation error for key '{key}', value '{value}': {error.Error}",
            { Key: { } key } => $"Validation error for key '{key}': {error.Error}",
            { Value: { } value } => $"Validation error for value '{value}': {error.Error}",
            _ => $"Validation error: {error.Error}",
        };
}
