/*
 * Checks the Data helpers, which read, write, merge and clone nested dictionaries and lists by
 * path, and the JSON helper that parses and prints them. A path such as a.b[2].c is split into
 * keys and indexes, and further arguments extend it step by step. Failures surface as DataError
 * with the path reached, and most results are compared through JSON.Stringify, which keeps the
 * members' order.
 */
using Corvane.CommonSdk.DynamicData;

namespace Corvane.CommonSdk.Tests.DynamicData;

public sealed class DataTests : SdkTest
{
    /// <summary>
    /// A backslash keeps a dot inside a key, and one at the end is dropped. A path that starts with
    /// an index gets an empty key first, and a missing bracket is closed by the next dot or the
    /// end. An empty or negative index, or text straight after a bracket, makes the whole path
    /// null.
    /// </summary>
    [Theory]
    [InlineData("a.b[2].c", """["a","b",2,"c"]""")]
    [InlineData("a[0][1]", """["a",0,1]""")]
    [InlineData(@"a\.b\", """["a.b"]""")]
    [InlineData("a.", """["a",""]""")]
    [InlineData("[3]", """["",3]""")]
    [InlineData("a[1.b[5", """["a",1,"b",5]""")]
    [InlineData("a[]", "null")]
    [InlineData("a[-1]", "null")]
    [InlineData("a[0]b", "null")]
    public void Paths_split_into_keys_and_indexes(string path, string expected) =>
        Assert.Equal(expected, JSON.Stringify(Data.SplitObjPath(path)));

    [Fact]
    public void Setting_makes_the_containers_on_the_way_and_deleting_cuts_a_list()
    {
        var dict = Data.Obj("a", "in the way");
        // The text stored at "a" is replaced by a dictionary, and the new list is padded with
        // nulls up to index 2.
        Data.Set(dict, "a.b[2].c", "5");
        Assert.Equal("""{"a":{"b":[null,null,{"c":"5"}]}}""", JSON.Stringify(dict));
        Assert.Equal(5, Data.Get<int>(dict, "a.b", 2, "c"));
        // Index 1 is present although it holds null, index 3 is past the end, and "5" does not
        // count as a bool.
        Assert.Equal(
            (true, false, false),
            (Data.Has(dict, "a.b[1]"), Data.Has(dict, "a.b[3]"), Data.Has<bool>(dict, "a.b[2].c"))
        );

        // Deleting index 1 cuts the list there, so the item at index 2 goes too and [null] is
        // left.
        Data.Del(dict, "a.b[1]");
        // The first call finds null, stores 7 and returns it; the second finds that 7, so its
        // function's 8 is not used.
        Assert.Equal((7, 7), (Data.GetOSD(dict, "a.b[0]", 7), Data.GetOSD(dict, "a.b[0]", () => 8)));
        Assert.Equal("""{"a":{"b":[7]}}""", JSON.Stringify(dict));
    }

    [Fact]
    public void A_stored_null_is_a_value_by_key_but_missing_by_path()
    {
        var dict = Data.Obj("k", null, "x", Data.Obj("k", null, "n", 1L));

        Assert.Null(Data.Opt(dict, "k", "default"));
        Assert.Equal("default", Data.Opt(dict, "x.k", "default"));
        // The fallback comes before the path parts. The stored long is converted to int, and
        // stepping below a number gives the fallback, not an error.
        Assert.Equal(1, Data.OptPath<int?>(dict, 9, "x", "n"));
        Assert.Equal(9, Data.OptPath(dict, 9, "x", "n", "deeper"));
    }

    [Fact]
    public void Errors_say_where_they_happened()
    {
        static void Fails(string message, Func<object?> action) =>
            Assert.Equal(message, Assert.Throws<DataError>(action).Message);
        var dict = Data.Obj("k", "abc");

        Fails(
            """Property type mismatch. Expected=Int32 Found=String Data={"k":"abc"} at path k""",
            () => Data.Get<int>(dict, "k")
        );
        // Looking below a text counts as a missing property, and the message shows the data that
        // was searched.
        Fails("""Missing property: j={"k":"abc"} at path k.x""", () => Data.Get<int>(dict, "k.x"));
        Fails("Invalid path at path k[x]", () => Data.Has(dict, "k[x]"));
        Fails("The initial key or path must be a string", () => Data.Locator(dict, 3));
        Fails("Non-Dictionary Get access: Int32 at path x", () => Data.Get<string>(1, "x"));
        Fails(
            "Can't clone object with invalid data type 'System.Object' at path a[0].b",
            () => Data.Clone(Data.Obj("a", Data.Arr(Data.Obj("b", new object()))))
        );
    }

    [Fact]
    public void Merging_fills_gaps_extends_lists_and_leaves_its_input_alone()
    {
        // Obj takes "n.m" as a literal key; only the lookups treat the dot as a separator.
        var into = Data.Obj("n.m", 1, "l", Data.Arr(1, 2), "d", Data.Obj("x", 0));
        var before = JSON.Stringify(into);

        // The incoming data comes first and the target second. Existing list items stay ahead of
        // incoming ones, and x keeps its 0 while y is filled in.
        var merged = Data.MergeData(Data.Obj("n.m", 2, "l", Data.Arr(3), "d", Data.Obj("y", 1)), into);

        // "n.m" is looked for as a path, which leads nowhere, so the incoming value fills it.
        Assert.Equal("""{"n.m":2,"l":[1,2,3],"d":{"x":0,"y":1}}""", JSON.Stringify(merged));
        Assert.Equal(before, JSON.Stringify(into));
    }

    [Fact]
    public void A_boolean_or_character_first_key_is_read_as_its_text()
    {
        var dict = Data.Obj("True", 1, "x", 2);

        Assert.IsType<KeyLocator>(Data.Locator(dict, ""));
        // The text of true is "True" with a capital, so that is the key found.
        Assert.Equal(1, Data.Get<int>(dict, true));
        Assert.Equal(2, Data.Locator(dict, 'x').Get());
        // A lone dot becomes the text ".", which is read as a path and leads to nothing.
        Assert.Null(Data.Locator(dict, '.').Get());
        Assert.Throws<DataError>(() => Data.Locator(dict, 2.5));
    }

    [Fact]
    public void Adding_all_writes_a_key_that_is_there_already_through_its_path()
    {
        // "a.b" exists as a literal key, so its new value goes through the path and lands in the
        // dictionary under "a", while the literal key keeps 0. The absent "c" is added directly.
        var self = Data.Obj("a.b", 0, "a", Data.Obj());
        Data.AddAll(self, Data.Obj("a.b", 1, "c", 2));
        Assert.Equal("""{"a.b":0,"a":{"b":1},"c":2}""", JSON.Stringify(self));

        // A new key can be added to a dictionary of ints, but an existing one is written through
        // its path, which does not accept this dictionary type.
        var numbers = new Dictionary<string, int> { ["k"] = 1 };
        Data.AddAll(numbers, new Dictionary<string, int> { ["n"] = 3 });
        Assert.Equal(3, numbers["n"]);
        Assert.StartsWith(
            "Non-Dictionary Set access",
            Assert.Throws<DataError>(() => Data.AddAll(numbers, new Dictionary<string, int> { ["k"] = 2 })).Message
        );
    }

    [Fact]
    public void Json_is_read_into_plain_values_and_written_in_either_order()
    {
        // Whole numbers come back as long, a date stays text, and the 2 after the first complete
        // value is ignored.
        Assert.Equal(
            [1L, 2.5, "2024-03-05T14:07:09Z", true, null],
            JSON.Parse<List<object?>>("""[1,2.5,"2024-03-05T14:07:09Z",true,null] 2""")
        );

        // The lax form takes bare keys and single quotes and turns a double colon into one. The
        // repeated "b" keeps its first place but takes its last value.
        var lax = JSON.LaxParse("{b: 0, a: [{d: 'x::y', c: 1}], b: 2}");
        Assert.Equal("""{"b":2,"a":[{"d":"x:y","c":1}]}""", JSON.Stringify(lax));
        Assert.Equal("""{"a":[{"c":1,"d":"x:y"}],"b":2}""", JSON.StringifyWithOrder(lax));
        // A type that JSON cannot show is written as its name between question marks, but a key
        // that is not text throws.
        Assert.Equal("\"???System.DateTime???\"", JSON.Stringify(DateTime.UnixEpoch));
        Assert.Throws<InvalidCastException>(() => JSON.Stringify(new Dictionary<int, int> { [1] = 2 }));
    }

    [Theory]
    [InlineData("", "Unexpected EOS")]
    [InlineData("""{"a":1""", "Unexpected EOS")]
    [InlineData("[undefined]", "TokenType: Undefined, ValueType: , Value: ''")]
    public void Bad_json_is_quoted_in_the_error(string json, string reason) =>
        Assert.Equal(
            $"Invalid JSON: {reason}, json: '{json}'",
            Assert.Throws<ArgumentException>(() => JSON.Parse(json)).Message
        );

    [Fact]
    public void The_ordered_form_sorts_every_dictionary_of_text_keys_in_any_list()
    {
        // The inner dictionary has int values and sits in a list, so sorting only object-valued
        // dictionaries would leave d before c.
        var nested = new Dictionary<string, object?>
        {
            ["b"] = 1,
            ["a"] = new List<object?>
            {
                new Dictionary<string, int> { ["d"] = 2, ["c"] = 3 },
            },
        };

        Assert.Equal("""{"b":1,"a":[{"d":2,"c":3}]}""", JSON.Stringify(nested));
        Assert.Equal("""{"a":[{"c":3,"d":2}],"b":1}""", JSON.StringifyWithOrder(nested));
    }
}
