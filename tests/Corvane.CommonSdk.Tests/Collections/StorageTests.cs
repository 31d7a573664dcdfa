/*
 * Checks the file-backed dictionaries and queues and the drive measurements against the test's
 * disk. Persistence is shown by reading through a new object: the dictionary tests build another
 * factory over the same Folder, and the queue test calls Restart between writing and reading. Ids
 * and keys become base64 names on disk, so the tests also plant and list raw files.
 */
namespace Corvane.CommonSdk.Tests.Collections;

public sealed class StorageTests : SdkTest
{
    [Fact]
    public void A_dictionary_outlives_its_object_and_drops_a_file_that_is_no_key()
    {
        Start();
        var factory = new FileSystemStorageDictionaryFactory(Folder);
        var first = factory.Create("a");
        (first["???"], first["gone"]) = ("kept", "x");
        first.Remove("gone");
        // "Zz" stands for no key. Reading the dictionary again logs it and deletes it, so the
        // later listing shows only the marker file and the name for "???".
        Disk.WriteText(Path.Combine(Folder, "YQ==", "Zz"), "stray");

        Assert.Equal([KeyValuePair.Create("???", "kept")], factory.Create("a").ToList());

        Assert.Equal([".b64url", "Pz8_"], Disk.List(Path.Combine(Folder, "YQ==")).Select(Path.GetFileName));
        ExpectError("Bad key in filesystem");
    }

    [Fact]
    public void A_folder_of_the_older_naming_is_taken_over()
    {
        // In standard base64 "???a" is Pz8/YQ==, and the slash splits that one id over two
        // folders. The last part is the file for key "a".
        Disk.WriteText(Path.Combine(Folder, "Pz8", "YQ==", "YQ=="), "old");

        Assert.Equal("old", new FileSystemStorageDictionaryFactory(Folder).Create("???a")["a"]);
    }

    [Fact]
    public void Queues_outlive_a_restart_and_clearing_one_spares_the_others()
    {
        IQueue<int> Queue(string id) => Sdk.StorageQueueCache.Get<int>(id)!;
        Queue("kept").Enqueue(1);
        Queue("kept").Enqueue(2);
        Queue("cleared").Enqueue(3);

        Queue("cleared").Clear();
        Restart();

        // An empty queue answers with the default 0, both for the cleared one and after the two
        // kept items have come out in order.
        Assert.Equal(
            [0, 1, 2, 0],
            [Queue("cleared").Peek(), Queue("kept").Dequeue(), Queue("kept").Dequeue(), Queue("kept").Dequeue()]
        );
    }

    [Fact]
    public void The_drive_is_measured_and_the_access_time_probe_leaves_no_file()
    {
        var support = Sdk.Storage.AccessTimeSupport;
        Assert.Same(support, Sdk.Storage.AccessTimeSupport);
        Skip(1501);

        var supported = support.Get(0);
        // Once known, the answer comes without a second probe.
        Assert.Equal(supported, Sdk.Storage.AccessTimeSupport.Get(0));
        Assert.Empty(Disk.List(new CommonSettings().ApplicationDataPath));
        Assert.InRange(Sdk.Storage.Free, 1, Sdk.Storage.Total);
    }
}
