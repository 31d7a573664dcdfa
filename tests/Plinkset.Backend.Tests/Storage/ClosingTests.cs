using Plinkset.Backend.Storage;

namespace Plinkset.Backend.Tests.Storage;

public sealed class ClosingTests : IDisposable
{
    private readonly DirectoryInfo m_folder = Directory.CreateTempSubdirectory("plinkset-closing-");

    public void Dispose() => m_folder.Delete(recursive: true);

    // Before the mend the commit's answer reached a checkpointer that the closing had already disposed, on the syncer's
    // thread, where the exception took the whole process down.
    [Fact]
    public async Task A_write_still_running_when_the_database_closes_is_committed_and_answered_and_the_closing_ends()
    {
        var database = Database.Open(m_folder.FullName, _ => { });
        database.Execute("CREATE TABLE t (x INTEGER)");
        // At rest the checkpointer waits for the next commit, and a closing stops it at once.
        await Task.Delay(200);
        using var running = new ManualResetEventSlim();
        using var letGo = new ManualResetEventSlim();
        var write = Task.Run(() =>
            database.InTransaction(() =>
            {
                var rows = database.Execute("INSERT INTO t VALUES (1)");
                running.Set();
                letGo.Wait();
                return rows;
            })
        );
        Assert.True(running.Wait(TimeSpan.FromSeconds(10)));

        var closing = Task.Run(database.Dispose);
        Assert.NotSame(closing, await Task.WhenAny(closing, Task.Delay(300)));
        letGo.Set();

        Assert.Equal(1, await write);
        await closing;
        using var reopened = Database.Open(m_folder.FullName, _ => { });
        Assert.Equal(1, reopened.Scalar<long>("SELECT count(*) FROM t"));
    }
}
