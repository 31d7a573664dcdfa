/*
 * Checks when the network status centre pings the backend and when it calls the connection good.
 * The tests boot a game, set faults on the status address and let game time pass with Wait. The
 * first two build a centre of their own, and the first of these also drives it by hand on each
 * step; the last uses the centre that belongs to the game.
 */
using Plinkset.Backend.Hosting;
using Plinkset.Game.Core;

namespace Plinkset.Game.Tests.Core;

public sealed class NetworkStatusTests
{
    [Fact]
    public void An_unconfirmed_network_is_pinged_every_five_seconds_one_ping_at_a_time_until_the_backend_answers()
    {
        using var game = GameDriver.Boot();
        var url = game.Root.BingoEnvironment.networkStatusUrl;
        var centre = new NetworkStatusCentre(game.Root.m_time);
        // The game's own centre pings the same address; only what this one sends is counted.
        var updating = false;
        List<float> pings = [];
        game.Host.Web.Sending += call =>
        {
            if (updating && call.Url == url)
                pings.Add(Clock.RealTime);
        };
        // The flag is up only during this Update, so a ping is recorded only if it is sent inside
        // that call.
        game.Stepped += () =>
        {
            updating = true;
            centre.Update(0);
            updating = false;
        };

        // The backend never answers, so although 15 seconds hold several intervals, the first ping
        // stays the only one.
        game.Backend.Faults.Set(Fault.Hang, "/status");
        game.Wait(15);
        Assert.Single(pings);

        game.Backend.Faults.Set(Fault.ServerError, "/status");
        game.Wait(16);
        // Skipping the first ping leaves out the irregular gap after the hang. Three gaps
        // therefore mean five pings in all: one that hung and four spaced by the interval. A ping
        // can only go out on a step, hence the slack of two frames.
        var gaps = pings.Skip(1).Zip(pings.Skip(2), (before, after) => after - before).ToList();
        Assert.Equal(3, gaps.Count);
        Assert.All(gaps, gap => Assert.InRange(gap, 5, 5 + 2 * GameDriver.FrameSeconds));
        Assert.False(centre.IsOnlineAndTimeValid());

        // An answer of the backend counts as a ping and puts the next one off by a minute.
        centre.ReportSuccessfulRequest();
        Assert.True(centre.IsOnlineAndTimeValid());
        var sent = pings.Count;
        // 59 seconds stay within the minute and two more pass it. The ping sent then meets the
        // server error that is still set, so the backend counts as unreachable again.
        game.Wait(59);
        Assert.Equal(sent, pings.Count);
        game.Wait(2);
        Assert.Equal(sent + 1, pings.Count);
        Assert.False(centre.IsBackendReachable());
    }

    [Fact]
    public void The_backend_counts_as_online_only_once_the_clock_agrees_with_it()
    {
        using var game = GameDriver.Boot();
        // This time controller is new and has not been matched with the backend, so the report
        // makes the backend reachable without making the time valid.
        var centre = new NetworkStatusCentre(new TovanTimeController(game.Root.WebSend));

        centre.ReportSuccessfulRequest();

        Assert.Equal((true, false), (centre.IsBackendReachable(), centre.IsOnlineAndTimeValid()));
        // The device's report is read at most once a second.
        game.Host.IsNetworkReachable = false;
        Assert.True(centre.IsBackendReachable());
        game.Wait(1);
        Assert.False(centre.IsBackendReachable());
        game.Host.IsNetworkReachable = true;
    }

    [Fact]
    public void The_single_ping_gives_up_after_three_seconds_and_answers_once()
    {
        using var game = GameDriver.Boot();
        var centre = game.Root.m_networkStatus;
        List<bool> answers = [];
        game.Backend.Faults.Set(Fault.Hang, "/status");

        centre.VerifyConnectionWithStatusPing(answers.Add);
        // 2.8 seconds fall short of the limit and 3.2 in all pass it.
        game.Wait(2.8f);
        Assert.Empty(answers);
        game.Wait(0.4f);
        Assert.Equal([false], answers);

        game.Backend.Faults.Clear();
        centre.VerifyConnectionWithStatusPing(answers.Add);
        // A null callback is allowed, even with another check under way. The wait then outlasts
        // the three seconds, so a late second answer from the time limit would show up in the
        // list.
        centre.VerifyConnectionWithStatusPing(null);
        game.Wait(3.5f);
        Assert.Equal([false, true], answers);
    }
}
