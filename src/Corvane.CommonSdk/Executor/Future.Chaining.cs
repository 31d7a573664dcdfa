namespace Corvane.CommonSdk.Executor;

public abstract partial class AbstractExecutor
{
    // Every observing handler's future runs this one action.
    private static readonly Func<bool> s_observed = static () => true;

    public abstract partial class Future<T>
    {
        public IFuture Then(Action newAction, bool async = false) =>
            Continue(async ? executor.CreateFuture(newAction) : new SynchronousFuture(executor, newAction));

        public IFuture Then(Action<T> newAction, bool async = false) => Then(() => newAction(value!), async);

        public IFuture<TR> Then<TR>(Func<TR> newAction, bool async = false) =>
            Continue(async ? executor.CreateFuture(newAction) : new SynchronousFuture<TR>(executor, newAction));

        public IFuture<TR> Then<TR>(Func<T, TR> newAction, bool async = false) =>
            Then<TR>(() => newAction(value!), async);

        public IFuture<TR> Then<TR>(Func<IFuture<TR>> func, bool async = false) =>
            Flatten(new SettableFuture<TR>(executor), func, async);

        public IFuture<TR> Then<TR>(Func<T, IFuture<TR>> func, bool async = false) =>
            Then<TR>(() => func(value!), async);

        public IFuture Then(Func<IFuture> func, bool async = false) =>
            Flatten(new SettableFuture(executor), () => func().Then(static () => true), async);

        public IFuture Then(Func<T, IFuture> func, bool async = false) => Then(() => func(value!), async);

        public IFuture Catch(Action<Exception> newAction) =>
            Observe(newAction, new SynchronousFuture(executor, s_observed));

        public IFuture<TR> Catch<TR>(Action<Exception> newAction) =>
            Observe(newAction, new SynchronousFuture<TR>(executor, () => (TR)(object?)value!), true);

        /// <remarks>The recovery clears this future's failure, so continuations started after it see none.</remarks>
        public IFuture<T> Catch(Func<Exception, T> func)
        {
            var result = new SettableFuture<T>(executor);
            Then<T>(v =>
                {
                    result.Succeed(v);
                    return result;
                })
                .Catch(ex =>
                {
                    StoreException(null);
                    try
                    {
                        result.Succeed(func(ex));
                    }
                    catch (Exception thrown)
                    {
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
            Then(result.Succeed).Catch(ex => result.Follow(() => func(ex)));
            return result;
        }

        private TFuture Flatten<TFuture, TR>(TFuture result, Func<IFuture<TR>> func, bool async)
            where TFuture : SettableFuture<TR>
        {
            Then(() => result.Follow(func), async).Catch(result.Fail);
            return result;
        }

        /// <summary>Runs the continuation at once after a success, or holds it, with the failure it is to pass on.</summary>
        private AbstractFuture<TR> Continue<TR>(AbstractFuture<TR> next)
        {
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
            if (IsDone)
                next.Start();
            Append(nextFutures, next);
            return next;
        }
    }
}
