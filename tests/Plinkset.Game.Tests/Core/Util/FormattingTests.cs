/*
 * Pins down the text, number, colour and JSON helpers with fixed inputs and outputs; no game is
 * started, so the cases are independent of each other.
 */
using Plinkset.Game.Core.Util;

namespace Plinkset.Game.Tests.Core.Util;

public sealed class FormattingTests
{
    /// <summary>
    /// Below the threshold of 10,000 the number is written in full. 15,500 without places gives 15K
    /// and not 16K. As a double, 1.15 lies slightly below its decimal value, so truncating the
    /// binary number would give 1.14M. Trailing zeros are dropped, as in 1B.
    /// </summary>
    [Theory]
    [InlineData(9_999, 1, "9999")]
    [InlineData(15_500, 0, "15K")]
    [InlineData(1_150_000, 2, "1.15M")]
    [InlineData(999_999_999.9, 2, "999.99M")]
    [InlineData(1e9, 2, "1B")]
    public void Abbreviations_truncate_in_decimal(double quantity, int places, string expected) =>
        Assert.Equal(expected, TextHelper.AbbreviateWithThousandsThreshold(quantity, 10_000, places, 0));

    /// <summary>
    /// The float 1.15 is about 1.14999998, which would truncate to 1.14 if it were not taken as a
    /// decimal first.
    /// </summary>
    [Theory]
    [InlineData(1234.567f, "1,234.56")]
    [InlineData(1.15f, "1.15")]
    public void Separated_amounts_truncate_in_decimal(float amount, string expected) =>
        Assert.Equal(expected, TextHelper.AddThousandsSeperators(amount, 2));

    [Theory]
    [InlineData(1234567f, "1\u2009234\u2009567")]
    [InlineData(12345678f, "12\u2009345\u2009678")]
    [InlineData(999f, "999")]
    public void Thousands_are_set_apart_by_thin_spaces(float quantity, string expected) =>
        Assert.Equal(expected, TextHelper.AddSpaceToThousands(quantity));

    /// <summary>
    /// Numbers ending in 11, 12 or 13 take "th" in spite of their last digit, hence 111th beside
    /// 21st.
    /// </summary>
    [Fact]
    public void Ranks_get_their_English_ending() =>
        Assert.Equal(
            ["0th", "1st", "2nd", "3rd", "11th", "12th", "13th", "21st", "111th"],
            new[] { 0, 1, 2, 3, 11, 12, 13, 21, 111 }.Select(TextHelper.GetRanking)
        );

    /// <summary>
    /// Parentheses mean a negative number, and an exponent is fine as long as the result is whole.
    /// 12.5 is not, so it gives the fallback.
    /// </summary>
    [Theory]
    [InlineData(" 1,000 ", 1000)]
    [InlineData("1e3", 1000)]
    [InlineData("(12)", -12)]
    [InlineData("12.5", 7)]
    [InlineData(null, 7)]
    public void Whole_numbers_are_read_in_any_style_or_fall_back(string? text, int expected) =>
        Assert.Equal(expected, text.AsInt(7));

    /// <summary>
    /// string.GetHashCode differs from one process to the next in .NET, so values that outlive a
    /// run need this one, and its result must stay fixed.
    /// </summary>
    [Fact]
    public void The_stable_hash_never_changes() => Assert.Equal(-320589142, "abc".GetDeterministicHashCode());

    /// <summary>
    /// The input is read as alpha, red, green, blue but written with alpha last. Three digits are
    /// doubled and opaque, and an unsupported length gives transparent black.
    /// </summary>
    [Theory]
    [InlineData("#80FF0000", "FF000080")]
    [InlineData("f00", "FF0000FF")]
    [InlineData("12345", "00000000")]
    public void Hex_colours_put_alpha_first(string text, string rgba) =>
        Assert.Equal(rgba, text.ColorFromHexString().ColorToHex());

    /// <summary>
    /// Both results have full brightness, a saturation of 0.8 and a hue moved a fifth of the way to
    /// yellow at 60 degrees: red goes from 0 to 12, and blue from 240 to 276 on its way round to
    /// 420.
    /// </summary>
    [Theory]
    [InlineData("#0000FF", "#AD33FF")]
    [InlineData("#800000", "#FF5C33")]
    public void A_highlight_is_bright_paler_and_nearer_yellow(string color, string expected) =>
        Assert.Equal(expected, ColorHelper.RGBToHex(color.HexToColor().PXGetHighlight()));

    /// <summary>
    /// Digits after the sixth are ignored, including an alpha. Input that is null, too short or not
    /// hexadecimal gives opaque black.
    /// </summary>
    [Theory]
    [InlineData("#FF8000", "FF8000FF")]
    [InlineData("FF800080aa", "FF8000FF")]
    [InlineData("abc", "000000FF")]
    [InlineData("#FF80zz", "000000FF")]
    [InlineData(null, "000000FF")]
    public void A_colour_code_is_read_from_its_first_six_digits_and_is_opaque(string? text, string rgba) =>
        Assert.Equal(rgba, text.HexToColor().ColorToHex());

    [Fact]
    public void Colour_codes_round_half_to_even_and_carry_alpha_when_asked()
    {
        // 0.5 * 255 = 127.5 rounds to the even 128, which is 80 in hexadecimal.
        Assert.Equal("#808080", ColorHelper.RGBToHex(new Color(0.5f, 0.5f, 0.5f)));
        Assert.Equal("#FFFFFF80", ColorHelper.RGBAToHex(new Color(1, 1, 1, 0.5f)));
        // HexToRGB takes alpha from the last two digits, unlike ColorFromHexString, which takes it
        // from the first two.
        Assert.Equal(new Color(1, 128 / 255f, 0, 128 / 255f), ColorHelper.HexToRGB("ff800080"));
        Assert.Equal(new Color(0, 1, 0), ColorHelper.HexToRGB("#00FF00"));
        Assert.Equal((10, -1, 'F'), (ColorHelper.HexToInt('a'), ColorHelper.HexToInt('g'), ColorHelper.GetHex(15)));
    }

    [Fact]
    public void Json_objects_arrive_as_dictionaries_at_every_depth_and_bad_json_as_null()
    {
        var parsed = JSONHelper.Parse<Dictionary<string, object>>("""{"a":{"b":{"c":2.5}}}""");

        Assert.Equal(2, parsed.AsDictionary("a").AsDictionary("b").AsInt("c"));
        Assert.Null(JSONHelper.Parse<Dictionary<string, object>>("{oops"));
    }

    [Theory]
    [InlineData("PX#Play", true)]
    [InlineData("Level 3 PX#Play", true)]
    [InlineData("Play", false)]
    [InlineData(null, false)]
    public void A_text_that_holds_the_marker_anywhere_is_a_key(string? text, bool isKey) =>
        Assert.Equal(isKey, LM.IsKey(text));
}
