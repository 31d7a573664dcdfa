/*
 * Ties ChangeTrackingList to List as its plain JSON form.
 */
namespace Corvane.CommonSdk.Collections;

public sealed class ChangeTrackingListConverter()
    : CollectionWrapperConverter(typeof(ChangeTrackingList<>), typeof(List<>));
