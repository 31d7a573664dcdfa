/*
 * Checks how the loader works through its queued steps, counts the failures and reports one
 * overall result. Each test queues steps with RegisterLoadingEvent and starts them with LoadNext.
 * The completion callback fills m_results, so its length tells how many passes were reported as
 * finished.
 */
using Plinkset.Game.Core.Loading;

namespace Plinkset.Game.Tests.Core.Loading;

public sealed class CasualGameLoaderTests : IDisposable
{
    private readonly GameDriver m_game = new();
    private readonly CasualGameLoader m_loader = new("test");
    private readonly List<bool> m_results = [];

    public CasualGameLoaderTests()
    {
        m_game.OpenHost();
        m_loader.RegisterOnLoadComplete(m_results.Add);
    }

    public void Dispose() => m_game.Dispose();

    [Fact]
    public void Steps_that_fail_or_throw_are_counted_and_the_rest_still_run()
    {
        m_game.ExpectError("loading function failed");
        m_game.ExpectError("broken step");
        var reachedEnd = false;
        m_loader.RegisterLoadingEvent("fails", done => done(false), isCritical: false);
        m_loader.RegisterLoadingEvent("throws", _ => throw new IOException("broken step"), isCritical: true);
        m_loader.RegisterLoadingEvent("last", done => done(reachedEnd = true), isCritical: true);

        m_loader.LoadNext();

        Assert.True(reachedEnd);
        // "fails" and "throws" make two failures, and only "throws" is critical, which makes one.
        // The pass still ends once, with false.
        Assert.Equal((2, 1), (m_loader.LoadSequenceFailures, m_loader.CriticalLoadFailures));
        Assert.Equal([false], m_results);
    }

    [Fact]
    public void The_late_answer_of_a_cancelled_step_does_not_touch_the_next_pass()
    {
        List<Action<bool>> running = [];
        m_loader.RegisterLoadingEvent("old", running.Add, isCritical: true);
        m_loader.LoadNext();
        m_loader.Cancel();
        m_loader.RegisterLoadingEvent("new", running.Add, isCritical: true);
        m_loader.LoadNext();

        // This callback belongs to the cancelled pass. Its false must neither finish nor fail
        // "new", so the only result is the true from running[1].
        running[0](false);
        Assert.False(m_loader.IsGameReady());

        running[1](true);
        Assert.True(m_loader.IsGameReady());
        Assert.Equal([true], m_results);
    }

    [Fact]
    public void A_result_told_to_the_loader_ends_the_running_step_once()
    {
        // The step never calls its own callback, so only OnLoadFunctionCompleted can end it. The
        // second call, with false, finds nothing running and changes neither the count nor the
        // result.
        m_loader.RegisterLoadingEvent("waits", _ => { }, isCritical: false);
        m_loader.LoadNext();
        Assert.False(m_loader.IsGameReady());

        m_loader.OnLoadFunctionCompleted(true);
        m_loader.OnLoadFunctionCompleted(false);

        Assert.True(m_loader.IsGameReady());
        Assert.Equal(0, m_loader.LoadSequenceFailures);
        Assert.Equal([true], m_results);
    }
}
