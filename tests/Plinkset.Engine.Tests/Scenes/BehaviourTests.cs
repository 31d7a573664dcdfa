/*
 * Tests the life of behaviours and scenes frame by frame: when hooks run, what deactivation and
 * destruction stop, and how scenes load and clear. Recorder writes a word per hook into the list
 * given to it, usually m_calls, where some tests mix in marks of their own before comparing the
 * order. Frames run only when a test steps the host, so the length of a step decides whether a
 * fixed update joins in.
 */
using System.Collections;

namespace Plinkset.Engine.Tests.Scenes;

public sealed class BehaviourTests : IDisposable
{
    private readonly TestHost m_test = new();
    private readonly List<string> m_calls = [];

    public void Dispose() => m_test.Dispose();

    [Fact]
    public void Hooks_run_in_order_and_destruction_waits_for_the_end_of_the_frame()
    {
        var node = Ui.Of(new Recorder(m_calls));
        Assert.Empty(m_calls);

        // Create and enable run inside AddChild, ahead of the setup mark; start waits for the
        // first frame.
        m_test.Scene.AddChild(node);
        m_calls.Add("setup");
        m_test.Step(seconds: 0.03f);
        // The node still exists after this call and gets the next frame's updates before disable
        // and destroy. That frame, at 0.001 seconds, is too short for another fixed update.
        node.Destroy();
        Assert.True(node.Exists);
        m_test.Step(seconds: 0.001f);

        Assert.Equal(
            "create enable setup start fixed update late update late disable destroy",
            string.Join(' ', m_calls)
        );
        Assert.False(node.Exists);
    }

    [Fact]
    public void A_node_under_an_inactive_parent_is_created_when_that_becomes_active()
    {
        var parent = m_test.Scene.AddChild(Ui.Layers(Ui.Of(new Recorder(m_calls))).Hidden());
        m_test.Step();
        parent.Active = true;
        // Switched off before a frame has passed, the recorder gets no start yet; later it is
        // enabled again but not created again.
        parent.Active = false;
        m_test.Step();
        parent.Active = true;
        m_test.Step(seconds: 0.001f);

        Assert.Equal("create enable disable enable start update late", string.Join(' ', m_calls));
    }

    [Fact]
    public void Closing_pauses_and_then_quits()
    {
        m_test.Scene.Add(new Recorder(m_calls));

        m_test.Reopen();

        // Nothing may follow quit, so closing records no disable or destroy after it.
        Assert.Equal(["pause", "quit"], m_calls.TakeLast(2));
    }

    [Fact]
    public void A_hook_that_throws_stops_nobody_else()
    {
        m_test.Scene.Add(new Thrower());
        m_test.Scene.Add(new Recorder(m_calls));

        m_test.Step();

        Assert.Contains("update", m_calls);
        // The exception ends up as one logged error instead of leaving Step.
        Assert.Single(m_test.Errors);
    }

    [Fact]
    public void Deactivation_ends_routines_but_not_invocations()
    {
        // The owner records into a list of its own, which keeps its hooks out of m_calls.
        var owner = m_test.Scene.AddChild(new Node()).Add(new Recorder([]));
        owner.StartRoutine(Steps());
        owner.Invoke(() => m_calls.Add("invoked"), 0.5f);

        m_test.Step(3, seconds: 0.1f);
        // At 0.3 seconds the routine is in its second wait and the call due at 0.5 is pending. The
        // 2 seconds that follow would reach the last mark if the routine were still running.
        owner.Node.Active = false;
        m_test.Step(20, seconds: 0.1f);

        Assert.Equal(["at once", "later", "invoked"], m_calls);

        IEnumerator Steps()
        {
            m_calls.Add("at once");
            yield return Wait.Seconds(0.15f);
            m_calls.Add("later");
            yield return Wait.Seconds(1);
            m_calls.Add("never");
        }
    }

    [Fact]
    public void A_scene_loads_over_several_frames_and_spares_persistent_nodes()
    {
        var scenes = m_test.Host.Scenes;
        scenes.Templates.Register("Scenes/Hall", () => Ui.Of(new Recorder(m_calls)));
        var (old, kept) = (m_test.Scene.AddChild(new Node()), scenes.Persistent.AddChild(new Node()));

        Assert.False(scenes.IsLoading);
        // The template is found without its folder and in another case. Two frames leave the old
        // scene in place; the third swaps it and already updates the new one.
        var load = scenes.Load("hall");
        m_test.Step(2);
        Assert.True(old.Exists && !load.IsDone && m_calls.Count == 0 && scenes.IsLoading);
        m_test.Step();

        Assert.True(load.IsDone && kept.Exists && !old.Exists && !scenes.IsLoading);
        Assert.Contains("update", m_calls);
    }

    [Fact]
    public void Nothing_is_updated_between_a_clear_and_the_end_of_its_frame()
    {
        var recorder = m_test.Scene.AddChild(new Node()).Add(new Recorder(m_calls));
        m_test.Step();
        recorder.Invoke(() => m_calls.Add("invoked"), 0);
        m_calls.Clear();

        // Being posted, the clear runs inside the next frame and ahead of its updates; the
        // invocation that was already due is dropped as well.
        Host.Current.Post(Host.Current.Scenes.Clear);
        m_test.Step();

        Assert.Equal(["disable", "destroy"], m_calls);
    }

    private sealed class Thrower : Behaviour
    {
        protected override void OnUpdate() => throw new InvalidOperationException();
    }

    private sealed class Recorder(List<string> calls) : Behaviour
    {
        protected override void OnCreate() => calls.Add("create");

        protected override void OnEnable() => calls.Add("enable");

        protected override void OnStart() => calls.Add("start");

        protected override void OnFixedUpdate() => calls.Add("fixed");

        protected override void OnUpdate() => calls.Add("update");

        protected override void OnLateUpdate() => calls.Add("late");

        protected override void OnDisable() => calls.Add("disable");

        protected override void OnDestroy() => calls.Add("destroy");

        protected override void OnPause(bool paused) => calls.Add("pause");

        protected override void OnQuit() => calls.Add("quit");
    }
}
