/*
 * Checks scene changes, view transitions, the view controller and tabbed views on a booted game.
 * xUnit builds a new instance for each test, so each gets its own game with a bare scene, and
 * Dispose ends that game. The tests start a change, let game time pass with Wait or WaitUntil,
 * then read the state a view has reached. The waits are tied to the animation durations, so change
 * the two together.
 */
namespace Plinkset.Game.Tests.UI;

public sealed class SceneTests : IDisposable
{
    private readonly GameDriver m_game = GameDriver.Boot();
    private readonly BareScene m_scene;

    public SceneTests() => m_scene = BareScene.Enter(m_game, []);

    public void Dispose() => m_game.Dispose();

    [Fact]
    public void A_scene_change_hides_the_items_then_the_view_and_hands_over_background_and_parameters()
    {
        var background = Art.Load("icon/cherries");
        m_scene.SetActiveBackground(background);

        // Both requests are accepted and the later one wins: the scene that comes up is a
        // BareScene with room 7, not the one named Replaced.
        Assert.True(m_scene.GoToScene("Replaced"));
        Assert.True(m_scene.GoToScene(BareScene.SceneName, null, new() { ["room"] = 7 }));
        m_game.WaitUntil(() => m_scene.Item.m_currentState == ViewState.Inactive);
        // The item has gone while the view still stands in its place, which proves the order.
        Assert.Equal(Vector2.Zero, m_scene.View.Node.Position);
        m_game.WaitUntil(() => m_scene.View.m_currentState == ViewState.Inactive);
        Assert.True(m_scene.Exists);
        m_game.WaitUntil(m_game.Root.m_sceneManager.IsSceneLoading);
        Assert.False(m_scene.GoToScene("Refused"));
        m_game.WaitUntil(() => !m_scene.Exists);

        var next = m_game.WaitFor<BareScene>();
        Assert.Same(background, next.GetActiveBackground());
        Assert.Equal(7, next.Parameter<int>("room"));
    }

    [Fact]
    public void A_view_that_is_hidden_while_it_shows_stays_hidden()
    {
        var view = m_scene.Node.AddChild(new Node()).Add(new CasualViewBase { StartPosition = Offscreen.Top });
        view.Initialize();
        view.Show();
        m_game.Wait(0.3f);

        // The hide comes 0.3 seconds into the show. The two seconds after it give a show that was
        // not cancelled time to finish, so Inactive proves that it did not resume.
        view.Hide();
        m_game.Wait(2);

        Assert.Equal((ViewState.Inactive, Vector2.Zero), (view.m_currentState, view.Node.Position));
    }

    [Fact]
    public void A_second_transition_in_runs_each_completion_once()
    {
        var calls = new List<string>();
        var view = m_scene.Node.AddChild(new Node()).Add(new TransitionView(Offscreen.Top));

        // The first call returns the 0.5 seconds that the slide takes. The second finds the view
        // already on its way and returns 0, yet its completion is kept and runs after the first.
        Assert.Equal(0.5f, view.TransitionIn(true, () => calls.Add("first")));
        Assert.Equal(0, view.TransitionIn(true, () => calls.Add("second")));
        m_game.Wait(1);

        Assert.Equal(["first", "second"], calls);
        Assert.Equal(Vector2.Zero, view.Node.Position);
    }

    [Fact]
    public void An_element_that_starts_in_place_takes_its_place_at_its_first_transition()
    {
        var view = m_scene
            .Node.AddChild(new Node())
            .Add(new TransitionView(Offscreen.Top) { initializeInOutPosition = false });
        m_game.Step();
        Assert.False(view.initalized);

        // Laid out after its first frame, as a row of a list is.
        view.Node.Position = new Vector2(40, 0);
        view.TransitionIn(false);

        Assert.Equal(new Vector2(40, 0), view.inPosition);
        Assert.Equal(new Vector2(40, 0), view.Node.Position);
    }

    [Fact]
    public void A_second_transition_out_completes_at_once_while_the_slide_goes_on()
    {
        var calls = new List<string>();
        var view = m_scene.Node.AddChild(new Node()).Add(new TransitionView(Offscreen.Top));
        view.TransitionIn(false);

        Assert.Equal(0.5f, view.TransitionOut(() => calls.Add("first")));
        m_game.Wait(0.3f);
        // At 0.3 of 0.5 seconds this completion runs inside the call, while the first still waits
        // for the slide to end; hence the order second, first.
        Assert.Equal(0, view.TransitionOut(() => calls.Add("second")));
        Assert.Equal(["second"], calls);
        Assert.True(view.IsTransitionInProgress);
        m_game.Wait(0.5f);

        Assert.Equal(["second", "first"], calls);
        Assert.Equal(Offscreen.Top, view.Node.Position);
    }

    [Fact]
    public void An_animated_view_finishes_with_its_clips()
    {
        var (view, node) = (new CasualViewAnimated(), new Node());
        view.Animating(
            node,
            new Clip("in", 0.5f).Scale(node, (0, 0), (0.5f, 1)),
            new Clip("out", 0.5f).Scale(node, (0, 1), (0.5f, 0))
        );
        m_scene.Node.AddChild(node);
        view.Initialize(null);

        // Each clip lasts 0.5 seconds: after 0.4 the view must still be Showing, and it has 0.3
        // more to become Visible. Hiding is timed the same way, by the node being switched off.
        view.Show();
        m_game.Wait(0.4f);
        Assert.Equal(ViewState.Showing, view.m_currentState);
        m_game.WaitUntil(() => view.m_currentState == ViewState.Visible, timeout: 0.3f);
        view.Hide();
        m_game.Wait(0.4f);
        Assert.True(node.Active);
        m_game.WaitUntil(() => !node.Active, timeout: 0.3f);
    }

    [Fact]
    public void Views_go_forward_through_the_queue_and_back_along_the_chain_each_shown_alone()
    {
        var (first, second, third) = (QuickView(), QuickView(), QuickView());
        var controller = new CasualViewController { m_startingView = first };
        m_scene.Node.AddChild(
            Ui.Page(Ui.Page().With(first), Ui.Page().With(second), Ui.Page().With(third)).With(controller)
        );
        controller.Initialize(m_scene);
        m_game.Wait(0.3f);
        Assert.False(controller.ShowPrev(true));

        // The second request comes while the first view is still hiding, so the view that it took from the queue is gone.
        controller.LoadView(second);
        controller.LoadView(third);
        controller.ShowNext(true);
        controller.ShowNext(true);
        m_game.Wait(0.5f);
        Assert.Equal([ViewState.Inactive, ViewState.Visible, ViewState.Inactive], States());

        // With the queue empty and no next view, the way forward is the view that this one replaced.
        controller.ShowNext(true);
        m_game.Wait(0.5f);
        Assert.Equal([ViewState.Visible, ViewState.Inactive, ViewState.Inactive], States());
        // Going on to first records second as the view it replaced, which is what lets ShowPrev
        // return there.
        Assert.Same(second, first.m_previousView);

        Assert.True(controller.ShowPrev(true));
        m_game.Wait(0.5f);
        Assert.Equal([ViewState.Inactive, ViewState.Visible, ViewState.Inactive], States());
        Assert.Same(first, second.m_previousView);

        ViewState[] States() => [first.m_currentState, second.m_currentState, third.m_currentState];
    }

    [Fact]
    public void A_tabbed_view_shows_one_panel_and_a_removed_active_tab_hands_its_name_on_unshown()
    {
        var (tabs, left, right) = (
            new CasualTabbedView<Tab> { ShowAnimationDuration = 0.1f },
            QuickView(),
            QuickView()
        );
        var (leftTab, rightTab) = (new Tab(), new Tab());
        m_scene.Node.AddChild(
            Ui.Page(
                    Ui.Page().With(left),
                    Ui.Page().With(right),
                    Ui.Box(10, 10).With(leftTab),
                    Ui.Box(10, 10).With(rightTab)
                )
                .With(tabs)
        );
        tabs.Initialize(null);
        tabs.RegisterPanel("left", left, leftTab, setAsActive: true);
        tabs.RegisterPanel("right", right, rightTab);
        tabs.Show();
        m_game.Wait(0.5f);
        Assert.Equal((ViewState.Visible, ViewState.Inactive), (left.m_currentState, right.m_currentState));

        // An unknown name and the name already active change nothing, and neither blocks the
        // switch that follows.
        tabs.SwitchPanel("missing");
        tabs.SwitchPanel("left");
        tabs.SwitchPanel("right");
        m_game.Wait(0.5f);
        Assert.Equal(
            ("right", ViewState.Inactive, ViewState.Visible),
            (tabs.m_activePanelName, left.m_currentState, right.m_currentState)
        );

        // Removing the active panel passes the active name to left without showing it, so left is
        // named active while still Inactive.
        tabs.RemovePanel("right");
        m_game.Wait(0.5f);
        Assert.Equal(("left", ViewState.Inactive), (tabs.m_activePanelName, left.m_currentState));
        Assert.False(rightTab.Node.Active);
    }

    /// <summary>
    /// A hide and the show after it take 0.1 seconds each, so the tests' waits of 0.5 seconds cover
    /// a whole exchange.
    /// </summary>
    private static CasualView QuickView() =>
        new()
        {
            ShowAnimationDuration = 0.1f,
            HidePosition = Offscreen.Left,
            HideAnimationDuration = 0.1f,
        };

    private sealed class Tab : Behaviour;
}
