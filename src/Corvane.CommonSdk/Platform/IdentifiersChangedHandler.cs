/*
 * Signals a change without saying what changed, so a listener has to fetch the identifiers again.
 */
namespace Corvane.CommonSdk.Platform;

public delegate void IdentifiersChangedHandler();
