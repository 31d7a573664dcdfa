/*
 * Writes with the invariant culture, so the device's language does not alter the decimal point,
 * and StringExtensions can read the text back.
 */
using System.Globalization;

namespace Plinkset.Game.Core.Util;

/// <summary>Numbers in the text form in which they are stored.</summary>
public static class ValueTypeExtensions
{
    /// <summary>
    /// Seven significant digits: 16777216 becomes 1.677722E+07.
    /// </summary>
    public static string AsString(this float value) => value.ToString("G7", CultureInfo.InvariantCulture);

    public static string AsString(this double value) => value.ToString("G15", CultureInfo.InvariantCulture);

    public static string AsString(this int value) => value.ToString(CultureInfo.InvariantCulture);

    public static string AsString(this long value) => value.ToString(CultureInfo.InvariantCulture);
}
