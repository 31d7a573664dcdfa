namespace Corvane.CommonSdk.Collections;

/// <summary>Null adds nothing.</summary>
public delegate IFuture<IDictionary<TKey, TValue>>? DictionaryAccumulatorFutureProvider<TKey, TValue>();
