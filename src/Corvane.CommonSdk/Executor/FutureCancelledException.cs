/*
 * Marks cancellation as a failure: Cancel stores it, and Get throws it.
 */
namespace Corvane.CommonSdk.Executor;

public sealed class FutureCancelledException : Exception;
