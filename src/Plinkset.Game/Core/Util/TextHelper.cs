using System.Globalization;
using System.Text;

namespace Plinkset.Game.Core.Util;

public static partial class TextHelper
{
    private const char ThinSpace = '\u2009';

    /// <summary>Shortens with K, M or B. It never rounds up, so a balance is never shown larger than it is.</summary>
    public static string AbbreviateWithThousandsThreshold(
        double quantity,
        double thousandsThreshold = 10000,
        int truncatedDecimalPlaces = 1,
        int defaultDecimalPlaces = 0
    )
    {
        if (!FitsDecimal(quantity))
            return quantity.AsString();

        var (unit, suffix, places) = quantity switch
        {
            >= 1e9 => (1e9m, "B", truncatedDecimalPlaces),
            >= 1e6 => (1e6m, "M", truncatedDecimalPlaces),
            _ when quantity >= thousandsThreshold => (1e3m, "K", truncatedDecimalPlaces),
            _ => (1m, "", defaultDecimalPlaces),
        };
        return $"{Truncate((decimal)quantity / unit, places):0.############}{suffix}";
    }

    public static string AbbreviateQuantityWhenPossible(float quantity) =>
        GetNumberOfTrailingZeros(quantity) switch
        {
            < 2 => quantity.ToString(CultureInfo.CurrentCulture),
            2 => AbbreviateWithThousandsThreshold(quantity, 10000, 1, 0),
            _ => AbbreviateWithThousandsThreshold(quantity, 10000, 0, 0),
        };

    public static string AddThousandsSeperators(long amount) => $"{amount:n0}";

    public static string AddThousandsSeperators(float amount, int decimalPlaces) =>
        FitsDecimal(amount)
            ? Truncate(decimal.Parse($"{amount:R}", System.Globalization.NumberStyles.Float), decimalPlaces)
                .ToString($"n{decimalPlaces}")
            : amount.AsString();

    public static string AddSpaceToThousands(float quantity)
    {
        // The shortest text that reads back as the same number, so large amounts stay whole digits.
        var text = new StringBuilder(quantity.ToString(CultureInfo.CurrentCulture));
        for (var i = text.Length - 3; i > 0; i -= 3)
            text.Insert(i, ThinSpace);
        return text.ToString();
    }

    public static string GetRanking(int rank) =>
        (Math.Abs(rank % 100), Math.Abs(rank % 10)) switch
        {
            (not 11, 1) => $"{rank}st",
            (not 12, 2) => $"{rank}nd",
            (not 13, 3) => $"{rank}rd",
            _ => $"{rank}th",
        };

    /// <summary>How often the number divides by ten while it stays above ten: 100 gives 1.</summary>
    public static int GetNumberOfTrailingZeros(float number)
    {
        var zeros = 0;
        for (; number > 10 && float.IsFinite(number); number /= 10)
            zeros++;
        return zeros;
    }

    /// <summary>Adds how often the number divides by ten while it is at least ten: 100 adds 2.</summary>
    public static int GetNumberOfTrailingZeros(float number, int zeros)
    {
        for (; number >= 10 && float.IsFinite(number); number /= 10)
            zeros++;
        return zeros;
    }

    public static string ToUpperFirstCharacter(string? source) =>
        string.IsNullOrEmpty(source) ? "" : char.ToUpperInvariant(source[0]) + source[1..];

    // In decimal, because 1.15 as a binary fraction would truncate to 1.14.
    private static decimal Truncate(decimal value, int places) => Math.Round(value, places, MidpointRounding.ToZero);

    private static bool FitsDecimal(double value) => Math.Abs(value) < 1e27;
}
