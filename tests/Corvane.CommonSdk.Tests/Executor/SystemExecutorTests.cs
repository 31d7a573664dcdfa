/*
 * Checks the executors that run work at once, on a thread or after a delay. For the cancellation
 * test, Block puts its event into s_blocked before it sleeps, and CancelWhileBlocked cancels only
 * after seeing it there, so the worker is surely running by then. The event is set when the sleep
 * ends or is interrupted.
 */
namespace Corvane.CommonSdk.Tests.Executor;

public sealed class SystemExecutorTests
{
    /// <summary>
    /// Milliseconds. It bounds waits that should end far sooner and is also how long a blocked
    /// worker sleeps.
    /// </summary>
    private const int Patience = 30_000;

    [Fact]
    public void The_synchronous_executor_has_finished_when_it_returns()
    {
        var executor = new SynchronousExecutor();

        Assert.Equal(7, executor.Execute(() => 7).Get(0));
        Assert.IsType<FormatException>(executor.Execute(() => int.Parse("x")).Exception);
    }

    [Fact]
    public void No_continuation_is_lost_while_another_thread_completes_its_future()
    {
        var executor = new ThreadExecutor();
        Assert.NotSame(Thread.CurrentThread, executor.Execute(() => Thread.CurrentThread).Get(Patience));

        // Each round adds 50 continuations while the worker may be completing the future; a lost
        // one would make its Get run into the time limit.
        for (var round = 0; round < 200; round++)
        {
            var future = executor.Execute(() => 1);
            var next = Enumerable.Range(0, 50).Select(_ => future.Then<int>(value => value + 1)).ToList();
            Assert.All(next, continuation => Assert.Equal(2, continuation.Get(Patience)));
        }
    }

    [Fact]
    public void Waiting_for_a_cancelled_thread_future_stops_its_worker_only_without_a_result()
    {
        var executor = new ThreadExecutor();
        // The braces discard Block's result, which selects the overload without a value; the typed
        // call below returns the bool.
        var (untyped, untypedEnded) = CancelWhileBlocked(ended =>
            executor.Execute(() =>
            {
                Block(ended);
            })
        );
        var (typed, typedEnded) = CancelWhileBlocked(ended => executor.Execute(() => Block(ended)));

        Assert.IsType<FutureCancelledException>(Assert.ThrowsAny<Exception>(() => typed.Get(50)));
        // The typed worker is still asleep 200 ms after Get threw.
        Assert.False(typedEnded.Wait(200));
        Assert.ThrowsAny<Exception>(() => untyped.Get(50));
        // A third of the sleep is 10,000 ms, so an event set within it can only come from an
        // interruption.
        Assert.True(untypedEnded.Wait(Patience / 3));
    }

    private static (IFuture Future, ManualResetEventSlim Ended) CancelWhileBlocked(
        Func<ManualResetEventSlim, IFuture> start
    )
    {
        var ended = new ManualResetEventSlim();
        var future = start(ended);
        SpinWait.SpinUntil(() => s_blocked.Contains(ended), Patience);
        future.Cancel();
        return (future, ended);
    }

    private static readonly System.Collections.Concurrent.ConcurrentBag<ManualResetEventSlim> s_blocked = [];

    private static bool Block(ManualResetEventSlim ended)
    {
        s_blocked.Add(ended);
        try
        {
            Thread.Sleep(Patience);
        }
        finally
        {
            ended.Set();
        }
        return true;
    }

    [Fact]
    public void A_delay_runs_on_a_timer_that_cancelling_stops()
    {
        var executor = new SynchronousExecutor();
        Assert.Equal(7, executor.Execute(1, () => 7).Get(Patience));
        Assert.ThrowsAny<ArgumentException>(() => executor.Execute(0, () => 7));
        Assert.ThrowsAny<ArgumentException>(() => executor.Execute(-5, () => 7));
        Assert.ThrowsAny<ArgumentException>(() => executor.Execute((long)int.MaxValue + 1, () => 7));

        var cancelled = (ISettableFuture<int>)executor.Execute(Patience, () => 7);
        var timer = Assert.IsType<SystemTimerTask>(cancelled.Data);
        Assert.True(timer.Enabled);
        cancelled.Cancel();
        Assert.False(timer.Enabled);
        // Cancelling stops the timer but leaves it usable, so it can be started again and has to
        // be closed here.
        timer.Start();
        Assert.True(timer.Enabled);
        timer.Stop();
        timer.Close();
    }
}
