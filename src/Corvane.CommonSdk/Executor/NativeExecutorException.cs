/*
 * Has a type of its own, so that a catch clause can single it out.
 */
namespace Corvane.CommonSdk.Executor;

public sealed class NativeExecutorException(string msg) : Exception(msg);
