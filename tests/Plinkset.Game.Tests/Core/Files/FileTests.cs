/*
 * Checks the static file and directory helpers against a private folder of the host, and their
 * in-memory counterparts against a plain dictionary. xUnit builds a new instance of the class for
 * each test, so the constructor opens a host, and only then asks for the private path, and Dispose
 * closes that host afterwards. The in-memory tests hand one dictionary to the controllers and look
 * into it directly to see what was stored. The last test covers the answers a web page sends back
 * by key.
 */
using System.Text;
using Plinkset.Game.Core.Files;

namespace Plinkset.Game.Tests.Core.Files;

public sealed class FileTests : IDisposable
{
    private readonly GameDriver m_game = new();
    private readonly string m_folder;

    public FileTests()
    {
        m_game.OpenHost();
        m_folder = FileEncryption.PrivatePersistentPath() + "/files";
    }

    public void Dispose() => m_game.Dispose();

    [Fact]
    public void A_missing_file_reads_as_null_and_only_text_says_so()
    {
        var path = m_folder + "/none.json";

        Assert.Null(TovanFile.ReadAllBytes(path));
        // This check has to come before the text read. The log only grows, so once ReadAllText has
        // written its line the absence could no longer be shown.
        Assert.DoesNotContain(m_game.Log.Entries, entry => entry.Message.Contains("No file at"));
        Assert.Null(TovanFile.ReadAllText(path));
        Assert.Contains(m_game.Log.Entries, entry => entry.Message == $"No file at {path}");

        Assert.Throws<FileNotFoundException>(() => TovanFile.GetCreationTime(path));
        Assert.Throws<FileNotFoundException>(() => TovanFile.GetFileLength(path));
    }

    [Fact]
    public void Text_is_stored_with_bare_line_feeds_and_read_past_a_byte_order_mark()
    {
        var path = m_folder + "/text.json";
        TovanFile.WriteAllText(path, "a\r\nb\r\n");
        // Six characters go in and four bytes come back: 97, 10, 98, 10. Reading bytes shows what
        // is stored without any decoding in between.
        Assert.Equal("a\nb\n"u8.ToArray(), TovanFile.ReadAllBytes(path));

        // The preamble is three bytes and the letter two. If the mark were kept, the text read
        // back would have two characters and not equal the single letter.
        TovanFile.WriteAllBytes(path, [.. Encoding.UTF8.Preamble, .. "ä"u8]);
        Assert.Equal("ä", TovanFile.ReadAllText(path));
    }

    [Fact]
    public void Writing_over_a_file_keeps_its_tail_and_creating_it_empties_it()
    {
        var path = m_folder + "/data.bin";
        // A hundred zeros, so a 7 found later can only come from the second write.
        TovanFile.WriteAllBytes(path, new byte[100]);

        // The stream starts at the front and does not shorten the file: ten sevens fill indexes 0
        // to 9, index 10 is still 0 and the length stays 100. The using block closes the stream
        // before the file is read again.
        using (var stream = TovanFile.OpenWrite(path)!)
            stream.Write(Enumerable.Repeat((byte)7, 10).ToArray());
        var bytes = TovanFile.ReadAllBytes(path)!;
        Assert.Equal((100, 10, 0), (bytes.Length, bytes.Count(b => b == 7), (int)bytes[10]));
        Assert.Equal(100, TovanFile.GetFileLength(path));
        var created = TovanFile.GetCreationTime(path);
        Assert.Equal(DateTimeKind.Utc, created.Kind);
        // The margins allow for a slow run and for small differences between the file system's
        // time and the process clock.
        Assert.InRange(created, DateTime.UtcNow.AddMinutes(-5), DateTime.UtcNow.AddMinutes(1));

        // Create, unlike OpenWrite, drops the old content, so one written byte leaves a file of
        // one byte instead of 100.
        using (var stream = TovanFile.Create(path)!)
            stream.WriteByte(1);
        Assert.Equal([1], TovanFile.ReadAllBytes(path));
    }

    [Fact]
    public void Moves_and_copies_never_overwrite_and_a_folder_lists_only_its_own_files()
    {
        Assert.Empty(TovanDirectory.GetFiles(m_folder)!);
        TovanFile.WriteAllBytes(m_folder + "/a", [1]);
        TovanFile.WriteAllBytes(m_folder + "/b", [2]);
        // Nothing made the inner folder beforehand, so the write has to create it. Its file must
        // stay out of the listing below.
        TovanFile.WriteAllBytes(m_folder + "/inner/c", [3]);

        Assert.Throws<IOException>(() => TovanFile.Move(m_folder + "/a", m_folder + "/b"));
        Assert.Throws<IOException>(() => TovanFile.Copy(m_folder + "/a", m_folder + "/b"));
        Assert.Throws<FileNotFoundException>(() => TovanFile.Move(m_folder + "/none", m_folder + "/d"));
        TovanFile.Copy(m_folder + "/a", m_folder + "/d");
        // Deleting a missing file must pass silently; an exception here would fail the test.
        TovanFile.Delete(m_folder + "/none");

        Assert.Equal([2], TovanFile.ReadAllBytes(m_folder + "/b"));
        // The comparison minds the order. That "a" is still listed also shows that the refused
        // move left its source in place.
        Assert.Equal(
            [m_folder + "/a", m_folder + "/b", m_folder + "/d"],
            TovanDirectory.GetFiles(m_folder)!.Select(path => path.Replace('\\', '/'))
        );
        // The closing slash is not taken for an empty last name: the parent of "inner/" is the
        // folder above it, not "inner".
        Assert.Equal(m_folder, TovanDirectory.GetParent(m_folder + "/inner/").Replace('\\', '/'));
    }

    /// <summary>
    /// A closing separator is dropped before the last name is cut off, so "a/b/c/" gives "a/b" just
    /// as "a/b/c" does. The separator style is kept, and a bare name has an empty parent. The store
    /// is empty, so the path alone decides.
    /// </summary>
    [Theory]
    [InlineData("a/b/c", "a/b")]
    [InlineData("a/b/c/", "a/b")]
    [InlineData(@"a\b\c\", @"a\b")]
    [InlineData("c", "")]
    public void A_file_in_memory_has_the_parent_that_its_path_names(string path, string parent) =>
        Assert.Equal(parent, new WebDirectoryController([]).GetParent(path));

    [Fact]
    public void Files_in_memory_go_by_their_full_path()
    {
        Dictionary<string, byte[]> memory = [];
        // Both controllers work on the same dictionary, so what one writes the other lists and
        // deletes.
        var (files, folders) = (new WebFileController(memory), new WebDirectoryController(memory));
        files.WriteAllBytes("/data/a", [1]);
        files.WriteAllBytes("/data/sub/b", [2]);
        files.WriteAllBytes("/other/data/c", [3]);

        // "/data/sub/b" lies one level too deep, and "/other/data/c" has the name only in its
        // middle, so neither is listed.
        Assert.Equal(["/data/a"], folders.GetFiles("/data"));
        // A copy from a missing source does nothing, whereas a move from one throws.
        files.Copy("/none", "/data/x");
        Assert.False(files.Exists("/data/x"));
        var missing = Assert.Throws<FileNotFoundException>(() => files.Move("/none", "/data/x"));
        Assert.Equal("TovanFile:Move File not found [/none]", missing.Message);

        folders.DeleteDirectory("/data");
        Assert.Equal(["/other/data/c"], memory.Keys);
        Assert.Null(folders.GetDirectories("/other"));
    }

    [Fact]
    public void Streams_in_memory_reach_the_store_only_when_saved_and_text_goes_to_the_page()
    {
        Dictionary<string, byte[]> memory = [];
        List<string> page = [];
        var files = new WebFileController(memory, page.Add);

        Assert.Null(files.OpenRead("/a"));
        Assert.Contains(m_game.Log.Entries, entry => entry.Message == "TovanFile:OpenRead File not found [/a]");
        var written = files.OpenWrite("/a")!;
        written.Write([1, 2]);
        Assert.False(files.Exists("/a"));
        // The bytes stay in the stream until this call; the check before it shows that writing
        // alone creates no entry.
        files.SaveStream(written, "/a");
        Assert.Equal([1, 2], memory["/a"]);
        using (var read = files.OpenRead("/a")!)
        {
            Assert.Equal(1, read.ReadByte());
            read.Seek(0, SeekOrigin.End);
            Assert.Throws<NotSupportedException>(() => read.WriteByte(9));
        }

        // The entry saved above makes Create refuse with null and a log line, where the helper on
        // disk empties the file.
        Assert.Null(files.Create("/a"));
        Assert.Contains(m_game.Log.Entries, entry => entry.Message == "TovanFile:Create Error, File already exists /a");
        // No SaveStream is needed here: by the time the using block has closed the stream, its
        // byte is in the store.
        using (var created = files.Create("/b")!)
            created.WriteByte(3);
        Assert.Equal([3], memory["/b"]);

        // Text becomes a script for the page and leaves no entry in the dictionary. Quotes, the
        // line feed and U+2028, which older JavaScript takes for a line end, must be escaped or
        // the string literal would break.
        files.WriteAllText("/c\"", "line\n\u2028\"end\"");
        Assert.False(files.Exists("/c\""));
        Assert.Equal(["localStorage.setItem(\"/c\\\"\", \"line\\n\\u2028\\\"end\\\"\");"], page);
    }

    [Fact]
    public void A_page_answer_reaches_the_one_who_waits_for_its_key_once()
    {
        List<string> answers = [];
        WebPlayerCommunication.WaitForJSON("profile", answers.Add);
        // A key takes one waiter at a time. The refused second registration does not replace the
        // first, which still gets its answer below.
        Assert.Throws<ArgumentException>(() => WebPlayerCommunication.WaitForJSON("profile", answers.Add));

        // Of four answers only the third arrives: the first has another key, the null value leaves
        // the waiter in place, and the fourth finds that the wait is over.
        WebPlayerCommunication.ReceiveJSON("""{"key":"other","value":"x"}""");
        WebPlayerCommunication.ReceiveJSON("""{"key":"profile","value":null}""");
        WebPlayerCommunication.ReceiveJSON("""{"key":"profile","value":{"level":3}}""");
        WebPlayerCommunication.ReceiveJSON("""{"key":"profile","value":"again"}""");

        Assert.Equal(["""{"level":3}"""], answers);
    }
}
