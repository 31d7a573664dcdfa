/*
 * Checks three collection wrappers: a change-tracking dictionary of lists, a read-only dictionary
 * and a hash set called read-only. The two views share the wrapped collection, so the tests change
 * one side and look at the other. The tracking test counts Changed events while branches are
 * attached to the tree and after they have left it.
 */
namespace Corvane.CommonSdk.Tests.Collections;

public sealed class WrapperTests
{
    [Fact]
    public void A_tree_read_from_json_reports_changes_at_any_depth_until_a_branch_leaves_it()
    {
        const string Json = """{"a":[1],"b":[],"c":[]}""";
        var tree = Json.FromJson<ChangeTrackingDictionary<string, ChangeTrackingList<int>>>()!;
        Assert.Equal(Json, tree.ToJson());
        // The lists are held here so they can still be changed once the tree has dropped them.
        var branches = tree.Values.ToList();
        List<object?> senders = [];
        tree.Changed += (sender, _) => senders.Add(sender);

        tree["a"][0] = 2;
        // The change was made in a nested list, yet the sender is the tree whose event was
        // subscribed to.
        Assert.Same(tree, Assert.Single(senders));

        Assert.False(tree.Remove("absent"));
        Assert.Throws<ArgumentException>(() => tree.Add("a", []));
        tree["a"] = [];
        tree.Remove("b");
        tree.Clear();
        branches.ForEach(branch => branch.Add(3));
        // The four are the nested write, the replacement of "a", the removal of "b" and the clear.
        // The failed Remove and Add raise nothing, nor do the three detached lists when 3 is added
        // to them.
        Assert.Equal(4, senders.Count);
    }

    [Fact]
    public void A_read_only_dictionary_is_a_live_view_that_survives_json()
    {
        var plain = new Dictionary<string, int> { ["a"] = 1 };
        IDictionary<string, int> view = new ReadOnlyDictionary<string, int>(plain);
        plain["b"] = 2;

        Assert.Throws<NotSupportedException>(() => view["c"] = 3);
        Assert.Throws<NotSupportedException>(view.Clear);
        Assert.Throws<NotSupportedException>(() => view.Remove("a"));
        // The view hands out the wrapped dictionary's own key and value collections, not copies.
        Assert.Same(plain.Keys, view.Keys);
        Assert.Same(plain.Values, view.Values);
        Assert.Equal(2, plain.Count);
        Assert.Equal("{a:1,b:2}", view.ToJson().FromJson<ReadOnlyDictionary<string, int>>()!.ToString());
        // A text where the collection should stand comes back as that text.
        Assert.Equal(
            ["text"],
            Assert.IsType<string[]>(
                Newtonsoft.Json.JsonConvert.DeserializeObject("\"text\"", typeof(ReadOnlyDictionary<string, int>))
            )
        );
    }

    [Fact]
    public void A_read_only_hash_set_passes_writes_through_and_copies_into_an_untyped_array()
    {
        var plain = new HashSet<int> { 1 };
        var view = new ReadOnlyHashSet<int>(plain);

        Assert.True(view.IsReadOnly);
        // IsReadOnly is true and yet Add works and reaches the wrapped set; callers cannot take
        // the flag as a guard.
        Assert.True(view.Add(2));
        Assert.Contains(2, plain);
        var untyped = (System.Collections.ICollection)view;
        var copy = new object?[3];
        untyped.CopyTo(copy, 1);
        Assert.Equal(new object?[] { null, 1, 2 }, copy);
        // Starting at index 1 leaves one slot for two items. A two-dimensional array and a
        // negative index are refused as well.
        Assert.Throws<ArgumentException>(() => untyped.CopyTo(new int[2], 1));
        Assert.Throws<ArgumentException>(() => untyped.CopyTo(new int[2, 2], 0));
        Assert.Throws<ArgumentOutOfRangeException>(() => untyped.CopyTo(new int[4], -1));
        Assert.Equal("{1,2}", view.ToString());
    }
}
