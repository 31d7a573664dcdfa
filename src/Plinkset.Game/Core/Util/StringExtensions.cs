/*
 * Turns text into numbers, file name parts, colours and a repeatable hash. The number readers
 * share Parse, which gives the fallback instead of throwing. ColorFromHexString works out where
 * each component starts and has ColorComponentFrom read it.
 */
using System.Diagnostics.CodeAnalysis;
using System.Globalization;

namespace Plinkset.Game.Core.Util;

public static class StringExtensions
{
    /// <summary>A hash that is the same on every device and in every run, so it may seed what is stored.</summary>
    public static int GetDeterministicHashCode(this string text)
    {
        // Characters at even and odd positions feed two hashes that start from this seed. A change
        // to any constant here changes every hash, and with it whatever was seeded by one.
        const int Seed = (5381 << 16) + 5381;
        var (even, odd) = (Seed, Seed);
        for (var i = 0; i < text.Length; i += 2)
        {
            even = (even * 33) ^ text[i];
            if (i + 1 < text.Length)
                odd = (odd * 33) ^ text[i + 1];
        }
        return even + odd * 1566083941;
    }

    public static int AsInt(this string? text, int fallback = 0) => Parse(text, fallback);

    public static long AsLong(this string? text, long fallback = 0) => Parse(text, fallback);

    public static float AsFloat(this string? text, float fallback = 0) => Parse(text, fallback);

    public static double AsDouble(this string? text, double fallback = 0) => Parse(text, fallback);

    /// <summary>
    /// Cuts at the last dot: "a.tar.gz" gives "a.tar", and text without a dot comes back whole.
    /// </summary>
    [return: NotNullIfNotNull(nameof(text))]
    public static string? RemoveFileExtension(this string? text) =>
        text?.LastIndexOf('.') is >= 0 and int dot ? text[..dot] : text;

    /// <summary>
    /// Whatever RemoveFileExtension cuts off, dot included: "a.png" gives ".png", and "a" gives
    /// empty text.
    /// </summary>
    [return: NotNullIfNotNull(nameof(text))]
    public static string? GetFileExtension(this string? text) =>
        text is null ? null : text[text.RemoveFileExtension().Length..];

    /// <summary>
    /// A single digit is doubled, so "F" counts as FF and gives 1.
    /// </summary>
    public static float ColorComponentFrom(this string text, int start, int length)
    {
        var digits = text.Substring(start, length);
        return Convert.ToInt32(length == 2 ? digits : digits + digits, 16) / 255f;
    }

    /// <summary>Reads RGB, ARGB, RRGGBB or AARRGGBB; any other length is fully transparent.</summary>
    public static Color ColorFromHexString(this string text)
    {
        var hex = text.Replace("#", "");
        if (hex.Length is not (3 or 4 or 6 or 8))
            return new Color(0, 0, 0, 0);

        var width = hex.Length > 4 ? 2 : 1;
        // Alpha digits come first, so red starts behind them: 8 - 3 * 2 = 2 for eight digits, 4 -
        // 3 = 1 for four. A start of 0 means there is no alpha, and the colour is opaque.
        var red = hex.Length - 3 * width;
        return new Color(At(red), At(red + width), At(red + 2 * width), red > 0 ? At(0) : 1);

        float At(int start) => hex.ColorComponentFrom(start, width);
    }

    /// <summary>
    /// Null and unreadable text give the fallback. The comma is a group separator in the invariant
    /// culture, so "1,500" reads as 1500.
    /// </summary>
    private static T Parse<T>(string? text, T fallback)
        where T : INumberBase<T> =>
        T.TryParse(text, NumberStyles.Any, CultureInfo.InvariantCulture, out var value) ? value : fallback;
}
