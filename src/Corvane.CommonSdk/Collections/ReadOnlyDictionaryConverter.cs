/*
 * Passes open generic types to the base converter, so one class without type parameters serves all
 * key and value types.
 */
namespace Corvane.CommonSdk.Collections;

public sealed class ReadOnlyDictionaryConverter()
    : CollectionWrapperConverter(typeof(ReadOnlyDictionary<,>), typeof(Dictionary<,>));
