using System.Diagnostics.CodeAnalysis;

namespace Corvane.CommonSdk.Executor;

public abstract partial class AbstractExecutor
{
    public class SettableFuture<T> : Future<T>, ISettableFuture<T>, ISettableFuture
    {
        /// <summary>Made through an executor's <see cref="AbstractExecutor.CreateSettableFuture{T}"/>.</summary>
        internal SettableFuture(AbstractExecutor executor)
            : base(executor) { }

        /// <summary>Without a stored value, null, or for a value type a <see cref="NullReferenceException"/>: wait with Get.</summary>
        [MaybeNull]
        public new T Value
        {
            get =>
                HasValue ? base.Value!
                : default(T) is null ? default!
                : throw new NullReferenceException();
            set => Succeed(value);
        }

        [DisallowNull]
        public new Exception? Exception
        {
            get => base.Exception;
            set => Fail(value);
        }

        public object? Data { get; set; }

        /// <summary>Whether a value is stored; a typed future is completed only through its own value.</summary>
        bool ISettableFuture.Value
        {
            get => (object?)Value is not null;
            set { }
        }

        private protected override bool OpensLatchLast => false;

        internal void Succeed(T value) => Complete(value, null);

        internal void Fail(Exception exception) => Complete(default, exception);

        /// <summary>Ends as the future that <paramref name="func"/> returns does, or with what it throws.</summary>
        internal void Follow(Func<IFuture<T>> func)
        {
            try
            {
                Attach(func());
            }
            catch (Exception exception)
            {
                Fail(exception);
            }
        }

        /// <summary>Ends as <paramref name="inner"/> does; a missing one throws.</summary>
        /// <returns>The future that forwards the failure.</returns>
        internal IFuture Attach(IFuture<T> inner) =>
            inner
                .Then<T>(v =>
                {
                    Succeed(v);
                    return v;
                })
                .Catch(Fail);
    }
}
