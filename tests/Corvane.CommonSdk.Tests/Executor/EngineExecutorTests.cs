/*
 * Checks the executor whose actions, timers and pause events run while the test moves time
 * forward. Callbacks leave their names in m_ran, Skip advances the clock, and the tests then
 * compare the count or order of names. No callback runs by itself between skips, so each step
 * shows exactly what became due in it.
 */
using Corvane.CommonSdk.Executor.Engine;

namespace Corvane.CommonSdk.Tests.Executor;

public sealed class EngineExecutorTests : SdkTest
{
    private readonly List<string> m_ran = [];

    [Fact]
    public void Work_waits_for_a_pass_and_what_it_posts_for_the_next()
    {
        // With a check on every second frame, the first action runs in the second of the four
        // steps. Its continuation is queued from inside that pass and so waits for the next one,
        // in the fourth step, giving 0, 1, 1, 2.
        Start(settings => settings.FramesPerThreadCheck(2));
        Executor.Execute(() => m_ran.Add("first")).Then(() => m_ran.Add("second"), async: true);

        int[] counts = [.. Enumerable.Range(0, 4).Select(_ => CountAfter(1))];

        Assert.Equal([0, 1, 1, 2], counts);
    }

    [Fact]
    public void Timers_run_in_due_order_once_their_time_has_passed()
    {
        Executor.Execute(100, () => m_ran.Add("late"));
        Executor.Execute(50, () => m_ran.Add("early"));
        Executor.Execute(50, () => m_ran.Add("twin"));
        Executor.Execute(50, () => m_ran.Add("cancelled")).Cancel();
        // The largest delay must not wrap round when a due time is worked out, or this would be
        // due at once and show in m_ran.
        Executor.Execute(long.MaxValue, () => m_ran.Add("never"));
        var failed = Executor.Execute(50, new Action(() => throw new IOException()));

        // At exactly 50 milliseconds nothing has run yet; a due time must be passed, not just
        // reached. Timers with equal due times later run in the order they were posted.
        Assert.Equal(0, CountAfter(50));
        Skip(1000);

        Assert.Equal(["early", "twin", "late"], m_ran);
        Assert.IsType<IOException>(failed.Exception);
    }

    [Fact]
    public void An_action_that_throws_is_logged_and_the_rest_of_its_pass_still_runs()
    {
        Start();
        var pump = ((CommonInjector)CommonInjector.Create()).EngineThread.Value;
        pump.ExecuteInUpdate(() => throw new IOException("broken"));
        // A null action is accepted and must not keep the one after it from running.
        pump.ExecuteInUpdate(null);
        pump.ExecuteInUpdate(() => m_ran.Add("next"));

        Assert.Equal(1, CountAfter(1));
        ExpectError("Error executing an asynchronous action: broken");
    }

    [Fact]
    public void Pause_and_resume_are_raised_once_each_and_a_start_while_minimised_counts_as_running()
    {
        // The host is paused before the behaviour is first used, yet it reports running. The first
        // SetPaused(false) therefore changes nothing, and neither does the repeated true, which
        // leaves one pause and one resume.
        Host.SetPaused(true);
        Sdk.CommonAppBehavior.OnPause += () => m_ran.Add("pause");
        Sdk.CommonAppBehavior.OnResume += () => m_ran.Add("resume");
        Assert.False(Sdk.CommonAppBehavior.IsPaused);

        Host.SetPaused(false);
        Host.SetPaused(true);
        Host.SetPaused(true);
        Host.SetPaused(false);

        Assert.Equal(["pause", "resume"], m_ran);
    }

    [Fact]
    public void A_delayed_future_keeps_its_timer_task_which_orders_by_due_time_and_can_be_stopped_and_started_again()
    {
        var stopped = (ISettableFuture)Executor.Execute(50, () => m_ran.Add("stopped"));
        var later = (ISettableFuture)Executor.Execute(100, () => m_ran.Add("later"));
        var task = Assert.IsType<EngineTimerTask>(stopped.Data);
        var laterTask = Assert.IsType<EngineTimerTask>(later.Data);

        Assert.True(task.CompareTo(laterTask) < 0 && laterTask.CompareTo(task) > 0);
        // A task equals itself and sorts after null.
        Assert.Equal((0, 1), (task.CompareTo(task), task.CompareTo(null)));
        // Stopping the task leaves its future open, neither failed nor cancelled, so starting the
        // task again can still complete it.
        task.Stop();
        Skip(200);

        Assert.Equal(["later"], m_ran);
        Assert.False(stopped.IsDone);

        task.Start();
        Skip(100);
        Assert.Equal(["later", "stopped"], m_ran);
        Assert.True(stopped.Value);
    }

    private int CountAfter(int milliseconds)
    {
        Skip(milliseconds);
        return m_ran.Count;
    }
}
