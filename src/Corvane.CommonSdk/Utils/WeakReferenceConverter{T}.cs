/*
 * Names the target's class as a type argument instead of a Type object.
 */
namespace Corvane.CommonSdk.Utils;

public sealed class WeakReferenceConverter<T>() : WeakReferenceConverter(typeof(T));
