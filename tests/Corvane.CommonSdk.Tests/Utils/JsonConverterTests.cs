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

    [Fact]
    public void The_strict_enum_converter_reads_all_that_it_writes_and_no_other_case()
    {
        Kind[] kinds = [.. Enum.GetValues<Kind>(), Kind.ItemAction | Kind.Level2];
        foreach (var stringCase in Enum.GetValues<StringCase>())
        {
            var converter = new StringCaseEnumConverter(stringCase);
            Assert.Equal(kinds, Read<Kind[]>(JsonConvert.SerializeObject(kinds, converter), converter));
        }

        Assert.Equal(
            Kind.ItemAction,
            Read<Kind?>("'itemAction'", new StringCaseEnumConverter(StringCase.LowerSnakeCase, strict: false))
        );
        var error = Assert.Throws<JsonSerializationException>(() =>
            Read<Kind>("'itemAction'", new StringCaseEnumConverter(StringCase.LowerSnakeCase))
        );
        Assert.Equal("itemAction is not LowerSnakeCase format", error.Message);
    }

    [Fact]
    public void Lenient_converters_read_on_after_a_value_of_another_shape()
    {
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

        Assert.Equal("""{"b":[255,0,"x"],"C":3.141593}""", serializer.ToString());
        byte[] digested = [.. "{\"b\":["u8, 0xFF, 0x00, .. ",,\"x\"],\"C\":}"u8];
        Assert.Equal(digested.ToMd5(), serializer.Md5());
    }

    private static T Read<T>(string json, JsonConverter converter) =>
        JsonConvert.DeserializeObject<T>(json, converter)!;
}
