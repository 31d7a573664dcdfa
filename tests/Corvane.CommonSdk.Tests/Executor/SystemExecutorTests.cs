namespace Corvane.CommonSdk.Tests.Executor;

public sealed class SystemExecutorTests
{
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

        for (var round = 0; round < 200; round++)
        {
            var future = executor.Execute(() => 1);
            var next = Enumerable.Range(0, 50).Select(_ => future.Then<int>(value => value + 1)).ToList();
            Assert.All(next, continuation => Assert.Equal(2, continuation.Get(Patience)));
        }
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
        timer.Start();
        Assert.True(timer.Enabled);
        timer.Stop();
        timer.Close();
    }
}
