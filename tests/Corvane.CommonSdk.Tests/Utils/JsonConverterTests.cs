/*
 * Checks the JSON converters by reading and writing small literals: enum names in several letter
 * cases, lenient readers that put up with odd values, times as whole numbers, and the
 * deterministic serializer whose MD5 is taken over a byte form that differs from its text. Read
 * runs one converter alone, so that no other can hide its behaviour.
 */
using Newtonsoft.Json;

namespace Corvane.CommonSdk.Tests.Utils;

public sealed class JsonConverterTests
{
    [Flags]
    public enum Kind
    {
        None = 0,
        ItemAction = 1,
        URL = 2,
        Level2 = 4,
    }

    /// <summary>
    /// A strict converter refuses a name not written in its case, and in the snake cases also a
    /// single word such as "none". A lenient one converts what it gets: "no_such" becomes NoSuch,
    /// and only the lookup in the enum fails.
    /// </summary>
    [Theory]
    [InlineData(StringCase.LowerSnakeCase, true, "item_action", "ItemAction")]
    [InlineData(StringCase.LowerSnakeCase, false, "itemAction", "ItemAction")]
    [InlineData(StringCase.LowerSnakeCase, true, "itemAction", "itemAction is not LowerSnakeCase format")]
    [InlineData(StringCase.LowerSnakeCase, true, "none", "none is not LowerSnakeCase format")]
    [InlineData(StringCase.UpperSnakeCase, true, "NONE", "NONE is not UpperSnakeCase format")]
    [InlineData(StringCase.UpperCamelCase, true, "None", "None")]
    [InlineData(StringCase.CamelSnakeCase, true, "Item_Action", "ItemAction")]
    [InlineData(StringCase.LowerSnakeCase, false, "no_such", "Requested value 'NoSuch' was not found.")]
    public void The_enum_converter_reads_names_in_its_case_as_upper_camel_case(
        StringCase stringCase,
        bool strict,
        string name,
        string expected
    )
    {
        var converter = new StringCaseEnumConverter(stringCase, strict);
        string result;
        // The value or the error message ends up in one string, so a single expected column serves
        // both outcomes. Any other exception type fails the test.
        try
        {
            result = $"{Read<Kind?>($"'{name}'", converter)}";
        }
        catch (JsonSerializationException exception)
        {
            result = exception.Message;
        }

        Assert.Equal(expected, result);
    }

    [Fact]
    public void The_enum_converter_writes_names_in_its_case_and_reads_only_strings()
    {
        var converter = new StringCaseEnumConverter(StringCase.LowerSnakeCase);

        // "none" is written here although the strict reader above refuses it.
        Assert.Equal(
            """["item_action","none",null]""",
            JsonConvert.SerializeObject(new Kind?[] { Kind.ItemAction, Kind.None, null }, converter)
        );
        Assert.Null(Read<Kind?>("null", converter));
        // 3 would be ItemAction and URL combined, but numbers are not accepted even for a flags
        // enum.
        Assert.Equal(
            "Unexpected token Integer when parsing enum.",
            Assert.Throws<JsonSerializationException>(() => Read<Kind>("3", converter)).Message
        );
    }

    [Fact]
    public void Lenient_converters_read_on_after_a_value_of_another_shape()
    {
        // The unknown name and the object both become URL. Level2 is read correctly after them
        // only if the converter consumed the whole object.
        Assert.Equal(
            [Kind.URL, Kind.URL, Kind.Level2],
            Read<Kind[]>("['new', { a: [1] }, 'Level2']", new DefaultingStringEnumConverter(Kind.URL))
        );
        Assert.Equal(
            [
                ["a"],
                ["b", "c"],
                null,
            ],
            Read<string[]?[]>("['a', ['b', 'c'], null]", new StringOrArrayConverter())
        );
    }

    [Fact]
    public void Times_are_whole_numbers()
    {
        var time = DateTime.UnixEpoch.AddMilliseconds(1999);

        // Fractions are cut, not rounded: 1.9 ms becomes 1, and below 1999 ms becomes 1 in the
        // converter that writes seconds.
        Assert.Equal(
            "[1999,1]",
            JsonConvert.SerializeObject(
                new object[] { time, TimeSpan.FromMilliseconds(1.9) },
                [.. CvJsonConverters.AllConverters]
            )
        );
        Assert.Equal("1", JsonConvert.SerializeObject(time, new DateTime32Converter()));
        Assert.Equal(time, Read<DateTime>("1999", new DateTimeConverter()));
        Assert.Throws<InvalidCastException>(() => Read<TimeSpan>("'1500'", new TimeSpanConverter()));
    }

    [Fact]
    public void The_deterministic_form_sorts_members_and_digests_integers_as_bytes()
    {
        var serializer = new DeterministicJsonSerializer(
            "{ C: 3.14159265, b: [255, 0, 'x'] }",
            DeterministicJsonSerializer.ThingToDo.Both
        );

        // "b" comes before "C", so the order ignores letter case; an ordinal sort would put "C"
        // first.
        Assert.Equal("""{"b":[255,0,"x"],"C":3.141593}""", serializer.ToString());
        // In the digested form 255 and 0 are the bytes FF 00, placed ahead of both commas, and the
        // fraction adds nothing after "C":.
        byte[] digested = [.. "{\"b\":["u8, 0xFF, 0x00, .. ",,\"x\"],\"C\":}"u8];
        Assert.Equal(digested.ToMd5(), serializer.Md5());
    }

    private static T Read<T>(string json, JsonConverter converter) =>
        JsonConvert.DeserializeObject<T>(json, converter)!;
}
