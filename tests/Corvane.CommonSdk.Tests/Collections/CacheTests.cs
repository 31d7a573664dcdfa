/*
 * Checks the memory and file caches: what they evict by count, size and age, and what the file
 * cache keeps across a restart. Time is moved with Skip, so expiry and periodic pruning need no
 * real waiting. The file tests call FileCache more than once on the same Root, and each call gives
 * a new cache over the files already there.
 */
namespace Corvane.CommonSdk.Tests.Collections;

public sealed class CacheTests : SdkTest
{
    private string Root => Path.Combine(Folder, "cache");

    [Fact]
    public void The_memory_cache_evicts_in_the_order_of_writing_and_says_what_left()
    {
        List<string> deleted = [];
        var cache = new MemoryCache<string, int>(Executor)
        {
            MaxSize = 3,
            MaxBytes = 100,
            MaxAge = TimeSpan.FromMinutes(1),
            PruneEvery = 1,
            ValueSizer = size => size,
        };
        cache.OnKeysDeleted += deleted.AddRange;

        (cache["a"], cache["b"], cache["c"], cache["a"]) = (90, 2, 3, 1);
        cache.Get("b");
        // The read of "b" does not save it: a fourth entry exceeds MaxSize and "b" was written
        // first.
        cache["d"] = 4;
        Assert.Equal([3, 1, 4], cache.Values);
        // The total would be 3 + 1 + 4 + 96 = 104. Dropping "c" gives 101 and dropping "a" gives
        // 100, which is within the limit.
        cache["e"] = 96;
        Assert.Equal([4, 96], cache.Values);
        Skip(300_001);

        Assert.Equal(["b", "c", "a", "d", "e"], deleted);
    }

    [Fact]
    public void A_hit_always_comes_with_its_value_even_when_that_read_prunes_it()
    {
        var cache = new MemoryCache<string, string>(Executor) { MaxAge = TimeSpan.FromMinutes(1), PruneEvery = 3 };
        cache["a"] = "kept";
        // Past the maximum age, so the read below both returns the entry and removes it.
        Skip(61_000);

        var found = cache.TryGetValue("a", out var value);

        Assert.Equal((true, "kept"), (found, value));
        Assert.False(cache.ContainsKey("a"));
    }

    [Fact]
    public void The_periodic_prune_follows_a_new_frequency_and_ends_with_disposal()
    {
        var cache = new MemoryCache<string, int>(Executor) { MaxAge = TimeSpan.FromMinutes(1) };
        cache["a"] = 1;
        Skip(120_000);
        // Age alone does not hide an entry from Values; it stays until a prune runs.
        Assert.Equal([1], cache.Values);

        cache.PruneFrequency = TimeSpan.FromMinutes(1);
        // The new interval counts from when it is set: nothing happens after 59 seconds, and the
        // prune has run by 61.
        Skip(59_000);
        Assert.Equal([1], cache.Values);
        Skip(2_000);
        Assert.Empty(cache.Values);

        cache.Dispose();
        // A disposed cache still takes writes, but no timer prunes them.
        cache["b"] = 2;
        Skip(600_000);
        Assert.Equal([2], cache.Values);
        Assert.False(cache.TryGetValue("c", out var missing));
        Assert.Equal(0, missing);
    }

    [Fact]
    public void The_file_cache_prunes_the_least_recently_used_after_a_restart()
    {
        var cache = FileCacheWrittenInTurn("abcd");
        // Reading "a" makes it the most recently used, so "b" and "c" are the two to go.
        cache.Get("a");

        Restart();
        cache = FileCache();
        cache.MaxSize = 2;
        // The limit is not applied while the entries are loaded; the prune comes later.
        Assert.Equal(4, cache.Count());
        Wait(10);

        Assert.Equal("ad", string.Concat("abcd".Where(key => cache.ContainsKey($"{key}"))));
        Assert.Equal(2, Disk.List(Root, recursive: true).Length);
    }

    [Fact]
    public void After_a_restart_only_entry_files_count_and_a_file_named_with_a_dot_is_none()
    {
        var cache = FileCacheWrittenInTurn("abc");
        var entry = Disk.List(Root, recursive: true)[0];
        // Were this file counted, there would be four entries, and its 1000 characters would push
        // out more than "a".
        Disk.WriteText(Path.Combine(Path.GetDirectoryName(entry)!, $".{Path.GetFileName(entry)}.body"), new('x', 1000));

        Restart();
        cache = FileCache();
        cache.MaxBytes = 20;
        Assert.Equal(3, cache.Count());
        Wait(10);

        Assert.Equal("bc", string.Concat("abc".Where(key => cache.ContainsKey($"{key}"))));
    }

    [Theory]
    [InlineData("deleted")]
    [InlineData("damaged")]
    [InlineData("expired")]
    [InlineData("of another version")]
    public void An_entry_that_has_gone_is_a_miss(string fate)
    {
        FileCache()["key"] = "value";
        var file = Assert.Single(Disk.List(Root, recursive: true));
        var cache = FileCache();
        // Written before the cache is first used, since Count below makes it load the folder.
        if (fate == "of another version")
            Disk.WriteText(Path.Combine(Folder, ".cache.version"), "1\n");
        // Loads the entry first, so that the cache knows a key whose file is then deleted or
        // damaged.
        cache.Count();

        if (fate == "deleted")
            Disk.Delete(file);
        if (fate == "damaged")
            Disk.WriteText(file, "{");
        if (fate == "expired")
            Time.Advance(TimeSpan.FromMinutes(61));

        Assert.False(cache.TryGetValue("key", out _));
        Assert.Empty(Disk.List(Root, recursive: true));
    }

    [Fact]
    public void Debug_lines_of_a_read_follow_the_level_set_for_the_read_alone()
    {
        var cache = FileCache();
        cache["key"] = "value";
        List<string> lines = [];
        LoggerManager.AddWriter("lines", new LineWriter(lines));
        // The category ends in the method name, so the write of "more" logs nothing.
        LoggerManager.AddCategory("Corvane.CommonSdk.Collections.FileSystemCache.Get", LogLevel.Debug);

        cache.Get("key");
        cache.Get("other");
        cache["more"] = "value";

        Assert.Equal(["Get: Cache hit for key 'key'", "Get: Cache miss for key 'other'"], lines);
    }

    [Fact]
    public void A_cache_whose_folder_cannot_be_made_holds_nothing_and_says_nothing()
    {
        // A file at the folder's path makes creating the folder fail. InvalidateAll must leave
        // that file alone, as the last check shows.
        Disk.WriteText(Root, "a file where the folder belongs");
        var cache = FileCache();
        ExpectError("Could not create the cache folder");
        List<string> lines = [];
        LoggerManager.AddWriter("lines", new LineWriter(lines));
        LoggerManager.AddCategory("Corvane.CommonSdk.Collections.FileSystemCache", LogLevel.Debug);

        cache["key"] = "value";
        cache.Invalidate("key");
        cache.InvalidateAll();

        Assert.Null(cache.CacheRoot);
        Assert.Null(cache.Get("key"));
        Assert.False(cache.ContainsKey("key"));
        Assert.Equal(0, cache.Count());
        Assert.Empty(lines);
        Assert.True(Disk.Exists(Root));
    }

    /// <summary>A cache with an entry for each key, written a second apart.</summary>
    private FileSystemCache<string, string> FileCacheWrittenInTurn(string keys)
    {
        var cache = FileCache();
        foreach (var key in keys)
        {
            cache[$"{key}"] = "value";
            // Gives the entries distinct times; without the gap their order of eviction would be
            // open.
            Skip(1000);
        }
        return cache;
    }

    /// <summary>
    /// UseLastAccessTime makes reads count in the eviction order, and the hour is what the
    /// "expired" case exceeds by a minute.
    /// </summary>
    private FileSystemCache<string, string> FileCache() =>
        new(Root, JsonSerializer<string>.Instance, JsonSerializer<string>.Instance, Executor)
        {
            MaxAge = TimeSpan.FromHours(1),
            UseLastAccessTime = true,
        };

    private sealed class LineWriter(List<string> lines) : ILogWriter
    {
        public Action? Write(LogInfo info)
        {
            // Cuts the text at ", file", so that expected lines need not contain a path.
            lines.Add($"{info.MethodName}: {info.Message?.Invoke().Split(", file")[0]}");
            return null;
        }
    }
}
