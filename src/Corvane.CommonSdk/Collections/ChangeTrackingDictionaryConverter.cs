/*
 * Ties ChangeTrackingDictionary to Dictionary as its plain JSON form.
 */
namespace Corvane.CommonSdk.Collections;

public sealed class ChangeTrackingDictionaryConverter()
    : CollectionWrapperConverter(typeof(ChangeTrackingDictionary<,>), typeof(Dictionary<,>));
