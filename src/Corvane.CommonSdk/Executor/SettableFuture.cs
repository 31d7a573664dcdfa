/*
 * Completes a future that has no result by storing true as its bool value. Follow calls a function
 * and attaches to the future that it returns, and Attach copies that future's success or failure.
 * Whichever completion comes first stands.
 */
namespace Corvane.CommonSdk.Executor;

public abstract partial class AbstractExecutor
{
    public sealed class SettableFuture(AbstractExecutor executor) : SettableFuture<bool>(executor), ISettableFuture
    {
        // Unlike a typed future's untyped view, this one is the future's own value.
        bool ISettableFuture.Value
        {
            get => Value;
            // Setting false also completes the future as a success; only an exception fails it.
            set => Value = value;
        }

        /// <inheritdoc cref="SettableFuture{T}.Follow"/>
        internal void Follow(Func<IFuture> func)
        {
            try
            {
                // A null from func throws inside Attach, and so ends as a failure too.
                Attach(func());
            }
            catch (Exception exception)
            {
                Fail(exception);
            }
        }

        /// <inheritdoc cref="SettableFuture{T}.Attach"/>
        internal IFuture Attach(IFuture inner) =>
            inner
                .Then(() =>
                {
                    Succeed(true);
                    return true;
                })
                .Catch(Fail);
    }
}
