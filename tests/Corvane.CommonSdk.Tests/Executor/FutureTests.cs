namespace Corvane.CommonSdk.Tests.Executor;

public sealed class FutureTests : SdkTest
{
    private readonly IOException m_failure = new("source");

    [Fact]
    public void A_result_runs_down_a_chain_and_waits_for_inner_futures()
    {
        var source = Executor.CreateSettableFuture<int>();
        IFuture<string> inner = Executor.Execute(50, () => "inner");
        var end = source.Then(value => value + 1).Then(value => inner.Then(text => $"{text} {value}"));

        source.Value = 5;
        source.Value = 9;
        source.Cancel();
        Assert.Throws<TimeoutException>(() => end.Get(0));
        Wait(60);

        Assert.Equal("inner 6", end.Get(0));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Continuations_of_a_future_that_already_failed_fail_at_once(bool async)
    {
        var source = Executor.FailedFuture<int>(m_failure);
        IFuture[] continuations =
        [
            source.Then(() => Assert.Fail(), async),
            source.Then(value => value, async),
            source.Then(_ => source, async),
        ];

        Assert.All(continuations, future => Assert.Same(m_failure, Assert.Throws<IOException>(() => future.Get(0))));
    }

    [Fact]
    public void Handlers_run_before_continuations_and_one_that_throws_replaces_the_failure()
    {
        List<string> seen = [];
        var source = Executor.Execute(new Action(() => throw m_failure));
        source.Then(() => seen.Add("success")).Catch(exception => seen.Add($"next {exception.Message}"));
        source.Catch(exception => throw new IOException($"{exception.Message} replaced"));
        source.Catch(exception => seen.Add(exception.Message));

        Wait(10);

        Assert.Equal(["source replaced", "next source replaced"], seen);
    }

    [Fact]
    public void Recovering_leaves_the_source_failed()
    {
        var source = Executor.CreateSettableFuture<int>();
        var recovered = source.Catch(_ => 7);
        var recoveredLater = source.Catch(_ => Executor.Execute(() => 8));
        var unrecovered = source.Catch(_ => (IFuture<int>)null!);
        var later = source.Then(value => value);

        source.Exception = m_failure;

        Assert.Equal((7, 8), (recovered.Get(0), Await(recoveredLater)));
        Assert.IsType<NullReferenceException>(unrecovered.Exception);
        Assert.Same(m_failure, source.Exception);
        Assert.Same(m_failure, later.Exception);
    }

    [Fact]
    public void A_collector_ends_with_its_last_future_and_keeps_every_outcome()
    {
        var slow = Executor.CreateSettableFuture<int>();
        var collector = new FutureCollector<int>(Executor).Add(
            slow,
            Executor.FailedFuture<int>(m_failure),
            Executor.CompletedFuture(2)
        );
        var all = collector.Build();
        var counted = Executor.AllOf((IFuture)slow, Executor.FailedFuture(m_failure));
        Assert.False(all.IsDone || counted.IsDone);

        slow.Value = 1;

        var outcome = Assert.IsType<FutureCollectorException<int>>(all.Exception).Value;
        Assert.Equal([2, 1], outcome.Completed);
        Assert.Equal([m_failure], outcome.Exceptions);
        Assert.Equal(1, Assert.IsType<FutureCollectorException>(counted.Exception).Value.Completed);
        Assert.Throws<ArgumentException>(() => collector.Add(slow));
        Assert.Equal(0, Executor.AllOf().Get(0).Completed);
    }

    [Fact]
    public async Task A_future_can_be_awaited()
    {
        var cancelled = Executor.Execute(10, () => 1);
        var task = cancelled.ToAsync();
        cancelled.Cancel();

        await Assert.ThrowsAsync<FutureCancelledException>(() => task);
        Assert.Equal(5, await Executor.CompletedFuture(2).Fold(Executor.CompletedFuture(3), (a, b) => a + b).ToAsync());
    }

    [Fact]
    public void An_awaiting_routine_goes_on_inside_the_call_that_completes_its_future()
    {
        var pending = Executor.CreateSettableFuture<int?>();
        var failing = Executor.CreateSettableFuture();
        List<string> steps = [];
        async Task Await()
        {
            steps.Add($"got {await new ExecutorExtensions.AsyncFutureResultAwaiter<int?>(pending)}");
            steps.Add($"got {await new ExecutorExtensions.AsyncFutureResultAwaiter<int?>(pending)} at once");
            await new ExecutorExtensions.AsyncFutureAwaiter(failing);
        }

        var routine = Await();
        steps.Add("set");
        pending.Value = null;
        failing.Exception = m_failure;

        Assert.Equal(["set", "got ", "got  at once"], steps);
        Assert.Same(m_failure, routine.Exception?.InnerException);
    }
}
