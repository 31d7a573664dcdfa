/*
 * Drives a Syncer with a sync that stops at a semaphore, so the test decides when each one ends.
 * The first commit starts a sync, and two more arrive while it is held. They must share the second
 * sync and both get its failure.
 */
using System.Collections.Concurrent;
using Plinkset.Backend.Storage;

namespace Plinkset.Backend.Tests.Storage;

public sealed class SyncerTests
{
    [Fact]
    public void Commits_are_answered_only_once_synced_one_sync_serves_all_that_waited_and_a_failed_sync_fails_them()
    {
        using var entered = new SemaphoreSlim(0);
        using var release = new SemaphoreSlim(0);
        var outcomes = new Queue<Exception?>([null, new IOException("The disk is gone.")]);
        var syncs = 0;
        ConcurrentQueue<(int Commit, Exception? Failure)> answers = [];
        using (
            var syncer = new Syncer(() =>
            {
                syncs++;
                entered.Release();
                release.Wait();
                return outcomes.Dequeue();
            })
        )
        {
            syncer.AfterSync(failure => answers.Enqueue((1, failure)));
            // Waits until the first sync is under way, so that commits 2 and 3 come too late for
            // it.
            Assert.True(entered.Wait(TimeSpan.FromSeconds(10)));
            syncer.AfterSync(failure => answers.Enqueue((2, failure)));
            syncer.AfterSync(failure => answers.Enqueue((3, failure)));

            Assert.Empty(answers);
            release.Release();
            Assert.True(entered.Wait(TimeSpan.FromSeconds(10)));
            // The second sync has begun by now, so the first answer must already be out.
            Assert.Equal([(1, null)], answers);
            release.Release();
        }

        Assert.Equal(2, syncs);
        Assert.Equal([1, 2, 3], answers.Select(answer => answer.Commit));
        Assert.All(answers.Skip(1), answer => Assert.IsType<IOException>(answer.Failure));
    }
}
