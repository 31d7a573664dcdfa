namespace Corvane.CommonSdk.Collections;

/// <summary>Null adds nothing.</summary>
public delegate IDictionary<TKey, TValue>? DictionaryAccumulatorProvider<TKey, TValue>();
