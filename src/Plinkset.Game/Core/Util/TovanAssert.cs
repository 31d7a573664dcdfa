/*
 * Each check reduces to a bool that IsTrue tests, so the exception carries neither the compared
 * values nor a message of its own.
 */
namespace Plinkset.Game.Core.Util;

/// <summary>Checks that throw.</summary>
public static class TovanAssert
{
    /// <summary>
    /// The default comparer takes two nulls as equal, and two NaN as well.
    /// </summary>
    public static void AreEqual<T>(T a, T b) => IsTrue(EqualityComparer<T>.Default.Equals(a, b));

    public static void AreNotEqual<T>(T a, T b) => IsFalse(EqualityComparer<T>.Default.Equals(a, b));

    /// <summary>
    /// Equal values fail, and so does NaN on either side.
    /// </summary>
    public static void Greater<T>(T a, T b)
        where T : INumber<T> => IsTrue(a > b);

    public static void Less<T>(T a, T b)
        where T : INumber<T> => IsTrue(a < b);

    public static void IsFalse(bool condition) => IsTrue(!condition);

    public static void IsTrue(bool condition)
    {
        if (!condition)
            throw new TovanAssertException();
    }

    public sealed class TovanAssertException(string? message = null, Exception? innerException = null)
        : Exception(message, innerException);
}
