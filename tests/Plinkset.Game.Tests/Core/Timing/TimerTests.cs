/*
 * Tests timers, a button that relies on one, and the profiler, against a booted game. xUnit
 * creates a new instance of the class for each test, so the game is shared within a test but not
 * between tests, and Dispose ends it. Timers move on only as the game is stepped, which is why the
 * tests schedule first and then call Wait.
 */
using Plinkset.Game.Core.Timing;

namespace Plinkset.Game.Tests.Core.Timing;

public sealed class TimerTests : IDisposable
{
    private readonly GameDriver m_game = GameDriver.Boot();

    public void Dispose() => m_game.Dispose();

    [Fact]
    public void Only_real_time_timeouts_run_while_game_time_stands_still()
    {
        List<string> fired = [];
        TovanTimer.SetTimeout(1, () => fired.Add("game"));
        PXTimerController.ScheduleTimer(1, () => fired.Add("timer"));
        TovanTimer.SetRealTimeTimeout(1, () => fired.Add("real"));

        // At scale 0, two seconds of waiting add nothing to game time, so the other two timers
        // still have their full second ahead of them when the scale returns to 1.
        Clock.Scale = 0;
        m_game.Wait(2);
        Assert.Equal(["real"], fired);

        Clock.Scale = 1;
        m_game.Wait(2);
        // The list is sorted before the comparison, so the order of firing is left open.
        Assert.Equal(["game", "real", "timer"], fired.Order());
    }

    [Fact]
    public void A_timer_cancelled_earlier_in_its_frame_does_not_fire()
    {
        var fired = false;
        PXTimer? victim = null;
        // Both timers are due in the same frame and the earlier one runs first. The lambda reads
        // victim when it fires, by which time the next statement has assigned it.
        PXTimerController.ScheduleTimer(0.5f, () => victim!.Cancel());
        victim = PXTimerController.ScheduleTimer(0.5f, () => fired = true);

        m_game.Wait(1);

        Assert.False(fired);
    }

    [Fact]
    public void A_repeating_timer_keeps_its_pace_on_frames_that_do_not_divide_it()
    {
        var ticks = 0;
        PXTimerController.ScheduleTimer(0.05f, () => ticks++, 0.05f);

        m_game.Wait(5);

        // Five seconds at 0.05 make 100 ticks, with one allowed either way. A timer that discarded
        // the overshoot of each frame would fall well short.
        Assert.InRange(ticks, 99, 101);
    }

    [Fact]
    public void A_firing_handed_over_from_another_thread_comes_on_top_of_the_timers_own_pace()
    {
        Assert.Equal(2147483648f, PXTimerController.PrepareTimer(1, null)!.TimeRemaining());
        var ticks = 0;
        var timer = PXTimerController.ScheduleTimer(1, () => ticks++, 1)!;

        m_game.Wait(0.5f);
        // The other thread only hands the firing over; it has done so once it ends.
        var other = new Thread(() => PXTimerController.FireTimerOnMainThread(timer));
        other.Start();
        other.Join();
        m_game.Wait(0.2f);
        Assert.Equal(1, ticks);
        // The extra firing at about 0.5 seconds resets the reported remaining time, yet the
        // timer's own tick still comes at 1 second: by 1.1 seconds there are two ticks.
        Assert.InRange(timer.TimeRemaining(), 0.7f, 1f);

        m_game.Wait(0.4f);
        Assert.Equal(2, ticks);
    }

    [Fact]
    public void A_button_that_clicks_on_press_clicks_when_its_timer_fires_and_not_after_it_is_gone()
    {
        var clicks = 0;
        var node = m_game.Host.Scenes.Active.AddChild(
            Kit.Button("Play", ButtonColor.Green).With(new CountingButton(() => clicks++))
        );
        m_game.Step();
        var button = node.Get<CountingButton>()!;
        button.SetClickOnMouseDown(true);

        button.OnPointerDown(m_game.Host.Input.Pointer);
        // The press only starts the timer, so no click may have happened before the game is
        // stepped.
        Assert.Equal(0, clicks);
        m_game.Wait(0.2f);
        Assert.Equal(1, clicks);

        button.OnPointerDown(m_game.Host.Input.Pointer);
        // Destroyed while the second press is still pending, so its click must be dropped.
        node.Destroy();
        m_game.Wait(0.2f);
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void A_profiled_span_adds_up_until_a_flush_and_an_unknown_one_reports_nothing()
    {
        var profiler = TovanProfiler.Get()!;
        Assert.Equal(0, TovanProfiler.Stop("never"));
        Assert.True(m_game.Log.Contains("TovanProfiler[never] - Requested ProfileData not found"));

        TovanProfiler.Start("span");
        Thread.Sleep(20);
        var first = TovanProfiler.Stop("span");
        TovanProfiler.Start("span");
        Thread.Sleep(20);
        var both = TovanProfiler.Stop("span");
        // The second result contains the first plus another sleep of 20 ms. The bounds use 15 to
        // leave room for the precision of the clock.
        Assert.InRange(first, 15, both - 15);
        Assert.True(m_game.Log.Contains($"[{both}ms]\tTovanProfilerData[span]"));

        TovanProfiler.Flush();
        TovanProfiler.Start("span");
        // After the flush the count starts from zero, so a span with nothing in it stays within
        // the first one.
        Assert.InRange(TovanProfiler.Stop("span"), 0, first);

        profiler.logAsLevel = LogType.Exception;
        TovanProfiler.Start("quiet");
        TovanProfiler.Stop("quiet");
        Assert.False(m_game.Log.Contains("TovanProfilerData[quiet]"));

        profiler.EnableProfiling = false;
        TovanProfiler.Start("off");
        Assert.Equal(0, TovanProfiler.Stop("off"));
        Assert.False(m_game.Log.Contains("TovanProfilerData[off]"));
    }

    private sealed class CountingButton(Action clicked) : PXButton
    {
        public override void OnClick() => clicked();
    }
}
