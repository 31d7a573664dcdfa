/*
 * Checks how futures pass on results and failures through Then and Catch, and how they are
 * cancelled, collected and awaited. Settable futures are completed by hand so a test can pick the
 * moment, SynchronousFuture runs its function when Start is called, and delayed work finishes as
 * Wait moves time on. Get(0) reads an outcome without waiting and rethrows a failure. Settable and
 * action futures differ in several cases, such as cancelling after a result, and the tests fix
 * those differences.
 */
namespace Corvane.CommonSdk.Tests.Executor;

public sealed class FutureTests : SdkTest
{
    /// <summary>
    /// One shared instance, so Assert.Same can show that a failure was passed on as it was, not
    /// wrapped or copied.
    /// </summary>
    private readonly IOException m_failure = new("source");

    [Fact]
    public void A_result_runs_down_a_chain_and_waits_for_inner_futures()
    {
        var source = Executor.CreateSettableFuture<int>();
        IFuture<string> inner = Executor.Execute(50, () => "inner");
        var end = source.Then(value => value + 1).Then(value => inner.Then(text => $"{text} {value}"));

        source.Value = 5;
        // The first result stands: neither this value nor the cancel after it has an effect, so
        // the chain computes 5 + 1.
        source.Value = 9;
        source.Cancel();
        // The source is done, but the end of the chain still waits for the inner future, which is
        // due after 50 milliseconds.
        Assert.Throws<TimeoutException>(() => end.Get(0));
        Wait(60);

        Assert.Equal("inner 6", end.Get(0));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Continuations_of_a_future_that_already_failed_fail_at_once(bool async)
    {
        // The source has failed before anything is attached. No time is moved on in this test, so
        // even the async continuations must fail without waiting for a pass.
        var source = Executor.FailedFuture<int>(m_failure);
        IFuture[] continuations =
        [
            source.Then(() => Assert.Fail(), async),
            source.Then(value => value, async),
            source.Then(_ => source, async),
        ];

        Assert.All(continuations, future => Assert.Same(m_failure, Assert.Throws<IOException>(() => future.Get(0))));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_flattening_future_fails_with_what_its_function_throws_or_for_a_missing_future(bool throws)
    {
        var source = Executor.CompletedFuture(1);
        Func<IFuture<int>> make = () => throws ? throw m_failure : null!;
        Func<IFuture> makeUntyped = () => throws ? throw m_failure : null!;
        // Covers the typed and untyped functions, each with and without the source's value, and
        // the executor's own flattening Execute. Each has to turn a throw or a null future into a
        // failure of the future it returned, not let it escape to the caller.
        IFuture[] flattened =
        [
            source.Then<int>(_ => make()),
            source.Then((Func<int, IFuture>)(_ => makeUntyped())),
            source.Then<int>(make),
            source.Then(makeUntyped),
            new SynchronousExecutor().Execute<int>(make),
        ];

        Assert.All(
            flattened,
            future =>
            {
                if (throws)
                    Assert.Same(m_failure, future.Exception);
                else
                    Assert.IsType<NullReferenceException>(future.Exception);
            }
        );
    }

    [Fact]
    public void Handlers_run_before_continuations_and_one_that_throws_replaces_the_failure()
    {
        List<string> seen = [];
        // The explicit Action chooses the overload, since a lambda that only throws would also fit
        // one that returns a value.
        var source = Executor.Execute(new Action(() => throw m_failure));
        // This continuation is attached first but is settled last. The first handler replaces the
        // failure, the second handler already sees "source replaced", and only then does the
        // continuation fail with that same exception.
        source.Then(() => seen.Add("success")).Catch(exception => seen.Add($"next {exception.Message}"));
        source.Catch(exception => throw new IOException($"{exception.Message} replaced"));
        source.Catch(exception => seen.Add(exception.Message));

        Wait(10);

        Assert.Equal(["source replaced", "next source replaced"], seen);
    }

    [Fact]
    public void Recovering_with_a_value_clears_the_source_failure_and_a_further_future_does_not()
    {
        var source = Executor.CreateSettableFuture<int>();
        var recovered = source.Catch(_ => 7);
        var later = source.Then(value => value);

        // Setting the failure runs the handler that returns 7. That clears the failure on the
        // source itself, so the plain continuation also ends without one.
        source.Exception = m_failure;

        Assert.Equal(7, recovered.Get(0));
        Assert.Null(source.Exception);
        // The source is done but was never given an int of its own; the 7 belongs to the recovered
        // future only.
        Assert.Throws<NullReferenceException>(() => source.Value);
        Assert.True(later.IsDone);
        Assert.Null(later.Exception);

        // Three handlers share this source and each settles its own future: one with 8 once the
        // inner work has run, one with NullReferenceException for a null future, and one with what
        // its function throws.
        var other = Executor.CreateSettableFuture<int>();
        var recoveredLater = other.Catch(_ => Executor.Execute(() => 8));
        var unrecovered = other.Catch(_ => (IFuture<int>)null!);
        var failing = other.Catch(new Func<Exception, int>(_ => throw new InvalidOperationException()));
        other.Exception = m_failure;

        Assert.Equal(8, Await(recoveredLater));
        Assert.IsType<NullReferenceException>(unrecovered.Exception);
        Assert.IsType<InvalidOperationException>(failing.Exception);
        Assert.Null(other.Exception);
    }

    [Fact]
    public void A_throwing_handler_on_a_failed_future_replaces_its_failure_except_an_action_futures_plain_handler()
    {
        var settable = Executor.CreateSettableFuture<int>();
        settable.Exception = m_failure;
        // Start runs the function and keeps its exception in the future, so nothing is thrown
        // here.
        var action = new SynchronousFuture<int>((AbstractExecutor)Executor, () => throw m_failure);
        action.Start();

        // Both futures have already failed, so Catch runs the handler at once and the exception
        // shows in the returned future. On the settable future it also replaces the source's
        // failure; the action future keeps m_failure.
        foreach (var source in new IFuture<int>[] { settable, action })
        {
            var observed = source.Catch(new Action<Exception>(_ => throw new InvalidOperationException("plain")));
            Assert.IsType<InvalidOperationException>(observed.Exception);
        }
        Assert.IsType<InvalidOperationException>(settable.Exception);
        Assert.Same(m_failure, action.Exception);

        // A handler that returns a value behaves differently: on the same action future its
        // exception does replace the stored failure.
        var cast = action.Catch<string>(_ => throw new ArgumentException("typed"));
        Assert.IsType<ArgumentException>(cast.Exception);
        Assert.IsType<ArgumentException>(action.Exception);
    }

    [Fact]
    public void Cancelling_an_action_future_runs_its_handlers_and_continuations_again()
    {
        List<string> seen = [];
        var executor = (AbstractExecutor)Executor;
        var source = new SynchronousFuture<int>(executor, () => 4);
        source.Start();
        var observed = source.Catch(exception => seen.Add(exception.GetType().Name));
        // Proves that the observing future had completed without a failure before the cancel below
        // changes it.
        observed.Get(0);
        Assert.Null(observed.Exception);

        // Unlike a settable future, a finished action future can still be cancelled. Its value of
        // 4 drops to 0, and the handler that had nothing to do before now runs.
        source.Cancel();

        Assert.Equal([nameof(FutureCancelledException)], seen);
        Assert.Equal(0, source.Value);
        Assert.IsType<FutureCancelledException>(observed.Exception);
    }

    [Fact]
    public void A_continuation_cancelled_while_it_waits_still_runs_when_its_source_succeeds()
    {
        List<string> seen = [];
        var source = Executor.CreateSettableFuture<int>();
        var next = source.Then(value => value * 2);
        next.Catch(exception => seen.Add(exception.GetType().Name));

        // The cancel fails the continuation but does not detach it. When the source later gets 21,
        // the function still runs, 42 is stored and the failure is cleared. The handler has seen
        // the cancellation once and is not called again.
        next.Cancel();
        Assert.IsType<FutureCancelledException>(next.Exception);
        source.Value = 21;

        Assert.Equal([nameof(FutureCancelledException)], seen);
        Assert.Equal(42, next.Get(0));
        Assert.Null(next.Exception);
    }

    [Fact]
    public void A_typed_settable_future_answers_through_the_untyped_view_whether_it_holds_a_value()
    {
        var text = Executor.CreateSettableFuture<string?>();
        ISettableFuture untyped = text;
        // Null completes the future, but the untyped view answers false because it tells whether a
        // non-null value is held. The true written through that view does not change the answer.
        text.Value = null;
        untyped.Value = true;
        Assert.False(untyped.Value);
        Assert.True(text.IsDone);

        var done = Executor.CreateSettableFuture();
        done.Value = true;
        Assert.True(done.IsDone && done.Value);
        var flattened = done.Then(() => Executor.CompletedFuture());
        Assert.True(Assert.IsType<ISettableFuture>(flattened, exactMatch: false).Value);
    }

    [Fact]
    public void A_collector_ends_with_its_last_future_and_keeps_every_outcome()
    {
        var slow = Executor.CreateSettableFuture<int>();
        // The failed and the completed futures are known from the start, yet the collector stays
        // open until slow ends.
        var collector = new FutureCollector<int>(Executor).Add(
            slow,
            Executor.FailedFuture<int>(m_failure),
            Executor.CompletedFuture(2)
        );
        var all = collector.Build();
        // The cast selects the untyped AllOf, whose outcome gives the number of completed futures,
        // not their values.
        var counted = Executor.AllOf((IFuture)slow, Executor.FailedFuture(m_failure));
        Assert.False(all.IsDone || counted.IsDone);

        slow.Value = 1;

        var outcome = Assert.IsType<FutureCollectorException<int>>(all.Exception).Value;
        // Results stand in the order of completion, so 2 comes before 1 although slow was added
        // first.
        Assert.Equal([2, 1], outcome.Completed);
        Assert.Equal([m_failure], outcome.Exceptions);
        var counts = Assert.IsType<FutureCollectorException>(counted.Exception).Value;
        Assert.Equal(1, counts.Completed);
        Assert.Equal([m_failure], counts.Exceptions);
        Assert.Equal(
            "Cannot call Add() after Build().",
            Assert.Throws<ArgumentException>(() => collector.Add(slow)).Message
        );
        Assert.Equal(0, Executor.AllOf().Get(0).Completed);
        // A null array adds nothing and does not throw, so just the completed future is counted.
        // Build may be called again and returns the same future.
        var untyped = new FutureCollector(Executor).Add((IFuture[]?)null).Add(Executor.CompletedFuture());
        Assert.Same(untyped.Build(), untyped.Build());
        Assert.Equal(1, untyped.Build().Get(0).Completed);
    }

    [Fact]
    public async Task A_future_can_be_awaited()
    {
        var cancelled = Executor.Execute(10, () => 1);
        // The task is taken before the cancel, so it has to learn of the failure while it is
        // already waiting.
        var task = cancelled.ToAsync();
        cancelled.Cancel();

        await Assert.ThrowsAsync<FutureCancelledException>(() => task);
        // Fold combines the two results once both are there, 2 + 3.
        Assert.Equal(5, await Executor.CompletedFuture(2).Fold(Executor.CompletedFuture(3), (a, b) => a + b).ToAsync());
    }

    [Fact]
    public void An_awaiting_routine_goes_on_inside_the_call_that_completes_its_future()
    {
        // A nullable type makes null a real result, so the awaiter has to go by completion and not
        // by whether a value is present.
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
        // The routine stopped at its first await, so "set" is noted before any result. This
        // assignment then runs it on inside the setter, through the second await, which finds the
        // future done, up to the one on failing. Null prints as nothing, hence the two spaces in
        // the last step.
        pending.Value = null;
        failing.Exception = m_failure;

        Assert.Equal(["set", "got ", "got  at once"], steps);
        // The task wraps the failure in an AggregateException, so the original is its inner
        // exception.
        Assert.Same(m_failure, routine.Exception?.InnerException);
    }

    [Fact]
    public void Without_a_stored_value_a_settable_future_of_a_value_type_throws_on_reading_it()
    {
        var pending = Executor.CreateSettableFuture<int>();
        var failed = Executor.CreateSettableFuture<int>();
        failed.Exception = m_failure;
        var text = Executor.CreateSettableFuture<string>();
        var nullable = Executor.CreateSettableFuture<int?>();
        var action = new SynchronousFuture<int>((AbstractExecutor)Executor, () => throw m_failure);
        action.Start();

        // Reading throws only where the type cannot hold null: the string and the nullable int
        // simply read as null. The action future differs again and gives the default 0 even though
        // it failed.
        Assert.Throws<NullReferenceException>(() => pending.Value);
        Assert.Throws<NullReferenceException>(() => failed.Value);
        Assert.Throws<NullReferenceException>(() => ((ISettableFuture)pending).Value);
        Assert.Throws<NullReferenceException>(() => Executor.CreateSettableFuture().Value);
        Assert.Null(text.Value);
        Assert.Null(nullable.Value);
        Assert.Equal(0, action.Value);
        // Storing 0 counts as having a value, although it equals the default, so both views can be
        // read afterwards.
        pending.Value = 0;
        Assert.Equal(0, pending.Value);
        Assert.True(((ISettableFuture)pending).Value);
    }

    [Fact]
    public void Work_without_a_result_gets_futures_without_a_result()
    {
        var source = new SynchronousFuture<int>((AbstractExecutor)Executor, () => 1);
        // The future is failed by hand without ever being started, and a continuation attached
        // afterwards still picks up that failure.
        source.SetException(m_failure);
        var waiting = source.Then(() => { });
        Assert.Same(m_failure, waiting.Exception);

        Assert.IsType<SynchronousFuture>(Executor.CompletedFuture().Then(() => { }));
        Assert.IsType<SynchronousFuture>(Executor.CompletedFuture().Catch(_ => { }));
        // Delayed work without a result gets a settable future, while continuations and handlers
        // of a finished one get a synchronous future.
        var later = Assert.IsType<AbstractExecutor.SettableFuture>(Executor.Execute(10, () => { }));
        Assert.False(later.IsDone);
        Wait(20);
        Assert.True(((ISettableFuture)later).Value);
    }

    [Fact]
    public void A_continuation_that_cannot_start_leaves_its_source_complete_for_waiters()
    {
        var refusing = new RefusingExecutor();
        var source = new SynchronousFuture<int>(refusing, () => 1);
        var next = source.Then(() => { }, async: true);

        // The source stores its 1 before it starts its continuations. The exception from the
        // continuation's Start therefore comes out of source.Start, yet a waiter still gets the
        // result, and the continuation stays open.
        Assert.Throws<InvalidOperationException>(source.Start);

        Assert.Equal(1, source.Get(0));
        Assert.False(next.IsDone);
    }

    // Its futures cannot be run, like a queue that has been shut.
    private sealed class RefusingExecutor : AbstractExecutor
    {
        /// <summary>
        /// The test reaches only CreateFuture(Action). The other overrides throw
        /// NotSupportedException, which the test's check for InvalidOperationException would not
        /// accept, so a different route would be noticed.
        /// </summary>
        public override IFuture Execute(Action action) => throw new NotSupportedException();

        public override IFuture<T> Execute<T>(Func<T> action) => throw new NotSupportedException();

        public override IFuture Execute(long delayMs, Action action) => throw new NotSupportedException();

        public override IFuture<T> Execute<T>(long delayMs, Func<T> action) => throw new NotSupportedException();

        public override IFuture<T> Execute<T>(long delayMs, Func<IFuture<T>> func) => throw new NotSupportedException();

        protected override AbstractFuture CreateFuture(Action action) => new Refused(this, action);

        protected override AbstractFuture<T> CreateFuture<T>(Func<T> action) => throw new NotSupportedException();

        private sealed class Refused(AbstractExecutor executor, Action action) : AbstractFuture(executor, action)
        {
            /// <summary>
            /// Throws before running the action, so this future never gets an outcome.
            /// </summary>
            public override void Start() => throw new InvalidOperationException("shut");

            protected override void DoGet(int timeout) { }
        }
    }
}
