/*
 * Takes the errors in one call; the list may be null.
 */
namespace Corvane.CommonSdk.Collections;

public interface IDictionaryAccumulatorValidationHandler<TKey, TValue>
{
    void Process(IReadOnlyList<DictionaryAccumulatorError<TKey, TValue>>? errors);
}
