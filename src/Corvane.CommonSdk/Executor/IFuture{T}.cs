namespace Corvane.CommonSdk.Executor;

public interface IFuture<T> : IFuture
{
    /// <inheritdoc cref="IFuture.Get"/>
    new T Get(int timeout = int.MaxValue);

    /// <summary>The default while pending and after a failure.</summary>
    T? Value { get; }

    IFuture Then(Action<T> newAction, bool async = false);
    IFuture<TR> Then<TR>(Func<T, TR> newAction, bool async = false);
    IFuture<TR> Then<TR>(Func<T, IFuture<TR>> func, bool async = false);
    IFuture Then(Func<T, IFuture> func, bool async = false);

    /// <summary>Observes a failure; a result passes on, cast to <typeparamref name="TR"/>.</summary>
    IFuture<TR> Catch<TR>(Action<Exception> newAction);

    /// <summary>Recovers from a failure, which this future then no longer reports.</summary>
    IFuture<T> Catch(Func<Exception, T> func);

    /// <summary>Recovers from a failure through another future. This future itself stays failed.</summary>
    IFuture<T> Catch(Func<Exception, IFuture<T>> func);
}
