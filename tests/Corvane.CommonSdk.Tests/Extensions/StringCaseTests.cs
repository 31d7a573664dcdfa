/*
 * Pins down how text is split into words, how its case is recognised and how it is rewritten in
 * another case. Rewriting builds on the split, so a change to the word rules also shows in the
 * ToCase results.
 */
namespace Corvane.CommonSdk.Tests.Extensions;

public sealed class StringCaseTests
{
    /// <summary>
    /// Capitals that open the text stay joined to what follows, so URLParser is one word, while
    /// later capitals each start a word, as in my U R L Parser.
    /// </summary>
    [Theory]
    [InlineData("foo-bar  baz__", "foo bar baz")]
    [InlineData("_foo", "_foo")]
    [InlineData("XMLFileReader", "XMLFile Reader")]
    [InlineData("myURLParser", "my U R L Parser")]
    [InlineData("Version2Beta", "Version 2 Beta")]
    [InlineData("  ", "")]
    [InlineData("URLParser", "URLParser")]
    [InlineData("userID", "user I D")]
    [InlineData("a1b", "a 1 b")]
    [InlineData("Foo_Bar", "Foo Bar")]
    public void Words_break_at_separators_digits_and_humps(string text, string words) =>
        Assert.Equal(words, string.Join(' ', text.WordBreaks()));

    /// <summary>
    /// Null covers texts that fit no case, such as Foo__Bar, and ambiguous ones: foo could be lower
    /// snake or lower camel.
    /// </summary>
    [Theory]
    [InlineData("__a", StringCase.LowerSnakeCase)]
    [InlineData("FOO_BAR", StringCase.UpperSnakeCase)]
    [InlineData("fooBar", StringCase.LowerCamelCase)]
    [InlineData("Foo", StringCase.UpperCamelCase)]
    [InlineData("Foo_Bar", StringCase.CamelSnakeCase)]
    [InlineData("Foo__Bar", null)]
    [InlineData("foo", null)]
    [InlineData("fooBar1", null)]
    [InlineData("", null)]
    [InlineData("Foo_bar", null)]
    [InlineData("FOO", null)]
    [InlineData("F", null)]
    [InlineData("foo1", null)]
    public void A_text_has_a_case_only_when_exactly_one_fits(string text, StringCase? expected) =>
        Assert.Equal(expected, text.StringCaseOf());

    /// <summary>
    /// URLParser is a single word and is lowered whole; a1b is three words, so its last letter is
    /// capitalised.
    /// </summary>
    [Theory]
    [InlineData("fooBar", StringCase.LowerSnakeCase, "foo_bar")]
    [InlineData("fooBar", StringCase.UpperSnakeCase, "FOO_BAR")]
    [InlineData("fooBar", StringCase.CamelSnakeCase, "Foo_Bar")]
    [InlineData("fooBar", StringCase.UpperCamelCase, "FooBar")]
    [InlineData("user id", StringCase.LowerCamelCase, "userId")]
    [InlineData("URLParser", StringCase.LowerCamelCase, "urlparser")]
    [InlineData("a1b", StringCase.LowerCamelCase, "a1B")]
    public void A_text_is_rewritten_word_by_word(string text, StringCase stringCase, string expected) =>
        Assert.Equal(expected, text.ToCase(stringCase));
}
