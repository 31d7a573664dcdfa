/*
 * Checks how analytics records are gathered into batches, and how batches are stored and sent
 * again. Most tests drive a Pipeline, whose Driver moves the time and whose Backend can be made to
 * fail, and then compare batch sizes or delivered records. Two tests also build a
 * FileSystemPersister directly, to control its folder and its storage limit. Exact lists are
 * compared throughout, so an extra or repeated item fails a test as surely as a missing one.
 */
using Corvane.AnalyticsSdk.Store;
using Plinkset.Backend.Hosting;

namespace Corvane.AnalyticsSdk.Tests;

public sealed class BatchingTests
{
    [Fact]
    public void Batch_folders_that_vanish_are_made_again_by_the_next_write_or_read()
    {
        using var sdk = new Pipeline();
        var root = Path.Combine(sdk.Injector.StorePath.Value, "other");
        var persister = new FileSystemPersister(root, 1_000_000, new());
        // Deleted after the constructor has run, so the persister must notice the loss while it
        // works.
        Directory.Delete(root, recursive: true);

        var box = new AvroMessageBox(Guid.NewGuid().ToString(), [1, 2, 3]);
        persister.PutMessageBox(box);
        Assert.True(box.Persisted);
        Assert.True(Directory.Exists(Path.Combine(root, "messages")));
        Assert.True(sdk.Driver.Log.Contains("retrying..."));

        // The second half covers reading: the stored box is gone with its folder, so the result is
        // empty rather than an error, and both folders are back.
        Directory.Delete(root, recursive: true);
        Assert.Empty(persister.MessageBoxes);
        Assert.True(Directory.Exists(Path.Combine(root, "boxes")));
        Assert.True(Directory.Exists(Path.Combine(root, "messages")));
    }

    [Fact]
    public void A_batch_closes_half_a_second_after_its_last_record()
    {
        using var sdk = new Pipeline();
        sdk.Send();
        sdk.Driver.Wait(0.4f);
        sdk.Send();
        // Now 0.85 s after the first record but only 0.45 s after the second. An empty list shows
        // that the second record restarted the wait; 0.15 s more makes it 0.6 s.
        sdk.Driver.Wait(0.45f);
        Assert.Empty(sdk.BatchSizes);

        sdk.Driver.Wait(0.15f);
        Assert.Equal([2], sdk.BatchSizes);
    }

    [Fact]
    public void A_batch_that_never_idles_closes_five_seconds_after_its_first_record()
    {
        using var sdk = new Pipeline();
        for (var frame = 0; frame < 148; frame++)
        {
            // Sends on frames 0, 10 and so on to 140, which makes the 15 records expected below.
            // The gaps must stay under the half second of idling, or the batch would close early.
            if (frame % 10 == 0)
                sdk.Send();
            sdk.Driver.Step();
        }
        Assert.Empty(sdk.BatchSizes);

        sdk.Driver.Wait(0.15f);
        Assert.Equal([15], sdk.BatchSizes);
    }

    [Fact]
    public void The_thousandth_record_closes_the_batch()
    {
        using var sdk = new Pipeline();
        for (var count = 0; count < 999; count++)
            sdk.Send();
        Assert.Empty(sdk.BatchSizes);

        sdk.Send();
        // No time passes in this test, so the count alone closes the batch.
        Assert.Equal([1000], sdk.BatchSizes);
    }

    [Fact]
    public void A_purchase_closes_its_batch_at_once()
    {
        using var sdk = new Pipeline();
        sdk.Send();
        sdk.Service.TransactionEventBuilder().ProductId("sku").Send();
        sdk.Send();

        // The batch holds the first record and the purchase. The third record waits in a new
        // batch, which is still open.
        Assert.Equal([2], sdk.BatchSizes);
    }

    [Theory]
    [InlineData(0, new[] { 2 })]
    [InlineData(1, new[] { 1, 1 })]
    public void A_batch_closes_before_it_would_pass_its_byte_limit(int excess, int[] batches)
    {
        using var sdk = new Pipeline();
        sdk.Send(new string('a', 400_000));
        var first = (int)sdk.Injector.AnalyticsStore.Value.MessageBytes;
        // Makes both records together exactly 900,000 bytes plus the excess. The overhead, first -
        // 400,000, is taken off a second time for the second record. With an overhead of 200,
        // first is 400,200, the text is 499,600 long and its record 499,800, which sum to 900,000.
        // This needs the same overhead for both records.
        sdk.Send(new string('b', 900_000 - first - (first - 400_000) + excess));

        sdk.Driver.Wait(1);
        Assert.Equal(batches, sdk.BatchSizes);
    }

    [Fact]
    public void An_oversized_record_is_queued_and_reported_once()
    {
        // The text alone fills the 100 bytes, so the whole record must exceed them. It is still
        // queued, followed by one error, and that error causes no further one.
        using var sdk = new Pipeline(settings => settings.MaxBytesPerRequest(100));
        sdk.Send(new string('a', 100));

        Assert.Equal([typeof(GameCustom), typeof(AnalyticsClientError)], sdk.Sent.Select(record => record.GetType()));
        Assert.StartsWith(
            "An analytics event of type GameCustom has size",
            sdk.Last<AnalyticsClientError>().errorDescription
        );
    }

    [Fact]
    public void Stored_batches_survive_a_kill_byte_for_byte_beside_a_damaged_file()
    {
        using var sdk = new Pipeline();
        sdk.Driver.Backend.Faults.Set(Fault.Down);
        foreach (var name in new[] { "first", "second" })
        {
            sdk.Send(name);
            // Longer than the idle limit, so each name becomes a batch of its own and leaves its
            // own file.
            sdk.Driver.Wait(1);
        }
        // ToList reads the bytes now, while the files exist; a lazy query would read them after
        // the restart.
        var stored = sdk.StoredFiles.Select(File.ReadAllBytes).ToList();
        Assert.Equal(2, stored.Count);
        var folder = Path.GetDirectoryName(sdk.StoredFiles[0])!;
        sdk.Driver.Kill();
        File.WriteAllBytes(Path.Combine(folder, "0-emptied"), []);
        // A link to itself exists as a name but cannot be opened, which stands for an unreadable
        // file beside the empty one.
        File.CreateSymbolicLink(Path.Combine(folder, "0-unreadable"), Path.Combine(folder, "0-unreadable"));

        sdk.Driver.Backend.Faults.Clear();
        sdk.Start();

        var delivered = sdk.Driver.AnalyticsBatches();
        // Each stored batch must arrive exactly once and unchanged, despite the two bad
        // neighbours.
        Assert.All(stored, batch => Assert.Single(delivered, other => other.SequenceEqual(batch)));
        Assert.Empty(sdk.StoredFiles);
        Assert.True(sdk.Driver.Log.Contains("Analytics bad request: "));
    }

    [Theory]
    [InlineData(Fault.ServerError, 10_000_000)]
    [InlineData(Fault.Down, 0)]
    public void A_failed_batch_goes_out_once_more_after_the_next_success(Fault fault, ulong maxMemory)
    {
        using var sdk = new Pipeline(settings => settings.MaxMemoryBytes(maxMemory));
        sdk.Driver.Backend.Faults.Set(fault);
        sdk.Send("failed");
        sdk.Driver.Wait(1);
        sdk.Driver.Backend.Faults.Clear();
        sdk.Send("next");

        // The new batch arrives first and its success brings out the failed one. Each name appears
        // once, so nothing is sent twice.
        Assert.Equal(
            ["next", "failed"],
            sdk.Driver.AnalyticsRecords().OfKind("GameCustom").Select(record => record.Text("eventName"))
        );
        Assert.Empty(sdk.StoredFiles);
    }

    [Fact]
    public void A_full_store_writes_no_more_until_a_batch_is_deleted()
    {
        using var sdk = new Pipeline();
        var persister = new FileSystemPersister(Path.Combine(sdk.Driver.DataFolder, "capped"), maxStorage: 2, new());
        AvroMessageBox first = new("a", [1, 2]),
            second = new("b", [3]);
        persister.PutMessageBox(first);
        persister.PutMessageBox(second);
        // The first box's two bytes use up the limit of 2, so the second is left out without an
        // exception. Deleting the first makes room, and the same box can then be stored.
        Assert.Equal([first], persister.MessageBoxes);

        persister.DeleteMessageBox(first);
        persister.PutMessageBox(second);
        Assert.Equal([second], persister.MessageBoxes);
    }
}
