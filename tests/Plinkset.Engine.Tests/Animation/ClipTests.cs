/*
 * Checks that clips pose nodes, raise timed events and report their end, whatever the frame
 * length, and that ClipMachine moves between clips. Each test adds a player or machine to the
 * scene of a TestHost and steps time by hand. Callbacks write to m_calls, so one list shows both
 * what was raised and in which order.
 */
using Plinkset.Engine.Animation;

namespace Plinkset.Engine.Tests.Animation;

public sealed class ClipTests : IDisposable
{
    private readonly TestHost m_test = new();
    private readonly List<string> m_calls = [];

    public void Dispose() => m_test.Dispose();

    [Fact]
    public void A_long_frame_still_raises_every_event_and_ends_on_the_last_pose()
    {
        var node = m_test.Scene.AddChild(new Node());
        // The events are added latest first and must still come in order of time. One frame of 0.3
        // seconds passes the whole clip of 0.2, so both events and the end fall due together.
        var clip = new Clip("pop", 0.2f)
            .Scale(node, (0, 0), (0.2f, 2, Ease.Back))
            .Event(0.15f, () => m_calls.Add("b"))
            .Event(0.05f, () => m_calls.Add("a"));

        node.Add(new ClipPlayer(clip)).Play("pop", () => m_calls.Add("end"));
        // The first pose is applied by Play itself, before any frame.
        Assert.Equal(Vector2.Zero, node.Scale);
        m_test.Step(2, seconds: 0.3f);

        Assert.Equal(["a", "b", "end"], m_calls);
        Assert.Equal(new Vector2(2), node.Scale);
    }

    [Fact]
    public void A_clip_started_part_way_poses_there_and_raises_only_the_events_still_ahead()
    {
        var node = m_test.Scene.AddChild(new Node());
        var clip = new Clip("pull", 1)
            .ScaleX(node, (0, 0), (1, 1, Ease.Linear))
            .Event(0.2f, () => m_calls.Add("passed"))
            .Event(0.8f, () => m_calls.Add("ahead"));

        var player = node.Add(new ClipPlayer(clip));
        player.PlayFrom("pull", 0.5f, () => m_calls.Add("end"));
        Assert.Equal(0.5f, node.Scale.X, 3);
        // From 0.5 the three frames reach 0.7, 0.9 and 1.1: the event at 0.8 falls in the second
        // and the end in the third.
        m_test.Step(3, seconds: 0.2f);

        Assert.Equal(["ahead", "end"], m_calls);
        Assert.Equal(1, node.Scale.X, 3);
    }

    [Fact]
    public void A_missing_clip_is_an_error_but_keeps_nobody_waiting()
    {
        // The end callback runs although nothing plays, so code that waits for a clip does not
        // hang on a wrong name.
        m_test.Scene.Add(new ClipPlayer()).Play("absent", () => m_calls.Add("end"));

        Assert.Single(m_calls);
        Assert.Single(m_test.Errors);
    }

    [Fact]
    public void A_loop_told_to_stop_plays_out_its_cycle_and_rests_on_the_last_pose()
    {
        var node = m_test.Scene.AddChild(new Node());
        var player = node.Add(new ClipPlayer(new Clip("sway", 1).Scale(node, (0, 1), (0.5f, 2), (1, 1)).Looping()));
        player.Play("sway");
        // This makes 1.5 seconds, half way through the second cycle. Five more frames reach 1.75,
        // still inside it, and the last twenty pass its end at 2.
        m_test.Step(30, seconds: 0.05f);

        player.StopAtCycleEnd();
        m_test.Step(5, seconds: 0.05f);
        Assert.True(player.IsPlaying);
        m_test.Step(20, seconds: 0.05f);

        Assert.False(player.IsPlaying);
        Assert.Equal(Vector2.One, node.Scale);
    }

    [Fact]
    public void A_machine_follows_triggers_clip_ends_and_flags()
    {
        var machine = new ClipMachine(new Clip("idle", 1).Looping(), new Clip("open", 0.1f), new Clip("opened", 0))
            .On("knock", "open", from: "idle")
            .Then("open", "opened")
            .When("shut", true, "opened", "idle");
        machine.StateExited += m_calls.Add;
        m_test.Scene.Add(machine);

        // The trigger leads from idle to open, whose end leads to opened. That clip has no length,
        // yet the machine stays there until the flag is set.
        machine.SetTrigger("knock");
        m_test.Step(20);
        Assert.Equal("opened", machine.State);
        machine.SetBool("shut", true);
        m_test.Step(20);

        Assert.Equal(["idle", "open", "opened"], m_calls);
    }
}
