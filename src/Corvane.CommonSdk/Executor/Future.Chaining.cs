/*
 * Builds the futures that hang off another one. The Then overloads wrap their delegate in a
 * continuation for Continue, which holds it until the source ends, or starts or fails it at once.
 * Where the delegate itself returns a future, Flatten hands out a settable future that ends as the
 * inner one does. The observing Catch overloads go through Observe, and the recovering ones attach
 * to a Link that fails when the source does. Handlers wait in catchers and continuations in
 * nextFutures, and a completing source runs the handlers first.
 */
namespace Corvane.CommonSdk.Executor;

public abstract partial class AbstractExecutor
{
    // Every observing handler's future runs this one action.
    private static readonly Func<bool> s_observed = static () => true;

    public abstract partial class Future<T>
    {
        public IFuture Then(Action newAction, bool async = false) =>
            Continue(async ? executor.CreateFuture(newAction) : new SynchronousFuture(executor, newAction));

        /// <summary>
        /// The value is read when the continuation runs, not when it is attached.
        /// </summary>
        public IFuture Then(Action<T> newAction, bool async = false) => Then(() => newAction(value!), async);

        public IFuture<TR> Then<TR>(Func<TR> newAction, bool async = false) =>
            Continue(async ? executor.CreateFuture(newAction) : new SynchronousFuture<TR>(executor, newAction));

        public IFuture<TR> Then<TR>(Func<T, TR> newAction, bool async = false) =>
            Then<TR>(() => newAction(value!), async);

        public IFuture<TR> Then<TR>(Func<IFuture<TR>> func, bool async = false)
        {
            var sf = new SettableFuture<TR>(executor);
            return Flatten(sf, () => sf.Follow(func), async);
        }

        public IFuture<TR> Then<TR>(Func<T, IFuture<TR>> func, bool async = false)
        {
            var sf = new SettableFuture<TR>(executor);
            // If func throws or returns null, the outer step fails, and Flatten passes that on to
            // sf.
            return Flatten(sf, () => sf.Attach(func(value!)), async);
        }

        public IFuture Then(Func<IFuture> func, bool async = false)
        {
            var sf = new SettableFuture(executor);
            return Flatten(sf, () => sf.Follow(func), async);
        }

        public IFuture Then(Func<T, IFuture> func, bool async = false)
        {
            var sf = new SettableFuture(executor);
            return Flatten(sf, () => sf.Attach(func(value!)), async);
        }

        public IFuture Catch(Action<Exception> newAction) =>
            Observe(newAction, new SynchronousFuture(executor, s_observed));

        /// <summary>
        /// The cast unboxes, so it needs the exact value type: an int result passes as object or
        /// int, but as long it throws.
        /// </summary>
        public IFuture<TR> Catch<TR>(Action<Exception> newAction) =>
            Observe(newAction, new SynchronousFuture<TR>(executor, () => (TR)(object?)value!), true);

        /// <remarks>The recovery clears this future's failure, so continuations started after it see none.</remarks>
        public IFuture<T> Catch(Func<Exception, T> func)
        {
            var result = new SettableFuture<T>(executor);
            Link(result)
                .Catch(ex =>
                {
                    StoreException(null);
                    try
                    {
                        result.Succeed(func(ex));
                    }
                    catch (Exception thrown)
                    {
                        // When the recovery throws, an action future takes that failure as its
                        // own, while a settable one stays without a failure.
                        if (IsActionFuture)
                            StoreException(thrown);
                        result.Fail(thrown);
                    }
                });
            return result;
        }

        public IFuture<T> Catch(Func<Exception, IFuture<T>> func)
        {
            var result = new SettableFuture<T>(executor);
            Link(result).Catch(ex => result.Follow(() => func(ex)));
            return result;
        }

        /// <summary>Passes a success on to the recovering future; a failure fails the link that this returns.</summary>
        private IFuture Link(SettableFuture<T> future)
        {
            if (IsActionFuture)
                return Then(
                    (Func<T, IFuture>)(
                        v =>
                        {
                            future.Succeed(v);
                            return future;
                        }
                    )
                );
            return Then<T>(v =>
            {
                future.Succeed(v);
                return future;
            });
        }

        // What the outer step throws fails its continuation, and the forwarder on that passes it to sf.
        private TFuture Flatten<TFuture>(TFuture sf, Action outerStep, bool async)
            where TFuture : ISettableFuture
        {
            // A failure of the source takes the same route, as the skipped outer step holds it.
            // Cancelling sf completes sf alone: the outer step still runs, and its outcome is then
            // ignored.
            Then(outerStep, async).Catch(ex => sf.Exception = ex);
            return sf;
        }

        /// <summary>Runs the continuation at once after a success, or holds it, with the failure it is to pass on.</summary>
        private AbstractFuture<TR> Continue<TR>(AbstractFuture<TR> next)
        {
            // Decided under the lock that completion takes: either the source finds the
            // continuation in its list, or it has ended and the lines below deal with it.
            if (TryDefer(nextFutures, next))
            {
                // A failure stored before this future ran is the continuation's at once.
                next.SetException(exception);
                return next;
            }
            if (exception is { } failure)
            {
                // Kept, so that a later run of this future passes its outcome on again.
                Append(nextFutures, next);
                next.Complete(default, failure);
            }
            else
                next.Start();
            return next;
        }

        /// <summary>
        /// With failure A and a handler that throws B, the returned future gets B. A settable
        /// source takes B too, whereas an action future keeps A unless alwaysReplaces is set. While
        /// there is no failure the handler is stored, to run if the source fails later.
        /// </summary>
        private AbstractFuture<TR> Observe<TR>(
            Action<Exception> handler,
            AbstractFuture<TR> next,
            bool alwaysReplaces = false
        )
        {
            if (exception is { } failure)
            {
                try
                {
                    handler(failure);
                    // Read again, since the handler may have changed this future's failure.
                    next.SetException(exception);
                }
                catch (Exception thrown)
                {
                    next.SetException(thrown);
                    if (alwaysReplaces || !IsActionFuture)
                        exception = thrown;
                }
            }
            else
                Append(catchers, handler);
            // A source that has ended may already have gone through its list, so the continuation
            // is started here.
            if (IsDone)
                next.Start();
            Append(nextFutures, next);
            return next;
        }
    }
}
