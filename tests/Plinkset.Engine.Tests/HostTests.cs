/*
 * Tests a host as a whole: what outlives it, how its clock counts time, when web calls are
 * answered and which addresses it opens. Time passes only when a test steps, ticks or catches up,
 * so delays and timeouts need no real waiting. Clock, Prefs and Rng.Game are reached through
 * static names yet must follow the host now open, which the tests that reopen it check.
 */
using System.Net;
using System.Net.Sockets;
using Plinkset.Engine.Web;

namespace Plinkset.Engine.Tests;

public sealed class HostTests : IDisposable
{
    private readonly TestHost m_test = new();

    public void Dispose() => m_test.Dispose();

    [Fact]
    public void Two_hosts_in_a_row_share_only_what_was_saved()
    {
        var calls = 0;
        // TestHost opens its hosts with the same seed, so this value must come again below; a
        // generator carried over would give its second draw instead.
        var firstDraw = Rng.Game.Value();
        m_test.Host.Shared<List<int>>().Add(1);
        m_test.Host.Scenes.Persistent.AddChild(new Node());
        m_test.Host.Scheduler.Invoke(() => calls++, 0.1f);
        m_test.Host.Post(() => calls++);
        m_test.Host.Web.Send(WebCall.Get("ftp://nowhere"), _ => calls++);
        Clock.Scale = 3;
        Prefs.SetFloat("volume", 0.25f);

        m_test.Reopen();
        // Fifty frames of 0.02 seconds make 1 second, well past the 0.1 second delay, so work left
        // from the old host would have run by now. A scale of 3 carried over would make the clock
        // read 3.
        m_test.Step(50);

        Assert.Equal(0, calls);
        Assert.Empty(m_test.Host.Shared<List<int>>());
        Assert.Empty(m_test.Host.Scenes.Persistent.Children);
        Assert.Equal(1, Clock.Time, 3);
        Assert.Equal(firstDraw, Rng.Game.Value());
        Assert.Equal(0.25f, Prefs.GetFloat("volume"));
    }

    [Fact]
    public void Damaged_preferences_are_set_aside()
    {
        var path = Path.Combine(m_test.Host.Folders.Data, "preferences.json");
        // The text breaks off inside a key. Although the level before it is complete, it is not
        // salvaged: the default comes back.
        Disk.WriteText(path, """{"level": 4, "na""");

        m_test.Reopen();

        Assert.Equal(-1, Prefs.GetInt("level", -1));
        Assert.True(Disk.Exists(path + ".damaged"));
    }

    [Fact]
    public void A_seed_always_gives_the_same_draws()
    {
        // The published first outputs of SplitMix64 from state 0 are E220A839..., 6E789E6A... and 06C45D18....
        var rng = new Rng(0);

        Assert.Equal(0xE220A8 / (float)0xFFFFFF, rng.Value());
        // An empty range returns its bound without using up a draw; otherwise the next line would
        // see the third output instead of 0x6E from the second.
        Assert.Equal(5, rng.Range(5, 5));
        Assert.Equal(0x6E, rng.Range(0, 256));
        Assert.Equal(-256 + 0x06, rng.Range(-256, 0));
    }

    [Theory]
    [InlineData("ENVIRONMENT", true)]
    [InlineData("environment.txt", true)]
    [InlineData("../text/environment", false)]
    [InlineData("/etc/passwd", false)]
    public void Resources_are_found_through_the_index_only(string path, bool isFound) =>
        Assert.Equal(isFound, Resources.Text(path) is not null);

    [Theory]
    [InlineData(0.1f, 1)]
    [InlineData(0.9f, 3)]
    [InlineData(2.5f, 8)]
    public void Catching_up_counts_all_the_missed_time_where_one_tick_would_lose_what_passes_its_longest_step(
        float missed,
        int ticks
    )
    {
        var clock = m_test.Host.Clock;
        var (time, frame) = (clock.Time, clock.Frame);

        // Missed time is split into ticks of at most a third of a second, so 0.9 needs 3 of them
        // and 2.5 needs 8.
        m_test.Host.CatchUp(missed);

        Assert.Equal(missed, clock.Time - time, 4);
        Assert.Equal(ticks, clock.Frame - frame);
        Assert.InRange(clock.Delta, 0.0001f, 1f / 3);
        m_test.Host.Tick(missed);
        Assert.Equal(MathF.Min(missed, 1f / 3), clock.Delta, 4);
    }

    [Fact]
    public void A_request_without_an_answer_times_out_on_the_hosts_clock()
    {
        using var silent = new TcpListener(IPAddress.Loopback, 0);
        silent.Start();
        WebResult? result = null;
        m_test.Host.Web.Send(
            WebCall.Get($"http://{silent.LocalEndpoint}/") with
            {
                Timeout = TimeSpan.FromSeconds(5),
            },
            answer => result = answer
        );

        // The fifth one-second tick completes the 5 seconds. The timeout counts the seconds handed
        // to Tick, not Clock.Delta, which stops at a third of a second per tick.
        m_test.Step(4, seconds: 1);
        Assert.Null(result);
        m_test.Step(1, seconds: 1);

        Assert.Equal(WebResult.TimeoutError, result?.Error);
    }

    [Fact]
    public void Work_from_another_thread_or_an_answer_cuts_the_wait_for_the_next_frame_short()
    {
        var host = m_test.Host;
        // Work posted from the host's own thread does not end a wait; the other thread's post
        // below does, until a frame has taken it up.
        host.Post(() => { });
        Assert.False(host.AwaitDelivery(TimeSpan.Zero));

        var other = new Thread(() => host.Post(() => { }));
        other.Start();
        other.Join();
        Assert.True(host.AwaitDelivery(TimeSpan.Zero));
        m_test.Step();
        Assert.False(host.AwaitDelivery(TimeSpan.Zero));

        host.Web.Send(WebCall.Get("not an address"));
        Assert.True(host.AwaitDelivery(TimeSpan.FromMinutes(1)));
    }

    [Theory]
    [InlineData("https://example.org/terms", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("/usr/bin/xterm", false)]
    public void Only_web_addresses_are_opened(string url, bool isOpened) =>
        Assert.Equal(isOpened, m_test.Host.OpenUrl(url));
}
