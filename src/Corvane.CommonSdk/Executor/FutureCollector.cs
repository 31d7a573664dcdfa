/*
 * Counts how a group of futures ends and completes one future for them all. Add hooks a success
 * and a failure callback onto a future, and Build closes the group. The callbacks and Build all
 * call CheckCompleted, which does nothing until Build has run and the two counts add up to total.
 */
namespace Corvane.CommonSdk.Executor;

/// <summary>The collector of futures without results, which it counts.</summary>
public sealed class FutureCollector(IExecutor executor)
{
    private readonly FutureCollectorValue value = new();
    private readonly ISettableFuture<FutureCollectorValue> futuresFuture =
        executor.CreateSettableFuture<FutureCollectorValue>();
    private volatile bool built;
    private volatile int total;

    public FutureCollector Add(params IFuture[]? futures)
    {
        foreach (var future in futures ?? [])
            Add(future);
        return this;
    }

    public FutureCollector Add(IFuture future)
    {
        if (built)
            throw new ArgumentException("Cannot call Add() after Build().");
        // Raised before attaching, as a future that has already ended runs its callback inside
        // this call.
        total++;
        future
            .Then(() =>
            {
                value.Completed++;
                CheckCompleted();
            })
            .Catch(exception =>
            {
                value.Exceptions.Add(exception);
                CheckCompleted();
            });
        return this;
    }

    public IFuture<FutureCollectorValue> Build()
    {
        built = true;
        // There may be no callback left to come: with no futures, 0 equals 0 and the group
        // succeeds here.
        CheckCompleted();
        return futuresFuture;
    }

    private void CheckCompleted()
    {
        if (!built || value.Completed + value.Exceptions.Count != total)
            return;
        if (value.Exceptions.Count > 0)
            futuresFuture.Exception = new FutureCollectorException(value);
        else
            futuresFuture.Value = value;
    }
}
