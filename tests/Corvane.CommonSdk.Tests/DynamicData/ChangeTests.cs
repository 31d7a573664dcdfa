/*
 * Checks two ways of describing how one JSON-like value becomes another. An overlay is a
 * dictionary shaped like the data, built by ConstructOverlay and laid over the old value by Apply;
 * a delta is a list of path and value entries, built by GetDelta and replayed by ApplyDelta.
 * Tables fix the exact form of each, and a random test confirms that both lead from the old value
 * to the new one. Map and Text turn JSON text into data and back for these comparisons.
 */
using Corvane.CommonSdk.DynamicData;
using Corvane.CommonSdk.DynamicData.Overlays;

namespace Corvane.CommonSdk.Tests.DynamicData;

public sealed class ChangeTests : SdkTest
{
    /// <summary>
    /// In an overlay "=" before a key or index sets that member whole, "+" appends to a list, and
    /// "-" names removed keys or, for a list, the length to keep. Real keys that start with such a
    /// sign get a backslash. The shorter form is chosen: [1,2] takes 5 characters against 7 for
    /// {'-':2}, but [10,20,30] takes 10 against 7 for {'-':3}.
    /// </summary>
    [Theory]
    [InlineData("{'a':[1]}", "{'a':[1]}", "{}")]
    [InlineData("{'a':1,'-y':2}", "{'a':1,'-x':3}", @"{'\\-x':3,'-':['\\-y']}")]
    [InlineData("{'a':{'x':1,'z':'long text'}}", "{'a':{'x':5,'z':'long text'}}", "{'a':{'x':5}}")]
    [InlineData("{'a':{'x':1},'b':1}", "{'a':{'x':2},'b':{}}", "{'=a':{'x':2},'=b':{}}")]
    [InlineData("{'l':[1,2,3,4]}", "{'l':[1,2]}", "{'l':[1,2]}")]
    [InlineData("{'l':[10,20,30,40]}", "{'l':[10,20,30]}", "{'l':{'-':3}}")]
    [InlineData("{'l':['long text',1]}", "{'l':['long text',{},3]}", "{'l':{'=1':{},'+':[3]}}")]
    public void An_overlay_is_nested_only_where_that_is_shorter(string from, string to, string expected) =>
        Assert.Equal(expected, Text(OverlayUtils.ConstructOverlay(Map(from), Map(to))));

    /// <summary>
    /// An entry with a path alone deletes. When all members of a dictionary change, the parent is
    /// set whole, as in the second row. 1 equals 1.0, and the number 1 turning into the text '1' is
    /// not reported, though the reverse is. A null member equals an absent one, and a new NaN gives
    /// no entry.
    /// </summary>
    [Theory]
    [InlineData("{'a':1,'b':{'c':2,'d':3}}", "{'a':1.0,'b':{'c':2,'d':4}}", "[['b.d',4]]")]
    [InlineData("{'b':{'c':1,'d':2}}", "{'b':{'c':5,'d':6}}", "[['b',{'c':5,'d':6}]]")]
    [InlineData("{'a':0.5,'b':'1','c':1}", "{'a':0,'b':1,'c':'1'}", "[['a',0],['b',1]]")]
    [InlineData("{'l':[1,2,3]}", "{'l':[1,9]}", "[['l[1]',9],['l[2]']]")]
    [InlineData("{'gone':null,'kept':null,'x':1}", "{'kept':null,'new':null,'x':null}", "[['x',null]]")]
    [InlineData("{'x.y':1}", "{'x.y':2,'a[0]':3}", @"[['x\\.y',2],['a\\[0]',3]]")]
    [InlineData("{'a':1}", "{'a':NaN}", "[]")]
    [InlineData("{'':{'a':1,'b':2}}", "{'':{'a':1,'b':3}}", "[['.b',3]]")]
    public void A_delta_lists_the_changed_paths(string from, string to, string expected) =>
        Assert.Equal(expected, Text(Data.GetDelta(Map(from), Map(to))));

    [Fact]
    public void An_invalid_old_number_is_logged_and_counts_as_absent()
    {
        _ = Sdk;
        // NaN counts as absent, so l[1] going to null is no change. l[3] is listed although it is
        // null, because the list has to grow by one.
        var delta = Data.GetDelta(Map("{'gone':NaN,'l':[NaN,NaN,null]}"), Map("{'l':[1,null,null,null]}"));

        Assert.Equal("[['l[0]',1],['l[3]',null]]", Text(delta));
        ExpectError("Detected invalid number in delta: gone");
        ExpectError("Detected invalid number in delta array: l");
    }

    [Fact]
    public void A_delta_can_append_and_is_known_by_its_shape()
    {
        // The "<<" suffix appends to the list at the path and makes the list if it is missing.
        var delta = JSON.Parse<List<object?>>("[['old<<',2],['new<<',3]]")!;

        Assert.Equal("{'old':[1,2],'new':[3]}", Text(Data.ApplyDelta(Map("{'old':[1]}"), delta)));
        Assert.Equal(["old<<", "new<<"], Data.GetKeys(delta));
        // An entry of three parts means the value is not a delta, so no keys come back, whereas an
        // empty entry throws.
        Assert.Empty(Data.GetKeys(JSON.Parse("[['a',1,2]]")));
        Assert.Throws<ArgumentOutOfRangeException>(() => Data.GetKeys(JSON.Parse("[['a'],[]]")));
    }

    [Fact]
    public void A_nested_level_appends_under_its_prefix_and_may_be_set_whole()
    {
        // The entries passed in stay in front of the new ones, and the prefix is used as a path,
        // so its brackets are not escaped.
        var delta = Data.BuildDelta(Map("{'a':1,'b':2}"), Map("{'a':1,'b':3}"), "p[0]", Data.Arr(Data.Arr("x")), null);
        Assert.Equal("[['x'],['p[0].b',3]]", Text(delta));

        // Both members differ here, so the prefix itself is set instead of each path below it.
        delta = Data.BuildDelta(Map("{'a':1,'b':2}"), Map("{'a':4,'b':3}"), "p", Data.Arr(Data.Arr("x")), null);
        Assert.Equal("[['x'],['p',{'a':4,'b':3}]]", Text(delta));
    }

    [Fact]
    public void Overlays_and_deltas_turn_any_value_into_any_other_after_a_trip_through_json()
    {
        // The fixed seed gives the same data on each run, so a failing round can be repeated.
        var random = new Random(1);
        // These keys clash on purpose with overlay signs, list indexes and path syntax, so missing
        // escapes would show up.
        string[] keys = ["", "a", "-", "=b", "+", "0", "x.y", "l[0]"];
        object?[] scalars = [null, 0L, 7L, 0.5, true, "some long text"];
        // At depth 0 the draw can only be 0, a scalar, which ends the recursion.
        object? Value(int depth) =>
            random.Next(depth == 0 ? 1 : 3) switch
            {
                0 => scalars[random.Next(scalars.Length)],
                1 => Enumerable.Range(0, random.Next(4)).Select(_ => Value(depth - 1)).ToList(),
                _ => Members(depth - 1),
            };
        Dictionary<string, object?> Members(int depth) =>
            keys.Where(_ => random.Next(3) > 0).ToDictionary(key => key, _ => Value(depth));

        for (var round = 0; round < 300; round++)
        {
            var (from, to) = (Members(3), Members(3));
            var before = Text(from);
            // Both descriptions pass through JSON text before use, so whatever they hold must
            // survive being written and parsed.
            var overlay = Map(JSON.Stringify(OverlayUtils.ConstructOverlay(from, to)));
            var delta = JSON.Parse<List<object?>>(JSON.Stringify(Data.GetDelta(from, to)));

            // The ordered form is compared because the order of members may differ. The overlay is
            // applied to a clone, since the same source is needed for the delta next.
            Assert.Equal(
                JSON.StringifyWithOrder(to),
                JSON.StringifyWithOrder(OverlayUtils.Apply(from, overlay, clone: true))
            );
            // A delta does not tell a null member from an absent one.
            Assert.Equal(
                JSON.StringifyWithOrder(WithoutNulls(to)),
                JSON.StringifyWithOrder(WithoutNulls(Data.ApplyDelta(from, delta)))
            );
            // Neither applying the overlay nor applying the delta may have altered the source.
            Assert.Equal(before, Text(from));
        }
    }

    /// <summary>
    /// Nulls are dropped from dictionaries only. In a list a null holds a position, so removing it
    /// would shift the items after it.
    /// </summary>
    private static object? WithoutNulls(object? value) =>
        value switch
        {
            IDictionary<string, object?> members => members
                .Where(member => member.Value is not null)
                .ToDictionary(member => member.Key, member => WithoutNulls(member.Value)),
            IList<object?> items => items.Select(WithoutNulls).ToList(),
            _ => value,
        };

    private static IDictionary<string, object?> Map(string json) => Data.As(JSON.Parse(json))!;

    private static string Text(object? value) => JSON.Stringify(value).Replace('"', '\'');
}
